using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>
/// An axis-aligned rectangle on the ground plan, in metres: X runs east, Z north.
/// </summary>
public readonly record struct PlanRect(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;
    public float Depth => MaxZ - MinZ;
    public float CentreX => (MinX + MaxX) * 0.5f;
    public float CentreZ => (MinZ + MaxZ) * 0.5f;
    public float Area => Width * Depth;

    public static PlanRect Around(float centreX, float centreZ, float width, float depth) =>
        new(centreX - width * 0.5f, centreZ - depth * 0.5f, centreX + width * 0.5f, centreZ + depth * 0.5f);

    public Vector3 Centre(float y = 0f) => new(CentreX, y, CentreZ);

    public bool Contains(float x, float z, float margin = 0f) =>
        x >= MinX - margin && x <= MaxX + margin && z >= MinZ - margin && z <= MaxZ + margin;

    public bool Contains(Vector3 point, float margin = 0f) => Contains(point.X, point.Z, margin);

    public bool Contains(PlanRect other, float margin = 0f) =>
        other.MinX >= MinX - margin && other.MaxX <= MaxX + margin &&
        other.MinZ >= MinZ - margin && other.MaxZ <= MaxZ + margin;

    /// <summary>True when the two share more than a sliver; rectangles that only touch do not overlap.</summary>
    public bool Overlaps(PlanRect other, float tolerance = 0.01f) =>
        MinX < other.MaxX - tolerance && other.MinX < MaxX - tolerance &&
        MinZ < other.MaxZ - tolerance && other.MinZ < MaxZ - tolerance;

    public PlanRect Inset(float distance) => new(MinX + distance, MinZ + distance, MaxX - distance, MaxZ - distance);

    /// <summary>
    /// The corners at a height, in the order (MinX, MinZ), (MaxX, MinZ), (MaxX, MaxZ), (MinX, MaxZ):
    /// counter-clockwise on a map drawn with east to the right and north up.
    /// </summary>
    public Vector3[] Corners(float y) =>
        [new(MinX, y, MinZ), new(MaxX, y, MinZ), new(MaxX, y, MaxZ), new(MinX, y, MaxZ)];

    /// <summary>The smallest rectangle holding every point.</summary>
    public static PlanRect Bounding(IEnumerable<Vector3> points)
    {
        float minX = float.MaxValue, minZ = float.MaxValue, maxX = float.MinValue, maxZ = float.MinValue;
        foreach (var p in points)
        {
            minX = MathF.Min(minX, p.X);
            minZ = MathF.Min(minZ, p.Z);
            maxX = MathF.Max(maxX, p.X);
            maxZ = MathF.Max(maxZ, p.Z);
        }
        return new PlanRect(minX, minZ, maxX, maxZ);
    }
}
