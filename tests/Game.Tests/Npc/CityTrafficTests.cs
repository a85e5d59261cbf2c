using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.CityScene;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Npc;
using Shahar.Game.Vehicles;
using CityBuilder = Shahar.Content.CityScene.CityScene;

namespace Shahar.Game.Tests.Npc;

/// <summary>Traffic in the generated city, driven for a few simulated minutes round the player's start.</summary>
public sealed class CityTrafficTests : GameTest
{
    readonly CityLook look = CityLook.For(1);

    /// <summary>A small traffic car: a kinematic body its agent moves, keeping left on the roads.</summary>
    static SceneObject StandIn()
    {
        var car = new SceneObject("Stand-in Car") { Tag = Shahar.Game.Core.TagName.CAR };
        car.AddComponent<RigidBody>().IsKinematic = true;
        car.AddComponent<BoxCollider>().Size = new Vector3(1.7f, 1.5f, 3.8f);
        var agent = car.AddComponent<NavAgent>();
        agent.DrivesLikeCar = true;
        agent.AreaMask = NavArea.Drivable;
        agent.LaneOffset = 1.75f;
        agent.Radius = 0.9f;
        agent.Speed = 10f;
        car.AddComponent<NPCCarController>();
        car.AddComponent<CarHealth>();
        return car;
    }

    [Fact]
    public void Cars_drive_round_their_loops_in_the_left_lane_on_the_road_and_queue_instead_of_running_into_each_other()
    {
        Build(scene =>
        {
            new CityBuilder(Runtime, 1).Build(scene);
            CityBuilder.AddTrafficGenerators(scene, look.Layout, [StandIn()]);
        });
        // Far enough that whole loops round the start stay in range, so their cars can go all the way round.
        var generators = Scene.Objects.Select(o => o.GetComponent<CarGeneretor>()).OfType<CarGeneretor>().ToList();
        foreach (var generator in generators) generator.carSpawnDistance = 300f;
        var mesh = NavMesh.Current!;
        var advances = new Dictionary<NPCCarController, (int Count, int Last)>();
        var close = new Dictionary<(NPCCarController, NPCCarController), int>();
        var cars = new List<NPCCarController>();
        // Three minutes at 30 frames a second.
        for (int frame = 0; frame < 3 * 60 * 30; frame++)
        {
            Runtime.Frame(1f / 30f);
            cars.Clear();
            foreach (var generator in generators)
            {
                if (Component.Alive(generator.car) && generator.car!.GetComponent<NPCCarController>() is { IsLive: true } car) cars.Add(car);
            }
            foreach (var car in cars)
            {
                var at = car.Transform.Position;
                Assert.True(mesh.FindNearest(at, 0.05f, NavArea.Drivable, out _), $"a car left the road at {at}");
                if (frame % 15 == 0) AssertKeepsLeft(car);
                var (count, last) = advances.GetValueOrDefault(car);
                if (car.CurrentroadTrackId != last) advances[car] = (count + 1, car.CurrentroadTrackId);
            }
            for (int i = 0; i < cars.Count; i++)
            {
                for (int j = i + 1; j < cars.Count; j++)
                {
                    var pair = (cars[i], cars[j]);
                    if (Vector3.Distance(cars[i].Transform.Position, cars[j].Transform.Position) >= 3.5f) continue;
                    close[pair] = close.GetValueOrDefault(pair) + 1;
                    // A car may spawn into a passing one; they part within moments.
                    Assert.True(close[pair] < 60, $"two cars stayed on top of each other at {cars[i].Transform.Position}");
                }
            }
        }
        Assert.Empty(Runtime.Errors);
        int round = advances.Values.Count(v => v.Count >= 4);
        Assert.True(round >= 10, $"only {round} cars drove round their loop");
    }

    /// <summary>Along a road away from the crossroads, a car is left of its middle.</summary>
    void AssertKeepsLeft(NPCCarController car)
    {
        var at = car.Transform.Position;
        var heading = car.Transform.Forward;
        foreach (var road in look.Layout.Roads)
        {
            var offset = at - road.Start;
            float along = Vector3.Dot(offset, road.Direction);
            var across = offset - road.Direction * along;
            if (along < 20f || along > road.Length - 20f || across.Length() > road.Width * 0.5f) continue;
            if (MathF.Abs(Vector3.Dot(heading, road.Direction)) < 0.95f) return;
            var left = new Vector3(-heading.Z, 0f, heading.X);
            Assert.True(Vector3.Dot(across, left) > 0.5f, $"a car drives on the right at {at}");
            return;
        }
    }
}
