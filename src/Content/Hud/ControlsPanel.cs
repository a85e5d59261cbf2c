using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>The controls screen: what each control does beside the keys, buttons and gamepad parts that press it.</summary>
public static class ControlsPanel
{
    /// <summary>Builds the screen (hidden) under a parent; it fills its lists each time it shows.</summary>
    public static (SceneObject Screen, Button Close) Build(SceneObject parent)
    {
        var (layer, panel) = MenuWidgets.Dialog(parent, "Controls Screen", new Vector2(860f, 600f), "CONTROLS", out var close);
        var list = HudKit.Placed(panel, "List", Vector2.Zero, new Vector2(40f, 88f), new Vector2(780f, 480f));
        var actions = HudKit.PlacedLabel(list, "Actions", "", 20f, TextAlignment.UpperLeft, Vector2.Zero, Vector2.Zero, new Vector2(260f, 480f), bold: true);
        var inputs = HudKit.PlacedLabel(list, "Inputs", "", 20f, TextAlignment.UpperLeft, Vector2.Zero, new Vector2(270f, 0f), new Vector2(510f, 480f));
        inputs.Colour = HudStyle.Icon.WithAlpha(0.8f);
        var screen = layer.AddComponent<ControlsScreen>();
        screen.actions = actions;
        screen.inputs = inputs;
        layer.SetActive(false);
        return (layer, close);
    }
}
