using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Shahar.Desktop.Hud;

/// <summary>
/// Shapes and rasterises lines in Devanagari with the font shipped beside the program: raylib places one glyph per
/// character, which puts the vowel sign ि after its consonant and never joins conjuncts, so such lines are drawn
/// from pictures made here. Needs no window.
/// </summary>
public sealed class LineShaper : IDisposable
{
    /// <summary>The font, relative to the program's folder.</summary>
    public const string FontFile = "Fonts/NotoSansDevanagari-Regular.ttf";

    readonly SKTypeface typeface;
    readonly SKShaper shaper;

    LineShaper(SKTypeface typeface)
    {
        this.typeface = typeface;
        shaper = new SKShaper(typeface);
    }

    /// <summary>The shaper of the shipped font, or null when the file is missing or unreadable.</summary>
    public static LineShaper? Load()
    {
        var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, FontFile));
        return typeface is null ? null : new LineShaper(typeface);
    }

    /// <summary>True for a text with Devanagari in it, which raylib cannot draw right.</summary>
    public static bool NeedsShaping(string text)
    {
        foreach (char c in text)
            if (c is >= '\u0900' and <= '\u097F' or >= '\uA8E0' and <= '\uA8FF') return true;
        return false;
    }

    /// <summary>The font's glyph for one character (0 when it has none).</summary>
    public ushort GlyphOf(char c) => typeface.GetGlyph(c);

    /// <summary>The glyphs of a shaped line in drawing order, the character index each starts at, and its width at a size.</summary>
    public (ushort[] Glyphs, int[] Clusters, float Width) Shape(string text, float size)
    {
        using var font = new SKFont(typeface, size);
        var result = shaper.Shape(text, font);
        var glyphs = new ushort[result.Codepoints.Length];
        var clusters = new int[glyphs.Length];
        var charAt = CharIndexOfUtf8(text);
        for (int i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = (ushort)result.Codepoints[i];
            clusters[i] = charAt[(int)result.Clusters[i]];
        }
        return (glyphs, clusters, result.Width);
    }

    // The shaper counts clusters in bytes of UTF-8; the game counts characters.
    static int[] CharIndexOfUtf8(string text)
    {
        var map = new int[System.Text.Encoding.UTF8.GetByteCount(text) + 1];
        int at = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int bytes = char.IsHighSurrogate(text[i]) ? 4 : text[i] < 0x80 ? 1 : text[i] < 0x800 ? 2 : 3;
            if (char.IsLowSurrogate(text[i])) bytes = 0;
            for (int b = 0; b < bytes; b++) map[at + b] = i;
            at += bytes;
        }
        map[at] = text.Length;
        return map;
    }

    /// <summary>A white picture of the shaped line at a letter height in pixels, as unmultiplied RGBA rows.</summary>
    public ShapedPicture Render(string text, float size)
    {
        using var font = new SKFont(typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var width = shaper.Shape(text, font).Width;
        var metrics = font.Metrics;
        int w = Math.Max(1, (int)MathF.Ceiling(width) + 2);
        int h = Math.Max(1, (int)MathF.Ceiling(metrics.Descent - metrics.Ascent) + 2);
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawShapedText(shaper, text, 1f, 1f - metrics.Ascent, SKTextAlign.Left, font, paint);
        }
        return new ShapedPicture(w, h, bitmap.Bytes);
    }

    /// <summary>Frees the font.</summary>
    public void Dispose()
    {
        shaper.Dispose();
        typeface.Dispose();
    }
}
