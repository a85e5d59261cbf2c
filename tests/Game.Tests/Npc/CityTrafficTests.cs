using System.Numerics;
using Shahar.Content;
using Shahar.Content.CityScene;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Game.Npc;

namespace Shahar.Game.Tests.Npc;

/// <summary>Traffic in the generated city, driven for a few simulated minutes round the player's start.</summary>
public sealed class CityTrafficTests : GameTest
{
    readonly CityLook look = CityLook.For(1);

    [Fact]
    public void Cars_drive_round_their_loops_in_the_left_lane_on_the_road_and_queue_instead_of_running_into_each_other()
    {
        // The same draw of cars every run.
        GameRandom.Seed(5);
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        // Far enough that whole loops round the start stay in range, so their cars can go all the way round.
        var generators = Scene.Objects.Select(o => o.GetComponent<CarGeneretor>()).OfType<CarGeneretor>().ToList();
        foreach (var generator in generators) generator.carSpawnDistance = 250f;
        var mesh = NavMesh.Current!;
        var advances = new Dictionary<NPCCarController, (int Count, int Last)>();
        var close = new Dictionary<(NPCCarController, NPCCarController), int>();
        var cars = new List<NPCCarController>();
        // Two and a half minutes at 30 frames a second.
        for (int frame = 0; frame < 150 * 30; frame++)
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
                    // Nose to tail, half a metre into each other.
                    float touching = 0.5f * (cars[i].GetComponent<NavAgent>()!.Length + cars[j].GetComponent<NavAgent>()!.Length) - 0.5f;
                    if (Vector3.Distance(cars[i].Transform.Position, cars[j].Transform.Position) >= touching) continue;
                    close[pair] = close.GetValueOrDefault(pair) + 1;
                    // A car may spawn into a passing one (a bus takes a few seconds to fall back behind it).
                    Assert.True(close[pair] < 120, $"{cars[i].Name} and {cars[j].Name} stayed on top of each other at {cars[i].Transform.Position}");
                }
            }
        }
        Assert.Empty(Runtime.Errors);
        int round = advances.Values.Count(v => v.Count >= 4);
        Assert.True(round >= 20, $"only {round} cars drove round their loop");
    }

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
