/*
 * Links the widgets of a settings panel with the shared options in DesktopSettings.Current, in
 * both directions. OnCreate subscribes a handler to each widget present, and a handler stores a
 * copy of the current options with its own setting replaced. OnEnable goes the other way and fills
 * the widgets from the options without raising those handlers. Drop-downs carry only an index,
 * which DesktopSettings or an enum cast turns into a value and back.
 */
using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>The desktop part of a settings panel: its widgets show the options in force and change them.</summary>
public class DesktopSettingsPanel : Behaviour
{
    /// <summary>
    /// Any widget may be null: its setting then gets no handler and is not shown, and the option
    /// keeps its value.
    /// </summary>
    public Slider? masterVolume;
    public Slider? effectsVolume;
    public Toggle? fullscreen;
    public Dropdown? windowSize;
    public Slider? mouseSensitivity;
    public Toggle? invertMouseY;
    public Dropdown? touchControls;
    public Slider? hudScale;
    public Toggle? colourBlindSafe;
    public Slider? populationDensity;
    public Slider? voiceVolume;
    public Slider? engineVolume;
    public Dropdown? drawDistance;
    public Dropdown? frameRate;
    public Toggle? subtitles;
    public Dropdown? subtitleSize;

    /// <summary>
    /// Each handler reads Current when it fires, not when it is subscribed, so a change made
    /// elsewhere to another option survives.
    /// </summary>
    protected override void OnCreate()
    {
        if (masterVolume is not null) masterVolume.ValueChanged += v => Change(DesktopSettings.Current with { MasterVolume = v });
        if (effectsVolume is not null) effectsVolume.ValueChanged += v => Change(DesktopSettings.Current with { EffectsVolume = v });
        if (fullscreen is not null) fullscreen.ValueChanged += on => Change(DesktopSettings.Current with { Fullscreen = on });
        if (windowSize is not null) windowSize.ValueChanged += ChooseWindowSize;
        if (mouseSensitivity is not null)
            mouseSensitivity.ValueChanged += v => Change(DesktopSettings.Current with { MouseSensitivity = v });
        if (invertMouseY is not null) invertMouseY.ValueChanged += on => Change(DesktopSettings.Current with { InvertMouseY = on });
        // The index is cast straight to the enum, so the drop-down's entries must stand in the
        // enum's order; the clamp keeps the cast within 0 to 2.
        if (touchControls is not null)
            touchControls.ValueChanged += i => Change(DesktopSettings.Current with { TouchControls = (OnScreenControls)Math.Clamp(i, 0, 2) });
        if (hudScale is not null) hudScale.ValueChanged += v => Change(DesktopSettings.Current with { HudScale = v });
        if (colourBlindSafe is not null) colourBlindSafe.ValueChanged += on => Change(DesktopSettings.Current with { ColourBlindSafe = on });
        if (populationDensity is not null)
            populationDensity.ValueChanged += v => Change(DesktopSettings.Current with { PopulationDensity = v });
        if (voiceVolume is not null) voiceVolume.ValueChanged += v => Change(DesktopSettings.Current with { VoiceVolume = v });
        if (engineVolume is not null) engineVolume.ValueChanged += v => Change(DesktopSettings.Current with { EngineVolume = v });
        if (drawDistance is not null)
            drawDistance.ValueChanged += i => Change(DesktopSettings.Current with
            {
                DrawDistance = DesktopSettings.DrawDistances[Math.Clamp(i, 0, DesktopSettings.DrawDistances.Count - 1)],
            });
        // WithFrameRate handles the range itself: index 1 is a cap of 60, 3 is no cap, 4 or more
        // is vertical sync, and a negative index counts as 0.
        if (frameRate is not null) frameRate.ValueChanged += i => Change(DesktopSettings.WithFrameRate(DesktopSettings.Current, i));
        if (subtitles is not null) subtitles.ValueChanged += on => Change(DesktopSettings.Current with { Subtitles = on });
        if (subtitleSize is not null)
            subtitleSize.ValueChanged += i => Change(DesktopSettings.Current with { SubtitleSize = (SubtitleSize)Math.Clamp(i, 0, 2) });
    }

    // The options may have changed elsewhere (the other panel, the file) since the panel last showed.
    protected override void OnEnable()
    {
        var o = DesktopSettings.Current;
        masterVolume?.SetValueWithoutNotify(o.MasterVolume);
        effectsVolume?.SetValueWithoutNotify(o.EffectsVolume);
        fullscreen?.SetIsOnWithoutNotify(o.Fullscreen);
        // The drop-down can show only an offered size, the nearest by area: 1366 x 768 shows as
        // 1280 x 720. Setting it without notifying keeps the real size in the options until the
        // player picks another.
        windowSize?.SetValueWithoutNotify(DesktopSettings.WindowSizeIndex(o.WindowWidth, o.WindowHeight));
        mouseSensitivity?.SetValueWithoutNotify(o.MouseSensitivity);
        invertMouseY?.SetIsOnWithoutNotify(o.InvertMouseY);
        touchControls?.SetValueWithoutNotify((int)o.TouchControls);
        hudScale?.SetValueWithoutNotify(o.HudScale);
        colourBlindSafe?.SetIsOnWithoutNotify(o.ColourBlindSafe);
        populationDensity?.SetValueWithoutNotify(o.PopulationDensity);
        voiceVolume?.SetValueWithoutNotify(o.VoiceVolume);
        engineVolume?.SetValueWithoutNotify(o.EngineVolume);
        // Nearest again: 300 m shows as index 2, the 350 m entry, while the option stays 300.
        drawDistance?.SetValueWithoutNotify(DesktopSettings.DrawDistanceIndex(o.DrawDistance));
        frameRate?.SetValueWithoutNotify(DesktopSettings.FrameRateIndex(o));
        subtitles?.SetIsOnWithoutNotify(o.Subtitles);
        subtitleSize?.SetValueWithoutNotify((int)o.SubtitleSize);
    }

    void ChooseWindowSize(int index)
    {
        // Width and height come from one entry and change together in a single store.
        var (width, height) = DesktopSettings.WindowSizes[Math.Clamp(index, 0, DesktopSettings.WindowSizes.Count - 1)];
        Change(DesktopSettings.Current with { WindowWidth = width, WindowHeight = height });
    }

    /// <summary>
    /// Replaces the whole value, since the options are an immutable struct; nothing is saved or
    /// applied here.
    /// </summary>
    static void Change(DesktopOptions options) => DesktopSettings.Current = options;
}
