/*
 * Drives a physics-built car through the static button calls and checks speed, engine clip,
 * steering and braking. BuildCar assembles the ground, body, sound, controller and wheels, and
 * links the controller to the buttons through CarDriverInput. The test then runs one continuous
 * drive, so each stage starts from the speed and heading the last one left.
 */
using System.Numerics;
using Shahar.Engine.Audio;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Vehicles;
using Shahar.Engine.Maths;

namespace Shahar.Game.Tests.Vehicles;

/// <summary>A car on four wheels on a wide flat ground, driven by the HUD's buttons.</summary>
public class CarControllerTests : GameTest
{
    static readonly AudioClip Idle = new("idle", new float[44100]);
    static readonly AudioClip Running = new("running", new float[44100]);

    CarController car = null!;
    AudioSource source = null!;

    void BuildCar(float heading)
    {
        Build(_ =>
        {
            var ground = Create("ground");
            ground.AddComponent<BoxCollider>().Size = new Vector3(4000, 1, 4000);
            ground.Transform.Position = new Vector3(0, -0.5f, 0);

            var root = Create("car");
            root.Transform.Position = new Vector3(0, 0.05f, 0);
            root.Transform.Rotation = Angles.Yaw(heading);
            var tuning = CarTuning.Default;
            // Wheel mounts sit one wheel radius plus 60% of the suspension travel above the root,
            // which starts 0.05 above the ground's top at height 0.
            float mount = tuning.WheelRadius + tuning.SuspensionDistance * 0.6f;
            var box = root.AddComponent<BoxCollider>();
            box.Size = new Vector3(1.8f, 1.1f, 4.3f);
            box.Center = new Vector3(0, mount + 0.5f, 0);
            root.AddComponent<RigidBody>();
            source = root.AddComponent<AudioSource>();
            source.Loop = true;
            car = root.AddComponent<CarController>();
            (car.carIdleSound, car.runningSound) = (Idle, Running);
            // The delegate reads the static axes whenever it is called, so buttons pressed after
            // the build still reach the car.
            root.AddComponent<CarDriverInput>().Source = () => (VehicleSimpleInput.h, VehicleSimpleInput.v);
            foreach (var (x, z) in new[] { (-0.78f, 1.35f), (0.78f, 1.35f), (-0.78f, -1.3f), (0.78f, -1.3f) })
            {
                var wheel = Create("wheel", parent: root.Transform);
                wheel.Transform.LocalPosition = new Vector3(x, mount, z);
                car.Wheels.Add(wheel.AddComponent<WheelCollider>());
            }
        });
    }

    float Heading()
    {
        var f = car.Transform.Forward;
        return Angles.YawDegrees(f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-135f)]
    public void The_buttons_drive_steer_and_brake_the_car_and_its_engine_note_follows_in_any_direction(float heading)
    {
        BuildCar(heading);
        Step(30);
        Assert.Same(Idle, source.Clip);
        Assert.True(Shahar.Engine.Input.Input.CursorLocked);

        VehicleSimpleInput.MoveForward();
        Step(180);
        float fast = car.Speed;
        Assert.True(fast > 8f, $"speed {fast}");
        Assert.Same(Running, source.Clip);
        Assert.True(source.Pitch > 1.1f);

        VehicleSimpleInput.MoveRight();
        Step(60);
        // Wraps the change of heading into -180 to 180. From -135 to -95 gives 40, then 580, 220
        // and 40 again; had the new yaw read 265, the result would still be 40.
        float turned = (Heading() - heading + 540f) % 360f - 180f;
        Assert.True(turned > 20f, $"turned {turned}");

        VehicleSimpleInput.hMovingStop();
        // Asking for reverse while still rolling forward must count as braking, checked after 4
        // frames, before the loss of speed is measured.
        VehicleSimpleInput.MoveBackward();
        float before = car.Speed;
        Step(4);
        Assert.True(car.IsBraking, $"speed {before} {car.Speed} brake {car.FootBrake} throttle {car.Throttle}");
        Step(40);
        Assert.True(car.Speed < before - 4f, $"speed {before} {car.Speed}");
    }
}
