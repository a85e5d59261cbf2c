using Raylib_cs;

namespace Shahar.Desktop.Hud;

/// <summary>Textures of shaped lines, one per text and letter height, made the first time a line is drawn.</summary>
public sealed unsafe class ShapedLines : IDisposable
{
    // Subtitles and signs are a few dozen lines; a run that shows more starts the cache again.
    const int MostLines = 96;

    readonly LineShaper? shaper;
    readonly Dictionary<(string Text, int Size), Texture2D> lines = [];

    ShapedLines(LineShaper? shaper) => this.shaper = shaper;

    /// <summary>Loads the shipped font; needs the window. Without the font, lines fall back to raylib's unshaped text.</summary>
    public static ShapedLines Load() => new(LineShaper.Load());

    /// <summary>True when a text must be drawn from a shaped picture.</summary>
    public bool Shapes(string text) => shaper is not null && LineShaper.NeedsShaping(text);

    /// <summary>The texture of a line at a letter height in pixels, made once.</summary>
    public Texture2D Texture(string text, float size)
    {
        var key = (text, Math.Max(1, (int)MathF.Round(size)));
        if (lines.TryGetValue(key, out var line)) return line;
        if (lines.Count >= MostLines) Clear();
        var picture = shaper!.Render(text, key.Item2);
        Texture2D texture;
        fixed (byte* pixels = picture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        lines[key] = texture;
        return texture;
    }

    /// <summary>Frees the textures and the font.</summary>
    public void Dispose()
    {
        Clear();
        shaper?.Dispose();
    }

    void Clear()
    {
        foreach (var texture in lines.Values) Raylib.UnloadTexture(texture);
        lines.Clear();
    }
}
