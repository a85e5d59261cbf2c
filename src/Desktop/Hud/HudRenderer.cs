/*
 * Runs one HUD frame and holds the state that the drawing methods share. Draw takes the clock,
 * hovered element and HUD for the frame, then walks each canvas with DrawElement, which sets the
 * scale, asks Look how the widget's state alters it, and hands the graphic to the method for its
 * kind. DrawList and DrawGuiButtons follow, so they cover the canvases. Because pixelsPerUnit and
 * canvasScale are plain fields overwritten along the way, code must set them for its own element
 * before using them.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Shahar.Desktop.Rendering;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Image = Shahar.Engine.Hud.Image;
using Shahar.Engine;

namespace Shahar.Desktop.Hud;

/// <summary>
/// Draws the HUD over the 3D picture: every live canvas in sort order, scaled to the window, then an open
/// drop-down's list and the test-panel buttons on top. One call per drawn frame, after the 3D pass.
/// </summary>
public sealed partial class HudRenderer : IDisposable
{
    static readonly Color panel = new(18, 22, 30, 200);
    static readonly Color panelLight = new(70, 80, 96, 220);
    static readonly Color shadow = new(0, 0, 0, 80);
    readonly HudFonts fonts;
    readonly ShapedLines shapedLines;
    readonly SceneRenderer? targets;
    readonly HudPictures pictures = new();
    readonly PictureMask mask = new();
    readonly IconAtlas icons = new();
    /// <summary>
    /// Holds its keys weakly, so a Text that is no longer used takes its layout with it and no
    /// clean-up is needed.
    /// </summary>
    readonly ConditionalWeakTable<Text, TextLayout> layouts = [];
    // Window pixels per canvas unit, for rectangles; sizes drawn inside an element (letters, corners) also grow with its scale.
    float pixelsPerUnit = 1f;
    float canvasScale = 1f;
    /// <summary>
    /// Set by Draw for the current frame and read during the walk; DrawElement relies on drawn
    /// being filled by then.
    /// </summary>
    RectTransform? hovered;
    HudSystem? drawn;
    double seconds;

    HudRenderer(HudFonts fonts, ShapedLines shapedLines, SceneRenderer? targets)
    {
        this.fonts = fonts;
        this.shapedLines = shapedLines;
        this.targets = targets;
    }

    /// <summary>Loads the fonts; needs the window. Pictures of render targets come from the renderer that drew them.</summary>
    public static HudRenderer Load(SceneRenderer? targets = null) => new(HudFonts.Load(), ShapedLines.Load(), targets);

    /// <summary>The fonts in use.</summary>
    public HudFonts Fonts => fonts;

    /// <summary>Runs the behaviours' immediate-mode pass, then draws the canvases and what that pass asked for.</summary>
    public void Draw(Runtime runtime)
    {
        var hud = runtime.Hud;
        seconds = runtime.Clock.UnscaledTime;
        // The behaviours' pass comes before Layout, so changes it makes to elements are laid out
        // and drawn in this same frame.
        hud.Gui.BeginPass();
        runtime.Gui();
        hud.Layout();
        hovered = hud.Hovered;
        drawn = hud;
        // From here to End, raylib's plain shapes sample the atlas's white corner and share a
        // batch with the icons. Shapes of the HUD belong between the two calls, and End must run
        // to give raylib its former shapes texture back.
        icons.Begin();
        var canvases = hud.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            pixelsPerUnit = canvasScale = canvases[i].Scale;
            DrawElement(canvases[i].RectTransform);
        }
        // Drawn after the whole canvas walk, so the list lies over elements that come later than
        // its drop-down.
        if (hud.OpenDropdown is { IsLive: true } open) DrawList(open);
        DrawGuiButtons(hud.Gui.Buttons);
        icons.End();
        // Comes after the frame's last text. Measure compares the fonts' Generation, so layouts
        // made with an older one are measured again.
        fonts.Refresh();
    }

    /// <summary>Frees the fonts, pictures, icons and shader; call before the window closes.</summary>
    public void Dispose()
    {
        fonts.Dispose();
        shapedLines.Dispose();
        pictures.Dispose();
        mask.Dispose();
        icons.Dispose();
    }

    /// <summary>
    /// Draws the element, then its children over it in order. A missing or disabled graphic hides
    /// just itself: the children are still visited, subject to Shows.
    /// </summary>
    void DrawElement(RectTransform element)
    {
        var graphic = element.Graphic;
        if (graphic is { Enabled: true })
        {
            // Affects what is drawn inside the box, such as letters, corners and rims; the box
            // itself uses pixelsPerUnit through Pixels.
            canvasScale = pixelsPerUnit * element.LayoutScale;
            var look = Look(element, ToColor(graphic.Colour));
            var box = Shrink(Pixels(element.Rect), look.Shrink);
            if (graphic is Image image) DrawImage(image, box, look.Colour, look.Fade);
            else if (graphic is Text text) DrawText(text, box, look.Colour);
            else if (graphic is RawImage picture) DrawPicture(picture, box, look.Colour);
            else if (graphic is LineStrip line) DrawLineStrip(line, box, look.Colour);
        }
        for (int i = 0; i < element.ChildCount; i++)
        {
            var child = element.GetChildElement(i);
            if (child is not null && drawn!.Shows(child)) DrawElement(child);
        }
        // Waits until the children are done, since the text the caret follows may be one of them
        // and must have stored its layout first.
        if (element.Selectable is TextInput { IsFocused: true, TextDisplay: { } shown }) DrawCaret(shown);
    }

    (Color Colour, float Fade, float Shrink) Look(RectTransform element, Color colour)
    {
        // Widgets answer the finger: pressed ones brighten and sink a little, greyed ones fade.
        var owner = element.Selectable ?? element.ParentElement?.Selectable;
        // The owner is the element's own widget or its direct parent's, so a label right under a
        // button reacts with it, while deeper descendants keep their plain look.
        if (owner is null) return (colour, 1f, 0f);
        // The order sets the priority: greyed beats pressed, and pressed beats hovered. The 0.45
        // is also returned by itself for an image's outline and icon, which have their own
        // colours.
        if (!owner.Interactable) return (Fade(colour, 0.45f), 0.45f, 0f);
        if (owner.IsPressed) return (Brighten(colour, 0.3f), 1f, 0.04f);
        if (hovered == owner.RectTransform) return (Brighten(colour, 0.12f), 1f, 0f);
        return (colour, 1f, 0f);
    }

    void DrawList(Dropdown dropdown)
    {
        // The canvas walk left the last canvas's scale here, so the list sets its own; a drop-down
        // without a canvas counts as scale 1.
        pixelsPerUnit = dropdown.RectTransform.Canvas?.Scale ?? 1f;
        canvasScale = pixelsPerUnit * dropdown.RectTransform.LayoutScale;
        var mouse = Raylib.GetMousePosition();
        float fontSize = dropdown.Caption?.FontSize ?? 22f;
        var first = Pixels(dropdown.ItemRect(0));
        // With no options this is item 0 again, so the backing is one row high.
        var last = Pixels(dropdown.ItemRect(Math.Max(0, dropdown.Options.Count - 1)));
        // Works whether the items run down or up: with rows 40 high, the first at 300 and the last
        // at 180, the backing starts at 180 and is 160 high.
        var whole = new Rectangle(first.X, MathF.Min(first.Y, last.Y), first.Width, MathF.Abs(last.Y - first.Y) + first.Height);
        DrawShadow(whole, 0.15f);
        Raylib.DrawRectangleRounded(whole, Roundness(10f * canvasScale, whole), 8, new Color(18, 22, 30, 248));
        for (int i = 0; i < dropdown.Options.Count; i++)
        {
            var item = Pixels(dropdown.ItemRect(i));
            bool chosen = i == dropdown.Value;
            // The chosen item keeps its own tint even under the mouse.
            if (chosen || Raylib.CheckCollisionPointRec(mouse, item))
                Raylib.DrawRectangleRounded(Shrink(item, 0.06f), 0.4f, 6, chosen ? new Color(255, 176, 32, 120) : new Color(255, 255, 255, 40));
            var position = new Vector2(item.X + 14f * canvasScale, item.Y + (item.Height - fontSize * canvasScale) / 2);
            DrawLabel(dropdown.Options[i], position, fontSize * canvasScale, Color.White, bold: chosen);
        }
    }

    /// <summary>
    /// Button rectangles are taken as window pixels, so neither scale field matters here.
    /// </summary>
    void DrawGuiButtons(IReadOnlyList<GuiButton> buttons)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            var b = buttons[i];
            var box = new Rectangle(b.Rect.X, b.Rect.Y, b.Rect.Width, b.Rect.Height);
            Raylib.DrawRectangleRounded(Shrink(box, 0.04f), 0.3f, 6, b.Held ? panelLight : panel);
            // A button 30 high gets letters of 13.5; from about 44 up they stay at 20.
            float size = MathF.Min(20f, box.Height * 0.45f);
            var measured = Raylib.MeasureTextEx(fonts.Regular, b.Label, size, Spacing(size));
            DrawLabel(b.Label, new Vector2(box.X + (box.Width - measured.X) / 2, box.Y + (box.Height - measured.Y) / 2), size, Color.White, bold: false);
        }
    }

    Rectangle Pixels(Engine.Hud.Rect r) => new(r.X * pixelsPerUnit, r.Y * pixelsPerUnit, r.Width * pixelsPerUnit, r.Height * pixelsPerUnit);

    /// <summary>
    /// Keeps the centre in place: 0.36 on a box 100 wide moves the left edge in by 18 and leaves
    /// 64.
    /// </summary>
    static Rectangle Shrink(Rectangle r, float fraction) =>
        fraction == 0f ? r : new Rectangle(r.X + r.Width * fraction / 2, r.Y + r.Height * fraction / 2, r.Width * (1 - fraction), r.Height * (1 - fraction));

    static Color ToColor(Colour c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>
    /// Clamped before the cast, so a channel of 1.2 becomes 255 instead of wrapping round.
    /// </summary>
    static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    /// <summary>
    /// Scales the alpha the colour already has rather than replacing it; alpha is expected in 0 to
    /// 1, as the cast does not clamp.
    /// </summary>
    static Color Fade(Color c, float alpha) => new(c.R, c.G, c.B, (byte)(c.A * alpha));

    /// <summary>
    /// Moves each channel part of the way to white, so it cannot pass 255 for amounts up to 1: 100
    /// at 0.3 becomes 146. Alpha rises as well, by 40 at 0.3 and 16 at 0.12, which makes
    /// see-through widgets more solid when touched.
    /// </summary>
    static Color Brighten(Color c, float amount) => new(
        (byte)(c.R + (255 - c.R) * amount), (byte)(c.G + (255 - c.G) * amount), (byte)(c.B + (255 - c.B) * amount),
        (byte)Math.Min(255f, c.A + 40f * amount / 0.3f));
}
