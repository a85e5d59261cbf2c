using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>Small makers of HUD elements in the shared look: placed rectangles, panels, labels, icons and buttons.</summary>
public static class HudKit
{
    /// <summary>The warm saffron of the game's highlights (play, the chosen option).</summary>
    public static Colour Accent => new(1f, 0.6f, 0.12f);

    /// <summary>A darker, less see-through panel for menus over the city.</summary>
    public static Colour MenuPanel => new(0.05f, 0.06f, 0.09f, 0.82f);

    /// <summary>The nearly solid panel of a screen over a menu, so the menu does not show through.</summary>
    public static Colour DialogPanel => new(0.05f, 0.06f, 0.09f, 0.96f);

    /// <summary>A faint line or track.</summary>
    public static Colour Track => new(1f, 1f, 1f, 0.16f);

    /// <summary>A new element below a parent, optionally tagged.</summary>
    public static SceneObject Element(SceneObject parent, string name, string? tag = null)
    {
        var o = parent.Scene!.CreateObject(name, parent.Transform);
        if (tag is not null) o.Tag = tag;
        o.AddComponent<RectTransform>();
        return o;
    }

    /// <summary>A new element anchored to a point of its parent, with its pivot there too.</summary>
    public static SceneObject Placed(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string? tag = null)
    {
        var o = Element(parent, name, tag);
        o.GetComponent<RectTransform>()!.Place(anchor, position, size);
        return o;
    }

    /// <summary>A new element stretched over its parent, less a margin.</summary>
    public static SceneObject Filled(SceneObject parent, string name, float margin = 0f)
    {
        var o = Element(parent, name);
        o.GetComponent<RectTransform>()!.Fill(margin);
        return o;
    }

    /// <summary>A rounded translucent panel with a thin rim.</summary>
    public static Image Panel(SceneObject o, Colour fill, float radius = 14f, bool shadow = true)
    {
        var image = o.AddComponent<Image>();
        image.Shape = ImageShape.RoundedRectangle;
        image.CornerRadius = radius;
        image.Colour = fill;
        image.Outline = HudStyle.Rim.WithAlpha(0.22f);
        image.Shadow = shadow;
        return image;
    }

    /// <summary>A round panel with the rim, optionally with an icon in it.</summary>
    public static Image Disc(SceneObject o, Colour fill, string? icon = null)
    {
        var image = o.AddComponent<Image>();
        image.Shape = ImageShape.Circle;
        image.Colour = fill;
        image.Outline = HudStyle.Rim;
        image.Shadow = true;
        image.Sprite = icon;
        image.SpriteColour = HudStyle.Icon;
        return image;
    }

    /// <summary>A text over the whole of a new element, less a margin at its left and right.</summary>
    public static Text Label(SceneObject parent, string name, string value, float size, TextAlignment alignment, bool bold = false,
        float sideMargin = 0f)
    {
        var text = Filled(parent, name).AddComponent<Text>();
        text.RectTransform.SizeDelta = new Vector2(-2f * sideMargin, 0f);
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        text.Bold = bold;
        text.Colour = HudStyle.Icon;
        return text;
    }

    /// <summary>A text in a placed element.</summary>
    public static Text PlacedLabel(SceneObject parent, string name, string value, float size, TextAlignment alignment, Vector2 anchor,
        Vector2 position, Vector2 box, bool bold = false)
    {
        var text = Placed(parent, name, anchor, position, box).AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Alignment = alignment;
        text.Bold = bold;
        text.Colour = HudStyle.Icon;
        return text;
    }

    /// <summary>An icon that lets the pointer through.</summary>
    public static Image Icon(SceneObject parent, string name, string sprite, Colour colour, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var image = Placed(parent, name, anchor, position, size).AddComponent<Image>();
        image.Colour = Colour.Clear;
        image.Sprite = sprite;
        image.SpriteColour = colour;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>
    /// Where a context button would be, a plain label of its key ("E  Get in") that shows instead of it while the
    /// touch controls are hidden; it goes under the canvas, so it shows whatever group the button is in.
    /// </summary>
    public static void KeyHint(SceneObject canvas, SceneObject button, string binding, string action, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var o = Placed(canvas, button.Name + " Key Hint", anchor, position, size);
        Panel(o, HudStyle.Panel, radius: size.Y / 2f).RaycastTarget = false;
        var label = Label(o, "Label", "", 24f, TextAlignment.MiddleCenter, bold: true);
        o.SetActive(false);
        var hint = canvas.AddComponent<KeyHint>();
        hint.button = button;
        hint.hint = o;
        hint.label = label;
        hint.control = binding;
        hint.action = action;
    }

    /// <summary>A round button with an icon, optionally pressed by a desktop control.</summary>
    public static Button RoundButton(SceneObject parent, string name, string icon, Vector2 anchor, Vector2 position, float diameter,
        string? binding = null, string? tag = null)
    {
        var o = Placed(parent, name, anchor, position, new Vector2(diameter, diameter), tag);
        o.GetComponent<RectTransform>()!.ControlBinding = binding;
        Disc(o, HudStyle.Panel, icon);
        return o.AddComponent<Button>();
    }

    /// <summary>A rounded button with a label (and an icon before it, when given).</summary>
    public static Button TextButton(SceneObject parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Colour fill, string? icon = null, float fontSize = 24f)
    {
        var o = Placed(parent, name, anchor, position, size);
        var panel = Panel(o, fill, radius: size.Y / 2f);
        panel.Outline = HudStyle.Rim.WithAlpha(0.3f);
        float iconSpace = icon is null ? 0f : size.Y * 0.9f;
        if (icon is not null)
            Icon(o, "Icon", icon, HudStyle.Icon, new Vector2(0f, 0.5f), new Vector2(size.Y * 0.3f, 0f), new Vector2(size.Y * 0.62f, size.Y * 0.62f));
        var text = Label(o, "Label", label, fontSize, icon is null ? TextAlignment.MiddleCenter : TextAlignment.MiddleLeft, bold: true);
        if (icon is not null)
        {
            var rect = text.RectTransform;
            rect.SizeDelta = new Vector2(-iconSpace, 0f);
            rect.AnchoredPosition = new Vector2(iconSpace / 2f, 0f);
        }
        return o.AddComponent<Button>();
    }
}
