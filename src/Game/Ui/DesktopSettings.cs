namespace Shahar.Game.Ui;

/// <summary>
/// The desktop options now in force, which the settings panel changes and the program saves and applies, and the
/// control bindings in force, which the controls screen lists and changes, with the defaults it can go back to (null
/// when the program has none, as in tests).
/// </summary>
public static class DesktopSettings
{
    /// <summary>The slowest mouse the settings offer.</summary>
    public const float LeastMouseSensitivity = 0.2f;

    /// <summary>The fastest mouse the settings offer.</summary>
    public const float MostMouseSensitivity = 3f;

    /// <summary>The window sizes the settings offer, smallest first.</summary>
    public static readonly IReadOnlyList<(int Width, int Height)> WindowSizes =
        [(1280, 720), (1600, 900), (1920, 1080), (2560, 1440)];

    /// <summary>The frame-rate caps the settings screen offers, 0 for none; its last choice, after them, is vertical sync.</summary>
    public static readonly IReadOnlyList<int> FrameRateCaps = [30, 60, 120, 0];

    /// <summary>The draw distances the settings screen offers in metres, 0 for the graphics quality's own.</summary>
    public static readonly IReadOnlyList<float> DrawDistances = [0f, 200f, 350f, 500f, 800f];

    public static DesktopOptions Current;
    public static ControlBindings? Bindings;
    public static ControlBindings? DefaultBindings;

    static DesktopSettings() => ResetStatics();

    internal static void ResetStatics()
    {
        Current = DesktopOptions.Defaults;
        Bindings = null;
        DefaultBindings = null;
    }

    /// <summary>The offered window size nearest to a size.</summary>
    public static int WindowSizeIndex(int width, int height) =>
        Nearest(WindowSizes.Count, i => Math.Abs((float)WindowSizes[i].Width * WindowSizes[i].Height - (float)width * height));

    /// <summary>The settings screen's frame-rate choice for options: vertical sync, else the offered cap nearest theirs.</summary>
    public static int FrameRateIndex(DesktopOptions o)
    {
        if (o.VerticalSync) return FrameRateCaps.Count;
        // Nearest by ratio, no cap counting as the fastest the file allows: 500 shows as "unlimited", 90 as 120.
        return Nearest(FrameRateCaps.Count, i => MathF.Abs(MathF.Log(CapRate(FrameRateCaps[i]) / CapRate(o.MaxFrameRate))));
    }

    /// <summary>Options with a frame-rate choice of the settings screen: a cap with no vertical sync, or vertical sync with no cap.</summary>
    public static DesktopOptions WithFrameRate(DesktopOptions o, int index) => index >= FrameRateCaps.Count
        ? o with { VerticalSync = true, MaxFrameRate = 0 }
        : o with { VerticalSync = false, MaxFrameRate = FrameRateCaps[Math.Max(0, index)] };

    /// <summary>The offered draw distance nearest to one (0, the quality's own, only for 0).</summary>
    public static int DrawDistanceIndex(float metres) =>
        metres <= 0f ? 0 : 1 + Nearest(DrawDistances.Count - 1, i => Math.Abs(DrawDistances[i + 1] - metres));

    static float CapRate(int cap) => cap <= 0 ? DesktopOptions.MostMaxFrameRate : cap;

    static int Nearest(int count, Func<int, float> gap)
    {
        int best = 0;
        for (int i = 1; i < count; i++)
            if (gap(i) < gap(best)) best = i;
        return best;
    }
}
