/*
 * Checks RigidBody's behaviour through real simulation: gravity, forces, kinematic motion,
 * teleports, child colliders, spawning and repeatability. Each test sets up a PhysicsScene,
 * changes a body through its component or its Transform, runs frames, and reads the result back
 * from the Transform, the body or a ray cast. Changes made between frames are judged after the
 * frames that follow. Tests that need an exact number of physics steps call Runtime.Frame with
 * Step, while the others use Seconds, which runs frames of 1/60 s.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Physics;

public class RigidBodyTests
{
    /// <summary>One physics step per frame, so that a frame is exactly one step.</summary>
    const float Step = 0.02f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Gravity_pulls_a_body_only_while_it_uses_gravity(bool useGravity)
    {
        using var s = new PhysicsScene();
        var box = s.DynamicBox("box", new Vector3(0f, 10f, 0f), Vector3.One);
        box.UseGravity = useGravity;

        for (int i = 0; i < 50; i++) s.Runtime.Frame(Step);

        float fallen = 10f - box.Transform.Position.Y;
        // After 50 steps, 1 s, the exact fall is 4.905 m. Stepping adds an error: if each step
        // updates the speed before the position, the fall is 9.81 * 0.0004 * 1275 = 5.003 m, which
        // the 0.15 tolerance allows.
        Assert.Equal(useGravity ? 0.5f * PhysicsScene.Gravity : 0f, fallen, useGravity ? 0.15f : 1e-5f);
    }

    [Fact]
    public void A_body_made_kinematic_at_run_time_stops_obeying_gravity_and_moves_at_its_velocity_until_made_dynamic_again()
    {
        using var s = new PhysicsScene();
        var box = s.DynamicBox("box", new Vector3(0f, 10f, 0f), Vector3.One);
        s.Seconds(0.5f);
        Assert.True(box.Velocity.Y < -4f);

        box.IsKinematic = true;
        // The switch itself must clear the falling speed, before a frame has run; otherwise the
        // body would drift on at it, as kinematic bodies move at their velocity.
        Assert.Equal(Vector3.Zero, box.Velocity);
        float heldAt = box.Transform.Position.Y;
        s.Seconds(0.5f);
        Assert.Equal(heldAt, box.Transform.Position.Y);
        // An impulse must do nothing to a kinematic body; the height check after the loop would
        // catch it.
        box.AddForce(new Vector3(0f, 1000f, 0f), ForceMode.Impulse);
        box.Velocity = new Vector3(2f, 0f, 0f);
        for (int i = 0; i < 50; i++) s.Runtime.Frame(Step);
        // 2 m/s for 50 steps of 0.02 s.
        Assert.Equal(2f, box.Transform.Position.X, 1e-3f);
        Assert.Equal(heldAt, box.Transform.Position.Y, 1e-4f);

        box.IsKinematic = false;
        s.Seconds(0.5f);
        // A free fall of 0.5 s is about 1.2 m, so 0.5 m shows that gravity is back.
        Assert.True(box.Transform.Position.Y < heldAt - 0.5f);
    }

    [Theory]
    // Moved and turned at once, turned on the spot, moved only.
    [InlineData(3f, 90f, true)]
    [InlineData(0f, 90f, true)]
    [InlineData(3f, 0f, false)]
    public void A_kinematic_body_placed_by_its_transform_is_found_where_it_was_put(float moveX, float turnDegrees, bool turned)
    {
        using var s = new PhysicsScene();
        // A plank 4 m long along X: turned a quarter round, it lies along Z.
        var plank = s.DynamicBox("plank", new Vector3(0f, 1f, 0f), new Vector3(4f, 0.2f, 0.2f));
        // With no gravity acting and no ground in the scene, the plank stays put and is the only
        // thing the rays can hit.
        plank.IsKinematic = true;
        s.Seconds(0.05f);

        plank.Transform.SetPositionAndRotation(new Vector3(moveX, 1f, 0f),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, turnDegrees * MathF.PI / 180f));
        s.Seconds(0.05f);

        // The plank reaches 2 m from its middle lengthwise but only 0.1 m sideways, so of two rays
        // 1.5 m out, along Z and along X, just one can hit. For the first case the rays are at (3,
        // 1.5) and (4.5, 0) in x and z: the first must hit and the second miss.
        Assert.Equal(turned, s.World.RayCast(new Vector3(moveX, 5f, 1.5f), -Vector3.UnitY, out _));
        Assert.Equal(!turned, s.World.RayCast(new Vector3(moveX + 1.5f, 5f, 0f), -Vector3.UnitY, out _));
    }

    [Fact]
    public void A_turn_of_float_noise_on_the_spot_leaves_a_body_as_it_was()
    {
        using var s = new PhysicsScene();
        var box = s.DynamicBox("box", new Vector3(0f, 1f, 0f), Vector3.One);
        box.IsKinematic = true;
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.5f);
        box.Transform.Rotation = facing;
        s.Seconds(0.05f);
        // Read only after frames have run, so that it is the orientation the simulation holds, to
        // be compared bit for bit later.
        Quaternion placed = box.Body!.Orientation;

        // What a slerp that has all but landed gives from frame to frame.
        box.Transform.Rotation = new Quaternion(facing.X, facing.Y + 6e-8f, facing.Z, facing.W);
        // Guards the test itself: near 0.247 neighbouring floats are about 1.5e-8 apart, so the
        // added 6e-8 survives rounding and the Transform really differs.
        Assert.NotEqual(placed, box.Transform.Rotation);
        s.Seconds(0.05f);
        Assert.Equal(placed, (Quaternion)box.Body.Orientation);
    }

    /// <summary>
    /// For a push of 10 on a mass of 2 over one step of 0.02 s: Force gives 10 / 2 * 0.02 = 0.1,
    /// Acceleration 10 * 0.02 = 0.2, Impulse 10 / 2 = 5, and VelocityChange 10 whatever the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void A_force_changes_the_velocity_in_the_same_step(ForceMode mode, float expectedSpeed)
    {
        using var s = new PhysicsScene();
        var box = s.DynamicBox("box", Vector3.Zero, Vector3.One, mass: 2f);
        box.UseGravity = false;
        box.AngularDrag = 0f;

        box.AddForce(new Vector3(10f, 0f, 0f), mode);
        s.Runtime.Frame(Step);

        Assert.Equal(expectedSpeed, box.Velocity.X, 1e-4f);
    }

    [Fact]
    public void A_push_at_the_centre_of_mass_only_moves_and_one_beside_it_also_turns()
    {
        using var s = new PhysicsScene();
        var low = s.DynamicBox("low", Vector3.Zero, Vector3.One, mass: 10f);
        var plain = s.DynamicBox("plain", new Vector3(5f, 0f, 0f), Vector3.One, mass: 10f);
        low.UseGravity = plain.UseGravity = false;
        // Moves the centre of mass off the box's middle, so a push at the box's origin would turn
        // it; only one at the shifted centre should not.
        low.CenterOfMass = new Vector3(0f, -0.4f, 0f);
        s.Runtime.Frame(Step);
        Assert.Equal(-0.4f, low.WorldCenterOfMass.Y, 1e-5f);

        low.AddForceAtPosition(new Vector3(100f, 0f, 0f), low.WorldCenterOfMass, ForceMode.Impulse);
        plain.AddForceAtPosition(new Vector3(100f, 0f, 0f), new Vector3(5f, 0.4f, 0f), ForceMode.Impulse);
        s.Runtime.Frame(Step);

        // 100 / 10 kg gives 10 m/s wherever the push lands; only the turning depends on the place.
        Assert.Equal(10f, low.Velocity.X, 1e-3f);
        Assert.Equal(0f, low.AngularVelocity.Length(), 1e-5f);
        Assert.Equal(10f, plain.Velocity.X, 1e-3f);
        // The push acts 0.4 m above the centre, so its torque about Z is -0.4 * 100 = -40, which
        // makes the spin negative.
        Assert.True(plain.AngularVelocity.Z < -1f, "pushed above its middle, it tips forwards");
        // A point 1 m above the centre gains -angular velocity Z * 1 in X. The 0.2 m that the box
        // has already moved along X does not affect that component.
        Assert.Equal(plain.GetPointVelocity(new Vector3(5f, 1f, 0f)).X, 10f - plain.AngularVelocity.Z, 1e-3f);
    }

    [Fact]
    public void A_child_collider_moves_and_turns_with_its_body()
    {
        using var s = new PhysicsScene();
        var car = s.DynamicBox("car", Vector3.Zero, new Vector3(2f, 1f, 2f));
        car.UseGravity = false;
        // The car is at the origin and unturned, so this is also the nose's local position, which
        // TransformPoint relies on below.
        var nose = s.Create("nose", new Vector3(0f, 0f, 3f), car.Transform);
        var sphere = nose.AddComponent<SphereCollider>();
        sphere.Radius = 0.5f;

        car.Velocity = new Vector3(1f, 0f, 0f);
        // A quarter turn per second about Y, while the car moves 1 m along X: without drag the
        // nose ends near (4, 0, 0).
        car.AngularVelocity = new Vector3(0f, MathF.PI / 2f, 0f);
        for (int i = 0; i < 50; i++) s.Runtime.Frame(Step);

        Assert.Same(car, sphere.AttachedRigidBody);
        var expected = car.Transform.TransformPoint(new Vector3(0f, 0f, 3f));
        Assert.Equal(expected, nose.Transform.Position);
        // Bounds show where the collider is, so this checks more than the Transform hierarchy.
        Assert.Equal(expected.X, sphere.Bounds.Center.X, 1e-3f);
        Assert.Equal(expected.Z, sphere.Bounds.Center.Z, 1e-3f);
        Assert.True(MathF.Abs(expected.X - 1f) > 2f, "the nose swung round with the body");
        Assert.True(s.World.RayCast(expected + new Vector3(0f, 5f, 0f), -Vector3.UnitY, out var hit));
        Assert.Same(sphere, hit.Collider);
    }

    [Fact]
    public void Removing_a_rigid_body_leaves_its_colliders_static_where_they_are()
    {
        using var s = new PhysicsScene();
        var crate = s.DynamicBox("crate", new Vector3(0f, 5f, 0f), Vector3.One);
        // The lid is a child without a body of its own, so it belongs to the crate's body; its top
        // is 0.6 + 0.5 = 1.1 m above the crate's middle.
        var lid = s.Create("lid", new Vector3(0f, 5.6f, 0f), crate.Transform).AddComponent<BoxCollider>();
        s.Seconds(0.5f);
        // Kept because the crate component is destroyed below, while its object and colliders go
        // on.
        var crateObject = crate.SceneObject;
        float heldAt = crateObject.Transform.Position.Y;

        Component.Destroy(crate);
        s.Seconds(0.5f);

        // Half a second without any change in height shows that nothing simulates the crate any
        // more.
        Assert.Equal(heldAt, crateObject.Transform.Position.Y);
        Assert.Null(lid.AttachedRigidBody);
        Assert.Equal(0, s.World.BodyCount);
        Assert.True(s.World.RayCast(new Vector3(0f, 10f, 0f), -Vector3.UnitY, out var hit));
        Assert.Same(lid, hit.Collider);
        Assert.Equal(10f - (heldAt + 1.1f), hit.Distance, 1e-3f);
    }

    [Fact]
    public void Setting_the_transform_of_a_sleeping_body_teleports_and_wakes_it()
    {
        using var s = new PhysicsScene();
        s.Ground();
        var box = s.DynamicBox("box", new Vector3(0f, 0.5f, 0f), Vector3.One);
        // Long enough to come to rest and fall asleep, which the test needs as its starting state.
        s.Seconds(4f);
        Assert.True(box.IsSleeping);

        box.Transform.Position = new Vector3(10f, 3f, 0f);
        // The 2.5 m fall takes about 0.7 s, and the rest is for settling. A body left asleep would
        // hang at y = 3.
        s.Seconds(1.5f);

        Assert.Equal(10f, box.Transform.Position.X, 1e-3f);
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_kinematic_body_moved_with_move_position_pushes_a_dynamic_one()
    {
        using var s = new PhysicsScene();
        s.Ground();
        var door = s.DynamicBox("door", new Vector3(0f, 1f, 0f), new Vector3(0.2f, 2f, 2f));
        door.IsKinematic = true;
        var crate = s.DynamicBox("crate", new Vector3(1f, 0.5f, 0f), Vector3.One, mass: 5f);

        for (int i = 0; i < 50; i++)
        {
            // Targets are absolute, 0.04 m further each step, so the door moves at 2 m/s and ends
            // at x = 2.
            door.MovePosition(new Vector3(0.04f * (i + 1), 1f, 0f));
            s.Runtime.Frame(Step);
        }

        Assert.Equal(2f, door.Transform.Position.X, 1e-3f);
        // Moving by MovePosition must leave no velocity behind, or the door would glide on after
        // the last call.
        Assert.Equal(Vector3.Zero, door.Velocity);
        // The door's front face ends at x = 2.1, so a crate that has not been passed through has
        // its middle at 2.6 or beyond.
        Assert.True(crate.Transform.Position.X > 2.5f, $"pushed ahead, at {crate.Transform.Position.X}");
    }

    [Fact]
    public void A_body_with_frozen_rotation_stays_upright_when_struck_off_centre()
    {
        using var s = new PhysicsScene();
        var o = s.Create("npc", Vector3.Zero);
        o.AddComponent<CapsuleCollider>();
        var body = o.AddComponent<RigidBody>();
        body.UseGravity = false;
        body.FreezeRotation = true;

        // Pushed 0.9 m above the origin, a free capsule would tip over; the exact comparison with
        // Identity allows no turn at all.
        body.AddForceAtPosition(new Vector3(5f, 0f, 0f), new Vector3(0f, 0.9f, 0f), ForceMode.Impulse);
        s.Seconds(0.5f);

        Assert.Equal(Quaternion.Identity, o.Transform.Rotation);
        Assert.True(o.Transform.Position.X > 1f);
    }

    [Fact]
    public void A_template_never_gets_a_body_and_each_spawned_copy_gets_its_own()
    {
        using var s = new PhysicsScene();
        s.Ground();
        // Made directly and not through the runtime's scene, which is what makes it a template:
        // its components must stay out of the simulation.
        var template = new SceneObject("crate");
        template.AddComponent<BoxCollider>();
        template.AddComponent<RigidBody>().Mass = 20f;
        s.Frames(2);
        Assert.Equal(0, s.World.BodyCount);

        var first = Component.Spawn(template, new Vector3(0f, 2f, 0f), Quaternion.Identity);
        var second = Component.Spawn(template, new Vector3(5f, 4f, 0f), Quaternion.Identity);
        // Time enough for the higher copy to fall 3.5 m, about 0.85 s, and settle. The copies are
        // 5 m apart, so they do not touch.
        s.Seconds(2f);

        // The ground is a collider without a RigidBody and does not count.
        Assert.Equal(2, s.World.BodyCount);
        Assert.Equal(0.5f, first.Transform.Position.Y, 0.02f);
        Assert.Equal(0.5f, second.Transform.Position.Y, 0.02f);
        Assert.Equal(20f, second.GetComponent<RigidBody>()!.Mass);
        Assert.Equal(Vector3.Zero, template.Transform.Position);
    }

    [Fact]
    public void The_same_scene_and_inputs_give_the_same_bits()
    {
        // Each call builds and shuts down its own engine, so this also shows that the first run
        // leaves nothing behind that affects the second. The comparison is exact, without
        // tolerance.
        Assert.Equal(Tumble(), Tumble());

        static (Vector3, Quaternion) Tumble()
        {
            using var s = new PhysicsScene();
            s.Ground();
            RigidBody? last = null;
            for (int i = 0; i < 6; i++)
            {
                // Unit boxes 1.05 m apart leave gaps of 0.05 m, and each sits a little further out
                // than the one beneath, so the leaning stack makes many contacts as it falls.
                last = s.DynamicBox($"box{i}", new Vector3(0.1f * i, 0.6f + 1.05f * i, 0.05f * i), Vector3.One);
                last.AngularVelocity = new Vector3(0.3f * i, 0f, 0.2f);
            }
            s.Seconds(3f);
            // The last box starts on top, so differences in the contacts below are likely to show
            // in where it ends.
            return (last!.Transform.Position, last.Transform.Rotation);
        }
    }
}
