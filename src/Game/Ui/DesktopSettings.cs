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
    public static int WindowSizeIndex(int width, int height)
    {
        int best = 0;
        long bestGap = long.MaxValue;
        for (int i = 0; i < WindowSizes.Count; i++)
        {
            long gap = Math.Abs((long)WindowSizes[i].Width * WindowSizes[i].Height - (long)width * height);
            if (gap >= bestGap) continue;
            best = i;
            bestGap = gap;
        }
        return best;
    }
}
