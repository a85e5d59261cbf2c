using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>The on-screen frame counter that F3 shows and hides, with the milliseconds of each pass while it is shown.</summary>
internal sealed class FrameCounter
{
    const double RefreshSeconds = 0.5;
    string text = "";
    string times = "";
    double nextRefresh;

    public bool Shown { get; set; }

    /// <summary>Draws the counter; its text is rebuilt only twice a second, so it makes no garbage in between.</summary>
    public void Draw(RenderStats stats, PassTimer passes)
    {
        if (!Shown) return;
        double now = Raylib.GetTime();
        if (now >= nextRefresh)
        {
            nextRefresh = now + RefreshSeconds;
            text = $"{Raylib.GetFPS()} fps  {Raylib.GetFrameTime() * 1000f:0.0} ms  {stats.DrawCalls} drawn  {stats.VerticesDrawn / 1000}k vertices  {stats.Culled} culled  " +
                $"{stats.ShadowDrawCalls} in shadow  {stats.Particles} particles";
            times = passes.Enabled ? passes.TakeRecent() : "";
        }
        Raylib.DrawRectangle(8, 8, Math.Max(Raylib.MeasureText(text, 20), Raylib.MeasureText(times, 20)) + 16, times.Length > 0 ? 52 : 28,
            new Color(0, 0, 0, 150));
        Raylib.DrawText(text, 16, 13, 20, Color.RayWhite);
        if (times.Length > 0) Raylib.DrawText(times, 16, 37, 20, Color.RayWhite);
    }
}
