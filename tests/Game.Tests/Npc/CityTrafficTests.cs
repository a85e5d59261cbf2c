using System.Numerics;
using Shahar.Content;
using Shahar.Content.CityScene;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Game.Npc;

namespace Shahar.Game.Tests.Npc;

/// <summary>Traffic in the generated city, driven for five simulated minutes round the player standing at his start.</summary>
public sealed class CityTrafficTests : GameTest
{
    readonly CityLook look = CityLook.For(1);

    [Fact]
    public void Cars_drive_round_their_loops_in_the_left_lane_never_touch_and_do_not_come_and_go_while_the_player_stands()
    {
        // The same draw of cars every run.
        GameRandom.Seed(5);
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        var generators = Scene.Objects.Select(o => o.GetComponent<CarGeneretor>()).OfType<CarGeneretor>().ToList();
        var mesh = NavMesh.Current!;
        var advances = new Dictionary<NPCCarController, (int Count, int Last)>();
        var cars = new List<NPCCarController>();
        const int Minutes = 5;
        long liveCarFrames = 0;
        // At 30 frames a second.
        for (int frame = 0; frame < Minutes * 60 * 30; frame++)
        {
            Runtime.Frame(1f / 30f);
            cars.Clear();
            foreach (var generator in generators)
            {
                if (Component.Alive(generator.car) && generator.car!.GetComponent<NPCCarController>() is { IsLive: true } car) cars.Add(car);
            }
            liveCarFrames += cars.Count;
            foreach (var car in cars)
            {
                var at = car.Transform.Position;
                Assert.True(mesh.FindNearest(at, 0.05f, NavArea.Drivable, out _), $"a car left the road at {at}");
                if (frame % 15 == 0) AssertKeepsLeft(car);
                var (count, last) = advances.GetValueOrDefault(car);
                if (car.CurrentroadTrackId != last) advances[car] = (count + 1, car.CurrentroadTrackId);
            }
            for (int i = 0; i < cars.Count; i++)
                for (int j = i + 1; j < cars.Count; j++) AssertApart(cars[i], cars[j]);
        }
        Assert.Empty(Runtime.Errors);
        int round = advances.Values.Count(v => v.Count >= 4);
        Assert.True(round >= 10, $"only {round} cars drove round their loop");
        // Every generator in range spawns once at the start; after that cars should live for minutes.
        float live = liveCarFrames / (Minutes * 60f * 30f);
        float spawnsPerCarMinute = generators.Sum(g => g.CarsSpawned) / live / Minutes;
        Assert.True(spawnsPerCarMinute < 1f, $"{spawnsPerCarMinute} spawns a minute for each of {live} cars");
    }

    /// <summary>Two cars' footprints, as boxes round each car's heading, do not overlap.</summary>
    static void AssertApart(NPCCarController a, NPCCarController b)
    {
        var offset = b.Transform.Position - a.Transform.Position;
        if (offset.LengthSquared() > 15f * 15f) return;
        var agentA = a.GetComponent<NavAgent>()!;
        var agentB = b.GetComponent<NavAgent>()!;
        // Separated along some axis of either box: the two forward and the two side directions.
        Span<Vector3> axes = [a.Transform.Forward, a.Transform.Right, b.Transform.Forward, b.Transform.Right];
        foreach (var axis in axes)
        {
            var flat = Vector3.Normalize(new Vector3(axis.X, 0f, axis.Z));
            float reach = Reach(a, agentA, flat) + Reach(b, agentB, flat);
            if (MathF.Abs(Vector3.Dot(offset, flat)) >= reach) return;
        }
        Assert.Fail($"{a.Name} and {b.Name} overlap at {a.Transform.Position} and {b.Transform.Position}");
    }

    /// <summary>Half the car's footprint measured along a direction.</summary>
    static float Reach(NPCCarController car, NavAgent agent, Vector3 along) =>
        MathF.Abs(Vector3.Dot(car.Transform.Forward, along)) * agent.Length * 0.5f +
        MathF.Abs(Vector3.Dot(car.Transform.Right, along)) * agent.Radius;

    /// <summary>Along a road, clear of the crossroads where it turns, a car is left of its middle.</summary>
    void AssertKeepsLeft(NPCCarController car)
    {
        var at = car.Transform.Position;
        var heading = car.Transform.Forward;
        foreach (var road in look.Layout.Roads)
        {
            var offset = at - road.Start;
            float along = Vector3.Dot(offset, road.Direction);
            var across = offset - road.Direction * along;
            if (along < 30f || along > road.Length - 30f || across.Length() > road.Width * 0.5f) continue;
            if (MathF.Abs(Vector3.Dot(heading, road.Direction)) < 0.95f) return;
            var left = new Vector3(-heading.Z, 0f, heading.X);
            Assert.True(Vector3.Dot(across, left) > 0.5f, $"{car.Name} drives on the right at {at}");
            return;
        }
    }
}
