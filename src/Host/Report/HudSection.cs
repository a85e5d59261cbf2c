using System.Text.Json;
using Shahar.Content.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Host.Report;

/// <summary>
/// Report field <c>hud</c> {moneyText, healthText, stars (how many are lit), gunPanelLabel, mapOpen, paused,
/// touchControls (the joystick, buttons and pedals are drawn)}: what
/// the city's HUD shows; null where there is no HUD controller (the main menu).
/// </summary>
public sealed class HudSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        var scene = session.Runtime.Scene;
        var ui = HudController(scene);
        if (ui is null)
        {
            json.WriteNull("hud");
            return;
        }
        json.WriteStartObject("hud");
        WriteText(json, "moneyText", ui.moneyText?.Value);
        WriteText(json, "healthText", ui.HealthText?.Value);
        json.WriteNumber("stars", StatusHud.StarsShown(scene.FindIncludingInactive(StatusHud.StarsName)));
        WriteText(json, "gunPanelLabel", ui.GunLockUnlockText?.Value);
        json.WriteBoolean("mapOpen", ui.showMap);
        json.WriteBoolean("paused", GamePause.IsPaused);
        json.WriteBoolean("touchControls", session.Runtime.Hud.TouchControlsShown);
        json.WriteEndObject();
    }

    // The pause menu hides the HUD, so hidden objects are looked in too.
    static UiManager? HudController(Scene scene)
    {
        foreach (var o in scene.Objects)
            if (o.GetComponent<UiManager>() is { IsDestroyed: false } ui) return ui;
        return null;
    }

    static void WriteText(Utf8JsonWriter json, string name, string? value)
    {
        if (value is null) json.WriteNull(name);
        else json.WriteString(name, value);
    }
}
