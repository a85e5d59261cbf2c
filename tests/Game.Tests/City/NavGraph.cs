using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Game.Tests.City;

/// <summary>
/// Which navigation polygons are neighbours: two polygons touch when edges of theirs lie on one line on the
/// plan and overlap by more than a few centimetres (shared edges and T-junctions alike).
/// </summary>
public sealed class NavGraph
{
    const float MinOverlap = 0.05f;
    readonly List<int>[] neighbours;

    public NavGraph(IReadOnlyList<SurfacePiece> polygons)
    {
        Polygons = polygons;
        neighbours = new List<int>[polygons.Count];
        for (int i = 0; i < polygons.Count; i++) neighbours[i] = [];
        var lines = new Dictionary<(long, long), List<(float From, float To, int Polygon)>>();
        for (int i = 0; i < polygons.Count; i++)
        {
            var v = polygons[i].Vertices;
            for (int k = 0; k < v.Count; k++)
            {
                var p = new Vector2(v[k].X, v[k].Z);
                var q = new Vector2(v[(k + 1) % v.Count].X, v[(k + 1) % v.Count].Z);
                var d = Vector2.Normalize(q - p);
                if (d.X < -1e-4f || MathF.Abs(d.X) <= 1e-4f && d.Y < 0f) d = -d;
                var n = new Vector2(-d.Y, d.X);
                var key = ((long)MathF.Round(MathF.Atan2(d.Y, d.X) * 10000f), (long)MathF.Round(Vector2.Dot(n, p) * 100f));
                float a = Vector2.Dot(d, p), b = Vector2.Dot(d, q);
                if (!lines.TryGetValue(key, out var list)) lines[key] = list = [];
                list.Add((MathF.Min(a, b), MathF.Max(a, b), i));
            }
        }
        foreach (var list in lines.Values)
        {
            list.Sort((x, y) => x.From.CompareTo(y.From));
            for (int i = 0; i < list.Count; i++)
            {
                for (int j = i + 1; j < list.Count && list[j].From < list[i].To - MinOverlap; j++)
                {
                    if (list[i].Polygon == list[j].Polygon) continue;
                    neighbours[list[i].Polygon].Add(list[j].Polygon);
                    neighbours[list[j].Polygon].Add(list[i].Polygon);
                }
            }
        }
    }

    public IReadOnlyList<SurfacePiece> Polygons { get; }

    public IReadOnlyList<int> Neighbours(int polygon) => neighbours[polygon];

    /// <summary>Every polygon reachable from the start by stepping only onto polygons the filter lets through.</summary>
    public HashSet<int> Reach(int start, Func<SurfacePiece, bool> through)
    {
        var seen = new HashSet<int> { start };
        var queue = new Queue<int>([start]);
        while (queue.TryDequeue(out int p))
        {
            foreach (int n in neighbours[p])
            {
                if (through(Polygons[n]) && seen.Add(n)) queue.Enqueue(n);
            }
        }
        return seen;
    }

    /// <summary>The first polygon that holds the point on the plan and passes the filter, -1 for none.</summary>
    public int At(Vector3 point, Func<SurfacePiece, bool> filter)
    {
        for (int i = 0; i < Polygons.Count; i++)
        {
            if (filter(Polygons[i]) && Polygons[i].Contains(point.X, point.Z)) return i;
        }
        return -1;
    }
}
