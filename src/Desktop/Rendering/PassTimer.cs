using System.Diagnostics;
using System.Text;
using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>
/// Optional timing of each pass of a drawn frame: the pending drawing is flushed and waited for at every lap, so
/// software drawing's time lands in the pass that caused it.
/// </summary>
/// <remarks>PERF: the waits stop the driver overlapping its work with ours, so a timed frame is slower than an untimed one.</remarks>
public sealed class PassTimer
{
    static readonly DrawPass[] passes = Enum.GetValues<DrawPass>();
    readonly double[] frame = new double[passes.Length];
    readonly double[] recent = new double[passes.Length];
    readonly List<double>[] run = [.. passes.Select(_ => new List<double>())];
    int recentFrames;
    long mark;
    bool enabled;

    /// <summary>Whether the passes are timed; off, every call returns at once.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (value && !enabled) mark = Stopwatch.GetTimestamp();
            enabled = value;
        }
    }

    /// <summary>Whether every timed frame is also kept for <see cref="Summary"/>.</summary>
    public bool KeepRun { get; set; }

    /// <summary>Ends the current lap: waits for the drawing so far and books the time since the last lap to the pass.</summary>
    public void Lap(DrawPass pass)
    {
        if (!enabled) return;
        Rlgl.DrawRenderBatchActive();
        GpuQueue.Finish();
        long now = Stopwatch.GetTimestamp();
        frame[(int)pass] += Stopwatch.GetElapsedTime(mark, now).TotalMilliseconds;
        mark = now;
    }

    /// <summary>Closes a frame's books: adds it to the recent average and, when kept, to the run.</summary>
    public void EndFrame()
    {
        if (!enabled) return;
        for (int i = 0; i < frame.Length; i++)
        {
            recent[i] += frame[i];
            if (KeepRun) run[i].Add(frame[i]);
            frame[i] = 0;
        }
        recentFrames++;
    }

    /// <summary>The average milliseconds of each pass since the last call, as one short line, and starts a new average.</summary>
    public string TakeRecent()
    {
        var line = new StringBuilder();
        for (int i = 0; i < passes.Length; i++)
        {
            line.Append($"{passes[i].ToString().ToLowerInvariant()} {recent[i] / Math.Max(1, recentFrames):0.0}  ");
            recent[i] = 0;
        }
        recentFrames = 0;
        return line.ToString().TrimEnd();
    }

    /// <summary>The median and mean milliseconds of each pass over the kept frames, leaving out the first ones (uploads, warm-up).</summary>
    public string Summary(int skipFrames = 30)
    {
        var text = new StringBuilder("pass ms (median, mean):");
        double total = 0;
        for (int i = 0; i < passes.Length; i++)
        {
            var times = run[i];
            int skip = Math.Min(skipFrames, times.Count / 2);
            double[] kept = [.. times.Skip(skip)];
            if (kept.Length == 0) continue;
            Array.Sort(kept);
            double median = kept[kept.Length / 2];
            total += median;
            text.Append($" {passes[i].ToString().ToLowerInvariant()} {median:0.00}/{kept.Average():0.00}");
        }
        return text.Append($"; sum of medians {total:0.00}").ToString();
    }
}
