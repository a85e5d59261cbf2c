using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;

namespace Shahar.Content.Hud;

/// <summary>
/// The HUD in a vehicle: steering buttons under the left thumb, the pedals under the right, and a badge at the top
/// where the gun panel shows on foot. Holding a button holds the shared steering or throttle; letting go releases it.
/// </summary>
public static class DrivingHud
{
    /// <summary>The binding of the steer-left button.</summary>
    public const string SteerLeftBinding = "steerLeft";

    /// <summary>The binding of the steer-right button.</summary>
    public const string SteerRightBinding = "steerRight";

    /// <summary>The binding of the accelerator.</summary>
    public const string AccelerateBinding = "accelerate";

    /// <summary>The binding of the brake, which reverses once the car has stopped.</summary>
    public const string BrakeBinding = "brake";

    const float SteerSize = 128f;

    /// <summary>Builds the driving controls (tag "CarControllerUI") and the vehicle badge over the whole canvas.</summary>
    public static DrivingHudParts Build(SceneObject canvas)
    {
        var controls = HudKit.Filled(canvas, "Driving Controls");
        controls.Tag = TagName.CARCONTROLLERUI;
        float m = HudStyle.Margin;
        var left = HoldButton(controls, "Steer Left", IconName.ArrowLeft, new Vector2(0f, 1f), new Vector2(m + 8f, -m), new Vector2(SteerSize, SteerSize),
            SteerLeftBinding, VehicleSimpleInput.MoveLeft, VehicleSimpleInput.hMovingStop);
        var right = HoldButton(controls, "Steer Right", IconName.ArrowRight, new Vector2(0f, 1f), new Vector2(m + 24f + SteerSize, -m),
            new Vector2(SteerSize, SteerSize), SteerRightBinding, VehicleSimpleInput.MoveRight, VehicleSimpleInput.hMovingStop);
        var forward = HoldButton(controls, "Accelerate", IconName.Pedal, Vector2.One, new Vector2(-m, -m), new Vector2(116f, 176f), AccelerateBinding,
            VehicleSimpleInput.MoveForward, VehicleSimpleInput.VMovingStop);
        var backward = HoldButton(controls, "Brake", IconName.Brake, Vector2.One, new Vector2(-m - 132f, -m), new Vector2(116f, 132f), BrakeBinding,
            VehicleSimpleInput.MoveBackward, VehicleSimpleInput.VMovingStop);
        Partners(left, right);
        Partners(forward, backward);
        Caption(forward, "GAS");
        Caption(backward, "BRAKE");
        // Beside the steering arrows, low enough to stay clear of the door button at every HUD scale; a key hint takes
        // its place on a desktop.
        var resetAt = new Vector2(m + 40f + 2f * SteerSize, -m);
        var reset = HudKit.RoundButton(controls, "Reset Vehicle", IconName.Reload, new Vector2(0f, 1f), resetAt, 84f, VehicleRecovery.ResetBinding);
        reset.RectTransform.TouchControl = true;
        reset.SceneObject.SetActive(false);
        HudKit.KeyHint(controls, reset.SceneObject, VehicleRecovery.ResetBinding, "Reset car", new Vector2(0f, 1f), resetAt, new Vector2(220f, 56f));

        var badge = HudKit.Placed(canvas, "Vehicle Badge", new Vector2(0.5f, 0f), new Vector2(0f, 18f), new Vector2(240f, 56f));
        HudKit.Panel(badge, HudStyle.Panel, radius: 28f);
        var icon = HudKit.Icon(badge, "Vehicle", IconName.Car, HudStyle.Icon, new Vector2(0f, 0.5f), new Vector2(12f, 0f), new Vector2(48f, 48f));
        var label = HudKit.Label(badge, "Label", "DRIVING", 20f, TextAlignment.MiddleCenter, bold: true);
        label.RectTransform.SizeDelta = new Vector2(-60f, 0f);
        label.RectTransform.AnchoredPosition = new Vector2(26f, 0f);
        var words = badge.AddComponent<VehicleBadge>();
        (words.label, words.icon) = (label, icon);
        (words.carIcon, words.bikeIcon, words.helicopterIcon, words.trainIcon) = (IconName.Car, IconName.Motorbike, IconName.Helicopter, IconName.Train);
        return new DrivingHudParts(controls, badge, left, right, forward, backward, reset);
    }

    static void Caption(SceneObject pedal, string text) =>
        HudKit.PlacedLabel(pedal, "Caption", text, 15f, TextAlignment.LowerCenter, new Vector2(0.5f, 1f), new Vector2(0f, -10f),
            new Vector2(110f, 22f), bold: true).Colour = HudStyle.Hint.WithAlpha(0.8f);

    // Gas and brake, or the two arrows, set one value: the one still held takes it back when the other is let go.
    static void Partners(SceneObject one, SceneObject other)
    {
        var (a, b) = (one.GetComponent<HeldButton>()!, other.GetComponent<HeldButton>()!);
        (a.Partner, b.Partner) = (b, a);
    }

    // A pedal or arrow held down while pressed: a rounded panel with an icon, calling one operation on press and one on release.
    static SceneObject HoldButton(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 position, Vector2 size, string binding,
        Action press, Action release)
    {
        var o = HudKit.Placed(parent, name, anchor, position, size);
        var rect = o.GetComponent<RectTransform>()!;
        rect.ControlBinding = binding;
        rect.TouchControl = true;
        var held = o.AddComponent<HeldButton>();
        held.Pressed = press;
        held.Released = release;
        var panel = HudKit.Panel(o, HudStyle.Panel, radius: MathF.Min(size.X, size.Y) * 0.3f);
        panel.Outline = HudStyle.Rim;
        panel.Sprite = icon;
        panel.SpriteColour = HudStyle.Icon;
        return o;
    }
}
