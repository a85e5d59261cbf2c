/*
 * Decides whether two convex outlines overlap on the ground plan, ignoring Y. Convex takes edge
 * normals from each outline in turn, and Separated projects both outlines onto each normal. One
 * axis on which the spans part is enough to rule out overlap.
 */
using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>Overlap of convex outlines on the ground plan (x, z), by separating axes.</summary>
public static class PlanOverlap
{
    /// <summary>True when the convex outlines overlap by more than the tolerance along every axis.</summary>
    public static bool Convex(IReadOnlyList<Vector3> a, IReadOnlyList<Vector3> b, float tolerance = 0.01f) =>
        !Separated(a, b, tolerance) && !Separated(b, a, tolerance);

    static bool Separated(IReadOnlyList<Vector3> edges, IReadOnlyList<Vector3> other, float tolerance)
    {
        for (int i = 0; i < edges.Count; i++)
        {
            var p = edges[i];
            var q = edges[(i + 1) % edges.Count];
            float nx = -(q.Z - p.Z), nz = q.X - p.X;
            float length = MathF.Sqrt(nx * nx + nz * nz);
            // Repeated vertices give an edge no direction, and dividing by a zero length would
            // yield NaN.
            if (length < 1e-6f) continue;
            nx /= length;
            nz /= length;
            Project(edges, nx, nz, out float minA, out float maxA);
            Project(other, nx, nz, out float minB, out float maxB);
            // Unit normals keep the tolerance in plan units: spans 0..10 and 9.995..20 count as
            // apart, since 10 - 0.01 <= 9.995.
            if (maxA - tolerance <= minB || maxB - tolerance <= minA) return true;
        }
        return false;
    }

    static void Project(IReadOnlyList<Vector3> points, float nx, float nz, out float min, out float max)
    {
        min = float.MaxValue;
        max = float.MinValue;
        for (int i = 0; i < points.Count; i++)
        {
            float d = points[i].X * nx + points[i].Z * nz;
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }
}
