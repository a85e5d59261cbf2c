using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Hud;

/// <summary>
/// Paints flat, solid shapes of the ground plan into a square picture: north up, east to the right, a fixed number
/// of metres to the pixel. Shapes are filled by scanlines over their pixel centres, so touching shapes leave no gaps.
/// A painter may keep to a band of rows, so that bands of one picture can be painted at the same time.
/// </summary>
public sealed class MapPainter
{
    readonly uint[] pixels;
    readonly float minX;
    readonly float maxZ;
    readonly float pixelsPerMetre;
    readonly int firstRow;
    readonly int lastRow;

    /// <summary>A picture of a size in pixels over the ground from a south-west to a north-east corner (x, z).</summary>
    public MapPainter(int size, Vector2 min, Vector2 max, Colour background)
        : this(new uint[size * size], size, min.X, max.Y, size / MathF.Max(max.X - min.X, max.Y - min.Y), 0, size - 1) =>
        Array.Fill(pixels, Pack(background));

    MapPainter(uint[] pixels, int size, float minX, float maxZ, float pixelsPerMetre, int firstRow, int lastRow)
    {
        this.pixels = pixels;
        Size = size;
        this.minX = minX;
        this.maxZ = maxZ;
        this.pixelsPerMetre = pixelsPerMetre;
        this.firstRow = firstRow;
        this.lastRow = lastRow;
    }

    /// <summary>Width and height in pixels.</summary>
    public int Size { get; }

    /// <summary>A painter of the same picture that only touches the rows from one to another, both included.</summary>
    public MapPainter Band(int from, int to) =>
        new(pixels, Size, minX, maxZ, pixelsPerMetre, Math.Max(0, from), Math.Min(Size - 1, to));

    /// <summary>Fills a rectangle of the plan.</summary>
    public void Fill(PlanRect r, Colour colour) =>
        Fill([new Vector3(r.MinX, 0f, r.MinZ), new Vector3(r.MaxX, 0f, r.MinZ), new Vector3(r.MaxX, 0f, r.MaxZ), new Vector3(r.MinX, 0f, r.MaxZ)], colour);

    /// <summary>Fills a polygon of the plan (its points in order round it, either way); overlapping parts cancel out.</summary>
    public void Fill(ReadOnlySpan<Vector3> polygon, Colour colour)
    {
        if (polygon.Length < 3) return;
        float top = float.MaxValue, bottom = float.MinValue;
        Span<Vector2> points = polygon.Length <= 16 ? stackalloc Vector2[polygon.Length] : new Vector2[polygon.Length];
        for (int i = 0; i < polygon.Length; i++)
        {
            points[i] = ToPixel(polygon[i]);
            top = MathF.Min(top, points[i].Y);
            bottom = MathF.Max(bottom, points[i].Y);
        }
        int first = Math.Max(firstRow, (int)MathF.Ceiling(top - 0.5f));
        int last = Math.Min(lastRow, (int)MathF.Floor(bottom - 0.5f));
        if (first > last) return;
        uint packed = Pack(colour);
        Span<float> crossings = polygon.Length <= 16 ? stackalloc float[16] : new float[polygon.Length];
        for (int row = first; row <= last; row++)
        {
            float y = row + 0.5f;
            int count = 0;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                var a = points[i];
                var b = points[j];
                if ((a.Y <= y) == (b.Y <= y)) continue;
                crossings[count++] = a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            }
            crossings[..count].Sort();
            for (int k = 0; k + 1 < count; k += 2) Span(row, crossings[k], crossings[k + 1], packed);
        }
    }

    /// <summary>Paints a straight band of a width in metres between two points.</summary>
    public void Line(Vector3 from, Vector3 to, float width, Colour colour)
    {
        var along = to - from;
        along.Y = 0f;
        if (along.LengthSquared() < 1e-6f) return;
        var side = Vector3.Normalize(new Vector3(-along.Z, 0f, along.X)) * (width * 0.5f);
        Fill([from - side, to - side, to + side, from + side], colour);
    }

    /// <summary>Fills a circle of the plan.</summary>
    public void Disc(Vector3 centre, float radius, Colour colour)
    {
        Span<Vector3> ring = stackalloc Vector3[16];
        for (int i = 0; i < ring.Length; i++)
        {
            float a = i * MathF.Tau / ring.Length;
            ring[i] = centre + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * radius;
        }
        Fill(ring, colour);
    }

    /// <summary>Copies this painter's rows into a texture of the picture's size.</summary>
    public void CopyTo(Texture texture)
    {
        for (int y = firstRow; y <= lastRow; y++)
            for (int x = 0; x < Size; x++)
            {
                uint p = pixels[y * Size + x];
                texture.SetPixel(x, y, Colour.FromBytes((byte)p, (byte)(p >> 8), (byte)(p >> 16), (byte)(p >> 24)));
            }
    }

    Vector2 ToPixel(Vector3 p) => new((p.X - minX) * pixelsPerMetre, (maxZ - p.Z) * pixelsPerMetre);

    void Span(int row, float from, float to, uint colour)
    {
        int first = Math.Max(0, (int)MathF.Ceiling(from - 0.5f));
        int last = Math.Min(Size - 1, (int)MathF.Floor(to - 0.5f));
        if (first <= last) pixels.AsSpan(row * Size + first, last - first + 1).Fill(colour);
    }

    static uint Pack(Colour c) =>
        Byte(c.R) | (uint)Byte(c.G) << 8 | (uint)Byte(c.B) << 16 | (uint)Byte(c.A) << 24;

    static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
