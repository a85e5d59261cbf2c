using System.Collections.Concurrent;
using System.Collections.ObjectModel;
using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

/// <summary>The ground that agents walk and drive on: convex polygons with kinds of ground, joined by portals.</summary>
/// <remarks>
/// Immutable once built, and safe to share between scene loads, runtimes and threads: queries keep their
/// working memory per thread. Build it once per run with <see cref="NavMeshBuilder"/>.
/// </remarks>
public sealed partial class NavMesh
{
    readonly NavPolygon[] polygons;
    readonly NavGrid grid;
    readonly ConcurrentDictionary<NavArea, int[]> islands = new();
    readonly ConcurrentDictionary<NavArea, AreaTable> areaTables = new();

    internal NavMesh(NavPolygon[] polygons, NavGrid grid, float snapDistance)
    {
        this.polygons = polygons;
        this.grid = grid;
        SnapDistance = MathF.Max(0f, snapDistance);
        Polygons = Array.AsReadOnly(polygons);
    }

    /// <summary>The mesh of the current run (<see cref="Runtime.Navigation"/>); agents without their own use it.</summary>
    public static NavMesh? Current => Runtime.Current?.Navigation;

    /// <summary>Every polygon, by index.</summary>
    public ReadOnlyCollection<NavPolygon> Polygons { get; }

    /// <summary>Number of polygons.</summary>
    public int PolygonCount => polygons.Length;

    /// <summary>How far off the mesh a point may lie and still count as on it, for paths and agents.</summary>
    public float SnapDistance { get; }

    /// <summary>The closest point on a polygon of the mask within a distance; false when there is none.</summary>
    public bool FindNearest(Vector3 point, float maxDistance, NavArea areaMask, out NavPoint nearest)
    {
        nearest = default;
        if (!Flat.IsFinite(point) || !(maxDistance >= 0f) || polygons.Length == 0 || areaMask == NavArea.None) return false;
        var search = NavSearch.For(this);
        int stamp = search.NextStamp();
        int column = grid.ColumnOf(point.X);
        int row = grid.RowOf(point.Z);
        // The farthest ring that still reaches into the grid, and the farthest the distance allows.
        int farthest = Math.Max(Math.Max(Math.Abs(column), Math.Abs(grid.Columns - 1 - column)),
                                Math.Max(Math.Abs(row), Math.Abs(grid.Rows - 1 - row)));
        if (maxDistance / grid.CellSize < farthest) farthest = (int)(maxDistance / grid.CellSize) + 1;

        float best = maxDistance * maxDistance;
        int bestPolygon = -1;
        var bestPoint = Vector3.Zero;
        for (int ring = 0; ring <= farthest; ring++)
        {
            // Every cell of this ring is at least (ring - 1) cells away on the ground.
            float near = (ring - 1) * grid.CellSize;
            if (ring > 1 && near * near > best) break;
            for (int dz = -ring; dz <= ring; dz++)
            {
                int z = row + dz;
                if (z < 0 || z >= grid.Rows) continue;
                int step = dz == -ring || dz == ring ? 1 : Math.Max(1, 2 * ring);
                for (int dx = -ring; dx <= ring; dx += step)
                {
                    int x = column + dx;
                    if (x < 0 || x >= grid.Columns) continue;
                    foreach (int i in grid.Cell(x, z))
                    {
                        if (search.Seen[i] == stamp) continue;
                        search.Seen[i] = stamp;
                        var polygon = polygons[i];
                        if ((polygon.Area & areaMask) == 0 || polygon.BoxDistanceSquared(point) > best) continue;
                        var q = polygon.ClosestPoint(point);
                        float d = Vector3.DistanceSquared(point, q);
                        if (d > best || (d == best && bestPolygon >= 0)) continue;
                        best = d;
                        bestPolygon = i;
                        bestPoint = q;
                    }
                }
            }
        }
        if (bestPolygon < 0) return false;
        nearest = new NavPoint(bestPoint, bestPolygon, polygons[bestPolygon].Area);
        return true;
    }

    /// <summary>The point on the mesh within <see cref="SnapDistance"/> of a point; false when it is off the mesh.</summary>
    public bool FindNearest(Vector3 point, NavArea areaMask, out NavPoint nearest) =>
        FindNearest(point, SnapDistance, areaMask, out nearest);

    internal NavPolygon this[int index] => polygons[index];
}
