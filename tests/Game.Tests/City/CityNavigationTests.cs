/*
 * Checks the generated city plan as a graph of flat polygons, without loading a scene or building
 * a navigation mesh. The city comes in as a class fixture, so the tests here share one instance,
 * and they only read it. NavGraph tells which polygons touch and what can be reached under a
 * filter, while OnSurface tells what lies under a point. The polygon numbers NavGraph returns are
 * indices into layout.NavPolygons, which is how the tests get from a search result back to a
 * surface.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Game.Tests.City;

public class CityNavigationTests(DefaultCity city) : IClassFixture<DefaultCity>
{
    readonly CityLayout layout = city.Layout;

    static bool Walkable(SurfacePiece p) => p.IsWalkable;
    static bool Drivable(SurfacePiece p) => p.IsDrivable;

    [Fact]
    public void Every_footpath_polygon_is_reachable_on_foot_from_the_player_start_without_stepping_on_a_road()
    {
        var start = city.Graph.At(layout.Site(SiteNames.PlayerStart).Position, Walkable);
        // At gives -1 when no walkable polygon holds the point, and Reach would then index its
        // neighbour table with -1, so this has to be checked first.
        Assert.True(start >= 0, "the player starts on a walkable surface");

        var reached = city.Graph.Reach(start, Walkable);

        // Takes in every kind but roads, so parks and lake steps must be reachable too, not just
        // footpaths.
        var cut = Enumerable.Range(0, layout.NavPolygons.Count)
            .Where(i => layout.NavPolygons[i].Kind is not SurfaceKind.Road && !reached.Contains(i))
            .Select(i => layout.NavPolygons[i].Bounds)
            .ToList();
        Assert.True(cut.Count == 0, $"{cut.Count} walkable polygons cannot be reached, e.g. {string.Join("; ", cut.Take(5))}");
        // Reach steps only onto pieces with IsWalkable set, so a road in the result would mean a
        // road piece is marked walkable.
        Assert.DoesNotContain(reached, i => layout.NavPolygons[i].Kind == SurfaceKind.Road);
    }

    [Fact]
    public void A_walk_across_the_city_from_the_west_strip_to_the_east_strip_crosses_roads_only_at_crossings()
    {
        var west = layout.Footpaths.MinBy(f => f.Area.MinX)!.Area.Centre(0.15f);
        var east = layout.Footpaths.MaxBy(f => f.Area.MaxX)!.Area.Centre(0.15f);
        // An end off walkable ground still fails the test: from = -1 throws inside Reach, and to =
        // -1 is never in the reached set.
        int from = city.Graph.At(west, Walkable), to = city.Graph.At(east, Walkable);

        // Roads are left out by kind, so the walk can get over one only where another kind of
        // polygon bridges it.
        var reached = city.Graph.Reach(from, p => p.Kind != SurfaceKind.Road);

        Assert.Contains(to, reached);
        Assert.True(east.X - west.X > 1200f);
    }

    [Fact]
    public void Every_crossing_joins_walkable_ground_on_both_sides_of_a_road()
    {
        for (int i = 0; i < layout.NavPolygons.Count; i++)
        {
            if (layout.NavPolygons[i].Kind != SurfaceKind.Crossing) continue;
            var kinds = city.Graph.Neighbours(i).Select(n => layout.NavPolygons[n].Kind).ToList();
            Assert.Contains(SurfaceKind.Road, kinds);
            // Another crossing piece counts as ground to go on to, so a crossing that adjoins a
            // second one still passes.
            Assert.True(kinds.Count(k => k is SurfaceKind.Footpath or SurfaceKind.Crossing) >= 2,
                $"the crossing at {layout.NavPolygons[i].Bounds} leads nowhere on one side");
        }
    }

    [Fact]
    public void Pedestrian_areas_and_pedestrian_spawns_lie_on_footpaths()
    {
        // Assert.All passes on an empty list, so the areas must first be shown to exist.
        Assert.NotEmpty(layout.PedestrianAreas);
        Assert.All(layout.PedestrianAreas, a => Assert.True(city.OnSurface(a.Centre(), p => p.Kind == SurfaceKind.Footpath), $"{a}"));
        Assert.All(layout.SpawnPointsOf(SpawnKind.Pedestrian), s => Assert.True(city.OnSurface(s.Position, Walkable), $"{s}"));
    }

    [Fact]
    public void The_drivable_surfaces_form_one_network_and_the_roads_one_graph()
    {
        int start = city.Graph.At(layout.Site(SiteNames.MissionSpot(8)).Position, Drivable);
        var reached = city.Graph.Reach(start, Drivable);
        // The reached set holds only drivable polygons, so equal counts mean none was left out.
        Assert.Equal(layout.NavPolygons.Count(Drivable), reached.Count);

        // Breadth-first search over intersections, with roads as the edges. Both ends of each road
        // are offered because the current node may be either one, and seen drops the end already
        // visited.
        var seen = new HashSet<int> { 0 };
        var queue = new Queue<int>([0]);
        while (queue.TryDequeue(out int node))
        {
            foreach (var road in layout.Intersections[node].Roads)
            {
                foreach (int next in (ReadOnlySpan<int>)[layout.Roads[road].From, layout.Roads[road].To])
                {
                    if (seen.Add(next)) queue.Enqueue(next);
                }
            }
        }
        Assert.Equal(layout.Intersections.Count, seen.Count);
    }

    [Fact]
    public void Each_road_loop_has_four_waypoints_on_roads_and_a_car_driving_it_stays_on_roads()
    {
        Assert.True(layout.RoadLoops.Count >= 100);
        foreach (var loop in layout.RoadLoops)
        {
            Assert.Equal(4, loop.Waypoints.Count);
            Assert.All(loop.Waypoints, w => Assert.True(city.OnSurface(w, p => p.Kind == SurfaceKind.Road), $"waypoint {w} is off the road"));
            for (int k = 0; k < 4; k++)
            {
                var a = loop.Waypoints[k];
                var b = loop.Waypoints[(k + 1) % 4];
                // Samples each side about every 2 units: a side of 81 gives 40 steps and 41
                // points, both ends included. Sides must be at least 2 long, since 0 steps would
                // make s / steps NaN.
                int steps = (int)(Vector3.Distance(a, b) / 2f);
                for (int s = 0; s <= steps; s++)
                {
                    var at = Vector3.Lerp(a, b, s / (float)steps);
                    Assert.True(city.OnSurface(at, Drivable), $"the loop round {loop.Around} leaves the road at {at}");
                }
            }
        }
    }

    [Fact]
    public void Loops_go_round_their_block_keeping_left_in_the_kerb_lane()
    {
        foreach (var loop in layout.RoadLoops)
        {
            var w = loop.Waypoints;
            float area = 0f;
            // The shoelace sum, twice the signed area with X and Z as the axes. For (0,0), (10,0),
            // (10,10), (0,10) it adds 0 + 100 + 100 + 0 = 200; the reverse order gives -200.
            for (int k = 0; k < 4; k++) area += w[k].X * w[(k + 1) % 4].Z - w[(k + 1) % 4].X * w[k].Z;
            Assert.True(area > 0f, "anticlockwise on the map, so the block is always on the left");
            Assert.True(loop.Around.Contains(loop.Around.CentreX, loop.Around.CentreZ));
            var inner = PlanRect.Bounding(w);
            // The two halves pull opposite ways: the waypoint rectangle must contain the block,
            // and the block must contain that rectangle once inset, so the loop can neither cut
            // into the block nor stray far from it.
            Assert.True(inner.Contains(loop.Around, 6f) && loop.Around.Contains(inner.Inset(12f)), "the loop hugs its block");
        }
    }

    [Fact]
    public void Navigation_polygons_are_convex_anticlockwise_and_do_not_overlap()
    {
        foreach (var p in layout.NavPolygons)
        {
            for (int k = 0; k < p.Vertices.Count; k++)
            {
                var a = p.Vertices[k];
                var b = p.Vertices[(k + 1) % p.Vertices.Count];
                var c = p.Vertices[(k + 2) % p.Vertices.Count];
                // Cross product of two successive edges. For (0,0), (10,0), (10,10) it is 10 * 10
                // - 0 * 0 = 100, a turn the right way. Three vertices in a line give 0 and fail as
                // well.
                float cross = (b.X - a.X) * (c.Z - b.Z) - (b.Z - a.Z) * (c.X - b.X);
                Assert.True(cross > 0f, $"polygon {p.Bounds} turns the wrong way");
            }
        }
        for (int i = 0; i < layout.NavPolygons.Count; i++)
        {
            var p = layout.NavPolygons[i];
            foreach (var q in city.Surfaces.Near(p.Bounds))
            {
                // Near can return the polygon that was asked about, which would count as
                // overlapping itself. It yields items without their numbers, so identity is tested
                // by reference.
                if (ReferenceEquals(p, q)) continue;
                Assert.False(PlanOverlap.Convex(p.Vertices, q.Vertices), $"{p.Kind} {p.Bounds} overlaps {q.Kind} {q.Bounds}");
            }
        }
    }
}
