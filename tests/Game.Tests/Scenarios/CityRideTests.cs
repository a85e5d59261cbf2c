using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Game.Vehicles;
using Shahar.Engine.Input;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Core;
using Shahar.Game.Player;

namespace Shahar.Game.Tests.Scenarios;

/// <summary>The real city played on the keyboard: walk to the bike parked by the start, ride round the block through the traffic, get off.</summary>
public sealed class CityRideTests : CityKeyboardTest
{
    readonly SceneObject bike;
    readonly MotorbikePhysics physics;

    public CityRideTests()
    {
        bike = Scene.Find(Shahar.Content.CityScene.CityScene.ParkedBikesName)!.Transform.Children[0].SceneObject;
        physics = bike.GetComponent<MotorbikePhysics>()!;
    }

    [Fact]
    public void He_takes_the_parked_bike_rides_round_the_block_through_the_traffic_stops_and_gets_off()
    {
        // From the parking spot behind the bike up to its kerb side.
        WalkTo(Layout.Site(SiteNames.BikeParking).Position, 0.8f);
        WalkTo(bike.Transform.Find(CarDoorTag.LEFTEXIT)!.Position, 0.8f);
        Frames(5);
        Assert.True(PlayerSensor.PlayerIsNearByCar, $"he stands at {Player.Transform.Position}, the bike at {bike.Transform.Position}, the site {Layout.Site(SiteNames.BikeParking).Position}");
        TapE();
        Assert.True(PlayerController.PlayerInACar);
        Assert.Equal(TagName.PLAYERCAR, bike.Tag);

        float fastest = RideRound(LoopNear(bike.Transform.Position));
        Assert.InRange(fastest * 3.6f, 40f, 60f);

        Hold(Key.S);
        while (physics.Speed > 0.3f) Frames(1);
        Hold();
        Frames(30);
        TapE();
        Assert.False(PlayerController.PlayerInACar);
        Assert.True(Player.ActiveSelf);
        Assert.Equal(TagName.CAR, bike.Tag);
        Assert.Empty(Runtime.Errors);
    }

    /// <summary>Once round the loop from the stretch nearest the bike, upright, awake and on the road all the way; the top speed.</summary>
    float RideRound(RoadLoop loop)
    {
        var driver = new ButtonDriver(loop.Waypoints);
        driver.StartNear(bike.Transform.Position);
        float fastest = 0f;
        bool offTheKerb = false;
        Key? last = null;
        for (int frame = 0; driver.Passed < 4; frame++)
        {
            Assert.True(frame < 60 * 90, $"the lap took too long: {driver.Passed} corners, at {bike.Transform.Position} facing {bike.Transform.Forward} at {physics.SpeedKmh} km/h holding {string.Join("", Held)}");
            var (pedal, steer) = driver.Keys(bike.Transform.Position, bike.Transform.Forward, physics.Speed, ClearAhead());
            Hold(pedal, steer);
            Frames(1);
            var at = bike.Transform.Position;
            // A key held since the last frame reaches the bike every physics step, and a bike being ridden never falls asleep.
            if (pedal == Key.W && last == Key.W) Assert.Equal(1f, physics.Throttle);
            last = pedal;
            Assert.False(physics.Body!.IsSleeping, $"the bike fell asleep at {at} holding {string.Join("", Held)}");
            Assert.True(bike.Transform.Up.Y > 0.9f, $"the bike tipped to {bike.Transform.Up} at {at}");
            // Off the kerb, then on the carriageway all the way round.
            bool onRoad = NavMesh.Current!.FindNearest(at, 1f, NavArea.Road | NavArea.Crossing, out _);
            Assert.True(onRoad || !offTheKerb, $"off the road at {at}");
            offTheKerb |= onRoad;
            fastest = MathF.Max(fastest, physics.Speed);
        }
        return fastest;
    }

    /// <summary>The metres free in front of the bike at the height of the cars' bodies, as far as the rider looks.</summary>
    float ClearAhead()
    {
        const float sight = 30f;
        var forward = Flat(bike.Transform.Forward);
        var eye = bike.Transform.Position + Vector3.UnitY * 0.8f;
        return Physics.RayCast(eye, forward, out var hit, sight, ignore: bike) ? hit.Distance : sight;
    }
}
