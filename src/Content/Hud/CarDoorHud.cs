using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Content.Hud;

/// <summary>
/// The get-in and get-out buttons: one saffron door button above the right thumb's buttons, where the fire
/// button's thumb reaches it on foot and the pedals' thumb in a car. The vehicles show one of them at a time.
/// </summary>
public static class CarDoorHud
{
    /// <summary>The binding of the get-in button.</summary>
    public const string GetInBinding = "getIn";

    /// <summary>The binding of the get-out button.</summary>
    public const string GetOutBinding = "getOut";

    /// <summary>Builds both buttons hidden (tags "GetInACarUI" and "GetOutACarUI"); their clicks ask the manager to get in or out.</summary>
    public static CarDoorHudParts Build(SceneObject canvas, GameManager manager)
    {
        var getIn = DoorButton(canvas, "Get In Button", "GET IN", IconName.DoorIn, TagName.GETINACARUI, GetInBinding);
        var getOut = DoorButton(canvas, "Get Out Button", "GET OUT", IconName.DoorOut, TagName.GETOUTACARUI, GetOutBinding);
        getIn.Click += manager.GetIn;
        getOut.Click += manager.GetOut;
        HudKit.KeyHint(canvas, getIn.SceneObject, GetInBinding, "Get in", Vector2.Zero, HudLayout.DoorButtonAt, HudLayout.DoorButtonSize);
        HudKit.KeyHint(canvas, getOut.SceneObject, GetOutBinding, "Get out", Vector2.Zero, HudLayout.DoorButtonAt, HudLayout.DoorButtonSize);
        return new CarDoorHudParts(getIn, getOut);
    }

    static Button DoorButton(SceneObject canvas, string name, string label, string icon, string tag, string binding)
    {
        var button = HudKit.TextButton(canvas, name, label, Vector2.Zero, HudLayout.DoorButtonAt, HudLayout.DoorButtonSize, HudKit.Accent.WithAlpha(0.78f), icon, fontSize: 24f);
        var o = button.SceneObject;
        o.Tag = tag;
        var rect = o.GetComponent<RectTransform>()!;
        rect.ControlBinding = binding;
        rect.TouchControl = true;
        o.SetActive(false);
        return button;
    }
}
