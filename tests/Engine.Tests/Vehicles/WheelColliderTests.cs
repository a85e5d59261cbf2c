/*
 * Checks what wheel colliders report about the ground, their pose and their spin, and how they
 * push the body they hang from. Most tests use the car from TestTrack, whose controller feeds its
 * wheels; one builds a bare cart and sets torque and steering on the wheels directly. Every test
 * lets the physics run before it reads anything, since contacts, forces and poses come out of the
 * steps.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Vehicles;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Tests.Vehicles;

public class WheelColliderTests
{
    [Fact]
    public void Resting_wheels_report_the_ground_carry_the_car_and_pose_at_the_hub()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(2f);

        // The four wheel loads are added up and must match the car's weight, mass times 9.81. The
        // tolerance of 0.2 times the mass is about 2 percent of that.
        float carried = 0f;
        foreach (var w in car.Wheels)
        {
            Assert.True(w.GetGroundHit(out var hit));
            Assert.Equal(0f, hit.Point.Y, 0.02f);
            Assert.Equal(1f, hit.Normal.Y, 1e-3f);
            Assert.Equal("ground", hit.Collider.Name);
            Assert.Equal(1f, Vector3.Dot(hit.ForwardDir, car.Transform.Forward), 1e-3f);
            Assert.Equal(1f, Vector3.Dot(hit.SidewaysDir, car.Transform.Right), 1e-3f);
            Assert.InRange(MathF.Abs(hit.SidewaysSlip), 0f, 0.01f);
            carried += hit.Force;

            w.GetWorldPose(out var hub, out var turn);
            // The ground's top is at height 0, so a resting hub stands one radius above it.
            Assert.Equal(w.Radius, hub.Y, 0.02f);
            Assert.Equal(w.Transform.Position.X, hub.X, 1e-3f);
            Assert.Equal(w.Transform.Position.Z, hub.Z, 1e-3f);
            // Spin turns the wheel about its axle, so the X axis stays put however far the wheel
            // has rolled; the car faces +Z, which leaves that axle along world X.
            Assert.Equal(1f, Vector3.Transform(Vector3.UnitX, turn).X, 1e-3f);
            Assert.InRange(MathF.Abs(w.Rpm), 0f, 1f);
        }
        Assert.Equal(car.Tuning.Mass * 9.81f, carried, car.Tuning.Mass * 0.2f);
    }

    [Fact]
    public void A_rolling_wheel_spins_with_the_road_speed_and_its_pose_turns_with_the_steering()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(0.5f);
        track.Accelerate(car, 36f);
        // The front pair is added first, so index 2 is the rear left wheel and index 0, steered
        // below, the front left.
        var wheel = car.Wheels[2];
        wheel.GetWorldPose(out _, out var before);
        track.Steps();

        // Road speed over radius gives radians per second, and 60 / 2π turns that into revolutions
        // per minute. At 10 m/s a radius of 0.3 m would give 33.3 rad/s, or 318 rpm.
        float rpm = car.Speed / wheel.Radius * 60f / (2f * MathF.PI);
        Assert.Equal(rpm, wheel.Rpm, rpm * 0.05f);
        wheel.GetWorldPose(out _, out var after);
        // Twice the arccosine of the dot product is the angle between the two poses, here one
        // step's spin. Min guards the arccosine against rounding above 1. This holds only while a
        // step turns the wheel less than half a circle: 33.3 rad/s over 0.02 s is 0.67 rad.
        float spun = 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Dot(before, after))));
        Assert.Equal(car.Speed / wheel.Radius * TestTrack.Step, spun, 0.02f);

        car.Move(1f, 0f, 0f, 0f);
        track.Steps(10);
        car.Wheels[0].GetWorldPose(out _, out var steered);
        var axle = Vector3.Transform(Vector3.UnitX, steered);
        // A heading of 90 degrees carries the X axis to -Z, hence the minus sign. The axle's angle
        // includes the car's own heading, which has changed in the turn, so that is taken off to
        // leave the steering.
        float turned = Angles.ToDegrees(MathF.Atan2(-axle.Z, axle.X)) - TestTrack.Heading(car);
        Assert.Equal(car.Wheels[0].SteerAngle, turned, 1f);
    }

    [Fact]
    public void A_wheel_in_the_air_hangs_at_its_full_drop_and_reports_no_ground()
    {
        using var track = new TestTrack(building: false);
        var car = track.Car();
        track.Seconds(1f);
        car.Body!.Transform.Position = new Vector3(0f, 30f, 0f);
        // Two steps are 0.04 s, enough for the wheels to notice the ground is gone and far too
        // short to fall 30 m.
        track.Steps(2);

        foreach (var w in car.Wheels)
        {
            Assert.False(w.IsGrounded);
            Assert.False(w.GetGroundHit(out _));
            Assert.Equal(0f, w.SuspensionForce);
            w.GetWorldPose(out var hub, out _);
            Assert.Equal(w.Transform.Position.Y - w.SuspensionDistance, hub.Y, 1e-3f);
        }
    }

    [Fact]
    public void Wheels_without_a_controller_drive_and_steer_from_their_own_torque_and_angle_past_the_cars_own_colliders()
    {
        using var track = new TestTrack(building: false);
        var root = track.Runtime.Scene.CreateObject("cart");
        root.Transform.Position = new Vector3(0f, 0.05f, 0f);
        var body = root.AddComponent<RigidBody>();
        body.Mass = 800f;
        body.Drag = 0f;
        root.AddComponent<BoxCollider>().Size = new Vector3(1.6f, 0.6f, 3.6f);
        root.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 0.9f, 0f);
        // A plate of the car's own right across the wheels' rays: the wheels must see through it.
        var plate = track.Runtime.Scene.CreateObject("plate", root.Transform);
        plate.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        plate.AddComponent<BoxCollider>().Size = new Vector3(1.7f, 0.02f, 3.4f);
        body.CenterOfMass = new Vector3(0f, 0.3f, 0f);
        var wheels = new[]
        {
            track.Wheel(root, "fl", new Vector3(-0.7f, 0.45f, 1.2f)),
            track.Wheel(root, "fr", new Vector3(0.7f, 0.45f, 1.2f)),
            track.Wheel(root, "rl", new Vector3(-0.7f, 0.45f, -1.2f)),
            track.Wheel(root, "rr", new Vector3(0.7f, 0.45f, -1.2f)),
        };
        foreach (var w in wheels) w.SuspensionSpring = 25000f;
        track.Seconds(1f);
        // The plate sits at 0.3 m, between the wheel mounts at 0.45 m and the ground, so naming
        // the ground as the hit proves the rays passed it.
        Assert.All(wheels, w => Assert.True(w.GetGroundHit(out var hit) && hit.Collider.Name == "ground"));

        // The torque is set once and must keep working for the whole two seconds.
        foreach (var w in wheels) w.MotorTorque = 300f;
        track.Seconds(2f);
        Assert.True(Vector3.Dot(body.Velocity, root.Transform.Forward) > 3f);

        wheels[0].SteerAngle = wheels[1].SteerAngle = -20f;
        track.Seconds(1f);
        // Headings grow towards +X, so a negative steering angle has to bring the heading below
        // zero.
        Assert.True(TestTrackHeading(root.Transform) < -10f);
        Assert.Same(body, wheels[3].AttachedRigidBody);
    }

    [Fact]
    public void A_wheel_with_no_rigid_body_above_does_nothing()
    {
        using var track = new TestTrack(building: false);
        var wheel = track.Runtime.Scene.CreateObject("lone wheel").AddComponent<WheelCollider>();
        wheel.Transform.Position = new Vector3(0f, 0.4f, 0f);
        wheel.MotorTorque = 100f;

        track.Seconds(0.5f);

        // The torque set above has no body to push; the step must still pass without logging an
        // error.
        Assert.Empty(track.Runtime.Errors);
        Assert.Null(wheel.AttachedRigidBody);
        Assert.False(wheel.IsGrounded);
    }

    [Fact]
    public void A_kerb_taken_fast_jolts_the_car_and_costs_it_a_little_speed_and_stepping_off_costs_nothing()
    {
        using var track = new TestTrack(building: false);
        // Two lanes with a slab 0.15 m high from z 40 to 80, and a bare lane for a twin that meets nothing.
        track.Box("slab", new Vector3(0f, 0.075f, 60f), new Vector3(24f, 0.15f, 40f));
        // The fast car and its twin start level and get the same speed, so any gap between their
        // speeds is the slab's doing. The slab spans x -12 to 12, which leaves the twin at 30
        // clear. The slow car starts at z 34 because at 5.6 m/s it would otherwise need over 7 s
        // to reach the edge.
        var fast = track.Car(position: new Vector3(-6f, 0f, 0f), name: "fast");
        var slow = track.Car(position: new Vector3(6f, 0f, 34f), name: "slow");
        var twin = track.Car(position: new Vector3(30f, 0f, 0f), name: "twin");
        track.Seconds(1f);
        fast.Body!.Velocity = twin.Body!.Velocity = new Vector3(0f, 0f, 80f / 3.6f);
        slow.Body!.Velocity = new Vector3(0f, 0f, 20f / 3.6f);

        // The jolt is a sudden change in the body's upward speed; the slow car rides up on its springs alone.
        float fastJolt = 0f, slowJolt = 0f, climbLoss = 0f;
        float fastRise = 0f, slowRise = 0f;
        track.StepsWhile(() =>
        {
            // By z 48 both axles are up on the slab and its far edge is still 32 m off, so only
            // the climb is measured. After that climbLoss keeps its last value.
            if (fast.Transform.Position.Z < 48f)
            {
                // The change in upward speed over one step, divided by 0.02 s, is an acceleration:
                // 0.1 m/s gives 5 m/s².
                fastJolt = MathF.Max(fastJolt, MathF.Abs(fast.Body.Velocity.Y - fastRise) / TestTrack.Step);
                climbLoss = twin.SpeedKmh - fast.SpeedKmh;
            }
            slowJolt = MathF.Max(slowJolt, MathF.Abs(slow.Body.Velocity.Y - slowRise) / TestTrack.Step);
            fastRise = fast.Body.Velocity.Y;
            slowRise = slow.Body.Velocity.Y;
            return slow.Transform.Position.Z < 46f;
        }, 5f);
        track.StepsWhile(() => fast.Transform.Position.Z < 90f, 5f);
        // Taking off the loss from the climb leaves what the rest of the slab and the drop cost.
        // With 5 km/h lost in all and 4 on the climb, 1 remains, which the 0.5 limit below would
        // refuse. A negative value means the car gained on its twin.
        float dropLoss = twin.SpeedKmh - fast.SpeedKmh - climbLoss;

        Assert.InRange(climbLoss, 1f, 8f);
        Assert.True(fastJolt > 1.5f * slowJolt, $"jolted at {fastJolt:F1} m/s² at 80 km/h and {slowJolt:F1} at 20");
        Assert.InRange(dropLoss, -1.5f, 0.5f);
        Assert.Equal(TestTrack.Grounded(twin), TestTrack.Grounded(fast));
    }

    static float TestTrackHeading(Shahar.Engine.Scene.Transform t) => Angles.YawDegrees(t.Forward);
}
