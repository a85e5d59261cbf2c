namespace Shahar.Game.Ui;

/// <summary>The desktop program's own options: sound volumes, the window, and how the mouse turns the view.</summary>
/// <param name="MasterVolume">Every sound, 0 to 1.</param>
/// <param name="EffectsVolume">Sound effects on top of the master volume, 0 to 1.</param>
/// <param name="Fullscreen">The window covers the screen.</param>
/// <param name="WindowWidth">The window's width in pixels when it is not full screen.</param>
/// <param name="WindowHeight">The window's height in pixels when it is not full screen.</param>
/// <param name="MouseSensitivity">How far the view turns per mouse movement, 1 as it comes.</param>
/// <param name="InvertMouseY">Moving the mouse up looks down.</param>
/// <param name="MaxFrameRate">The most frames a second play draws, 0 for no cap of the game's own.</param>
/// <param name="TouchControls">When the touch controls show.</param>
/// <param name="HudScale">How large the play HUD is drawn, 1 as designed.</param>
/// <param name="ColourBlindSafe">Stars and map markers in colours told apart without red and green, with outlines.</param>
/// <param name="PopulationDensity">Pedestrians and traffic as a share of the city's own numbers, 0.25 to 1.5.</param>
/// <param name="VoiceVolume">Spoken lines and cries on top of the master volume, 0 to 1.</param>
/// <param name="EngineVolume">Vehicles' engines and rotors on top of the master volume, 0 to 1.</param>
/// <param name="DrawDistance">How far the city is drawn, in metres; 0 leaves it to the graphics quality.</param>
/// <param name="VerticalSync">Play waits for the display's refresh.</param>
/// <param name="Subtitles">Spoken lines are written on screen.</param>
/// <param name="SubtitleSize">How large they are written.</param>
public readonly record struct DesktopOptions(
    float MasterVolume,
    float EffectsVolume,
    bool Fullscreen,
    int WindowWidth,
    int WindowHeight,
    float MouseSensitivity,
    bool InvertMouseY,
    int MaxFrameRate = DesktopOptions.DefaultMaxFrameRate,
    OnScreenControls TouchControls = OnScreenControls.Auto,
    float HudScale = 1f,
    bool ColourBlindSafe = false,
    float PopulationDensity = 1f,
    float VoiceVolume = 1f,
    float EngineVolume = 1f,
    float DrawDistance = 0f,
    bool VerticalSync = false,
    bool Subtitles = true,
    SubtitleSize SubtitleSize = SubtitleSize.Medium)
{
    /// <summary>The frame-rate cap a new player gets.</summary>
    public const int DefaultMaxFrameRate = 60;

    /// <summary>The lowest cap the settings file may set (0 lifts it).</summary>
    public const int LeastMaxFrameRate = 15;

    /// <summary>The highest cap the settings file may set.</summary>
    public const int MostMaxFrameRate = 1000;

    /// <summary>The smallest HUD scale offered.</summary>
    public const float LeastHudScale = 0.75f;

    /// <summary>The largest HUD scale offered.</summary>
    public const float MostHudScale = 1.5f;

    /// <summary>The nearest draw distance the settings file may set (0 leaves it to the graphics quality).</summary>
    public const float LeastDrawDistance = 100f;

    /// <summary>The farthest draw distance the settings file may set: about the city from its middle to a corner.</summary>
    public const float MostDrawDistance = 1000f;

    /// <summary>The settings file's names of the subtitle sizes, in their order.</summary>
    public static readonly IReadOnlyList<string> SubtitleSizeNames = ["small", "medium", "large"];

    /// <summary>The settings file's and the settings screen's names of the touch-control choices, in their order.</summary>
    public static readonly IReadOnlyList<string> TouchControlNames = ["auto", "always", "never"];

    /// <summary>What a new player gets.</summary>
    public static DesktopOptions Defaults => new(1f, 1f, false, 1280, 720, 1f, false);
}
