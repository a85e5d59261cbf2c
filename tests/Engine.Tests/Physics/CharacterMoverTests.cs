/*
 * Exercises CharacterMover against simple boxes: flat ground, walls, edges, steps, slopes,
 * overlaps, teleports and loose crates. Each test builds its own PhysicsScene, drives the mover
 * through Walk or a single Move, and compares its feet with a position worked out from the box
 * faces. Walk adds a downward step only while the mover is off the ground, so falling comes from
 * the test scene and not from Move. Expected resting places leave the skin gap, plus the radius
 * when the obstacle is at the side.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Tests.Physics;

public class CharacterMoverTests
{
    /// <summary>
    /// The gap the mover keeps from surfaces; the expected positions below are built on it.
    /// </summary>
    const float Skin = 0.02f;
    /// <summary>
    /// Must equal the radius that PhysicsScene.Mover sets, or the expected stopping places shift.
    /// </summary>
    const float Radius = 0.4f;

    [Fact]
    public void On_flat_ground_it_walks_the_full_distance_grounded_with_its_feet_at_the_skin()
    {
        using var s = new PhysicsScene();
        s.Ground();
        var mover = s.Mover("walker", new Vector3(0f, 0.5f, 0f));

        s.Walk(mover, new Vector3(3f, 0f, 0f), 1f);

        Assert.True(mover.IsGrounded);
        Assert.Equal(CollisionFlags.Below, mover.CollisionFlags);
        Assert.Equal(Skin, mover.Transform.Position.Y, 1e-3f);
        // Starting in the air costs no ground: 60 frames of 0.05 m make 3 m, while the fall takes
        // only the first few frames.
        Assert.Equal(3f, mover.Transform.Position.X, 1e-2f);
        Assert.Equal(3f, mover.Velocity.X, 1e-2f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    public void Against_a_wall_it_stops_at_the_skin_and_slides_along_it(float angle)
    {
        using var s = new PhysicsScene();
        s.Ground();
        // Centred at x = 5 and 2 m thick, the wall has its near face at x = 4, so the mover's
        // middle should stop at 3.58.
        s.StaticBox("wall", new Vector3(5f, 1f, 0f), new Vector3(2f, 2f, 40f));
        var mover = s.Mover("walker", Vector3.Zero);
        float radians = Angles.ToRadians(angle);
        var velocity = 4f * new Vector3(MathF.Cos(radians), 0f, MathF.Sin(radians));

        s.Walk(mover, velocity, 2f);

        Assert.Equal(4f - Radius - Skin, mover.Transform.Position.X, 2e-3f);
        // Blocked in X, it must keep its whole Z speed: at 45 degrees 4 * 0.707 * 2 s = 5.66 m,
        // well within the wall's 20 m half length. At 0 degrees it stays at 0.
        Assert.Equal(velocity.Z * 2f, mover.Transform.Position.Z, 2e-2f);
        Assert.True(mover.IsGrounded);
        Assert.True((mover.CollisionFlags & CollisionFlags.Sides) != 0);
    }

    [Fact]
    public void Off_an_edge_it_loses_the_ground_falls_and_lands()
    {
        using var s = new PhysicsScene();
        s.Ground();
        // The top is at y = 1 and the edge at x = 3.
        s.StaticBox("platform", new Vector3(-2f, 0.5f, 0f), new Vector3(10f, 1f, 4f));
        var mover = s.Mover("walker", new Vector3(0f, 1.1f, 0f));
        // Lets it drop the 0.1 m onto the platform, since the loop below needs it grounded at the
        // start.
        s.Walk(mover, Vector3.Zero, 0.1f);
        Assert.True(mover.IsGrounded);

        float leftAt = float.NaN;
        // At 0.05 m a frame the edge is reached after 60 frames, so 90 leave room to spare. If the
        // ground is never lost, leftAt stays NaN and the range check fails.
        for (int i = 0; i < 90 && float.IsNaN(leftAt); i++)
        {
            s.Walk(mover, new Vector3(3f, 0f, 0f), PhysicsScene.FrameTime);
            if (!mover.IsGrounded) leftAt = mover.Transform.Position.X;
        }

        // The rounded bottom rests on the edge until the capsule's middle is about a radius past it.
        Assert.InRange(leftAt, 3f, 3f + Radius + 0.1f);
        // Six frames at 5 m/s fall about 0.5 m, which should leave the feet in mid-air between the
        // platform and the ground.
        s.Walk(mover, new Vector3(3f, 0f, 0f), 0.1f);
        Assert.False(mover.IsGrounded);
        Assert.True(mover.Transform.Position.Y is > 0.1f and < 1f, "falling at the edge, not snapped down");
        s.Walk(mover, Vector3.Zero, 1f);
        Assert.True(mover.IsGrounded);
        Assert.Equal(Skin, mover.Transform.Position.Y, 1e-3f);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.5f, false)]
    public void It_climbs_a_step_no_higher_than_its_step_offset(float height, bool climbs)
    {
        using var s = new PhysicsScene();
        s.Ground();
        // The front face is at x = 3 and the top at the given height.
        s.StaticBox("step", new Vector3(5f, height / 2f, 0f), new Vector3(4f, height, 4f));
        var mover = s.Mover("walker", Vector3.Zero);
        // The cases 0.28 and 0.5 lie on either side of this value, so a changed default needs new
        // cases.
        Assert.Equal(0.3f, mover.StepOffset);

        s.Walk(mover, new Vector3(3f, 0f, 0f), 1.5f);

        var feet = mover.Transform.Position;
        if (climbs)
        {
            // An unhindered walk is 4.5 m long, so passing 3.5 means it got onto the step and went
            // on.
            Assert.True(feet.X > 3.5f, $"on the step, at x {feet.X}");
            Assert.Equal(height + Skin, feet.Y, 2e-3f);
        }
        else
        {
            Assert.Equal(3f - Radius - Skin, feet.X, 2e-3f);
            Assert.Equal(Skin, feet.Y, 1e-3f);
        }
        Assert.True(mover.IsGrounded);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void It_walks_up_a_slope_only_within_its_slope_limit(float angle, bool climbs)
    {
        using var s = new PhysicsScene();
        s.Ground();
        float radians = Angles.ToRadians(angle);
        var along = new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f);
        var up = new Vector3(-MathF.Sin(radians), MathF.Cos(radians), 0f);
        // From the foot of the slope at (2, 0, 0), the centre lies half the length up the slope
        // and half the thickness beneath its surface. The rotation below turns the box about that
        // centre, so the foot stays there.
        var ramp = s.StaticBox("ramp", new Vector3(2f, 0f, 0f) + along * 10f - up * 1f, new Vector3(20f, 2f, 10f));
        ramp.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);
        var mover = s.Mover("walker", Vector3.Zero);

        s.Walk(mover, new Vector3(3f, 0f, 0f), 3f);

        float feet = mover.Transform.Position.Y;
        // The 9 m walk reaches 7 m beyond the foot; at 30 degrees that is a rise of about 4 m if
        // no speed is lost.
        if (climbs) Assert.True(feet > 2f, $"up the slope, feet at {feet}");
        else Assert.True(feet < 0.25f, $"kept off the slope, feet at {feet}");
    }

    [Fact]
    public void Started_inside_the_ground_it_is_pushed_out_onto_it()
    {
        using var s = new PhysicsScene();
        s.Ground();
        var mover = s.Mover("walker", new Vector3(0f, -0.3f, 0f));

        // A move of zero length must still resolve the overlap; nothing else here lifts the feet
        // from -0.3.
        mover.Move(Vector3.Zero);

        Assert.True(mover.IsGrounded);
        Assert.Equal(Skin, mover.Transform.Position.Y, 1e-3f);
    }

    [Fact]
    public void Setting_its_position_teleports_it_and_its_capsule()
    {
        using var s = new PhysicsScene();
        s.Ground();
        var mover = s.Mover("walker", Vector3.Zero);
        s.Walk(mover, Vector3.UnitX, 0.2f);

        mover.Transform.Position = new Vector3(20f, 0f, 20f);
        // Gives the physics side frames in which to take up the new place before the ray looks for
        // the capsule there.
        s.Frames(2);
        Assert.True(s.World.RayCast(new Vector3(20f, 5f, 20f), -Vector3.UnitY, out var hit));
        Assert.Same(mover, hit.Collider);
        // Starts from the teleported place, so it ends at x = 20 + 1, not near the old one.
        mover.Move(new Vector3(1f, 0f, 0f));

        Assert.Equal(21f, mover.Transform.Position.X, 1e-4f);
        Assert.Equal(Skin, mover.Transform.Position.Y, 1e-4f);
        Assert.Equal(20f, mover.Transform.Position.Z, 1e-4f);
        // The walk of 0.2 s at 1 m/s had ended at x = 0.2. The ray there may hit the ground, so
        // the check is that it does not hit the mover.
        Assert.False(s.World.RayCast(new Vector3(0.2f, 5f, 0f), -Vector3.UnitY, out var old) && old.Collider == mover);
    }

    [Fact]
    public void It_is_stopped_by_a_crate_and_pushes_nothing()
    {
        using var s = new PhysicsScene();
        s.Ground();
        var crate = s.DynamicBox("crate", new Vector3(3f, 0.5f, 0f), Vector3.One, mass: 40f);
        var mover = s.Mover("walker", Vector3.Zero);

        s.Walk(mover, new Vector3(3f, 0f, 0f), 2f);

        // The crate's near face is at x = 2.5, so the stop is at 2.08; unhindered, the walk would
        // cover 6 m.
        Assert.Equal(2.5f - Radius - Skin, mover.Transform.Position.X, 2e-2f);
        Assert.Equal(3f, crate.Transform.Position.X, 1e-3f);
    }
}
