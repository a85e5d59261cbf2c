using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

public sealed partial class NavMesh
{
    /// <summary>A point picked evenly over the ground of the mask; false when the mask covers nothing.</summary>
    public bool RandomPoint(NavArea areaMask, Random random, out NavPoint point)
    {
        point = default;
        if (random is null) return false;
        var table = areaTables.GetOrAdd(areaMask, static (mask, mesh) => new AreaTable(mesh.polygons, mask), this);
        if (table.Polygons.Length == 0) return false;
        var polygon = polygons[table.Pick(random.NextDouble())];
        var p = polygon.Points;
        // A triangle of the fan picked by its area, then a point spread evenly over it.
        float total = polygon.FlatArea();
        float at = (float)random.NextDouble() * total;
        int t = 1;
        for (; t < p.Length - 2; t++)
        {
            at -= MathF.Abs(Flat.Cross(p[t] - p[0], p[t + 1] - p[0])) * 0.5f;
            if (at <= 0f) break;
        }
        float r1 = MathF.Sqrt((float)random.NextDouble());
        float r2 = (float)random.NextDouble();
        var q = p[0] * (1f - r1) + p[t] * (r1 * (1f - r2)) + p[t + 1] * (r1 * r2);
        point = new NavPoint(new Vector3(q.X, polygon.HeightAt(q.X, q.Z), q.Z), polygon.Index, polygon.Area);
        return true;
    }

    /// <summary>
    /// Walks a straight line over the ground of the mask from a point on the mesh towards a target; true, with
    /// the point where it stopped, when an edge of the mask blocks the line before the target.
    /// </summary>
    public bool Raycast(NavPoint start, Vector3 target, NavArea areaMask, out NavPoint hit)
    {
        hit = start;
        if (!IsOn(start, areaMask) || !Flat.IsFinite(target)) return false;
        var origin = start.Position;
        var direction = target - origin;
        int current = start.Polygon;
        float reached = 0f;
        // A straight line crosses each polygon at most once.
        for (int guard = 0; guard <= polygons.Length; guard++)
        {
            var polygon = polygons[current];
            float exit = 1f;
            var a = polygon.Points[^1];
            foreach (var b in polygon.Points)
            {
                var edge = b - a;
                float across = Flat.Cross(edge, direction);
                if (across < 0f) exit = MathF.Min(exit, -Flat.Cross(edge, origin - a) / across);
                a = b;
            }
            exit = MathF.Max(exit, reached);
            var at = origin + direction * exit;
            at.Y = polygon.HeightAt(at.X, at.Z);
            if (exit >= 1f)
            {
                hit = new NavPoint(at, current, polygon.Area);
                return false;
            }
            int next = NeighbourThrough(polygon, at, areaMask);
            if (next < 0)
            {
                hit = new NavPoint(at, current, polygon.Area);
                return true;
            }
            current = next;
            reached = exit;
        }
        return false;
    }

    int NeighbourThrough(NavPolygon polygon, Vector3 point, NavArea areaMask)
    {
        foreach (var link in polygon.Links)
            if ((polygons[link.Neighbour].Area & areaMask) != 0 &&
                Flat.DistanceSquared(point, Flat.ClosestOnSegment(point, link.Left, link.Right)) < 1e-4f)
                return link.Neighbour;
        return -1;
    }
}
