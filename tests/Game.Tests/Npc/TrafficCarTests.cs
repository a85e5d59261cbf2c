using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Npc;

/// <summary>A city traffic car on a straight road, meeting the player on foot and at the wheel of a car.</summary>
public sealed class TrafficCarTests : GameTest
{
    NPCCarController traffic = null!;
    SceneObject player = null!;

    /// <summary>A road northwards, 8 m wide and 1 km long, on solid ground; the traffic car's generator at its south end.</summary>
    void BuildRoad()
    {
        var builder = new NavMeshBuilder();
        for (int z = 0; z < 1000; z += 50)
            builder.AddPolygon([new(-4, 0, z), new(4, 0, z), new(4, 0, z + 50), new(-4, 0, z + 50)], NavArea.Road);
        Runtime.Navigation = builder.Build();
        Build(scene =>
        {
            var ground = Create("Ground");
            var floor = ground.AddComponent<BoxCollider>();
            floor.Size = new Vector3(40, 1, 1000);
            floor.Center = new Vector3(0, -0.5f, 500);
            player = Create("Player", TagName.PLAYER);
            player.Transform.Position = new Vector3(-30, 0, 0);
            player.AddComponent<CharacterMover>();
            GameManager.MainPlayer = player;
            var generator = Create("Car Generator").AddComponent<CarGeneretor>();
            generator.Transform.Position = new Vector3(-1.75f, 0, 5);
            generator.CarsOrBike = [VehicleTemplates.Traffic[0]];
            generator.carSpawnDistance = 400f;
            generator.roadTrack = [.. Enumerable.Range(0, 4).Select(i => Create($"Road Path {i}").Transform)];
            for (int i = 0; i < 4; i++) generator.roadTrack[i].Position = new Vector3(-1.75f, 0, 900 + 20 * i);
        });
        Step(2);
        traffic = Scene.FindAll<NPCCarController>().Single();
    }

    [Fact]
    public void A_traffic_car_stops_for_the_player_in_its_way_hoots_and_drives_on_when_he_steps_aside()
    {
        BuildRoad();
        player.Transform.Position = new Vector3(-1.75f, 0, 60);
        var sensor = traffic.GetComponentInChildren<CarSensor>()!;

        Step(60 * 12);

        float front = traffic.Transform.Position.Z + traffic.navMeshAgent!.Length * 0.5f;
        Assert.InRange(60f - front, 0.3f, 7f);
        Assert.True(traffic.NPCCurrentSpeed < 0.01f);
        // It hooted when it met him (the time since starts at 20).
        Assert.InRange(sensor.audioCurrentPlayTime, 0.1f, 12f);

        // Stepping up to its bumper, he stays in its way and his own sensor offers him the car.
        var own = Create("Car Sensor");
        own.Transform.SetParent(player.Transform, false);
        var volume = own.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Center = new Vector3(0, 1.3f, 0);
        volume.Size = new Vector3(2.4f, 1.4f, 2.4f);
        own.AddComponent<PlayerSensor>();
        player.Transform.Position = new Vector3(-1.75f, 0, front + 0.8f);
        Step(30);
        Assert.True(traffic.NPCCurrentSpeed < 0.01f);
        Assert.True(PlayerSensor.PlayerIsNearByCar);

        player.Transform.Position = new Vector3(-30, 0, 60);
        Step(60 * 3);
        Assert.True(traffic.NPCCurrentSpeed > 0.5f);
        Assert.True(traffic.Transform.Position.Z > 65f);
    }

    [Fact]
    public void The_players_car_shoves_the_traffic_car_it_drives_into_and_cannot_drive_through_it()
    {
        BuildRoad();
        Step(60 * 6);
        var car = Component.Spawn(VehicleTemplates.Parked(VehicleKind.Sedan, 0), traffic.Transform.Position + new Vector3(0, 0, 60), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        car.Tag = TagName.PLAYERCAR;
        Step();
        car.GetComponent<GetInACar>()!.Enabled = false;
        car.GetComponent<RigidBody>()!.IsKinematic = false;
        car.GetComponent<CarController>()!.Enabled = true;
        car.GetComponent<CarDriverInput>()!.Enabled = true;
        VehicleSimpleInput.v = 1;

        var knock = traffic.GetComponent<CarKnock>()!;
        float closest = float.MaxValue;
        bool shoved = false;
        for (int frame = 0; frame < 60 * 10; frame++)
        {
            Step();
            closest = MathF.Min(closest, car.Transform.Position.Z - traffic.Transform.Position.Z);
            shoved |= knock.Knocked;
        }

        // Nose to nose: the driven car dents in for a moment, and never gets through.
        float noses = 0.5f * (traffic.navMeshAgent!.Length + 4.4f);
        Assert.True(closest > noses - 1f, $"the cars came {closest} m apart");
        Assert.True(shoved);

        // Let go, both come to rest; the traffic car stands again and drives on.
        VehicleSimpleInput.v = 0;
        Step(60 * 8);
        Assert.False(knock.Knocked);
        Assert.True(traffic.GetComponent<RigidBody>()!.IsKinematic);
        Assert.True(traffic.navMeshAgent.IsActiveAndEnabled);
    }
}
