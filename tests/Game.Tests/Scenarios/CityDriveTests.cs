using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Input;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Scenarios;

/// <summary>The real city played on the keyboard: walk to the parked car by the start, get in, drive round its block, get out.</summary>
public sealed class CityDriveTests : CityKeyboardTest
{
    readonly SceneObject car;

    public CityDriveTests()
    {
        var start = Layout.Site(SiteNames.PlayerStart).Position;
        car = Scene.Find(Shahar.Content.CityScene.CityScene.ParkedCarsName)!.Transform.Children
            .MinBy(c => Vector3.DistanceSquared(c.Position, start))!.SceneObject;
    }

    [Theory]
    [InlineData(false, CarDoorTag.LEFTEXIT)]
    [InlineData(true, CarDoorTag.RIGHTEXIT)]
    public void He_walks_to_the_parked_car_drives_round_its_block_stops_and_gets_out(bool leftBlocked, string exit)
    {
        var door = car.Transform.Find(CarDoorTag.LEFTEXIT)!.Position;
        // Along the kerb from behind the car: the footpath's edge is no way in.
        WalkTo(door - car.Transform.Forward * 5f, 1f);
        WalkTo(door, 1.2f);
        Frames(5);
        Assert.True(PlayerSensor.PlayerIsNearByCar);
        TapE();
        Assert.True(PlayerController.PlayerInACar);
        Assert.Equal(TagName.PLAYERCAR, car.Tag);

        float fastest = DriveRound(LoopNear(car.Transform.Position));
        Assert.InRange(fastest * 3.6f, 40f, 60f);

        // By the braking, not the distance: the speed he comes out of the last corner at depends on the traffic.
        float braking = Stop();
        Assert.InRange(braking, 1.4f, 5.6f);

        if (leftBlocked)
        {
            var crate = Scene.CreateObject("crate");
            crate.Transform.Position = car.Transform.Find(CarDoorTag.LEFTEXIT)!.Position;
            crate.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1.2f, 0.6f);
            Frames(3);
        }
        TapE();
        Assert.False(PlayerController.PlayerInACar);
        Assert.True(Player.ActiveSelf);
        Assert.Equal(TagName.CAR, car.Tag);
        var at = car.Transform.Find(exit)!.Position;
        Assert.True(Vector3.Distance(at, Player.Transform.Position) < 0.3f, $"he stands at {Player.Transform.Position}, not at {exit} {at}");
        Assert.Empty(Runtime.Errors);
    }

    /// <summary>Once round the loop from the stretch the car stands on, upright and on the carriageway all the way; the top speed.</summary>
    float DriveRound(RoadLoop loop)
    {
        var driver = new ButtonDriver(loop.Waypoints);
        driver.StartNear(car.Transform.Position);
        var physics = car.GetComponent<CarPhysicsController>()!;
        float fastest = 0f;
        for (int frame = 0; driver.Passed < 4; frame++)
        {
            Assert.True(frame < 60 * 90, $"the lap took too long: {driver.Passed} corners, at {car.Transform.Position} facing {car.Transform.Forward} at {physics.SpeedKmh} km/h holding {string.Join("", Held)}");
            var (pedal, steer) = driver.Keys(car.Transform.Position, car.Transform.Forward, physics.Speed);
            Hold(pedal, steer);
            Frames(1);
            var at = car.Transform.Position;
            Assert.True(car.Transform.Up.Y > 0.9f, $"the car tipped to {car.Transform.Up} at {at}");
            Assert.True(NavMesh.Current!.FindNearest(at, 1f, NavArea.Road | NavArea.Crossing, out _), $"off the road at {at}");
            fastest = MathF.Max(fastest, physics.Speed);
        }
        return fastest;
    }

    /// <summary>Brakes to a standstill; the metres it took.</summary>
    /// <summary>Brakes to a stop; the mean deceleration, in metres per second squared.</summary>
    float Stop()
    {
        var physics = car.GetComponent<CarPhysicsController>()!;
        var from = car.Transform.Position;
        float speed = physics.Speed;
        Hold(Key.S);
        while (physics.Speed > 0.3f) Frames(1);
        Hold();
        Frames(30);
        return speed * speed / (2f * Vector3.Distance(from, car.Transform.Position));
    }
}
