/*
 * Checks when and where the rider leaves the bike, and that its sound ends with the ride. Every
 * test mounts first, then requests the exit or causes death. Crates placed on the exit points
 * decide which side is free.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class GetOutABikeTests : BikeFixture
{
    [Fact]
    public void A_request_at_1_2_waits_and_at_0_9_the_rider_steps_off_at_the_left_side_leaving_a_silent_parked_bike()
    {
        BuildBikeStreet();
        Mount();
        VehicleSimpleInput.MoveForward();
        Step(30);
        VehicleSimpleInput.VMovingStop();
        Assert.True(BikeSounds());
        Manager.GetOut();
        for (int i = 0; i < 5; i++)
        {
            // Set again before every frame so the bike cannot slow down by itself and let the
            // waiting request through.
            BikeBody.Velocity = new Vector3(0f, 0f, 1.2f);
            Step();
        }
        AssertRidden(true);

        // No second request is made; the one already pending takes effect once the speed is low
        // enough.
        BikeBody.Velocity = new Vector3(0f, 0f, 0.9f);
        Step(2);

        AssertRidden(false);
        Assert.Equal(BikeChild(CarDoorTag.LEFTEXIT).Transform.Position, PlayerObject.Transform.Position);
        Assert.False(BikeSounds());
        Assert.Null(BikeGet<BulletAudio>().m_HighAccel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_right_side_and_the_death_dismounts_silence_the_bike_too(bool death)
    {
        BuildBikeStreet();
        Mount();
        var crate = Create("crate");
        // Blocks the left exit, which is used when free, so the rider must come off on the right.
        crate.Transform.Position = BikeChild(CarDoorTag.LEFTEXIT).Transform.Position;
        crate.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 2f, 0.6f);
        Step(3);
        if (death)
        {
            // Far above the 1.2 at which a request still waits, which shows that a death dismount
            // does not depend on speed.
            BikeBody.Velocity = new Vector3(0f, 0f, 12f);
            GameManager.MainPlayerHealth = 0;
        }
        else Manager.GetOut();
        Step(2);

        AssertRidden(false);
        Assert.Equal(BikeChild(CarDoorTag.RIGHTEXIT).Transform.Position, PlayerObject.Transform.Position);
        Assert.False(BikeSounds());
    }

    [Fact]
    public void With_both_sides_blocked_the_rider_stays_on_and_the_request_waits()
    {
        BuildBikeStreet();
        Mount();
        foreach (var side in new[] { CarDoorTag.LEFTEXIT, CarDoorTag.RIGHTEXIT })
        {
            var crate = Create($"crate {side}");
            crate.Transform.Position = BikeChild(side).Transform.Position;
            crate.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 2f, 0.6f);
        }
        Step(3);
        Manager.GetOut();
        Step(5);

        AssertRidden(true);
        // The flag stays set, so the request is still pending while both exits are blocked.
        Assert.True(GameManager.GetOut_);
    }
}
