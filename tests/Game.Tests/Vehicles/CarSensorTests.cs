using System.Numerics;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class CarSensorTests : GameTest
{
    [Fact]
    public void The_car_stops_for_the_player_in_front_and_sounds_the_horn_at_most_every_2_seconds()
    {
        SceneObject player = null!;
        NavAgent agent = null!;
        AudioSource horn = null!;
        Build(_ =>
        {
            var car = Create("taxi", TagName.CAR);
            car.AddComponent<RigidBody>().IsKinematic = true;
            agent = car.AddComponent<NavAgent>();
            horn = car.AddComponent<AudioSource>();
            horn.Clip = new AudioClip("horn", new float[441000]);
            var sensor = Create("sensor", TagName.CARSENSOR, car.Transform);
            sensor.Transform.LocalPosition = new Vector3(0, 0, 4);
            var volume = sensor.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(2, 2, 3);
            sensor.AddComponent<CarSensor>();
            player = Create("player", TagName.PLAYER);
            player.AddComponent<RigidBody>().IsKinematic = true;
            player.AddComponent<SphereCollider>().Radius = 0.4f;
            player.Transform.Position = new Vector3(0, 0, 20);
        });
        Step(2);

        void Walk(float z, int frames)
        {
            player.Transform.Position = new Vector3(0, 0, z);
            Step(frames);
        }

        Walk(4, 3);
        Assert.True(agent.IsStopped);
        Assert.True(horn.IsPlaying);
        Walk(20, 30);
        Assert.False(agent.IsStopped);
        Walk(4, 3);
        Assert.True(agent.IsStopped);
        Assert.True(horn.Time > 0.5f);

        Walk(20, 90);
        Walk(4, 3);
        Assert.True(horn.Time < 0.1f);
    }
}
