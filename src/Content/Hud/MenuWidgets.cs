using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Hud;

/// <summary>The settings widgets in the menus' look: a labelled row with a slider, a drop-down, an on/off switch or buttons.</summary>
public static class MenuWidgets
{
    /// <summary>The height of one row.</summary>
    public const float RowHeight = 54f;

    const float LabelWidth = 190f;

    /// <summary>A full-screen dimmed layer that takes every press, with a centred panel of a size on it.</summary>
    public static (SceneObject Layer, SceneObject Panel) Dialog(SceneObject parent, string name, Vector2 size, string title, out Button close)
    {
        var layer = HudKit.Filled(parent, name);
        layer.AddComponent<Image>().Colour = new Colour(0f, 0f, 0f, 0.5f);
        var panel = HudKit.Placed(layer, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        HudKit.Panel(panel, HudKit.DialogPanel, radius: 26f);
        HudKit.PlacedLabel(panel, "Title", title, 32f, TextAlignment.MiddleLeft, Vector2.Zero, new Vector2(32f, 20f), new Vector2(400f, 44f),
            bold: true).Colour = HudKit.Accent;
        close = HudKit.RoundButton(panel, "Close", IconName.Close, new Vector2(1f, 0f), new Vector2(-18f, 18f), 52f);
        return (layer, panel);
    }

    /// <summary>A small heading over a column of rows.</summary>
    public static void Heading(SceneObject panel, string text, Vector2 at, float width) =>
        HudKit.PlacedLabel(panel, text, text, 16f, TextAlignment.MiddleLeft, Vector2.Zero, at, new Vector2(width, 24f), bold: true).Colour =
            HudStyle.Hint.WithAlpha(0.7f);

    /// <summary>A row: the label on the left, an empty area for the widget on the right.</summary>
    public static SceneObject Row(SceneObject panel, string label, Vector2 at, float width)
    {
        var row = HudKit.Placed(panel, label, Vector2.Zero, at, new Vector2(width, RowHeight));
        HudKit.PlacedLabel(row, "Label", label, 20f, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(LabelWidth, RowHeight));
        var widget = HudKit.Element(row, "Widget").GetComponent<RectTransform>()!;
        widget.AnchorMin = Vector2.Zero;
        widget.AnchorMax = Vector2.One;
        widget.Pivot = new Vector2(1f, 0.5f);
        widget.SizeDelta = new Vector2(-LabelWidth, -12f);
        return widget.SceneObject;
    }

    /// <summary>A slider along the row: a track, the accent fill up to the value and a round handle.</summary>
    public static Slider Slider(SceneObject widget, float min, float max, float value)
    {
        var area = HudKit.Element(widget, "Slider").GetComponent<RectTransform>()!;
        area.AnchorMin = new Vector2(0f, 0.5f);
        area.AnchorMax = new Vector2(1f, 0.5f);
        area.SizeDelta = new Vector2(-24f, 30f);
        // The whole strip catches the pointer; the track drawn in it is thinner.
        area.SceneObject.AddComponent<Image>().Colour = Colour.Clear;
        var track = Strip(area.SceneObject, "Track", HudKit.Track, 10f);
        var fill = Strip(track, "Fill", HudKit.Accent, 10f).GetComponent<RectTransform>()!;
        // The slider moves the fill's right anchor to the value.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        fill.SizeDelta = Vector2.Zero;
        var handle = HudKit.Placed(area.SceneObject, "Handle", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(26f, 26f)).GetComponent<RectTransform>()!;
        handle.Pivot = new Vector2(0.5f, 0.5f);
        var knob = handle.SceneObject.AddComponent<Image>();
        knob.Shape = ImageShape.Circle;
        knob.Colour = Colour.White;
        knob.Shadow = true;
        knob.RaycastTarget = false;
        var slider = area.SceneObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A drop-down filling the row's widget area, showing one of its options.</summary>
    public static Dropdown Dropdown(SceneObject widget, IReadOnlyList<string> options, int value)
    {
        var box = HudKit.Filled(widget, "Dropdown");
        HudKit.Panel(box, new Colour(1f, 1f, 1f, 0.1f), radius: 12f, shadow: false);
        var caption = HudKit.Label(box, "Caption", "", 20f, TextAlignment.MiddleLeft);
        caption.RectTransform.SizeDelta = new Vector2(-60f, 0f);
        caption.RectTransform.AnchoredPosition = new Vector2(-16f, 0f);
        HudKit.Icon(box, "Open", IconName.ChevronDown, HudStyle.Icon, new Vector2(1f, 0.5f), new Vector2(-8f, 0f), new Vector2(34f, 34f));
        var dropdown = box.AddComponent<Dropdown>();
        dropdown.Options = [.. options];
        dropdown.Caption = caption;
        dropdown.SetValueWithoutNotify(value);
        return dropdown;
    }

    /// <summary>An on/off switch at the row's right end: a pill with a grey knob on the left, and a lit one on the right when on.</summary>
    public static Toggle Switch(SceneObject widget, bool on)
    {
        var pill = HudKit.Placed(widget, "Switch", new Vector2(1f, 0.5f), new Vector2(-12f, 0f), new Vector2(64f, 34f));
        HudKit.Panel(pill, HudKit.Track, radius: 17f, shadow: false);
        var off = HudKit.Placed(pill, "Off", new Vector2(0f, 0.5f), new Vector2(3f, 0f), new Vector2(28f, 28f)).AddComponent<Image>();
        off.Shape = ImageShape.Circle;
        off.Colour = HudStyle.Hint;
        off.RaycastTarget = false;
        var knob = HudKit.Placed(pill, "On", new Vector2(1f, 0.5f), new Vector2(-3f, 0f), new Vector2(28f, 28f)).AddComponent<Image>();
        knob.Shape = ImageShape.Circle;
        knob.Colour = HudKit.Accent;
        knob.Sprite = IconName.Check;
        knob.SpriteColour = Colour.White;
        knob.RaycastTarget = false;
        var toggle = pill.AddComponent<Toggle>();
        toggle.Checkmark = knob;
        toggle.OffMark = off;
        toggle.SetIsOnWithoutNotify(on);
        return toggle;
    }

    /// <summary>The fill of a choice button that is not the one chosen.</summary>
    public static readonly Colour ChoiceFill = new(1f, 1f, 1f, 0.1f);

    /// <summary>Equal buttons side by side across the row's widget area.</summary>
    public static Button[] Choices(SceneObject widget, params string[] labels)
    {
        var buttons = new Button[labels.Length];
        float share = 1f / labels.Length;
        for (int i = 0; i < labels.Length; i++)
        {
            var o = HudKit.Element(widget, labels[i]);
            var rect = o.GetComponent<RectTransform>()!;
            rect.AnchorMin = new Vector2(i * share, 0f);
            rect.AnchorMax = new Vector2((i + 1) * share, 1f);
            rect.SizeDelta = new Vector2(-8f, 0f);
            HudKit.Panel(o, ChoiceFill, radius: 12f, shadow: false);
            HudKit.Label(o, "Label", labels[i], 17f, TextAlignment.MiddleCenter, bold: true);
            buttons[i] = o.AddComponent<Button>();
        }
        return buttons;
    }

    static SceneObject Strip(SceneObject parent, string name, Colour colour, float height)
    {
        var o = HudKit.Element(parent, name);
        var rect = o.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(0f, 0.5f);
        rect.AnchorMax = new Vector2(1f, 0.5f);
        rect.SizeDelta = new Vector2(0f, height);
        var image = o.AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = height / 2f;
        image.Colour = colour;
        image.RaycastTarget = false;
        return o;
    }
}
