using System.Numerics;
using Shahar.Engine.Navigation;

namespace Shahar.Engine.Tests.Navigation;

/// <summary>
/// A small grid town, 76 m square: roads round the edge and through the middle, footpaths round four blocks
/// (three buildings, which are holes, and a park), zebra crossings where footpaths meet roads, and a
/// footpath island far away. Footpath rows run the whole side of a block, so their long edges meet the
/// short edges of the crossing strips and of the footpath columns: T-junctions.
/// </summary>
public static class Town
{
    public enum Band { Road, Path, Block }

    // Along each axis: road, path, block, path, road, path, block, path, road.
    static readonly (Band Kind, float From, float To)[] bands =
    [
        (Band.Road, 0, 8), (Band.Path, 8, 11), (Band.Block, 11, 31), (Band.Path, 31, 34), (Band.Road, 34, 42),
        (Band.Path, 42, 45), (Band.Block, 45, 65), (Band.Path, 65, 68), (Band.Road, 68, 76),
    ];

    public static readonly Vector3 SouthOfFirstBlock = new(20, 0, 9.5f);
    public static readonly Vector3 SouthOfParkBlock = new(55, 0, 43.5f);
    public static readonly Vector3 InsideFirstBuilding = new(20, 0, 20);
    public static readonly Vector3 InThePark = new(55, 0, 55);
    public static readonly Vector3 OnTheIsland = new(205, 0, 205);
    public static readonly Vector3 SouthRoad = new(20, 0, 4);
    public static readonly Vector3 EastRoad = new(72, 0, 55);

    static NavMesh? mesh;

    /// <summary>Built once for the test run, as the game builds its mesh once per run.</summary>
    public static NavMesh Mesh => mesh ??= Build();

    public static NavMesh Build()
    {
        var builder = new NavMeshBuilder();
        for (int zi = 0; zi < bands.Length; zi++)
        {
            for (int xi = 0; xi < bands.Length; xi++)
            {
                var (xKind, x0, x1) = bands[xi];
                var (zKind, z0, z1) = bands[zi];
                switch (xKind, zKind)
                {
                    case (Band.Block, Band.Block):
                        if (xi == 6 && zi == 6) Rect(builder, x0, z0, x1, z1, NavArea.Park);
                        break;
                    case (Band.Road, Band.Road):
                    case (Band.Road, Band.Block):
                    case (Band.Block, Band.Road):
                        Rect(builder, x0, z0, x1, z1, NavArea.Road);
                        break;
                    case (Band.Road, Band.Path):
                        // People cross along X here: two strips, each half the footpath's width.
                        float zm = (z0 + z1) / 2;
                        Rect(builder, x0, z0, x1, zm, NavArea.Crossing);
                        Rect(builder, x0, zm, x1, z1, NavArea.Crossing);
                        break;
                    case (Band.Path, Band.Road):
                        float xm = (x0 + x1) / 2;
                        Rect(builder, x0, z0, xm, z1, NavArea.Crossing);
                        Rect(builder, xm, z0, x1, z1, NavArea.Crossing);
                        break;
                    case (Band.Path, Band.Block):
                        Rect(builder, x0, z0, x1, z1, NavArea.Footpath);
                        break;
                    case (Band.Path, Band.Path) when bands[xi - 1].Kind == Band.Road:
                        // One footpath row along the whole side of the block: path, block, path.
                        Rect(builder, x0, z0, bands[xi + 2].To, z1, NavArea.Footpath);
                        break;
                }
            }
        }
        Rect(builder, 200, 200, 210, 210, NavArea.Footpath);
        return builder.Build();
    }

    /// <summary>An axis-aligned rectangle, given clockwise seen from above to show that the order does not matter.</summary>
    public static int Rect(NavMeshBuilder builder, float x0, float z0, float x1, float z1, NavArea area, float y = 0) =>
        builder.AddPolygon([new(x0, y, z0), new(x0, y, z1), new(x1, y, z1), new(x1, y, z0)], area);

    /// <summary>True when every point along the path, every quarter metre, lies on a polygon of the mask.</summary>
    public static bool StaysOn(NavMesh navMesh, IReadOnlyList<Vector3> corners, NavArea mask, float slack = 0.01f)
    {
        for (int i = 0; i + 1 < corners.Count; i++)
        {
            var a = corners[i];
            var b = corners[i + 1];
            int steps = Math.Max(1, (int)(Vector3.Distance(a, b) / 0.25f));
            for (int s = 0; s <= steps; s++)
                if (!navMesh.FindNearest(Vector3.Lerp(a, b, s / (float)steps), slack, mask, out _)) return false;
        }
        return true;
    }
}
