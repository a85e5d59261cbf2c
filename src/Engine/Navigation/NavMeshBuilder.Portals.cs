/*
 * Turns polygon outlines that run along each other into portals stored on both polygons.
 * FindPortals collects the outline edges and files them by Box into grid cells, so that just edges
 * sharing a cell are compared. Join tests a pair and adds its overlap to the link lists of both
 * polygons, and Merge fuses the pieces before they become Links. The lists are indexed by polygon
 * Index, so Index must equal the position in the array.
 */
using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

public sealed partial class NavMeshBuilder
{
    readonly record struct Edge(int Polygon, Vector3 A, Vector3 B);

    void FindPortals(NavPolygon[] polygons)
    {
        // The floor keeps the tolerance positive for a zero setting, and with it the cell size
        // that Box divides by.
        float tolerance = MathF.Max(Tolerance, 1e-4f);
        float cell = MathF.Max(CellSize, 4f * tolerance);
        var edges = new List<Edge>();
        foreach (var polygon in polygons)
        {
            var a = polygon.Points[^1];
            foreach (var b in polygon.Points)
            {
                // An edge this short cannot hold an overlap that Join accepts, and Join divides by
                // edge length.
                if (Flat.Distance(a, b) > tolerance) edges.Add(new Edge(polygon.Index, a, b));
                a = b;
            }
        }

        var cells = new Dictionary<(int, int), List<int>>();
        for (int i = 0; i < edges.Count; i++)
        {
            Box(edges[i], tolerance, cell, out int x0, out int z0, out int x1, out int z1);
            for (int x = x0; x <= x1; x++)
                for (int z = z0; z <= z1; z++)
                {
                    if (!cells.TryGetValue((x, z), out var list)) cells[(x, z)] = list = [];
                    list.Add(i);
                }
        }

        var links = new List<NavPortal>[polygons.Length];
        for (int i = 0; i < links.Length; i++) links[i] = [];
        foreach (var ((cx, cz), list) in cells)
            for (int i = 0; i < list.Count; i++)
                for (int j = i + 1; j < list.Count; j++)
                {
                    var e1 = edges[list[i]];
                    var e2 = edges[list[j]];
                    if (e1.Polygon == e2.Polygon) continue;
                    // Test each pair once: in the cell holding the low corner of where their boxes meet.
                    Box(e1, tolerance, cell, out int ax, out int az, out _, out _);
                    Box(e2, tolerance, cell, out int bx, out int bz, out _, out _);
                    // Boxes over columns 0 to 3 and 2 to 5 share columns 2 and 3, but only column
                    // 2 passes; joining in both would leave duplicate portals.
                    if (Math.Max(ax, bx) != cx || Math.Max(az, bz) != cz) continue;
                    Join(e1, e2, tolerance, links);
                }

        for (int i = 0; i < polygons.Length; i++) polygons[i].Links = Merge(links[i], tolerance);
    }

    static void Box(Edge e, float tolerance, float cell, out int x0, out int z0, out int x1, out int z1)
    {
        // Floor, unlike a bare cast, keeps cell -1 apart from cell 0. With cell 8 and tolerance
        // 0.05, an edge from X 7.98 to 12 covers cells 0 to 1.
        x0 = (int)MathF.Floor((MathF.Min(e.A.X, e.B.X) - tolerance) / cell);
        z0 = (int)MathF.Floor((MathF.Min(e.A.Z, e.B.Z) - tolerance) / cell);
        x1 = (int)MathF.Floor((MathF.Max(e.A.X, e.B.X) + tolerance) / cell);
        z1 = (int)MathF.Floor((MathF.Max(e.A.Z, e.B.Z) + tolerance) / cell);
    }

    void Join(Edge e1, Edge e2, float tolerance, List<NavPortal>[] links)
    {
        var a0 = e1.A;
        var a1 = e1.B;
        var b0 = e2.A;
        var b1 = e2.B;
        float length = Flat.Distance(a0, a1);
        var u = Flat.Direction(a1 - a0);
        // Outlines all keep their inside on the left, so neighbours' shared edges run opposite ways.
        if (Flat.Dot(u, b1 - b0) >= 0f) return;
        if (MathF.Abs(Flat.Cross(u, b0 - a0)) > tolerance || MathF.Abs(Flat.Cross(u, b1 - a0)) > tolerance) return;
        float t0 = Flat.Dot(u, b0 - a0);
        float t1 = Flat.Dot(u, b1 - a0);
        // Positions are metres along the first edge, and the second runs backwards, so t1 < t0.
        // With length 10, t0 = 6 and t1 = 2, the overlap is 2 to 6.
        float lo = MathF.Max(0f, t1);
        float hi = MathF.Min(length, t0);
        if (hi - lo <= tolerance) return;

        float HeightOnA(float t) => a0.Y + (a1.Y - a0.Y) * (t / length);
        float HeightOnB(float t) => b0.Y + (b1.Y - b0.Y) * ((t0 - t) / (t0 - t1));
        // Both heights are linear along the stretch, so their gap is widest at an end and two
        // checks cover it all.
        if (MathF.Abs(HeightOnA(lo) - HeightOnB(lo)) > MaxClimb || MathF.Abs(HeightOnA(hi) - HeightOnB(hi)) > MaxClimb) return;

        var low = a0 + u * lo;
        var high = a0 + u * hi;
        low.Y = (HeightOnA(lo) + HeightOnB(lo)) * 0.5f;
        high.Y = (HeightOnA(hi) + HeightOnB(hi)) * 0.5f;
        // Stepping out of the first polygon (its inside is on the left of u), the far end along u is on the left hand.
        links[e1.Polygon].Add(new NavPortal(e2.Polygon, high, low));
        links[e2.Polygon].Add(new NavPortal(e1.Polygon, low, high));
    }

    /// <summary>Joins portals to the same neighbour that continue each other (an outline with a vertex inside a straight edge).</summary>
    static NavPortal[] Merge(List<NavPortal> links, float tolerance)
    {
        for (int i = 0; i < links.Count; i++)
            for (int j = links.Count - 1; j > i; j--)
            {
                var p = links[i];
                var q = links[j];
                if (p.Neighbour != q.Neighbour) continue;
                if (Flat.Distance(p.Right, q.Left) <= tolerance) links[i] = new NavPortal(p.Neighbour, p.Left, q.Right);
                else if (Flat.Distance(q.Right, p.Left) <= tolerance) links[i] = new NavPortal(p.Neighbour, q.Left, p.Right);
                else continue;
                links.RemoveAt(j);
                // The grown portal may now meet one already passed over, so the scan restarts from
                // the end; each restart follows a removal, so it terminates.
                j = links.Count;
            }
        return [.. links];
    }
}
