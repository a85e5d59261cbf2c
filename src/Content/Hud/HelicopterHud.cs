using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>
/// The HUD at the helicopter's controls: the tilt arrows and the turn buttons under the left thumb, the throttle's
/// up and down under the right beside its bar with the hover mark, the altitude, speed and climb at the top, and a
/// line of the keys. Each button holds its key on the touch-input rig, as the keyboard does.
/// </summary>
public static class HelicopterHud
{
    public const string CollectiveUpBinding = "collectiveUp";
    public const string CollectiveDownBinding = "collectiveDown";
    public const string YawLeftBinding = "yawLeft";
    public const string YawRightBinding = "yawRight";
    public const string PitchForwardBinding = "pitchForward";
    public const string PitchBackBinding = "pitchBack";
    public const string RollLeftBinding = "rollLeft";
    public const string RollRightBinding = "rollRight";

    const float Arrow = 92f;
    const float BarHeight = 190f;

    /// <summary>Builds the controls, hidden until the player flies; the gauges are bound to the helicopter later.</summary>
    public static HelicopterGauges Build(SceneObject canvas)
    {
        var controls = HudKit.Filled(canvas, "Helicopter Controls");
        float m = HudStyle.Margin;
        // A cross of arrows over three rows, from the bottom-left corner.
        Hold(controls, "Tilt Forward", IconName.ArrowUp, new Vector2(0f, 1f), new Vector2(m + Arrow, -m - 2f * Arrow), Key.Up, PitchForwardBinding);
        Hold(controls, "Tilt Back", IconName.ArrowDown, new Vector2(0f, 1f), new Vector2(m + Arrow, -m), Key.Down, PitchBackBinding);
        Hold(controls, "Tilt Left", IconName.ArrowLeft, new Vector2(0f, 1f), new Vector2(m, -m - Arrow), Key.Left, RollLeftBinding);
        Hold(controls, "Tilt Right", IconName.ArrowRight, new Vector2(0f, 1f), new Vector2(m + 2f * Arrow, -m - Arrow), Key.Right, RollRightBinding);
        float turnX = m + Arrow * 3f + 40f;
        Hold(controls, "Turn Left", IconName.ChevronLeft, new Vector2(0f, 1f), new Vector2(turnX, -m), Key.A, YawLeftBinding, "TURN");
        Hold(controls, "Turn Right", IconName.ChevronRight, new Vector2(0f, 1f), new Vector2(turnX + Arrow + 12f, -m), Key.D, YawRightBinding, "TURN");
        Hold(controls, "Throttle Up", IconName.ArrowUp, Vector2.One, new Vector2(-m, -m - Arrow - 16f), Key.W, CollectiveUpBinding, "UP");
        Hold(controls, "Throttle Down", IconName.ArrowDown, Vector2.One, new Vector2(-m, -m), Key.S, CollectiveDownBinding, "DOWN");

        var gauges = controls.AddComponent<HelicopterGauges>();
        Throttle(controls, gauges, new Vector2(-m - Arrow - 28f, -m));
        Readouts(controls, gauges);
        HudKit.PlacedLabel(controls, "Keys", "W / S THROTTLE    A / D TURN    ARROWS TILT    E GET OUT ONCE LANDED", 15f,
            TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 130f), new Vector2(760f, 24f), bold: true).Colour = HudStyle.Hint.WithAlpha(0.85f);
        controls.SetActive(false);
        return gauges;
    }

    static void Hold(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 position, Key key, string binding, string? caption = null)
    {
        var o = HudKit.Placed(parent, name, anchor, position, new Vector2(Arrow, Arrow));
        o.GetComponent<RectTransform>()!.ControlBinding = binding;
        o.AddComponent<RigKeyButton>().Key = key;
        var panel = HudKit.Panel(o, HudStyle.Panel, radius: Arrow * 0.3f);
        panel.Outline = HudStyle.Rim;
        panel.Sprite = icon;
        panel.SpriteColour = HudStyle.Icon;
        if (caption is null) return;
        HudKit.PlacedLabel(o, "Caption", caption, 14f, TextAlignment.LowerCenter, new Vector2(0.5f, 1f), new Vector2(0f, -4f), new Vector2(Arrow, 20f),
            bold: true).Colour = HudStyle.Hint.WithAlpha(0.8f);
    }

    /// <summary>The throttle's bar, filling from the bottom, with the hover mark across it and the setting above.</summary>
    static void Throttle(SceneObject parent, HelicopterGauges gauges, Vector2 bottomRight)
    {
        var bar = HudKit.Placed(parent, "Throttle Bar", Vector2.One, bottomRight, new Vector2(34f, BarHeight));
        HudKit.Panel(bar, HudStyle.Panel, radius: 10f);
        var fill = HudKit.Filled(bar, "Fill", 4f).AddComponent<Image>();
        fill.Colour = HudKit.Accent.WithAlpha(0.85f);
        fill.FillMethod = FillMethod.Vertical;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        gauges.throttleFill = fill;
        var mark = HudKit.Placed(bar, "Hover Mark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(54f, 5f));
        var line = mark.AddComponent<Image>();
        line.Colour = new Colour(0.4f, 1f, 0.5f);
        line.RaycastTarget = false;
        var rect = mark.GetComponent<RectTransform>()!;
        rect.Pivot = new Vector2(0.5f, 0.5f);
        gauges.hoverMark = rect;
        HudKit.PlacedLabel(mark, "Hover", "HOVER", 13f, TextAlignment.MiddleRight, new Vector2(0f, 0.5f), new Vector2(-4f, 0f), new Vector2(60f, 18f),
            bold: true).Colour = new Colour(0.4f, 1f, 0.5f);
        gauges.throttleText = HudKit.PlacedLabel(bar, "Setting", "0.0", 18f, TextAlignment.LowerCenter, new Vector2(0.5f, 0f), new Vector2(0f, -6f),
            new Vector2(70f, 24f), bold: true);
    }

    /// <summary>Altitude, speed and climb on a panel under the top badge.</summary>
    static void Readouts(SceneObject parent, HelicopterGauges gauges)
    {
        var panel = HudKit.Placed(parent, "Flight Readouts", new Vector2(0.5f, 0f), new Vector2(0f, 84f), new Vector2(420f, 40f));
        HudKit.Panel(panel, HudStyle.Panel, radius: 20f);
        gauges.altitudeText = HudKit.PlacedLabel(panel, "Altitude", "ALT 0 m", 19f, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f), new Vector2(18f, 0f),
            new Vector2(130f, 30f), bold: true);
        gauges.speedText = HudKit.PlacedLabel(panel, "Speed", "0 km/h", 19f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(120f, 30f), bold: true);
        gauges.climbText = HudKit.PlacedLabel(panel, "Climb", "HOVER", 19f, TextAlignment.MiddleRight, new Vector2(1f, 0.5f), new Vector2(-18f, 0f),
            new Vector2(140f, 30f), bold: true);
    }
}
