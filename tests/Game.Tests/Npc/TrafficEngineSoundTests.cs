using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Npc;

/// <summary>Ten traffic cars driving north up a straight road, 20 m apart, past the player standing at its side.</summary>
public sealed class TrafficEngineSoundTests : GameTest
{
    readonly List<NPCCarController> cars = [];
    SceneObject player = null!;

    void BuildRoad()
    {
        var builder = new NavMeshBuilder();
        for (int z = -50; z < 1000; z += 50)
            builder.AddPolygon([new(-4, 0, z), new(4, 0, z), new(4, 0, z + 50), new(-4, 0, z + 50)], NavArea.Road);
        Runtime.Navigation = builder.Build();
        Build(scene =>
        {
            var ground = Create("Ground").AddComponent<BoxCollider>();
            ground.Size = new Vector3(40, 1, 1100);
            ground.Center = new Vector3(0, -0.5f, 450);
            player = Create("Player", TagName.PLAYER);
            player.Transform.Position = new Vector3(-10, 0, 0);
            GameManager.MainPlayer = player;
            for (int i = 0; i < 10; i++)
                Component.Spawn(VehicleTemplates.Traffic[0], new Vector3(-1.75f, 0, 10 + 20 * i), Quaternion.Identity);
        });
        Step();
        cars.AddRange(Scene.FindAll<NPCCarController>().OrderBy(c => c.Transform.Position.Z));
        foreach (var car in cars) Assert.True(car.navMeshAgent!.SetDestination(new Vector3(-1.75f, 0, 990)));
    }

    /// <summary>True when the car's engine source plays its traffic loop.</summary>
    static bool PlaysItsLoop(NPCCarController car) =>
        car.GetComponent<AudioSource>() is { IsPlaying: true } source && source.Clip == car.engineLoop;

    [Fact]
    public void Only_the_nearest_moving_cars_play_their_engine_and_a_car_that_stops_or_is_taken_falls_silent()
    {
        BuildRoad();
        Step(60);
        Assert.All(cars, c => Assert.True(c.navMeshAgent!.Velocity.Length() > 2f));
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i < NPCCarController.AudibleEngines), cars.Select(PlaysItsLoop));

        // The nearest stops: it falls silent and the next one along is heard in its place.
        var stopped = cars[0];
        stopped.navMeshAgent!.IsStopped = true;
        Step(60 * 4);
        Assert.False(PlaysItsLoop(stopped));
        Assert.Equal(NPCCarController.AudibleEngines, cars.Count(PlaysItsLoop));
        Assert.True(PlaysItsLoop(cars[NPCCarController.AudibleEngines]));

        // The player takes a moving one: its traffic loop stops and the entry rules' idle clip plays instead.
        var taken = cars.First(c => PlaysItsLoop(c));
        var sounds = taken.GetComponent<SoundManager>()!;
        player.Transform.Position = taken.Transform.Position + new Vector3(-2f, 0, 0);
        GameManager.GetIn_ = true;
        Step(2);
        GameManager.GetIn_ = false;
        Assert.True(PlayerController.PlayerInACar);
        Assert.False(taken.EngineHeard);
        Assert.True(sounds.isCarIdle);
        Assert.True(taken.GetComponent<AudioSource>() is { IsPlaying: true } source && source.Clip == sounds.idleSounds[0]);
    }
}
