/*
 * Rides the motorbike physics over flat ground and checks its lean, wheelie, speed and stopping
 * distance against ranges. Each test builds its own TestTrack and lets the bike settle for half a
 * second, then alternates Move with single physics steps, so the input is given afresh before each
 * one. StepsWhile drives many of these loops by calling a lambda that both steers and decides
 * whether to go on.
 */
using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Engine.Vehicles;

namespace Shahar.Engine.Tests.Vehicles;

public class MotorbikeRidingTests
{
    [Fact]
    public void Full_lock_slalom_at_60_on_the_keys_keeps_the_bike_upright_leaning_into_each_turn_and_on_its_line()
    {
        using var track = new TestTrack(building: false);
        var bike = track.Bike();
        track.Seconds(0.5f);
        RideUpTo(track, bike, 60f);

        float mostLean = 0f, mostTilt = 0f;
        int leansRight = 0, leansLeft = 0;
        // Two seconds a side: hard left, hard right, five times each, throttle held to keep the pace.
        for (int swing = 0; swing < 10; swing++)
        {
            float side = swing % 2 == 0 ? 1f : -1f;
            // At 0.02 s a step, 100 steps make one side's two seconds, and the ten swings last 20
            // s.
            for (int i = 0; i < 100; i++)
            {
                // The throttle is either full or off, switching at 60 km/h, so the pace is held
                // without a speed controller.
                bike.Move(side, bike.SpeedKmh < 60f ? 1f : 0f, 0f);
                track.Steps();
                mostLean = MathF.Max(mostLean, MathF.Abs(bike.Lean));
                mostTilt = MathF.Max(mostTilt, Roll(bike));
                // Lean counts only on a swing's last step, when the bike has had the full two
                // seconds to go over. A positive side must give a positive lean, so ten
                // alternating swings end at five and five.
                if (i == 99 && side > 0f && bike.Lean > 15f) leansRight++;
                if (i == 99 && side < 0f && bike.Lean < -15f) leansLeft++;
            }
            Assert.Equal(2, Grounded(bike));
        }

        // The body may roll 3 degrees at most while Lean must pass 25, so the lean has to be kept
        // apart from the rigid body's own rotation.
        Assert.InRange(mostTilt, 0f, 3f);
        Assert.InRange(mostLean, 25f, bike.Tuning.MaxLean + 0.01f);
        Assert.Equal((5, 5), (leansRight, leansLeft));
        Assert.InRange(bike.SpeedKmh, 45f, 70f);
    }

    [Fact]
    public void The_bike_pulls_away_with_a_little_wheelie_tops_out_and_brakes_to_a_stop()
    {
        using var track = new TestTrack(building: false);
        var tuning = MotorbikeTuning.Default;
        var bike = track.Bike(tuning);
        track.Seconds(0.5f);

        float mostWheelie = 0f;
        // The lambda runs before each step, so input and peak reading both belong in it. The
        // result is the seconds taken; running into the 10 s limit would fail the range below.
        float toSixty = track.StepsWhile(() =>
        {
            bike.Move(0f, 1f, 0f);
            mostWheelie = MathF.Max(mostWheelie, bike.Wheelie);
            return bike.SpeedKmh < 60f;
        }, 10f);
        Assert.InRange(toSixty, 2f, 6f);
        Assert.InRange(mostWheelie, 2f, tuning.WheelieAngle);

        // The condition is constantly true, so this rides for the full 25 s limit.
        track.StepsWhile(() =>
        {
            bike.Move(0f, 1f, 0f);
            return true;
        }, 25f);
        Assert.InRange(bike.SpeedKmh, tuning.TopSpeedKmh - 10f, tuning.TopSpeedKmh + 1f);
        Assert.InRange(bike.Wheelie, 0f, 0.2f);
        Assert.InRange(MathF.Abs(bike.Transform.Position.X), 0f, 0.5f);

        // Coasting down to 50 km/h first gives the braking a known starting speed. From 13.9 m/s,
        // stopping within 8 to 18 m means an average of about 12 down to 5.4 m/s².
        track.StepsWhile(() =>
        {
            bike.Move(0f, 0f, 0f);
            return bike.SpeedKmh > 50f;
        }, 30f);
        float from = bike.Transform.Position.Z;
        // Braking ends at 0.3 m/s, not at zero, because the same backward input makes a standing
        // bike walk back.
        track.StepsWhile(() =>
        {
            bike.Move(0f, -1f, 0f);
            return bike.Speed > 0.3f;
        }, 10f);
        Assert.InRange(bike.Transform.Position.Z - from, 8f, 18f);
    }

    [Fact]
    public void From_a_standstill_the_backward_input_walks_the_bike_back_slowly()
    {
        using var track = new TestTrack(building: false);
        var bike = track.Bike();
        track.Seconds(0.5f);

        for (int i = 0; i < 150; i++)
        {
            bike.Move(0f, -1f, 0f);
            track.Steps();
        }

        Assert.InRange(bike.SpeedKmh, -bike.Tuning.ReverseTopSpeedKmh - 0.5f, -2f);
        Assert.True(bike.Transform.Position.Z < -1f);
    }

    [Fact]
    public void Switched_off_the_bike_stands_straight_and_lets_its_wheels_go()
    {
        using var track = new TestTrack(building: false);
        var bike = track.Bike();
        track.Seconds(0.5f);
        RideUpTo(track, bike, 40f);
        // One second of full lock gives the bike a lean, so that the zeroes checked after
        // switching off prove a reset.
        for (int i = 0; i < 50; i++)
        {
            bike.Move(1f, 1f, 0f);
            track.Steps();
        }
        Assert.True(bike.Lean > 10f);

        // No step follows this, so the values below must be cleared by the switch itself.
        bike.Enabled = false;

        Assert.Equal((0f, 0f), (bike.Lean, bike.Wheelie));
        Assert.Equal(Quaternion.Identity, bike.Frame!.LocalRotation);
        Assert.Equal((0f, 0f, 0f), (bike.RearWheel!.MotorTorque, bike.FrontWheel!.SteerAngle, bike.Throttle));
    }

    static void RideUpTo(TestTrack track, MotorbikePhysics bike, float kmh) =>
        track.StepsWhile(() =>
        {
            bike.Move(0f, 1f, 0f);
            return bike.SpeedKmh < kmh;
        }, 20f);

    /// <summary>Degrees the body itself rolls from upright.</summary>
    static float Roll(MotorbikePhysics bike)
    {
        // The across vector is level and at right angles to the body's forward, so pitch does not
        // count as roll. A body rolled 30 degrees gives a dot product of 0.5 in size, and the
        // arcsine returns 30. The clamp keeps a rounding error from turning the arcsine into NaN.
        // Forward must not point straight up or down, or there is no across direction.
        var rotation = bike.Body!.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Vector3.Transform(Vector3.UnitZ, rotation)));
        return MathF.Abs(Angles.ToDegrees(MathF.Asin(Math.Clamp(Vector3.Dot(up, across), -1f, 1f))));
    }

    static int Grounded(MotorbikePhysics bike) => (bike.FrontWheel!.IsGrounded ? 1 : 0) + (bike.RearWheel!.IsGrounded ? 1 : 0);
}
