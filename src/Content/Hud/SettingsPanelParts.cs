using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>What the settings builder made.</summary>
/// <param name="Screen">The screen's dimmed layer, hidden at start; the menus' toggles show and hide it.</param>
/// <param name="Close">Its close button.</param>
/// <param name="Controls">Opens the controls screen.</param>
/// <param name="Graphics">The graphics drop-down.</param>
/// <param name="Language">The language drop-down.</param>
/// <param name="Sensitivity">The look sensitivity slider.</param>
/// <param name="QualityPresets">The four quality buttons, low to ultra.</param>
public sealed record SettingsPanelParts(
    SceneObject Screen,
    Button Close,
    Button Controls,
    Dropdown Graphics,
    Dropdown Language,
    Slider Sensitivity,
    Button[] QualityPresets)
{
    /// <summary>Hands the game's three settings widgets to a menu's event manager.</summary>
    public void Connect(EventManager_ events)
    {
        events.GraphicOption = Graphics;
        events.LanguageOption = Language;
        events.SensitivitySlider = Sensitivity;
    }
}
