/*
 * Checks paths, nearest points, rays and random points on a NavMesh against places in Town whose
 * coordinates give the expected numbers. The tests share the mesh that Town builds once, so they
 * must only query it; the L-shaped path test builds its own. xUnit makes a new instance of the
 * class for each test case, so the corners list starts empty, and FindPath fills it for
 * Town.StaysOn and the distance checks to read. The mask passed to a query decides which polygons
 * count as ground for it.
 */
using System.Numerics;
using Shahar.Engine.Navigation;

namespace Shahar.Engine.Tests.Navigation;

public class NavMeshQueryTests
{
    readonly NavMesh mesh = Town.Mesh;
    readonly List<Vector3> corners = [];

    [Fact]
    public void A_walk_across_town_goes_round_the_buildings_and_crosses_roads_only_at_crossings()
    {
        Assert.True(mesh.FindPath(Town.SouthOfFirstBlock, Town.SouthOfParkBlock, NavArea.Walkable, corners, 0.4f));

        Assert.Equal(Town.SouthOfFirstBlock, corners[0]);
        Assert.Equal(Town.SouthOfParkBlock, corners[^1]);
        Assert.True(corners.Count > 2, "the straight line runs through a building");
        Assert.True(Town.StaysOn(mesh, corners, NavArea.Walkable));
        // Even with all areas allowed the straight line leaves the mesh, because buildings are
        // holes in it and not polygons of another area.
        Assert.False(Town.StaysOn(mesh, [Town.SouthOfFirstBlock, Town.SouthOfParkBlock], NavArea.All));
        float length = 0;
        for (int i = 1; i < corners.Count; i++) length += Vector3.Distance(corners[i - 1], corners[i]);
        // Round the block's corner and over two crossings, some 62 m; a detour round another block would be far longer.
        Assert.InRange(length, Vector3.Distance(Town.SouthOfFirstBlock, Town.SouthOfParkBlock), 66f);
    }

    [Fact]
    public void A_drive_keeps_to_roads_and_crossings()
    {
        Assert.True(mesh.FindPath(Town.SouthRoad, Town.EastRoad, NavArea.Drivable, corners, 2f));
        Assert.True(Town.StaysOn(mesh, corners, NavArea.Drivable));
        // Going east along the south road from x 20 must pass the crossing strip at x 31 to 34, so
        // a mask of Road alone has to fail.
        Assert.False(Town.StaysOn(mesh, corners, NavArea.Road), "the drive passes over crossings");
    }

    [Fact]
    public void A_path_in_the_open_is_a_straight_line_and_round_a_corner_it_keeps_its_clearance()
    {
        var builder = new NavMeshBuilder();
        // An L of eleven 2 m squares: east along z in [0,2], then north along x in [20,22].
        for (int i = 0; i < 10; i++) Town.Rect(builder, 2 * i, 0, 2 * i + 2, 2, NavArea.Footpath);
        // The column starts at z 0, so its first square is the corner of the L and shares the edge
        // x = 20 with the last square of the row.
        for (int i = 0; i < 5; i++) Town.Rect(builder, 20, 2 * i, 22, 2 * i + 2, NavArea.Footpath);
        var l = builder.Build();

        Assert.True(l.FindPath(new Vector3(1, 0, 1), new Vector3(19, 0, 1.5f), NavArea.Walkable, corners));
        // The way passes through ten squares, yet the shared edges between them must add no
        // corners: only start and end remain.
        Assert.Equal([new Vector3(1, 0, 1), new Vector3(19, 0, 1.5f)], corners);

        Assert.True(l.FindPath(new Vector3(1, 0, 1), new Vector3(21, 0, 9), NavArea.Walkable, corners, 0.5f));
        Assert.True(Town.StaysOn(l, corners, NavArea.Walkable));
        // It hugs the inside corner at (20, 2), but not closer than about the clearance.
        var inside = new Vector3(20, 0, 2);
        float closest = float.MaxValue;
        // Measured to whole segments, since the closest approach may lie between two corners.
        for (int i = 1; i < corners.Count; i++) closest = MathF.Min(closest, DistanceToSegment(inside, corners[i - 1], corners[i]));
        Assert.InRange(closest, 0.3f, 0.75f);
    }

    /// <summary>
    /// Each row spoils one end only. The point high above is right over a footpath, so height alone
    /// refuses it; the island is walkable ground with no connection to the town; the road point is
    /// on the mesh but outside the Walkable mask, 4 m from the nearest footpath.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> Unreachable => new()
    {
        { "inside a building", Town.SouthOfFirstBlock, Town.InsideFirstBuilding },
        { "on an island", Town.SouthOfFirstBlock, Town.OnTheIsland },
        { "from high above", new Vector3(20, 30, 9.5f), Town.SouthOfParkBlock },
        { "far outside", Town.SouthOfFirstBlock, new Vector3(-500, 0, 9) },
        { "beyond any grid", new Vector3(-1e30f, 0, 1e30f), Town.SouthOfFirstBlock },
        { "not a number", Town.SouthOfFirstBlock, new Vector3(float.NaN, 0, 0) },
        { "infinitely far", new Vector3(float.PositiveInfinity, 0, 0), Town.SouthOfFirstBlock },
        { "on the road", Town.SouthOfFirstBlock, new Vector3(20, 0, 4) },
    };

    [Theory]
    [MemberData(nameof(Unreachable))]
    public void A_path_to_or_from_nowhere_is_refused_and_leaves_no_corners(string where, Vector3 start, Vector3 end)
    {
        // A leftover corner shows that a refused search clears the list and does not merely add
        // nothing.
        corners.Add(Vector3.One);
        Assert.False(mesh.FindPath(start, end, NavArea.Walkable, corners), where);
        Assert.Empty(corners);
        // A refusal must also come back as false, without throwing, when there is no list to
        // clear.
        Assert.False(mesh.FindPath(start, end, NavArea.Walkable, null!));
    }

    [Fact]
    public void Nearest_points_keep_to_the_mask_and_the_distance()
    {
        // The building's middle is 9 m from the footpaths round it.
        Assert.False(mesh.FindNearest(Town.InsideFirstBuilding, 8.9f, NavArea.All, out _));
        Assert.True(mesh.FindNearest(Town.InsideFirstBuilding, 9.1f, NavArea.All, out var near));
        // The footpaths at x = 11 and z = 11 are both exactly 9 m away, so only area and distance
        // are checked, not which of the two points was found.
        Assert.Equal(NavArea.Footpath, near.Area);
        Assert.Equal(9f, Vector3.Distance(near.Position, Town.InsideFirstBuilding), 1e-3f);

        Assert.True(mesh.FindNearest(Town.SouthRoad, 10f, NavArea.Walkable, out var kerb));
        Assert.Equal(8f, kerb.Position.Z, 1e-3f);
        // The query point floats half a metre up, within the 1 m limit, and the answer must be
        // dropped onto the surface at y 0.
        Assert.True(mesh.FindNearest(Town.SouthRoad + new Vector3(0, 0.5f, 0), 1f, NavArea.Road, out var onRoad));
        Assert.Equal(Town.SouthRoad, onRoad.Position);
        Assert.False(mesh.FindNearest(Town.SouthRoad, 100f, NavArea.None, out _));
        Assert.True(mesh.FindNearest(new Vector3(-1e4f, 0, 5), float.PositiveInfinity, NavArea.Road, out var farthest));
        Assert.Equal(new Vector3(0, 0, 5), farthest.Position);
        // The square of 1e30 does not fit in a float, so this asks only that the search still
        // finds something.
        Assert.True(mesh.FindNearest(new Vector3(-1e30f, 0, 5), float.PositiveInfinity, NavArea.Road, out _));
    }

    [Fact]
    public void A_line_over_the_ground_stops_at_a_building_but_not_along_the_footpath()
    {
        Assert.True(mesh.FindNearest(Town.SouthOfFirstBlock, NavArea.Walkable, out var start));
        // Raycast returns true when the ground ends before the target, and the hit is where it
        // ends: here the building's face at z = 11.
        Assert.True(mesh.Raycast(start, Town.InsideFirstBuilding, NavArea.Walkable, out var hit));
        Assert.Equal(11f, hit.Position.Z, 1e-3f);
        Assert.Equal(20f, hit.Position.X, 1e-3f);

        // False means the target was reached, and the out value then holds the target's place.
        Assert.False(mesh.Raycast(start, new Vector3(33, 0, 9.5f), NavArea.Walkable, out var end));
        Assert.Equal(33f, end.Position.X, 1e-3f);
        // Walking west the footpath row ends at a crossing, then the crossing ends at the town's edge.
        Assert.True(mesh.Raycast(start, new Vector3(-5, 0, 9), NavArea.Walkable, out var edge));
        Assert.Equal(0f, edge.Position.X, 1e-3f);
        // Without crossings in the mask the same line stops where the footpath row begins, at x =
        // 8.
        Assert.True(mesh.Raycast(start, new Vector3(-5, 0, 9), NavArea.Footpath, out var kerb));
        Assert.Equal(8f, kerb.Position.X, 1e-3f);
    }

    [Fact]
    public void Random_points_fall_on_the_ground_of_the_mask()
    {
        var random = new Random(7);
        // Town lays 66 walkable rectangles and the park is one of them. Picking rectangles evenly
        // would put only about 300 / 66, or 5, points in it, so the range below holds only when
        // larger ground is picked more often.
        int inPark = 0;
        for (int i = 0; i < 300; i++)
        {
            Assert.True(mesh.RandomPoint(NavArea.Walkable, random, out var p));
            Assert.NotEqual(NavArea.Road, p.Area);
            Assert.True(mesh.Polygons[p.Polygon].Contains(p.Position));
            if (p.Area == NavArea.Park) inPark++;
        }
        // The park is about 400 of the 1800 or so square metres people can walk on.
        Assert.InRange(inPark, 40, 100);
        // Town has no polygon of this area, so there is nothing to pick from.
        Assert.False(mesh.RandomPoint(NavArea.WaterEdge, random, out _));
    }

    /// <summary>
    /// Projects p onto the line through a and b and clamps the result to the segment. With a at x
    /// 0, b at x 4 and p at x 6, t is 1.5, clamped to 1, and the distance is 2. The ends must
    /// differ, or the division gives NaN.
    /// </summary>
    static float DistanceToSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }
}
