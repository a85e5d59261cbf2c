using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>
/// The controls screen: each control beside a button with its keys, buttons and gamepad parts, which takes the next
/// input pressed; "Reset to defaults"; a strip that asks for the input or offers a swap.
/// </summary>
public static class ControlsPanel
{
    const float Width = 1100f;
    const float Height = 700f;
    const float Top = 80f;
    const float RowStep = 30f;
    const int RowsPerColumn = 17;
    const float LabelWidth = 190f;
    const float InputsWidth = 320f;

    /// <summary>
    /// Builds the screen (hidden) under a parent; it fills its rows each time it shows. The capture is the strip Esc
    /// closes before the screen itself.
    /// </summary>
    public static (SceneObject Screen, Button Close, EscapeScreens.Screen Capture) Build(SceneObject parent)
    {
        var (layer, panel) = MenuWidgets.Dialog(parent, "Controls Screen", new Vector2(Width, Height), "CONTROLS", out var close);
        var screen = layer.AddComponent<ControlsScreen>();
        screen.inputs = new Text?[ControlsScreen.Listed.Count];
        for (int i = 0; i < ControlsScreen.Listed.Count; i++)
        {
            string control = ControlsScreen.Listed[i];
            var at = new Vector2(40f + i / RowsPerColumn * (Width / 2f - 20f), Top + i % RowsPerColumn * RowStep);
            HudKit.PlacedLabel(panel, control, ControlsScreen.ActionOf(control), 17f, TextAlignment.MiddleLeft, Vector2.Zero, at,
                new Vector2(LabelWidth, 28f), bold: true);
            var row = HudKit.TextButton(panel, $"{control} Inputs", "", Vector2.Zero, at + new Vector2(LabelWidth, 0f), new Vector2(InputsWidth, 28f),
                MenuWidgets.ChoiceFill, fontSize: 15f);
            screen.inputs[i] = row.Label;
            int index = i;
            row.Click += () => screen.Choose(index);
        }
        HudKit.PlacedLabel(panel, "Fixed", "Look: mouse or right stick  ·  Pause: Esc  ·  Free the pointer: hold Left Alt", 17f,
            TextAlignment.MiddleLeft, Vector2.Zero, new Vector2(40f, Top + RowsPerColumn * RowStep + 6f), new Vector2(Width - 80f, 30f))
            .Colour = HudStyle.Hint.WithAlpha(0.8f);
        var reset = HudKit.TextButton(panel, "Reset", "Reset to defaults", new Vector2(0f, 1f), new Vector2(32f, -22f), new Vector2(260f, 52f),
            new Colour(1f, 1f, 1f, 0.12f), icon: IconName.Reload, fontSize: 20f);
        reset.Click += screen.ResetToDefaults;

        var prompt = HudKit.Placed(panel, "Capture", new Vector2(1f, 1f), new Vector2(-32f, -22f), new Vector2(Width - 340f, 52f));
        HudKit.Panel(prompt, HudKit.Accent.WithAlpha(0.92f), radius: 26f);
        var text = HudKit.PlacedLabel(prompt, "Text", "", 17f, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f), new Vector2(20f, 0f),
            new Vector2(Width - 520f, 44f), bold: true);
        var swap = HudKit.TextButton(prompt, "Swap", "Swap", new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(140f, 40f),
            new Colour(1f, 1f, 1f, 0.25f), fontSize: 19f);
        swap.Click += screen.Swap;
        screen.prompt = prompt;
        screen.promptText = text;
        screen.swapButton = swap.SceneObject;
        prompt.SetActive(false);
        layer.SetActive(false);
        return (layer, close, new EscapeScreens.Screen(prompt, screen.Cancel));
    }
}
