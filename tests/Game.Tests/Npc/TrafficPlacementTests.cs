/*
 * Checks the traffic generators and parked cars that the city builder adds against the layout and
 * navigation mesh they were built from. Each test hands the builder an empty template, collects
 * what it placed and compares positions with road loops, spawn points and roads. On and Across
 * turn a point into distances along and across a road, which the parking test uses to find a car's
 * road and its side.
 */
using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.CityScene;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Game.Npc;
using CityBuilder = Shahar.Content.CityScene.CityScene;

namespace Shahar.Game.Tests.Npc;

/// <summary>Where the city puts its traffic generators, their tracks and the parked cars.</summary>
public sealed class TrafficPlacementTests : GameTest
{
    /// <summary>
    /// Layout and mesh must come from the same look, since positions taken from one are looked up
    /// in the other.
    /// </summary>
    readonly CityLook look = CityLook.For(1);

    CityLayout Layout => look.Layout;

    [Fact]
    public void Every_loop_has_generators_in_its_northbound_lane_with_the_corner_ahead_first()
    {
        Runtime.Navigation = look.NavMesh;
        var template = new SceneObject("Car");
        Build(scene => CityBuilder.AddTrafficGenerators(scene, Layout, [template]));
        var generators = Scene.Objects.Select(o => o.GetComponent<CarGeneretor>()).OfType<CarGeneretor>().ToList();

        var start = Layout.Site(SiteNames.PlayerStart).Position;
        Assert.InRange(generators.Count(g => Vector3.Distance(g.Transform.Position, start) <= CityBuilder.TrafficDistance), 6, 30);
        foreach (var loop in Layout.RoadLoops)
        {
            // A generator is matched to its loop by its first track point, the loop's third
            // waypoint, compared exactly.
            var own = generators.Where(g => g.roadTrack[0].Position == loop.Waypoints[2]).ToList();
            Assert.NotEmpty(own);
            foreach (var g in own)
            {
                // A car starts between waypoints 1 and 2 and heads for 2, so the track is the
                // loop's order rotated to begin there and to end with the corner behind it.
                Assert.Equal([loop.Waypoints[2], loop.Waypoints[3], loop.Waypoints[0], loop.Waypoints[1]], g.roadTrack.Select(w => w.Position));
                Assert.All(g.roadTrack, w => Assert.NotNull(w.SceneObject.GetComponent<RoadPath>()));
                var at = g.Transform.Position;
                // A car spawns facing north: up this side, towards the first corner.
                Assert.Equal(loop.Waypoints[1].X, at.X, 0.01f);
                // Generators keep at least 10 m from both corners of their side.
                Assert.InRange(at.Z, loop.Waypoints[1].Z + 10f, loop.Waypoints[2].Z - 10f);
                Assert.True(look.NavMesh.FindNearest(at, 0.01f, NavArea.Drivable, out _));
                Assert.Equal(CityBuilder.TrafficDistance, g.carSpawnDistance);
                Assert.Same(template, Assert.Single(g.CarsOrBike));
            }
        }
    }

    [Fact]
    public void Parked_cars_stand_at_main_road_kerbs_out_of_the_traffic_one_of_them_near_the_player()
    {
        Runtime.Navigation = look.NavMesh;
        var template = new SceneObject("Car");
        Build(scene =>
        {
            CityBuilder.AddTrafficGenerators(scene, Layout, [template]);
            // The generators are added as well, so that the distance between them and the parked
            // cars can be checked below.
            CityBuilder.AddParkedCars(scene, Layout, _ => template);
        });
        var parked = Scene.Find(CityBuilder.ParkedCarsName)!.Transform.Children;
        var spots = Layout.SpawnPointsOf(SpawnKind.ParkedCar).ToList();
        var generators = Scene.Objects.Select(o => o.GetComponent<CarGeneretor>()).OfType<CarGeneretor>().Select(g => g.Transform.Position).ToList();

        Assert.InRange(parked.Count, 10, 40);
        var start = Layout.Site(SiteNames.PlayerStart).Position;
        Assert.Contains(parked, p => Vector3.Distance(p.Position, start) < 50f);
        foreach (var car in parked)
        {
            // Each car stands exactly on one of the layout's parking spots, though not every spot
            // needs a car.
            Assert.Single(spots, s => s.Position == car.Position);
            // Traffic on a main road takes the inner lane, next to the middle; the kerb is on the left of the way it goes.
            var road = Layout.Roads.Single(r => r.Kind == RoadKind.MainRoad && On(r, car.Position));
            // The car stands at least 5 m from the middle and 0.9 m inside the road's edge; on a
            // road 14 m wide that leaves 5 to 6.1 m.
            Assert.InRange(Across(road, car.Position), 5f, road.Width * 0.5f - 0.9f);
            // A quarter turn of the heading on the ground: facing (0, 0, 1) gives (-1, 0, 0) as
            // left.
            var left = new Vector3(-car.Forward.Z, 0f, car.Forward.X);
            // Taking away the part that runs along the road leaves the offset from the middle
            // line, whose sign against left tells which kerb the car is at.
            var fromMiddle = car.Position - road.Start - road.Direction * Vector3.Dot(car.Position - road.Start, road.Direction);
            Assert.True(Vector3.Dot(left, fromMiddle) > 0f, $"the car at {car.Position} faces the wrong way");
            Assert.True(MathF.Abs(Vector3.Dot(car.Forward, road.Direction)) > 0.999f);
            Assert.True(look.NavMesh.FindNearest(car.Position, 0.01f, NavArea.Road, out _));
            Assert.DoesNotContain(parked, other => other != car && Vector3.Distance(other.Position, car.Position) < 150f);
            Assert.DoesNotContain(generators, g => Vector3.Distance(g, car.Position) < 6f);
            Assert.DoesNotContain(Layout.Sites.Values, site => Vector3.Distance(site.Position, car.Position) < 6f);
        }
    }

    /// <summary>
    /// True for a point between the road's two ends and within half its width. The direction has to
    /// be of unit length for the distance along it to be in metres.
    /// </summary>
    static bool On(RoadSegment road, Vector3 point)
    {
        float along = Vector3.Dot(point - road.Start, road.Direction);
        return along >= 0f && along <= road.Length && Across(road, point) <= road.Width * 0.5f;
    }

    /// <summary>
    /// The upward part of the cross product is the sideways distance, and height plays no part in
    /// it. With direction (0, 0, 1) and an offset of (3, 0, 10) it is 3.
    /// </summary>
    static float Across(RoadSegment road, Vector3 point) => MathF.Abs(Vector3.Cross(road.Direction, point - road.Start).Y);
}
