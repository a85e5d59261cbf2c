/*
 * Checks when and where the player leaves a car: on request once it is slow enough, at once on
 * death, and before the car is wrecked. Each test enters with GetIn, and Manager.GetOut then
 * raises a request that stays pending until speed and doors allow it. Walls placed on the exits
 * decide the door. Leaving hands the car back from GetOutACar to GetInACar and makes the body
 * kinematic, except in a wreck, where both components end up off and the body is left loose.
 */
using System.Numerics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class GetOutACarTests : VehicleFixture
{
    [Fact]
    public void A_request_at_1_5_waits_and_the_player_leaves_by_the_left_door_once_the_car_is_down_to_1()
    {
        BuildStreet();
        GetIn();
        Manager.GetOut();
        // The velocity is written again before each frame, so the car cannot slow below the limit
        // by itself while the request waits.
        for (int i = 0; i < 5; i++)
        {
            Body.Velocity = new Vector3(1.5f, 0, 0);
            Step();
        }
        AssertDriven(true);

        // The pending request is served at this speed without a second GetOut call.
        Body.Velocity = new Vector3(1f, 0, 0);
        Step();

        AssertDriven(false);
        var door = Child(CarDoorTag.LEFTEXIT).Transform.Position;
        Assert.Equal(door, PlayerObject.Transform.Position);
        Assert.Equal(door, Rig.Transform.Position);
        Assert.True(CarGet<GetInACar>().Enabled);
        Assert.False(CarGet<GetOutACar>().Enabled);
    }

    [Fact]
    public void The_left_car_stays_still_and_cannot_be_pushed()
    {
        BuildStreet();
        GetIn();
        Manager.GetOut();
        Step(3);
        var parked = CarObject.Transform.Position;

        Body.Velocity = new Vector3(4, 0, 3);
        Step(10);

        Assert.True(Body.IsKinematic);
        Assert.Equal(Vector3.Zero, Body.Velocity);
        // The push has a speed of 5, which is 0.083 in one frame and 0.83 in ten. The bound allows
        // a single frame of travel before the hold takes effect.
        Assert.InRange(Vector3.Distance(parked, CarObject.Transform.Position), 0f, 0.11f);
    }

    /// <summary>
    /// Left is preferred whenever it is free, even if right is free too. With both blocked there is
    /// no door, written as null, and the test then clears the walls.
    /// </summary>
    [Theory]
    [InlineData(false, false, CarDoorTag.LEFTEXIT)]
    [InlineData(true, false, CarDoorTag.RIGHTEXIT)]
    [InlineData(false, true, CarDoorTag.LEFTEXIT)]
    [InlineData(true, true, null)]
    public void The_player_leaves_by_the_first_free_door_and_waits_while_both_are_blocked(bool leftBlocked, bool rightBlocked, string? door)
    {
        BuildStreet();
        GetIn();
        var walls = new List<SceneObject>();
        if (leftBlocked) walls.Add(Wall(CarDoorTag.LEFTEXIT));
        if (rightBlocked) walls.Add(Wall(CarDoorTag.RIGHTEXIT));
        // Gives the exits' triggers frames in which to notice the walls before the request is
        // made.
        Step(3);

        Manager.GetOut();
        Step(3);

        if (door is null)
        {
            AssertDriven(true);
            Assert.True(GameManager.GetOut_);
            // GetOut_ is still raised, so clearing the walls is enough to let the player out, and
            // by the left door again.
            walls.ForEach(Component.Destroy);
            Step(3);
            door = CarDoorTag.LEFTEXIT;
        }
        AssertDriven(false);
        Assert.Equal(Child(door).Transform.Position, PlayerObject.Transform.Position);
    }

    [Fact]
    public void Dying_at_the_wheel_puts_the_player_out_at_any_speed_and_drops_a_get_in_request()
    {
        BuildStreet();
        GetIn();
        // Far above the speed of 1 that an ordinary request waits for.
        Body.Velocity = new Vector3(0, 0, 20);
        // Raised by hand so that the check below can see it dropped.
        GameManager.GetIn_ = true;
        GameManager.MainPlayerHealth = 0;
        Step();

        AssertDriven(false);
        Assert.False(GameManager.GetIn_);
        Assert.Equal(Child(CarDoorTag.LEFTEXIT).Transform.Position, PlayerObject.Transform.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_car_wrecked_under_the_player_puts_him_out_first_even_with_both_doors_blocked(bool blocked)
    {
        BuildStreet();
        GetIn();
        if (blocked)
        {
            Wall(CarDoorTag.LEFTEXIT);
            Wall(CarDoorTag.RIGHTEXIT);
        }
        Step(3);

        var health = CarGet<CarHealth>();
        health.carCurrentHelth = 0;
        // No frame runs between this call and the checks, so the player must be put out inside
        // carDestroy itself. With both doors blocked he still lands at the left one.
        health.carDestroy();

        Assert.False(PlayerController.PlayerInACar);
        Assert.True(PlayerObject.ActiveSelf);
        Assert.Equal(Child(CarDoorTag.LEFTEXIT).Transform.Position, PlayerObject.Transform.Position);
        Assert.Equal((false, false), (CarGet<GetInACar>().Enabled, CarGet<GetOutACar>().Enabled));
        Assert.False(Body.IsKinematic);

        // 200 frames pass the 3 seconds after which the wreck is removed. By then MainPlayer must
        // be the player, not the destroyed car.
        Step(200);
        Assert.True(CarObject.IsDestroyed);
        Assert.Same(PlayerObject, GameManager.MainPlayer);
    }
}
