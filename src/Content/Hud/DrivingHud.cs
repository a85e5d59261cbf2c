using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Content.Hud;

/// <summary>
/// The HUD in a vehicle: steering buttons under the left thumb, the pedals under the right, and a badge at the top
/// where the gun panel shows on foot. The vehicles issue gives the four buttons their press and release.
/// </summary>
public static class DrivingHud
{
    const float SteerSize = 128f;

    /// <summary>Builds the driving controls (tag "CarControllerUI") and the vehicle badge over the whole canvas.</summary>
    public static DrivingHudParts Build(SceneObject canvas)
    {
        var controls = HudKit.Filled(canvas, "Driving Controls");
        controls.Tag = TagName.CARCONTROLLERUI;
        float m = HudStyle.Margin;
        var left = HoldButton(controls, "Steer Left", "arrow-left", new Vector2(0f, 1f), new Vector2(m + 8f, -m), new Vector2(SteerSize, SteerSize), "steerLeft");
        var right = HoldButton(controls, "Steer Right", "arrow-right", new Vector2(0f, 1f), new Vector2(m + 24f + SteerSize, -m),
            new Vector2(SteerSize, SteerSize), "steerRight");
        var forward = HoldButton(controls, "Accelerate", "pedal", Vector2.One, new Vector2(-m, -m), new Vector2(116f, 176f), "accelerate");
        var backward = HoldButton(controls, "Brake", "brake", Vector2.One, new Vector2(-m - 132f, -m), new Vector2(116f, 132f), "brake");
        Caption(forward, "GAS");
        Caption(backward, "BRAKE");

        var badge = HudKit.Placed(canvas, "Vehicle Badge", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(210f, 56f));
        HudKit.Panel(badge, HudStyle.Panel, radius: 28f);
        HudKit.Icon(badge, "Car", "car", HudStyle.Icon, new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(48f, 48f));
        var label = HudKit.Label(badge, "Label", "DRIVING", 20f, TextAlignment.MiddleCenter, bold: true);
        label.RectTransform.SizeDelta = new Vector2(-60f, 0f);
        label.RectTransform.AnchoredPosition = new Vector2(26f, 0f);
        return new DrivingHudParts(controls, badge, left, right, forward, backward);
    }

    static void Caption(SceneObject pedal, string text) =>
        HudKit.PlacedLabel(pedal, "Caption", text, 15f, TextAlignment.LowerCenter, new Vector2(0.5f, 1f), new Vector2(0f, -10f),
            new Vector2(110f, 22f), bold: true).Colour = HudStyle.Hint.WithAlpha(0.8f);

    // A pedal or arrow the car's input holds down while pressed: a rounded panel with an icon.
    static SceneObject HoldButton(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 position, Vector2 size, string binding)
    {
        var o = HudKit.Placed(parent, name, anchor, position, size);
        o.GetComponent<RectTransform>()!.ControlBinding = binding;
        var panel = HudKit.Panel(o, HudStyle.Panel, radius: MathF.Min(size.X, size.Y) * 0.3f);
        panel.Outline = HudStyle.Rim;
        panel.Sprite = icon;
        panel.SpriteColour = HudStyle.Icon;
        return o;
    }
}
