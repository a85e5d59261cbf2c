using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Hud;

/// <summary>The HUD on the train: six view buttons in two rows at the bottom left, where the joystick is on foot, each pressed by its binding or the number keys 1 to 6.</summary>
public static class TrainHud
{
    /// <summary>The views' names as the buttons show them, and their bindings "view1" to "view6", in the train's order.</summary>
    public static readonly string[] Views = ["CHASE", "TOP", "CAB", "LEFT", "RIGHT", "FRONT"];

    /// <summary>The binding of a view's button, 1 to 6.</summary>
    public static string ViewBinding(int number) => $"view{number}";

    /// <summary>Builds the view buttons, hidden until the player rides; the caller binds their clicks.</summary>
    public static (SceneObject Controls, Button[] Buttons) Build(SceneObject canvas)
    {
        var controls = HudKit.Filled(canvas, "Train Views");
        var buttons = new Button[Views.Length];
        float m = HudStyle.Margin;
        for (int i = 0; i < Views.Length; i++)
        {
            var at = new Vector2(m + i % 3 * 158f, -m - (1 - i / 3) * 58f);
            buttons[i] = HudKit.TextButton(controls, $"{Views[i]} View", $"{i + 1} {Views[i]}", new Vector2(0f, 1f), at, new Vector2(148f, 48f),
                HudStyle.Panel, fontSize: 20f);
            buttons[i].GetComponent<RectTransform>()!.ControlBinding = ViewBinding(i + 1);
        }
        HudKit.PlacedLabel(controls, "Keys", "1 - 6 VIEWS    E GET OUT WHEN THE TRAIN STANDS", 15f, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f),
            new Vector2(0f, -8f), new Vector2(640f, 24f), bold: true).Colour = HudStyle.Hint;
        controls.SetActive(false);
        return (controls, buttons);
    }
}
