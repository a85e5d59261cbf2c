namespace Shahar.Engine.Rendering;

/// <summary>An image made in code (signs, road markings, window grids), drawn through a material.</summary>
/// <remarks>Pixels are RGBA bytes, top row first. Call <see cref="Apply"/> after changing them so the renderer uploads them again.</remarks>
public sealed class Texture
{
    readonly byte[] pixels;

    /// <summary>A transparent image of a size in pixels.</summary>
    public Texture(int width, int height)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs at least one pixel.");
        Width = width;
        Height = height;
        pixels = new byte[width * height * 4];
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Smooth (bilinear) sampling; false gives crisp pixels.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>Repeats beyond 0 to 1 texture coordinates; false clamps to the edge.</summary>
    public bool Repeat { get; set; } = true;

    /// <summary>Goes up on every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The RGBA bytes, top row first.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>Sets one pixel (x from the left, y from the top); channels are clamped to 0 to 1.</summary>
    public void SetPixel(int x, int y, Colour colour)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(x));
        int i = (y * Width + x) * 4;
        pixels[i] = ToByte(colour.R);
        pixels[i + 1] = ToByte(colour.G);
        pixels[i + 2] = ToByte(colour.B);
        pixels[i + 3] = ToByte(colour.A);
    }

    /// <summary>The colour of one pixel.</summary>
    public Colour GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(x));
        int i = (y * Width + x) * 4;
        return Colour.FromBytes(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    /// <summary>Marks the pixels as changed, so the renderer uploads them again.</summary>
    public void Apply() => Version++;

    static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
