/*
 * Puts walking and driving queries to the navigation mesh held by the city look, without loading a
 * scene. Start and goal points come from the layout, and the mesh answers through FindNearest,
 * IsConnected and FindPath. A path found is written to the corners list, which Along turns into
 * closely spaced points so that whole stretches are checked and not just the turns.
 */
using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.CityScene;
using Shahar.Engine.Navigation;

namespace Shahar.Game.Tests.CityScene;

/// <summary>The navigation mesh the city scene sets, queried as pedestrians and cars will.</summary>
public class CityNavMeshTests
{
    // The scene tests use the same seed, so the look is made once for all of them.
    readonly CityLook look = CityLook.For(1);
    /// <summary>
    /// Filled by FindPath. xUnit makes a new instance of the class for each test case, so no
    /// corners carry over from another one.
    /// </summary>
    readonly List<Vector3> corners = [];

    CityLayout Layout => look.Layout;
    NavMesh Mesh => look.NavMesh;

    [Fact]
    public void Every_footpath_polygon_is_reachable_on_foot_from_the_player_start()
    {
        var start = Layout.Site(SiteNames.PlayerStart).Position;
        Assert.True(Mesh.FindNearest(start, 0.5f, NavArea.Walkable, out _), "the player starts on walkable ground");

        var cut = Mesh.Polygons.Where(p => p.Area == NavArea.Footpath && !Mesh.IsConnected(start, p.Centre, NavArea.Walkable)).ToList();

        Assert.True(cut.Count == 0, $"{cut.Count} footpath polygons cannot be reached, e.g. {string.Join("; ", cut.Take(3).Select(p => p.Centre))}");
        // The mesh must have one polygon for each layout polygon. The test of surface kinds relies
        // on this when it uses one index for both lists.
        Assert.Equal(Layout.NavPolygons.Count, Mesh.PolygonCount);
    }

    [Fact]
    public void A_walk_across_the_city_keeps_out_of_buildings_and_off_the_road_except_at_crossings()
    {
        var west = Layout.Footpaths.MinBy(f => f.Area.MinX)!.Area.Centre(0.15f);
        var east = Layout.Footpaths.MaxBy(f => f.Area.MaxX)!.Area.Centre(0.15f);

        Assert.True(Mesh.FindPath(west, east, NavArea.Walkable, corners, clearance: 0.3f));

        // Measured on the path itself and not on the points asked for, so a path that stops short
        // fails.
        Assert.True(corners[^1].X - corners[0].X > 1200f);
        var footprints = Layout.Buildings.Select(b => b.Footprint).ToList();
        var roads = Mesh.Polygons.Where(p => p.Area == NavArea.Road).ToList();
        // Corners alone would not show a straight stretch that cuts through a building or over a
        // road, so the path is sampled at every unit of length.
        foreach (var point in Along(corners, 1f))
        {
            Assert.True(Mesh.FindNearest(point, 0.05f, NavArea.Walkable, out _), $"{point} is off the walkable ground");
            Assert.DoesNotContain(roads, r => r.Contains(point));
            Assert.DoesNotContain(footprints, f => Inside(f, point));
        }
    }

    [Fact]
    public void A_car_drives_from_one_corner_of_the_city_to_the_other_on_roads_and_crossings_only()
    {
        var roads = Layout.Roads.Where(r => r.CarriesTraffic).ToList();
        // The smallest and largest X + Z pick opposite corners of the map: (-600, -600) gives
        // -1200 and (600, 600) gives 1200, while the other two corners give 0.
        var from = roads.MinBy(r => r.Middle.X + r.Middle.Z)!.Middle;
        var to = roads.MaxBy(r => r.Middle.X + r.Middle.Z)!.Middle;

        Assert.True(Mesh.FindPath(from, to, NavArea.Drivable, corners, clearance: 1.5f));

        Assert.True(Vector3.Distance(corners[0], corners[^1]) > 1000f);
        foreach (var point in Along(corners, 2f))
            Assert.True(Mesh.FindNearest(point, 0.05f, NavArea.Drivable, out _), $"{point} is off the road");
    }

    /// <summary>
    /// NaN is the odd case here: it compares false with every number, so a plain test for being out
    /// of range would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5000f)]
    [InlineData(-800f, 0f, 100f)]
    [InlineData(float.NaN, 0f, 0f)]
    public void A_destination_off_the_mesh_fails_without_throwing(float x, float y, float z)
    {
        var start = Layout.Site(SiteNames.PlayerStart).Position;

        Assert.False(Mesh.FindPath(start, new Vector3(x, y, z), NavArea.Walkable, corners));
        Assert.Empty(corners);
    }

    [Fact]
    public void The_middle_of_a_large_building_is_not_on_the_mesh()
    {
        // The largest footprint puts the centre well away from the walls, so the 0.5 search radius
        // does not reach the ground outside.
        var building = Layout.Buildings.Where(b => b.District == DistrictKind.Town).MaxBy(b => b.Footprint.Width * b.Footprint.Depth)!;

        Assert.False(Mesh.FindNearest(building.Footprint.Centre, 0.5f, NavArea.All, out _));
        Assert.False(Mesh.FindPath(Layout.Site(SiteNames.PlayerStart).Position, building.Footprint.Centre, NavArea.Walkable, corners));
    }

    [Theory]
    [InlineData(SurfaceKind.Footpath, NavArea.Footpath)]
    [InlineData(SurfaceKind.Road, NavArea.Road)]
    [InlineData(SurfaceKind.Crossing, NavArea.Crossing)]
    [InlineData(SurfaceKind.Park, NavArea.Park)]
    [InlineData(SurfaceKind.LakeSteps, NavArea.WaterEdge)]
    public void Each_kind_of_surface_becomes_its_area(SurfaceKind kind, NavArea area)
    {
        Assert.Equal(area, CityNavigation.AreaOf(kind));
        // Finds the first layout polygon of the kind and reads the mesh polygon at the same index.
        // First throws if the city has no such surface, which fails the case too.
        int i = Layout.NavPolygons.Select((p, n) => (p, n)).First(x => x.p.Kind == kind).n;
        Assert.Equal(area, Mesh.Polygons[i].Area);
    }

    static bool Inside(Footprint f, Vector3 p)
    {
        // The offset is measured along the building's own axes, so turned buildings work as well.
        // Each half size is cut by 0.05 so that touching a wall is not inside: with a width of 10,
        // a point 4.9 across passes that test and one at 4.96 does not.
        var local = p - f.Centre;
        return MathF.Abs(Vector3.Dot(local, f.Across)) < f.Width * 0.5f - 0.05f && MathF.Abs(Vector3.Dot(local, f.Forward)) < f.Depth * 0.5f - 0.05f;
    }

    /// <summary>Points every step metres along a path of corners.</summary>
    static IEnumerable<Vector3> Along(List<Vector3> path, float step)
    {
        for (int i = 0; i + 1 < path.Count; i++)
        {
            // A leg of 2.5 with a step of 1 gives points at 0, 1 and 2, and the next leg starts at
            // its own corner. A leg of length 0 gives none, so there is no division by zero.
            float length = Vector3.Distance(path[i], path[i + 1]);
            for (float s = 0f; s < length; s += step) yield return Vector3.Lerp(path[i], path[i + 1], s / length);
        }
        // The loop stops short of each leg's end, so the last corner is added here. The path must
        // have at least one corner.
        yield return path[^1];
    }
}
