/*
 * Checks when a traffic car's trigger volume stops its agent, sounds its horn and switches itself
 * off. TaxiAndPlayer builds the taxi with the sensor as its child and returns the player object,
 * leaving the agent, horn and volume in fields. The tests move that object by setting its position
 * and step frames, so that triggers and distance checks can respond. The horn's playback time
 * shows whether it was started again or left running.
 */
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
    NavAgent agent = null!;
    AudioSource horn = null!;
    Collider volume = null!;

    /// <summary>A traffic car at the origin facing +Z, its sensor volume 2.5 to 5.5 m ahead, and a player's body or car.</summary>
    SceneObject TaxiAndPlayer(string playerTag, Vector3 playerAt, Vector3 playerSize)
    {
        // Filled inside the build callback, which has to run before the return below.
        SceneObject player = null!;
        Build(_ =>
        {
            var car = Create("taxi", TagName.CAR);
            car.AddComponent<RigidBody>().IsKinematic = true;
            agent = car.AddComponent<NavAgent>();
            horn = car.AddComponent<AudioSource>();
            // A long clip, so that horn.Time goes on counting from the last start instead of
            // running out between visits.
            horn.Clip = new AudioClip("horn", new float[441000]);
            var sensor = Create("sensor", TagName.CARSENSOR, car.Transform);
            sensor.Transform.LocalPosition = new Vector3(0, 0, 4);
            volume = sensor.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            ((BoxCollider)volume).Size = new Vector3(2, 2, 3);
            sensor.AddComponent<CarSensor>();
            player = Create("player", playerTag);
            var body = player.AddComponent<RigidBody>();
            body.IsKinematic = true;
            player.AddComponent<BoxCollider>().Size = playerSize;
            player.Transform.Position = playerAt;
        });
        return player;
    }

    [Fact]
    public void The_car_stops_for_the_player_in_front_and_sounds_the_horn_at_most_every_2_seconds()
    {
        var player = TaxiAndPlayer(TagName.PLAYER, new Vector3(0, 0, 20), new Vector3(0.8f, 0.8f, 0.8f));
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
        // The second visit ends 36 frames after the first began. A time above 0.5 shows that the
        // horn was not restarted, although the car did stop again.
        Assert.True(horn.Time > 0.5f);

        Walk(20, 90);
        Walk(4, 3);
        // Another 93 frames take the wait past 2 seconds, so the horn starts afresh and its time
        // is near zero.
        Assert.True(horn.Time < 0.1f);
    }

    [Fact]
    public void The_sensor_rests_far_from_the_player_and_wakes_as_he_comes_near_with_a_gap_between()
    {
        var player = TaxiAndPlayer(TagName.PLAYER, new Vector3(0, 0, 80), new Vector3(0.8f, 0.8f, 0.8f));
        GameManager.MainPlayer = player;
        // Halfway between the two distances, with 4 added because the sensor sits 4 m ahead of the
        // car's origin. At this spot the sensor keeps its former state, so the walk visits it once
        // while resting and once while listening.
        float inTheGap = 4f + (CarSensor.WakeDistance + CarSensor.RestDistance) / 2f;
        // Where he stands, from afar and back out again, and whether the sensor listens there.
        (float Z, bool Listens)[] walk =
        [
            (80f, false), (inTheGap, false), (4f + CarSensor.WakeDistance - 1f, true), (inTheGap, true),
            (4f + CarSensor.RestDistance + 1f, false),
        ];
        foreach (var (z, listens) in walk)
        {
            player.Transform.Position = new Vector3(0, 0, z);
            Step(2);
            Assert.True(listens == volume.Enabled, $"at {z} m the sensor {(volume.Enabled ? "listens" : "rests")}");
        }
    }

    [Fact]
    public void The_players_car_driving_through_from_afar_at_speed_is_hooted_at()
    {
        var car = TaxiAndPlayer(TagName.PLAYERCAR, new Vector3(0, 0.9f, 120), new Vector3(1.8f, 1.4f, 4f));
        GameManager.MainPlayer = car;
        Step();
        Assert.False(volume.Enabled);

        // At 40 m/s straight through the sensor volume, and away on the other side.
        bool stopped = false;
        // Each frame moves the car by 40 * FrameTime metres, so the sensor must wake early enough
        // to catch it before it has passed.
        for (float z = 120f; z > -60f; z -= 40f * FrameTime)
        {
            car.Transform.Position = new Vector3(0, 0.9f, z);
            Step();
            // Collects the stop over the whole drive, since the agent is moving again by the end.
            stopped |= agent.IsStopped;
        }

        Assert.True(stopped);
        Assert.True(horn.IsPlaying);
        Assert.False(agent.IsStopped);
        Assert.False(volume.Enabled);
    }
}
