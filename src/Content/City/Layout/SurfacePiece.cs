using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>
/// A convex piece of walkable or drivable surface. The vertices go counter-clockwise on a map drawn with east
/// to the right and north up; neighbours meet along edges that coincide on the plan (heights differ by a kerb
/// at most, a ramp rises along its length).
/// </summary>
public sealed record SurfacePiece(SurfaceKind Kind, IReadOnlyList<Vector3> Vertices)
{
    public PlanRect Bounds => PlanRect.Bounding(Vertices);

    public bool IsWalkable => Kind != SurfaceKind.Road;
    public bool IsDrivable => Kind is SurfaceKind.Road or SurfaceKind.Crossing;

    public static SurfacePiece Flat(SurfaceKind kind, PlanRect rect, float y) => new(kind, rect.Corners(y));

    /// <summary>True when the point lies inside on the plan (edges included, within the margin).</summary>
    public bool Contains(float x, float z, float margin = 0.01f)
    {
        for (int i = 0; i < Vertices.Count; i++)
        {
            var p = Vertices[i];
            var q = Vertices[(i + 1) % Vertices.Count];
            float ex = q.X - p.X, ez = q.Z - p.Z;
            float length = MathF.Sqrt(ex * ex + ez * ez);
            if (length < 1e-6f) continue;
            float cross = (ex * (z - p.Z) - ez * (x - p.X)) / length;
            if (cross < -margin) return false;
        }
        return true;
    }
}
