/*
 * Drives simulated cars on a test track and checks how they accelerate, steer, brake, slide,
 * settle and collide. A test makes its own track, lets the car settle on its suspension, then
 * feeds Move before stepping the physics and reads speed, gear, wheel slip or heading. Move takes
 * steering, two drive inputs that are positive for forward and negative for backward, and the
 * handbrake; the last input stays in force until another call replaces it. Expected values are
 * often ranges, because they come out of a simulation. Cars start facing +Z.
 */
using System.Numerics;
using Shahar.Engine.Vehicles;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Tests.Vehicles;

public class CarDrivingTests
{
    [Fact]
    public void A_car_reaches_100_kmh_briskly_and_tops_out_at_its_top_speed()
    {
        using var track = new TestTrack(building: false);
        var tuning = CarTuning.Default;
        var car = track.Car(tuning);
        track.Seconds(0.5f);

        // The callback gives the input for the coming step and says whether to go on; StepsWhile
        // returns the time taken, up to the limit of 20 s. A car that never got to 100 would
        // return about 20 and fail the range below.
        float toHundred = track.StepsWhile(() =>
        {
            car.Move(0f, 1f, 1f, 0f);
            return car.SpeedKmh < 100f;
        }, 20f);
        Assert.InRange(toHundred, 7f, 11f);
        Assert.True(car.Gear >= 2, $"still in gear {car.Gear} at 100 km/h");

        track.StepsWhile(() =>
        {
            car.Move(0f, 1f, 1f, 0f);
            // Returning true holds full throttle for the whole 25 s, long enough to level off near
            // top speed.
            return true;
        }, 25f);
        Assert.InRange(car.SpeedKmh, tuning.TopSpeedKmh - 8f, tuning.TopSpeedKmh + 1f);
        Assert.InRange(car.EngineRevs, 0.05f, 1f);
        // With no steering input, drifting sideways or turning would mean that the left and right
        // wheels push unevenly.
        Assert.InRange(MathF.Abs(car.Transform.Position.X), 0f, 0.5f);
        Assert.InRange(MathF.Abs(TestTrack.Heading(car)), 0f, 0.5f);
    }

    [Fact]
    public void A_heavy_car_picks_up_speed_far_slower_than_a_light_one()
    {
        using var track = new TestTrack(building: false);
        // The cars differ only in mass and place, and stand 40 m apart so they can't touch. The
        // same drive has to move 4000 kg here, which leaves a much lower speed after the same 8 s.
        var heavy = track.Car(CarTuning.Default with { Mass = 4000f }, new Vector3(-20f, 0f, 0f), name: "heavy");
        var light = track.Car(CarTuning.Default, new Vector3(20f, 0f, 0f), name: "light");
        track.Seconds(0.5f);

        track.StepsWhile(() =>
        {
            heavy.Move(0f, 1f, 1f, 0f);
            light.Move(0f, 1f, 1f, 0f);
            return true;
        }, 8f);

        Assert.InRange(light.SpeedKmh, 85f, 105f);
        Assert.InRange(heavy.SpeedKmh, 20f, 55f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Steering_turns_the_front_pair_and_the_car_the_way_its_sign_says(float steering)
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(0.5f);
        track.Accelerate(car, 30f);

        for (int i = 0; i < 50; i++)
        {
            car.Move(steering, 0.3f, 0.3f, 0f);
            track.Steps();
        }

        Assert.Equal(MathF.Sign(steering), MathF.Sign(car.Wheels[0].SteerAngle));
        Assert.Equal(car.Wheels[0].SteerAngle, car.Wheels[1].SteerAngle);
        Assert.Equal(0f, car.Wheels[2].SteerAngle);
        Assert.InRange(MathF.Abs(car.Wheels[0].SteerAngle), 15f, car.MaxSteerAngle);
        Assert.Equal(MathF.Sign(steering), MathF.Sign(TestTrack.Heading(car)));
        // The upper limit matters for the sign checks: beyond 180 degrees the heading would wrap
        // and change sign.
        Assert.InRange(MathF.Abs(TestTrack.Heading(car)), 30f, 120f);
        Assert.Equal(MathF.Sign(steering), MathF.Sign(car.Transform.Position.X));
    }

    [Fact]
    public void Steering_narrows_with_speed()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(0.5f);
        // One call is enough, as the steering stays held while the car stands still and the wheels
        // turn to their full angle.
        car.Move(1f, 0f, 0f, 0f);
        track.Seconds(0.5f);
        Assert.Equal(car.MaxSteerAngle, car.Wheels[0].SteerAngle, 0.5f);

        track.Accelerate(car, 120f);
        car.Move(1f, 0f, 0f, 0f);
        // A single step, so the angle is read while the car is still near 120 km/h; the narrower
        // limit has to apply at once.
        track.Steps(1);
        Assert.InRange(car.SteerAngle, 0f, car.Tuning.SteerPastGrip + 2f);
    }

    [Fact]
    public void The_backward_input_brakes_a_car_going_forward_then_reverses_it()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(0.5f);
        track.Accelerate(car, 100f);
        var start = car.Transform.Position;

        float stopping = 0f;
        while (car.Speed > 0f && stopping < 10f)
        {
            // Taken before the step. Near the threshold the controller may already be switching to
            // reverse, so the braking checks apply only with 0.5 to spare.
            bool fast = car.Speed > CarPhysicsController.BrakeAboveSpeed + 0.5f;
            car.Move(0f, -1f, -1f, 0f);
            track.Steps();
            stopping += TestTrack.Step;
            if (!fast) continue;
            Assert.True(car.IsBraking);
            Assert.True(car.Gear > 0);
        }
        float distance = Vector3.Distance(start, car.Transform.Position);
        // From 100 km/h, or 27.8 m/s, this range means an average slowing between about 6 and 11
        // m/s².
        Assert.InRange(stopping, 2.5f, 4.5f);
        Assert.InRange(distance, 32f, 55f);
        Assert.InRange(TestTrack.Tilt(car), 0f, 3f);

        track.StepsWhile(() =>
        {
            car.Move(0f, -1f, -1f, 0f);
            return true;
        }, 4f);
        Assert.Equal(-1, car.Gear);
        Assert.True(car.IsReversing);
        Assert.False(car.IsBraking);
        Assert.InRange(car.SpeedKmh, -car.Tuning.ReverseTopSpeedKmh - 1f, -15f);
    }

    /// <summary>The backward input brakes only while the car moves forward faster than 5 within 50 degrees of its heading.</summary>
    [Theory]
    [InlineData(10f, 0f, true)]
    [InlineData(10f, 45f, true)]
    [InlineData(10f, 55f, false)]
    [InlineData(10f, 180f, false)]
    [InlineData(4.5f, 0f, false)]
    [InlineData(6f, 0f, true)]
    public void The_backward_input_brakes_or_reverses_by_the_motion(float speed, float degreesOffHeading, bool brakes)
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(1f);
        float angle = Angles.ToRadians(degreesOffHeading);
        // Setting the velocity directly gives an exact angle to the car's +Z heading: 45 degrees
        // at 10 gives about (7.1, 0, 7.1). The cases sit on both sides of the limits, 45 and 55
        // around 50 degrees, 4.5 and 6 around a speed of 5.
        car.Body!.Velocity = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * speed;

        car.Move(0f, -1f, -1f, 0f);
        track.Steps();

        Assert.Equal(brakes, car.IsBraking);
        // Reversing shows as a gear that is not positive, so one expected flag settles both
        // checks.
        Assert.Equal(brakes, car.Gear > 0);
    }

    [Fact]
    public void From_standstill_the_backward_input_drives_in_reverse()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(1f);

        for (int i = 0; i < 100; i++)
        {
            car.Move(0f, -1f, -1f, 0f);
            track.Steps();
        }

        Assert.Equal(-1, car.Gear);
        Assert.InRange(car.SpeedKmh, -26f, -10f);
        Assert.True(car.Transform.Position.Z < -3f);
        Assert.InRange(MathF.Abs(car.Transform.Position.X), 0f, 0.1f);
    }

    [Fact]
    public void A_full_lock_turn_at_town_speed_keeps_the_car_upright_on_its_wheels()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(0.5f);
        const float speed = 60f;
        track.Accelerate(car, speed, 40f);

        float worstTilt = 0f;
        int fewestGrounded = 4;
        float turned = 0f;
        float last = TestTrack.Heading(car);
        for (int i = 0; i < 200; i++)
        {
            // Throttle is given only below 60 km/h, which holds the speed near town pace while the
            // turn scrubs it off.
            car.Move(1f, car.SpeedKmh < speed ? 1f : 0f, 1f, 0f);
            track.Steps();
            worstTilt = MathF.Max(worstTilt, TestTrack.Tilt(car));
            fewestGrounded = Math.Min(fewestGrounded, TestTrack.Grounded(car));
            float heading = TestTrack.Heading(car);
            // Brings the change of heading into -180 to 180 before adding it up, so crossing the
            // wrap doesn't count as a near full turn. From 179 to -179 the difference is -358;
            // plus 540 is 182, and less 180 leaves 2.
            turned += (heading - last + 540f) % 360f - 180f;
            last = heading;
        }

        Assert.InRange(worstTilt, 0f, 8f);
        Assert.Equal(4, fewestGrounded);
        Assert.True(turned > 90f, $"turned only {turned} degrees");
    }

    [Fact]
    public void Full_lock_at_100_kmh_pushes_wide_on_the_front_tyres_and_stays_upright()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(0.5f);
        track.Accelerate(car, 100f);

        float worstTilt = 0f;
        for (int i = 0; i < 150; i++)
        {
            car.Move(1f, car.SpeedKmh < 100f ? 1f : 0f, 1f, 0f);
            track.Steps();
            worstTilt = MathF.Max(worstTilt, TestTrack.Tilt(car));
        }

        car.Wheels[0].GetGroundHit(out var front);
        car.Wheels[2].GetGroundHit(out var rear);
        Assert.InRange(worstTilt, 0f, 8f);
        Assert.Equal(4, TestTrack.Grounded(car));
        // Understeer: the front slides more than the rear, and the car turns wider than its wheels point.
        Assert.True(MathF.Abs(front.SidewaysSlip) > 1.2f * MathF.Abs(rear.SidewaysSlip), $"front {front.SidewaysSlip}, rear {rear.SidewaysSlip}");
        // The radius really driven is speed over yaw rate: 20 m/s at 0.5 rad/s makes 40 m. The
        // geometric one is the wheelbase over the tangent of the steering angle, the circle the
        // car would follow if its tyres didn't slip.
        float radius = car.Body!.Velocity.Length() / MathF.Abs(car.Body.AngularVelocity.Y);
        float geometric = (TestTrack.FrontAxle - TestTrack.RearAxle) / MathF.Tan(Angles.ToRadians(car.SteerAngle));
        Assert.True(radius > 1.5f * geometric, $"radius {radius} m, wheels point at {geometric} m");
    }

    [Fact]
    public void The_handbrake_slows_the_car_and_slides_the_rear_and_the_car_recovers_after()
    {
        using var track = new TestTrack(building: false);
        // The plain car is the control: same run-up and same steering, without the handbrake.
        // Watching only the pulled car's speed is enough in the run-up, since both get the same
        // input.
        var plain = track.Car(position: new Vector3(-30f, 0f, 0f), name: "plain");
        var pulled = track.Car(position: new Vector3(30f, 0f, 0f), name: "pulled");
        track.Seconds(0.5f);
        track.StepsWhile(() =>
        {
            plain.Move(0f, 1f, 1f, 0f);
            pulled.Move(0f, 1f, 1f, 0f);
            return pulled.SpeedKmh < 60f;
        }, 20f);

        float rearSlide = 0f, frontSlide = 0f;
        for (int i = 0; i < 40; i++)
        {
            plain.Move(0.5f, 0f, 0f, 0f);
            pulled.Move(0.5f, 0f, 0f, 1f);
            track.Steps();
            pulled.Wheels[0].GetGroundHit(out var front);
            pulled.Wheels[2].GetGroundHit(out var rear);
            // Peaks are kept instead of last values, because the slide can come and go within the
            // 40 steps.
            rearSlide = MathF.Max(rearSlide, MathF.Abs(rear.SidewaysSlip));
            frontSlide = MathF.Max(frontSlide, MathF.Abs(front.SidewaysSlip));
        }
        Assert.True(pulled.SpeedKmh < plain.SpeedKmh - 5f, $"{pulled.SpeedKmh} against {plain.SpeedKmh} km/h");
        Assert.True(TestTrack.Heading(pulled) > TestTrack.Heading(plain) + 10f);
        Assert.InRange(rearSlide, 0.3f, 1f);
        Assert.True(rearSlide > frontSlide);

        for (int i = 0; i < 200; i++)
        {
            pulled.Wheels[2].GetGroundHit(out var rear);
            // Steers by the rear slip of the step before, three times as strongly: a slip of 0.2
            // gives 0.6, and anything past a third gives full lock.
            pulled.Move(Math.Clamp(rear.SidewaysSlip * 3f, -1f, 1f), 0.4f, 0.4f, 0f);
            track.Steps();
        }
        pulled.Wheels[2].GetGroundHit(out var settled);
        Assert.InRange(MathF.Abs(settled.SidewaysSlip), 0f, 0.05f);
        Assert.InRange(MathF.Abs(pulled.Body!.AngularVelocity.Y), 0f, 0.1f);
        // Rules out recovering merely by stopping, since a standing car would pass the slip and
        // yaw checks too.
        Assert.True(pulled.Speed > 5f);
        Assert.InRange(TestTrack.Tilt(pulled), 0f, 3f);
    }

    /// <summary>Keyboard steering: a flick of the handbrake at full lock, then the keys let go and the throttle held.</summary>
    [Theory]
    [InlineData(Drivetrain.FrontWheels, 1300f)]
    [InlineData(Drivetrain.RearWheels, 1700f)]
    [InlineData(Drivetrain.AllWheels, 1900f)]
    public void After_a_handbrake_flick_a_car_comes_out_of_the_slide_by_itself_under_throttle(Drivetrain drivetrain, float mass)
    {
        using var track = new TestTrack(building: false);
        var car = track.Car(CarTuning.Default with { Drivetrain = drivetrain, Mass = mass });
        track.Seconds(0.5f);
        track.Accelerate(car, 60f);
        float start = TestTrack.Heading(car);

        float slide = 0f;
        for (int i = 0; i < 25; i++)
        {
            car.Move(1f, 0f, 0f, 1f);
            track.Steps();
            car.Wheels[2].GetGroundHit(out var sliding);
            slide = MathF.Max(slide, MathF.Abs(sliding.SidewaysSlip));
        }
        // Without a real slide first, the recovery below would prove nothing.
        Assert.True(slide > 0.15f, $"the rear slid only {slide}");
        for (int i = 0; i < 100; i++)
        {
            car.Move(0f, 1f, 1f, 0f);
            track.Steps();
        }

        car.Wheels[2].GetGroundHit(out var rear);
        Assert.InRange(MathF.Abs(rear.SidewaysSlip), 0f, 0.05f);
        Assert.InRange(MathF.Abs(car.Body!.AngularVelocity.Y), 0f, 0.1f);
        // The car must have turned from the flick, yet not spun round.
        Assert.InRange(TestTrack.Heading(car) - start, 10f, 60f);
        Assert.True(car.SpeedKmh > 50f);
    }

    [Fact]
    public void A_car_comes_to_rest_on_its_suspension_without_drifting()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(2f);
        var settled = car.Transform.Position;

        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 100; i++)
        {
            track.Steps();
            float y = car.Body!.WorldCenterOfMass.Y;
            // Height is followed at the centre of mass over 100 steps and may vary by no more than
            // a millimetre.
            low = MathF.Min(low, y);
            high = MathF.Max(high, y);
        }

        Assert.InRange(high - low, 0f, 1e-3f);
        Assert.InRange(Vector3.Distance(settled, car.Transform.Position), 0f, 0.01f);
        Assert.InRange(TestTrack.Tilt(car), 0f, 1f);
        foreach (var w in car.Wheels)
        {
            Assert.True(w.IsGrounded);
            // Keeps 2 cm from either end of the travel, so the springs carry the car without
            // hanging loose or bottoming out.
            Assert.InRange(w.Compression, 0.02f, w.SuspensionDistance - 0.02f);
        }
    }

    [Fact]
    public void A_parked_car_falls_asleep_and_wakes_when_driven_or_hit()
    {
        using var track = new TestTrack(building: false);
        var parked = track.Car(name: "parked");
        var other = track.Car(position: new Vector3(0f, 0f, -30f), name: "other");
        track.Seconds(3f);
        Assert.True(parked.Body!.IsSleeping);
        Assert.All(parked.Wheels, w => Assert.True(w.IsGrounded));

        parked.Move(0f, 1f, 1f, 0f);
        track.Seconds(1f);
        Assert.False(parked.Body.IsSleeping);
        Assert.True(parked.SpeedKmh > 10f);

        parked.Move(0f, -1f, -1f, 0f);
        track.StepsWhile(() => parked.Speed > 0.1f, 5f);
        // Releases the backward input; held on, it would drive the car in reverse and keep it
        // awake.
        parked.Move(0f, 0f, 0f, 0f);
        track.Seconds(3f);
        Assert.True(parked.Body.IsSleeping);
        var before = parked.Transform.Position;

        track.StepsWhile(() =>
        {
            other.Move(0f, 1f, 1f, 0f);
            // The throttle is let go 6 m short, measured between centres. Cars 4.3 m long still
            // have 1.7 m between them, and momentum carries the other car into the parked one in
            // spite of the braking.
            return other.Transform.Position.Z < before.Z - 6f;
        }, 10f);
        other.Move(0f, -1f, -1f, 0f);
        track.Seconds(1f);
        Assert.True(parked.Transform.Position.Z > before.Z + 0.5f, "the hit should push the parked car along");
        Assert.All(parked.Wheels, w => Assert.True(w.IsGrounded));
    }

    [Fact]
    public void A_car_let_go_of_rolls_to_a_stop_and_stays_there()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(0.5f);
        track.Accelerate(car, 50f);

        // The limit of 60 s lies above the accepted 40, so a car that never stops fails the range.
        float coasting = track.StepsWhile(() => car.Speed > 0.1f, 60f);
        var stopped = car.Transform.Position;
        track.Seconds(2f);

        Assert.InRange(coasting, 8f, 40f);
        Assert.InRange(Vector3.Distance(stopped, car.Transform.Position), 0f, 0.05f);
    }

    [Fact]
    public void A_car_hitting_a_wall_at_100_kmh_stops_at_it_without_sinking_in_or_shaking()
    {
        using var track = new TestTrack();
        var car = track.Car(position: new Vector3(0f, 0f, TestTrack.BuildingAt - 200f));
        track.Seconds(0.5f);
        track.Accelerate(car, 100f);
        const float halfLength = 2.15f;

        float deepest = float.MinValue;
        for (int i = 0; i < 400; i++)
        {
            car.Move(0f, 1f, 1f, 0f);
            track.Steps();
            // Nose position minus the wall's face: positive means sunk in. The lower bound of 0
            // below also fails a car that never reached the wall.
            deepest = MathF.Max(deepest, car.Transform.Position.Z + halfLength - TestTrack.BuildingAt);
        }
        var resting = car.Transform.Position;
        // The last Move still holds, so the car is pushing against the wall at full throttle while
        // it has to stay still.
        track.Seconds(1f);

        // Sweeping stops the nose within half a step's travel (0.28 m at 100 km/h); the next step pushes it out.
        Assert.InRange(deepest, 0f, 0.3f);
        Assert.InRange(Vector3.Distance(resting, car.Transform.Position), 0f, 0.02f);
        Assert.InRange(TestTrack.Tilt(car), 0f, 5f);
    }

    [Fact]
    public void Cars_spawned_from_one_template_each_run_on_their_own_wheels()
    {
        using var track = new TestTrack(building: false);
        var template = TestTrack.CarTemplate();
        var driven = track.Runtime.Scene.Spawn(template, new Vector3(-10f, 0.05f, 0f), Quaternion.Identity)
            .GetComponent<CarPhysicsController>()!;
        var parked = track.Runtime.Scene.Spawn(template, new Vector3(10f, 0.05f, 0f), Quaternion.Identity)
            .GetComponent<CarPhysicsController>()!;
        track.Seconds(1f);

        track.StepsWhile(() =>
        {
            driven.Move(0f, 1f, 1f, 0f);
            return true;
        }, 3f);

        // Were the copies to share wheels or a body, driving one would disturb the other. The
        // template's wheels stay unattached because it never entered the scene itself.
        Assert.All(driven.Wheels, w => Assert.Same(driven.Body, w.AttachedRigidBody));
        Assert.All(parked.Wheels, w => Assert.Same(parked.Body, w.AttachedRigidBody));
        Assert.True(driven.SpeedKmh > 30f);
        Assert.InRange(parked.Body!.Velocity.Length(), 0f, 0.05f);
        Assert.Equal(4, TestTrack.Grounded(parked));
        Assert.All(template.GetComponent<CarPhysicsController>()!.Wheels, w => Assert.Null(w.AttachedRigidBody));
    }

    [Fact]
    public void A_disabled_controller_does_nothing()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(1f);
        car.Enabled = false;

        for (int i = 0; i < 100; i++)
        {
            // Full input on purpose: the disabled controller must take none of it, while the
            // wheels still carry the car.
            car.Move(1f, 1f, 1f, 1f);
            track.Steps();
        }

        Assert.Equal(0f, car.Throttle);
        Assert.InRange(car.Body!.Velocity.Length(), 0f, 0.05f);
        foreach (var w in car.Wheels)
        {
            Assert.Equal(0f, w.MotorTorque);
            Assert.Equal(0f, w.SteerAngle);
            Assert.True(w.IsGrounded);
        }
    }

    [Fact]
    public void Disabling_the_controller_while_driving_lets_the_car_coast_on_its_wheels()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(0.5f);
        track.StepsWhile(() =>
        {
            car.Move(0f, 1f, 1f, 0f);
            return car.SpeedKmh < 60f;
        }, 20f);

        car.Enabled = false;
        track.Seconds(2f);

        // The loop ended at 60 km/h or just above, so both bounds mean something: more than 60
        // would show drive left on, less than 50 would show braking.
        Assert.InRange(car.SpeedKmh, 50f, 60f);
        Assert.All(car.Wheels, w => Assert.Equal(0f, w.MotorTorque));
        Assert.Equal(4, TestTrack.Grounded(car));
    }
}
