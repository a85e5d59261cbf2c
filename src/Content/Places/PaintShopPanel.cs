using System.Numerics;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.World;

namespace Shahar.Content.Places;

/// <summary>
/// The paint shop's panel, a wide strip under the gun selector so the car stays in view: sliders for the paint's red,
/// green, blue, metal and gloss, and the hoist's gravity switch.
/// </summary>
static class PaintShopPanel
{
    public const string PanelName = "Paint Shop Panel";

    // Two columns between margins of 28 with a gap of 26.
    const float Column = (PlaceKit.PanelWidth - 82f) / 2f;
    const float LabelWidth = 80f;
    const float Top = 58f;

    public static PaintShopPanelParts Build(SceneObject canvas)
    {
        var panel = PlaceKit.PanelStrip(canvas, PanelName, 236f);
        HudKit.PlacedLabel(panel, "Title", "PAINT SHOP", 28f, TextAlignment.MiddleLeft, Vector2.Zero, new Vector2(28f, 12f),
            new Vector2(300f, 38f), bold: true).Colour = HudKit.Accent;
        HudKit.PlacedLabel(panel, "Subtitle", "Drive in to paint your car; leave to close", 16f, TextAlignment.MiddleRight,
            new Vector2(1f, 0f), new Vector2(-28f, 12f), new Vector2(330f, 38f)).Colour = HudStyle.Hint;

        var picker = panel.AddComponent<ColourPicker>();
        picker.redSlider = Slider(panel, "Red", 0, 0, PaintShopPlace.FirstPaint.R);
        picker.greenSlider = Slider(panel, "Green", 0, 1, PaintShopPlace.FirstPaint.G);
        picker.blueSlider = Slider(panel, "Blue", 0, 2, PaintShopPlace.FirstPaint.B);
        picker.metallicSlider = Slider(panel, "Metallic", 1, 0, 0.2f);
        picker.glossSlider = Slider(panel, "Gloss", 1, 1, 0.7f);
        var buttons = MenuWidgets.Choices(Row(panel, "Crate", 1, 2), "Gravity off", "Gravity on");
        return new PaintShopPanelParts(panel, picker, buttons[0], buttons[1]);
    }

    /// <summary>A slider from 0 to 1: the paint's channels are fractions, and the renderer clamps anything beyond.</summary>
    static Slider Slider(SceneObject panel, string label, int column, int row, float value) =>
        MenuWidgets.Slider(Row(panel, label, column, row), 0f, 1f, value);

    /// <summary>A short label and the area for its widget, in one of the two columns.</summary>
    static SceneObject Row(SceneObject panel, string label, int column, int row)
    {
        var at = new Vector2(28f + column * (Column + 26f), Top + row * MenuWidgets.RowHeight);
        var o = HudKit.Placed(panel, label, Vector2.Zero, at, new Vector2(Column, MenuWidgets.RowHeight));
        HudKit.PlacedLabel(o, "Label", label, 19f, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f), Vector2.Zero,
            new Vector2(LabelWidth, MenuWidgets.RowHeight));
        var widget = HudKit.Placed(o, "Widget", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(Column - LabelWidth, MenuWidgets.RowHeight - 12f));
        return widget;
    }
}
