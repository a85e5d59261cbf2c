/*
 * Draws text elements, loose labels and the typing caret. DrawText sends strings that need shaping
 * to DrawShaped and lays out the rest through Measure, which caches sizes and line breaks for each
 * Text in canvas units, to be multiplied by canvasScale when drawn. Both paths leave the end
 * position and drawn height in that cached layout, and DrawCaret reads them, so a field's text has
 * to be drawn before its caret.
 */
using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Hud;

namespace Shahar.Desktop.Hud;

public sealed partial class HudRenderer
{
    static readonly Color textShadow = new(0, 0, 0, 150);

    void DrawText(Text text, Rectangle box, Color colour)
    {
        string value = text.Value;
        // Leaves the stored layout untouched, so its End may still belong to earlier text;
        // DrawCaret allows for that.
        if (value.Length == 0 || colour.A == 0) return;
        if (shapedLines.Shapes(value))
        {
            DrawShaped(text, value, box, colour);
            return;
        }
        // The box is in pixels, so it is divided back into canvas units. Measuring at the unscaled
        // font size lets one layout serve while the scale changes.
        var layout = Measure(text, text.Wrap ? box.Width / canvasScale : 0f);
        value = layout.Drawn;
        float size = text.FontSize * canvasScale;
        var measured = layout.Size * canvasScale;
        // Alignment counts across a 3 by 3 grid from the top left: 7 gives column 1 and row 2,
        // bottom centre. Halving the column or row then gives 0, 0.5 or 1 of the spare space.
        int column = (int)text.Alignment % 3;
        int row = (int)text.Alignment / 3;
        var position = new Vector2(
            box.X + (box.Width - measured.X) * column / 2f,
            box.Y + (box.Height - measured.Y) * row / 2f);
        // Whole pixels keep the letters crisp.
        position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        var font = text.Bold ? fonts.Bold : fonts.Regular;
        if (layout.Lines is { } lines)
        {
            // Each line aligned in the box on its own, a line's height apart.
            float advance = (measured.Y - size) / (lines.Length - 1);
            // There are at least two lines here, because Lines is set only when the text holds a
            // line break, so the division above has a divisor of 1 or more. Three lines measuring
            // 64 high at size 20 lie 22 apart.
            for (int i = 0; i < lines.Length; i++)
            {
                float x = MathF.Round(box.X + (box.Width - lines[i].Width * canvasScale) * column / 2f);
                DrawLine(text, font, lines[i].Line, new Vector2(x, position.Y + MathF.Round(i * advance)), size, colour);
            }
        }
        else DrawLine(text, font, value, position, size, colour);
        // The top right corner of the measured block, where the caret goes.
        layout.End = position + new Vector2(measured.X, 0f);
        layout.DrawnSize = size;
    }

    void DrawLine(Text text, Font font, string line, Vector2 position, float size, Color colour)
    {
        if (text.Shadow)
        {
            float drop = MathF.Max(1f, 1.6f * canvasScale);
            // Goes down before the letters so they cover it, and takes their alpha so that fading
            // text does not leave a dark ghost.
            Raylib.DrawTextEx(font, line, position + new Vector2(0f, drop), size, Spacing(size), Fade(textShadow, colour.A / 255f));
        }
        Raylib.DrawTextEx(font, line, position, size, Spacing(size), colour);
    }

    // Devanagari is drawn from a picture of the shaped line, in white, tinted like the letters of any other text.
    void DrawShaped(Text text, string value, Rectangle box, Color colour)
    {
        // Asked for at the final pixel size, so the picture is drawn unscaled and its own width
        // and height serve for alignment.
        var texture = shapedLines.Texture(value, text.FontSize * canvasScale);
        int column = (int)text.Alignment % 3;
        int row = (int)text.Alignment / 3;
        var position = new Vector2(
            MathF.Round(box.X + (box.Width - texture.Width) * column / 2f),
            MathF.Round(box.Y + (box.Height - texture.Height) * row / 2f));
        if (text.Shadow)
        {
            float drop = MathF.Max(1f, 1.6f * canvasScale);
            Raylib.DrawTextureV(texture, position + new Vector2(0f, drop), Fade(textShadow, colour.A / 255f));
        }
        Raylib.DrawTextureV(texture, position, colour);
        // Measure is not run on this path, so the layout entry is fetched here to record where the
        // caret belongs.
        var layout = layouts.GetOrCreateValue(text);
        layout.End = position + new Vector2(texture.Width, 0f);
        layout.DrawnSize = texture.Height;
    }

    /// <summary>
    /// For strings with no Text element behind them, such as list items and test buttons; nothing
    /// is cached, and the caller passes position and size in pixels.
    /// </summary>
    void DrawLabel(string value, Vector2 position, float size, Color colour, bool bold)
    {
        var font = bold ? fonts.Bold : fonts.Regular;
        position = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
        Raylib.DrawTextEx(font, value, position + new Vector2(0f, MathF.Max(1f, size / 16f)), size, Spacing(size), textShadow);
        Raylib.DrawTextEx(font, value, position, size, Spacing(size), colour);
    }

    void DrawCaret(Text shown)
    {
        // Blinks twice a second of the game's unscaled time at the end of the typed text.
        if ((long)(seconds * 2.0) % 2 == 1 || !layouts.TryGetValue(shown, out var layout)) return;
        // The caret is drawn after the field's children, which leave their own scale in
        // canvasScale, so the scale is worked out again from the shown text.
        canvasScale = pixelsPerUnit * shown.RectTransform.LayoutScale;
        var box = Pixels(shown.RectTransform.Rect);
        float height = layout.DrawnSize > 0f ? layout.DrawnSize : shown.FontSize * canvasScale;
        // With no text, End is out of date, so the caret is placed in the box by the text's
        // alignment: left edge, middle or right edge.
        float x = shown.Value.Length > 0 ? layout.End.X + 2f : box.X + (box.Width * ((int)shown.Alignment % 3) / 2f);
        float y = shown.Value.Length > 0 ? layout.End.Y : box.Y + (box.Height - height) / 2;
        Raylib.DrawRectangleRec(new Rectangle(x, y, MathF.Max(2f, 2f * canvasScale), height), Color.White);
    }

    /// <summary>The text's layout, wrapped to a width in canvas units (0 for none).</summary>
    TextLayout Measure(Text text, float wrapWidth)
    {
        var layout = layouts.GetOrCreateValue(text);
        string value = text.Value;
        // PERF: the game writes a new string every frame; equal text is not measured again.
        if (layout.Generation == fonts.Generation && layout.MeasuredAt == (text.FontSize, text.Bold) && layout.WrapWidth == wrapWidth
            && (ReferenceEquals(layout.Source, value) || layout.Source == value))
        {
            // Keeps the newest equal string, so if the same instance comes back the cheap
            // reference check is enough.
            layout.Source = value;
            return layout;
        }
        // Reached only when something changed, so unchanged text is not announced to the fonts
        // again.
        fonts.Want(value);
        var font = text.Bold ? fonts.Bold : fonts.Regular;
        float spacing = Spacing(text.FontSize);
        layout.Drawn = wrapWidth > 0f ? TextWrap.Lines(value, wrapWidth, s => Raylib.MeasureTextEx(font, s, text.FontSize, spacing).X) : value;
        layout.Size = Raylib.MeasureTextEx(font, layout.Drawn, text.FontSize, spacing);
        // Widths are kept for each line because every line is aligned on its own; null marks a
        // single line, drawn from Drawn as it is.
        layout.Lines = layout.Drawn.Contains('\n')
            ? Array.ConvertAll(layout.Drawn.Split('\n'), l => (l, Raylib.MeasureTextEx(font, l, text.FontSize, spacing).X))
            : null;
        layout.WrapWidth = wrapWidth;
        layout.Source = value;
        layout.Generation = fonts.Generation;
        layout.MeasuredAt = (text.FontSize, text.Bold);
        return layout;
    }

    /// <summary>
    /// Being proportional to the size, it scales with the letters: 0.4 at size 20 and 0.8 at size
    /// 40. Widths measured in canvas units therefore hold after multiplying by the scale.
    /// </summary>
    static float Spacing(float size) => size * 0.02f;
}
