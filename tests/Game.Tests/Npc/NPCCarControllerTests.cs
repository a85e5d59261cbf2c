/*
 * Tests how a traffic car steps through its waypoints, how it reports its speed, and what its
 * generator does once the car is wrecked or taken. Each test spawns a car through a generator and
 * takes the controller from it. The waypoint and wreck tests place the car by hand with Drive,
 * while the speed test lays a road and lets the agent do the driving.
 */
using System.Numerics;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Game.Npc;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Npc;

/// <summary>The traffic driver's waypoints, and what a wreck or a hijack leaves behind.</summary>
public sealed class NPCCarControllerTests : TrafficTest
{
    [Fact]
    public void A_car_heads_for_the_first_four_waypoints_of_a_longer_track_in_turn_advancing_within_50_metres()
    {
        // The waypoints are 200 m apart, so a car within 50 m of one is out of reach of the
        // others.
        var points = Enumerable.Range(0, 6).Select(i => new Vector3(200 * i, 0, 300)).ToArray();
        var generator = Generator(Vector3.Zero, Track(points));
        Step(2);
        var car = generator.car!.GetComponent<NPCCarController>()!;
        Assert.Equal(points[0], car.CarEndPoint);

        var visited = new List<int>();
        for (int leg = 0; leg < 6; leg++)
        {
            var target = points[car.CurrentroadTrackId];
            // Just out of reach, nothing changes; at 50 m it moves on.
            Drive(car, target + new Vector3(0, 0, -50.1f));
            Assert.Equal(target, car.CarEndPoint);
            // Noted before the move to 50 m, which advances the index. Six legs therefore give 0,
            // 1, 2, 3 and then 0, 1 again, although totalRoadTrack still counts all 6 points.
            visited.Add(car.CurrentroadTrackId);
            Drive(car, target + new Vector3(0, 0, -50f));
        }

        Assert.Equal([0, 1, 2, 3, 0, 1], visited);
        Assert.Equal(6, car.totalRoadTrack);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wrecked_or_taken_car_stops_driving_and_leaves_its_generator_without_traffic(bool wrecked)
    {
        var generator = Generator(Vector3.Zero, FarTrack());
        Step(2);
        var car = generator.car!.GetComponent<NPCCarController>()!;
        // The two ways a car leaves traffic: its health marks it dead, or its driver component is
        // switched off.
        if (wrecked) car.GetComponent<CarHealth>()!.carDied = true;
        else car.Enabled = false;

        Drive(car, new Vector3(0, 0, 495));
        Assert.Equal(0, car.CurrentroadTrackId);
        // The player is now 195 m from the car, far past the distance at which a driving car is
        // removed, yet this one must stay.
        Player.Transform.Position = new Vector3(0, 0, 300);
        Step(5);
        Assert.True(Component.Alive(car));

        // Even with the car gone and the player back at the generator, it keeps its busy flag and
        // spawns no successor.
        Component.Destroy(car.SceneObject);
        Player.Transform.Position = Vector3.Zero;
        Step(5);
        Assert.True(generator.CarIsGenerated);
        Assert.Empty(Cars());
    }

    [Fact]
    public void The_speed_is_the_agents_share_of_its_top_speed_on_the_road()
    {
        var mesh = Road();
        Runtime.Navigation = mesh;
        var generator = Generator(new Vector3(0, 0, 5), Track(new(0, 0, 400), new(0, 0, 460), new(0, 0, 520), new(0, 0, 580)));
        Step();
        var car = generator.car!.GetComponent<NPCCarController>()!;

        Step(240);

        var agent = car.navMeshAgent!;
        Assert.True(agent.HasPath);
        // After four seconds the car is near full speed, so the share is close to 1; the upper
        // bound leaves a little room for rounding.
        Assert.InRange(car.NPCCurrentSpeed, 0.9f, 1.01f);
        Assert.Equal(agent.Velocity.Length() / agent.Speed, car.NPCCurrentSpeed, 1e-4f);
        Assert.Equal(car.CarEndPoint, new Vector3(0, 0, 400));
    }

    /// <summary>One straight road northwards, 8 m wide and 1 km long.</summary>
    static NavMesh Road()
    {
        var builder = new NavMeshBuilder();
        // Twenty pieces of 50 m, each sharing its end corners with the next so that the road joins
        // up.
        for (int z = 0; z < 1000; z += 50)
            builder.AddPolygon([new(-4, 0, z), new(4, 0, z), new(4, 0, z + 50), new(-4, 0, z + 50)], NavArea.Road);
        return builder.Build();
    }

    /// <summary>
    /// Moves the player along with the car, since a car left far from him would be removed before
    /// the step could be checked.
    /// </summary>
    void Drive(NPCCarController car, Vector3 to)
    {
        car.Transform.Position = to;
        Player.Transform.Position = to;
        Step();
    }
}
