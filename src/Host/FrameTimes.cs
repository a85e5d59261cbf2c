namespace Shahar.Host;

/// <summary>
/// The wall time of every frame of a run, in milliseconds, with what the frames allocated on the game's thread and
/// the collections they caused: the program's own benchmark.
/// </summary>
public sealed class FrameTimes(int expectedFrames = 0)
{
    // Room for the frames expected up front, so that measuring allocates nothing; very long runs grow it.
    readonly List<double> times = new(Math.Clamp(expectedFrames, 16, 1 << 20));

    /// <summary>Frames measured.</summary>
    public int Count => times.Count;

    /// <summary>All measured time, in milliseconds.</summary>
    public double TotalMs { get; private set; }

    /// <summary>All bytes the frames allocated.</summary>
    public long AllocatedBytes { get; private set; }

    /// <summary>Garbage collections of the youngest generation during the frames.</summary>
    public int Collections { get; private set; }

    /// <summary>Kilobytes allocated per frame, on average (the count is only exact to a few kilobytes per frame, so no median).</summary>
    public double AllocatedKbPerFrame => times.Count == 0 ? 0 : AllocatedBytes / 1024.0 / times.Count;

    /// <summary>Adds one frame's time, its allocated bytes, and the collections it ran.</summary>
    public void Add(double milliseconds, long allocatedBytes = 0, int collections = 0)
    {
        times.Add(milliseconds);
        TotalMs += milliseconds;
        AllocatedBytes += allocatedBytes;
        Collections += collections;
    }

    /// <summary>The median, p95 and longest frame; zeros before any frame.</summary>
    public (double Median, double P95, double Max) Summary()
    {
        if (times.Count == 0) return (0, 0, 0);
        double[] sorted = [.. times];
        Array.Sort(sorted);
        int n = sorted.Length;
        double median = n % 2 == 1 ? sorted[n / 2] : (sorted[n / 2 - 1] + sorted[n / 2]) / 2;
        double p95 = sorted[Math.Max(0, (int)Math.Ceiling(0.95 * n) - 1)];
        return (median, p95, sorted[n - 1]);
    }
}
