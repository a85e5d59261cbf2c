namespace Shahar.Engine.Rendering;

/// <summary>The graphics quality presets 0 to 5, and the current run's chosen one, vertical sync and target frame rate.</summary>
/// <remarks>
/// Shadows and smoothing are costly on software drawing, so only the top two presets have shadows and only the
/// top one smooths edges. The window applies a change on its next frame; smoothing only when it next opens.
/// </remarks>
public static class QualitySettings
{
    /// <summary>The preset used at program start (medium).</summary>
    public const int DefaultLevel = 3;

    /// <summary>The presets, lowest first.</summary>
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Lowest", 0, 0f, 0, 150f, 300),
        new("Very Low", 0, 0f, 0, 200f, 600),
        new("Low", 0, 0f, 0, 250f, 1200),
        new("Medium", 0, 0f, 0, 320f, 2500),
        new("High", 1024, 60f, 0, 450f, 5000),
        new("Ultra", 2048, 90f, 4, 650f, 10000),
    ];

    static QualityState State => Runtime.Running.Quality;

    /// <summary>The index of the chosen preset.</summary>
    public static int Level => State.Level;

    /// <summary>The chosen preset.</summary>
    public static QualityLevel Current => State.Current;

    /// <summary>The draw distance the player chose in metres, 0 to keep the preset's; applies on the next frame drawn.</summary>
    public static float ChosenDrawDistance
    {
        get => State.ChosenDrawDistance;
        set => State.ChosenDrawDistance = value;
    }

    /// <summary>How far the city is drawn, in metres: the player's choice, else the chosen preset's.</summary>
    public static float DrawDistance => State.DrawDistance;

    /// <summary>0 for no vertical sync, 1 to wait for every screen refresh.</summary>
    public static int VSyncCount
    {
        get => State.VSyncCount;
        set => State.VSyncCount = value;
    }

    /// <summary>Frames per second to aim for; 0 or less for no limit.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>Goes up on every change, so the window knows to apply it.</summary>
    public static int Version => State.Version;

    /// <summary>Chooses a preset (clamped to 0 to 5); the change applies at once.</summary>
    public static void SetLevel(int level) => State.SetLevel(level);
}
