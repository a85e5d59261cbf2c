/*
 * Builds the settings dialog in three columns and fills each widget with the value in force at
 * that moment. Build lays out the rows first, then adds the behaviours that act on the widgets to
 * the dialog's layer, and hides the layer last. Widgets take two routes: the desktop ones are
 * assigned to DesktopSettingsPanel, while graphics, language and look speed leave in the returned
 * parts, whose Connect passes them to a menu's event manager. The drop-downs work by index, so the
 * order of each option list is part of its meaning.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>
/// The settings screen of the main menu and the pause menu: the game's settings on the left (graphics, quality
/// presets, language, look sensitivity; they last until the program quits) and the desktop's on the right
/// (sound, window, mouse, HUD; saved), with a way to the controls screen.
/// </summary>
public static class SettingsPanel
{
    /// <summary>The graphics drop-down's options; they stand for quality levels 2, 3 and 4.</summary>
    public static readonly IReadOnlyList<string> GraphicsOptions = ["Low", "Medium", "High"];

    /// <summary>The language drop-down's options, in the order the handler reads them.</summary>
    public static readonly IReadOnlyList<string> Languages = [TagName.ENGLISH, TagName.HINDI, TagName.MARATHI];

    /// <summary>The on-screen controls drop-down's options, in the order of <see cref="OnScreenControls"/>.</summary>
    public static readonly IReadOnlyList<string> TouchControlChoices = ["Auto", "Always", "Never"];

    /// <summary>The frame-rate drop-down's options, in the order of <see cref="DesktopSettings.FrameRateCaps"/> and vertical sync last.</summary>
    public static readonly IReadOnlyList<string> FrameRateChoices = ["30", "60", "120", "Unlimited", "VSync"];

    /// <summary>The draw-distance drop-down's options, in the order of <see cref="DesktopSettings.DrawDistances"/>.</summary>
    public static readonly IReadOnlyList<string> DrawDistanceChoices = ["By quality", "200 m", "350 m", "500 m", "800 m"];

    /// <summary>The subtitle-size drop-down's options, in the order of <see cref="SubtitleSize"/>.</summary>
    public static readonly IReadOnlyList<string> SubtitleSizeChoices = ["Small", "Medium", "Large"];

    /// <summary>
    /// The columns share this width: with Column at 380 they start at 32, 436 and 828, and the
    /// middle one ends at 816. A Column above 384 would make the middle and right columns overlap.
    /// </summary>
    const float Width = 1240f;
    const float Height = 680f;
    const float Column = 380f;

    /// <summary>Builds the screen (hidden) under a parent; the widgets show the settings as they are now.</summary>
    public static SettingsPanelParts Build(SceneObject parent)
    {
        var (layer, panel) = MenuWidgets.Dialog(parent, "Settings Screen", new Vector2(Width, Height), "SETTINGS", out var close);
        float left = 32f, middle = 32f + Column + 24f, right = Width - 32f - Column, top = 92f, step = MenuWidgets.RowHeight + 4f;

        MenuWidgets.Heading(panel, "GAME", new Vector2(left, top), Column);
        // The quality level is not an index into the options, which stand for levels 2, 3 and 4,
        // so it is converted to an entry first.
        var graphics = MenuWidgets.Dropdown(MenuWidgets.Row(panel, "Graphics", new Vector2(left, top + 28f), Column), GraphicsOptions,
            QualityShown.NearestEntry(QualitySettings.Level, GraphicsOptions.Count));
        // The buttons come back in the order of these labels; the click handlers and the highlight
        // below rely on that order.
        var presets = MenuWidgets.Choices(MenuWidgets.Row(panel, "Quality", new Vector2(left, top + 28f + step), Column), "Low", "Med", "High", "Ultra");
        // A stored language that is not in the list gives -1 from IndexOf, which Max turns into 0,
        // so the first entry is shown.
        var language = MenuWidgets.Dropdown(MenuWidgets.Row(panel, "Language", new Vector2(left, top + 28f + 2f * step), Column), Languages,
            Math.Max(0, IndexOf(Languages, SaveSystem.UserLanguage)));
        var look = MenuWidgets.Slider(MenuWidgets.Row(panel, "Look speed", new Vector2(left, top + 28f + 3f * step), Column), 0.2f, 3f,
            GameManager.PlayerSensitivity);
        // Read once: the desktop widgets below start from these values, and this method does not
        // update them afterwards.
        var o = DesktopSettings.Current;
        // The second block of the left and middle columns starts below four rows and a gap of 16.
        // The middle column reaches lowest, its last row starting at lower + 28 + 2 * step, so
        // check that row against Height when RowHeight or the number of rows changes.
        float lower = top + 28f + 4f * step + 16f;
        MenuWidgets.Heading(panel, "SUBTITLES", new Vector2(left, lower), Column);
        var subtitles = MenuWidgets.Switch(MenuWidgets.Row(panel, "Subtitles", new Vector2(left, lower + 28f), Column), o.Subtitles);
        // The enum's number is used directly as the entry's index, so SubtitleSizeChoices must
        // keep the enum's order and start at 0. The on-screen controls drop-down depends on
        // OnScreenControls in the same way.
        var subtitleSize = MenuWidgets.Dropdown(MenuWidgets.Row(panel, "Subtitle size", new Vector2(left, lower + 28f + step), Column),
            SubtitleSizeChoices, (int)o.SubtitleSize);

        MenuWidgets.Heading(panel, "SOUND", new Vector2(middle, top), Column);
        var master = MenuWidgets.Slider(MenuWidgets.Row(panel, "Master volume", new Vector2(middle, top + 28f), Column), 0f, 1f, o.MasterVolume);
        var effects = MenuWidgets.Slider(MenuWidgets.Row(panel, "Effects volume", new Vector2(middle, top + 28f + step), Column), 0f, 1f, o.EffectsVolume);
        var voices = MenuWidgets.Slider(MenuWidgets.Row(panel, "Voice volume", new Vector2(middle, top + 28f + 2f * step), Column), 0f, 1f, o.VoiceVolume);
        var engines = MenuWidgets.Slider(MenuWidgets.Row(panel, "Engine volume", new Vector2(middle, top + 28f + 3f * step), Column), 0f, 1f,
            o.EngineVolume);

        MenuWidgets.Heading(panel, "PERFORMANCE", new Vector2(middle, lower), Column);
        // The limits come from Population, so the slider's range follows any change made there.
        var density = MenuWidgets.Slider(MenuWidgets.Row(panel, "People and traffic", new Vector2(middle, lower + 28f), Column),
            Population.LeastDensity, Population.MostDensity, o.PopulationDensity);
        var distance = MenuWidgets.Dropdown(MenuWidgets.Row(panel, "Draw distance", new Vector2(middle, lower + 28f + step), Column),
            DrawDistanceChoices, DesktopSettings.DrawDistanceIndex(o.DrawDistance));
        // One drop-down covers both the frame cap and vertical sync, so the index is worked out
        // from the whole settings object and not from a single value.
        var frameRate = MenuWidgets.Dropdown(MenuWidgets.Row(panel, "Frame rate", new Vector2(middle, lower + 28f + 2f * step), Column),
            FrameRateChoices, DesktopSettings.FrameRateIndex(o));

        MenuWidgets.Heading(panel, "DESKTOP", new Vector2(right, top), Column);
        var fullscreen = MenuWidgets.Switch(MenuWidgets.Row(panel, "Full screen", new Vector2(right, top + 28f), Column), o.Fullscreen);
        // Labels are generated from WindowSizes in its own order, so an entry's index is also the
        // index of its size, and a size added there appears here by itself.
        var sizes = new string[DesktopSettings.WindowSizes.Count];
        for (int i = 0; i < sizes.Length; i++) sizes[i] = $"{DesktopSettings.WindowSizes[i].Width} × {DesktopSettings.WindowSizes[i].Height}";
        var window = MenuWidgets.Dropdown(MenuWidgets.Row(panel, "Window size", new Vector2(right, top + 28f + step), Column), sizes,
            DesktopSettings.WindowSizeIndex(o.WindowWidth, o.WindowHeight));
        var mouse = MenuWidgets.Slider(MenuWidgets.Row(panel, "Mouse speed", new Vector2(right, top + 28f + 2f * step), Column),
            DesktopSettings.LeastMouseSensitivity, DesktopSettings.MostMouseSensitivity, o.MouseSensitivity);
        var invert = MenuWidgets.Switch(MenuWidgets.Row(panel, "Invert mouse Y", new Vector2(right, top + 28f + 3f * step), Column), o.InvertMouseY);
        var touch = MenuWidgets.Dropdown(MenuWidgets.Row(panel, "On-screen controls", new Vector2(right, top + 28f + 4f * step), Column),
            TouchControlChoices, (int)o.TouchControls);
        var hudScale = MenuWidgets.Slider(MenuWidgets.Row(panel, "HUD scale", new Vector2(right, top + 28f + 5f * step), Column),
            DesktopOptions.LeastHudScale, DesktopOptions.MostHudScale, o.HudScale);
        var safe = MenuWidgets.Switch(MenuWidgets.Row(panel, "Colour-blind safe", new Vector2(right, top + 28f + 6f * step), Column),
            o.ColourBlindSafe);

        HudKit.PlacedLabel(panel, "Note", "Game settings last until you quit; desktop settings are saved.", 16f, TextAlignment.MiddleLeft,
            new Vector2(0f, 1f), new Vector2(left, -30f), new Vector2(560f, 30f)).Colour = HudStyle.Hint.WithAlpha(0.7f);
        var controls = HudKit.TextButton(panel, "Controls", "Controls", Vector2.One, new Vector2(-32f, -22f), new Vector2(200f, 52f),
            new Colour(1f, 1f, 1f, 0.12f), icon: IconName.Keyboard, fontSize: 21f);

        // The four presets act through their clicks, in the same low to ultra order as the labels
        // given to Choices.
        var changeGraphics = layer.AddComponent<ChangeGraphics>();
        presets[0].Click += changeGraphics.SetLow;
        presets[1].Click += changeGraphics.SetMed;
        presets[2].Click += changeGraphics.SetHigh;
        presets[3].Click += changeGraphics.SetUltraHigh;
        var shown = layer.AddComponent<QualityShown>();
        shown.graphicOption = graphics;
        // Keeps the order of the presets, so a fill's index is its preset's index; each button
        // must carry an Image.
        shown.presetFills = Array.ConvertAll(presets, b => b.GetComponent<Image>()!);
        shown.chosenFill = HudKit.Accent.WithAlpha(0.9f);
        shown.otherFill = MenuWidgets.ChoiceFill;
        // Each desktop widget is handed over by reference, with no handler attached here. A new
        // desktop setting needs its row above, a field on this behaviour and an assignment in this
        // list.
        var desktop = layer.AddComponent<DesktopSettingsPanel>();
        desktop.masterVolume = master;
        desktop.effectsVolume = effects;
        desktop.fullscreen = fullscreen;
        desktop.windowSize = window;
        desktop.mouseSensitivity = mouse;
        desktop.invertMouseY = invert;
        desktop.touchControls = touch;
        desktop.hudScale = hudScale;
        desktop.colourBlindSafe = safe;
        desktop.populationDensity = density;
        desktop.voiceVolume = voices;
        desktop.engineVolume = engines;
        desktop.drawDistance = distance;
        desktop.frameRate = frameRate;
        desktop.subtitles = subtitles;
        desktop.subtitleSize = subtitleSize;
        // This layer is the Screen that the menus' toggles show and hide, so it has to start
        // hidden. The behaviours added above sit on it too.
        layer.SetActive(false);
        return new SettingsPanelParts(layer, close, controls, graphics, language, look, presets);
    }

    /// <summary>
    /// Returns the index of the first exact, case-sensitive match, or -1 if there is none, which
    /// includes an empty list; the caller has to handle the -1.
    /// </summary>
    static int IndexOf(IReadOnlyList<string> list, string value)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] == value) return i;
        return -1;
    }
}
