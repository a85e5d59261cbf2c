using System.Numerics;
using Shahar.Content.City;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Hud;

/// <summary>
/// Paints flat shapes of the ground plan into a square picture: north up, east to the right, a fixed number of
/// metres to the pixel. Shapes are filled by scanlines over their pixel centres, so touching shapes leave no gaps.
/// </summary>
public sealed class MapPainter
{
    readonly Colour[] pixels;
    readonly float minX;
    readonly float maxZ;
    readonly float pixelsPerMetre;

    /// <summary>A picture of a size in pixels over the ground from a south-west to a north-east corner (x, z).</summary>
    public MapPainter(int size, Vector2 min, Vector2 max, Colour background)
    {
        Size = size;
        minX = min.X;
        maxZ = max.Y;
        pixelsPerMetre = size / MathF.Max(max.X - min.X, max.Y - min.Y);
        pixels = new Colour[size * size];
        Array.Fill(pixels, background);
    }

    /// <summary>Width and height in pixels.</summary>
    public int Size { get; }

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
        int firstRow = Math.Max(0, (int)MathF.Ceiling(top - 0.5f));
        int lastRow = Math.Min(Size - 1, (int)MathF.Floor(bottom - 0.5f));
        Span<float> crossings = polygon.Length <= 16 ? stackalloc float[16] : new float[polygon.Length];
        for (int row = firstRow; row <= lastRow; row++)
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
            for (int k = 0; k + 1 < count; k += 2) Span(row, crossings[k], crossings[k + 1], colour);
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

    /// <summary>The painted picture as a texture that stretches its edge beyond itself.</summary>
    public Texture ToTexture()
    {
        var texture = new Texture(Size, Size) { Repeat = false, Smooth = true };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                texture.SetPixel(x, y, pixels[y * Size + x]);
        texture.Apply();
        return texture;
    }

    Vector2 ToPixel(Vector3 p) => new((p.X - minX) * pixelsPerMetre, (maxZ - p.Z) * pixelsPerMetre);

    void Span(int row, float from, float to, Colour colour)
    {
        int first = Math.Max(0, (int)MathF.Ceiling(from - 0.5f));
        int last = Math.Min(Size - 1, (int)MathF.Floor(to - 0.5f));
        int offset = row * Size;
        for (int x = first; x <= last; x++) pixels[offset + x] = colour.A >= 1f ? colour : Colour.Lerp(pixels[offset + x], colour.WithAlpha(1f), colour.A);
    }
}
