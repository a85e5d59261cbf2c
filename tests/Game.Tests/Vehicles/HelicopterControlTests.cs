/*
 * Flies the helicopter through simulated frames and checks its lift, its controls, its levelling
 * and what losing a rotor does. A test calls BuildSky, which fills Heli and Body, and then Step
 * once before it reads or sets any flight state. From there it writes Heli.Control.Throttle
 * directly or presses touch keys through Hold, lets time pass with Step or Seconds, and reads the
 * outcome from Heli and Body.
 */
using System.Numerics;
using Shahar.Engine.Input;
using Shahar.Engine.Physics;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public sealed class HelicopterControlTests : HelicopterFixture
{
    [Fact]
    public void At_the_hover_mark_it_holds_its_height_within_a_metre_for_ten_seconds_and_full_throttle_climbs()
    {
        BuildSky();
        Step();
        Assert.Equal(5f, Heli.HoverThrottle, 2);
        Heli.Control.Throttle = Heli.HoverThrottle;
        float start = Heli.Altitude;
        // Both extremes begin at the starting height, so neither difference below can be negative;
        // the upper bound of 1 m is what each range tests.
        float lowest = start, highest = start;
        for (int i = 0; i < 600; i++)
        {
            Step();
            lowest = MathF.Min(lowest, Heli.Altitude);
            highest = MathF.Max(highest, Heli.Altitude);
        }
        Assert.InRange(highest - start, 0f, 1f);
        Assert.InRange(start - lowest, 0f, 1f);

        Heli.Control.Throttle = HelicopterControl.FullThrottle;
        Seconds(5f);
        // Forty metres in five seconds is an average climb of 8 m/s, measured from the height
        // before the hover, which may have drifted by up to a metre.
        Assert.True(Heli.Altitude > start + 40f, $"climbed to {Heli.Altitude}");
    }

    [Fact]
    public void Holding_W_raises_the_throttle_at_its_speed_and_it_stops_at_ten_and_S_takes_it_down_to_nothing()
    {
        BuildSky();
        Step();
        Hold(Key.W, 2f);
        Assert.Equal(2f * Heli.Settings.ThrotleSpeed, Heli.Control.Throttle, 1);
        Hold(Key.W, 30f);
        Assert.Equal(HelicopterControl.FullThrottle, Heli.Control.Throttle);
        // Both held: the first of the pair wins.
        TouchInput.Press(Key.S);
        // S was pressed outside Hold and stays down here, because Hold releases only its own key.
        // The throttle starts this second at full, so a win by S would show as a drop. The later
        // Hold of S presses it again and finally releases it.
        Hold(Key.W, 1f);
        Assert.Equal(HelicopterControl.FullThrottle, Heli.Control.Throttle);
        Hold(Key.S, 30f);
        Assert.Equal(0f, Heli.Control.Throttle);
    }

    /// <summary>
    /// Full throttle is ten, so the two thresholds are 2 and 1, and both are exclusive: exactly 2
    /// does not pitch or roll and exactly 1 does not yaw, while 2.5 and 1.5 do.
    /// </summary>
    public static TheoryData<float, Key, bool> Turns => new()
    {
        // At no throttle nothing turns; pitch and roll need more than a fifth of it, yaw more than a tenth.
        { 0f, Key.Up, false }, { 0f, Key.Right, false }, { 0f, Key.D, false },
        { 2f, Key.Up, false }, { 2f, Key.Right, false }, { 1.5f, Key.D, true },
        { 1f, Key.D, false }, { 2.5f, Key.Up, true }, { 2.5f, Key.Right, true },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void The_controls_turn_the_body_only_with_enough_throttle(float throttle, Key key, bool turns)
    {
        BuildSky();
        Step();
        // Without gravity the body does not fall at throttles below the hover mark. Zero
        // ThrotleSpeed keeps the row's throttle as set, and zero SelfLevel keeps the levelling
        // from undoing a tilt before it is measured.
        Body.UseGravity = false;
        Heli.Settings.ThrotleSpeed = 0f;
        Heli.Settings.SelfLevel = 0f;
        Heli.Control.Throttle = throttle;
        var before = Heli.Transform.Rotation;
        Hold(key, 1f);
        // The angle between two rotations is twice the arc cosine of their dot product. The
        // absolute value is needed because q and -q are the same rotation, and the clamp because
        // rounding just over 1 would make Acos return NaN.
        float turned = 2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(before, Heli.Transform.Rotation)), 0f, 1f));
        Assert.Equal(turns, turned > 0.01f);
    }

    [Fact]
    public void Tilted_forward_it_flies_forward_and_let_go_it_levels_out_with_its_heading_kept()
    {
        BuildSky(100f);
        Step();
        Heli.Control.Throttle = 5.4f;
        // A short yaw first takes the nose off its starting direction, and two seconds let the
        // turn die down before the heading is recorded for the comparisons below.
        Hold(Key.D, 0.5f);
        Seconds(2f);
        var heading = Nose;
        Hold(Key.Up, 6f);
        Assert.True(Vector3.Dot(Body.Velocity with { Y = 0f }, Vector3.Normalize(heading)) > 8f, $"flying at {Body.Velocity}");
        float tilt = MathF.Acos(Vector3.Dot(Lift, Vector3.UnitY));
        // In radians, so roughly 11 to 29 degrees of tilt while the key is held.
        Assert.InRange(tilt, 0.2f, 0.5f);
        Seconds(5f);
        // A dot product of 0.995 allows about 5.7 degrees from upright, and 0.999 on the next line
        // about 2.6 degrees of heading change.
        Assert.True(Vector3.Dot(Lift, Vector3.UnitY) > 0.995f);
        Assert.True(Vector3.Dot(Vector3.Normalize(Nose), Vector3.Normalize(heading)) > 0.999f);
    }

    [Fact]
    public void Released_controls_return_towards_nothing_without_passing_it()
    {
        BuildSky();
        Step();
        Hold(Key.A, 0.5f);
        float yaw = Heli.Control.Yaw;
        Assert.True(yaw < -0.4f);
        for (int i = 0; i < 120; i++)
        {
            Step();
            // A gives negative yaw, so the previous frame's value is the lower bound and zero the
            // upper: the yaw may neither grow again nor cross to the other side.
            Assert.InRange(Heli.Control.Yaw, yaw, 0f);
            yaw = Heli.Control.Yaw;
        }
        Assert.True(yaw > -0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rotor_knocked_past_its_limit_breaks_off_and_falls_and_the_body_spins(bool mainRotor)
    {
        // A slab just over the rotor it will strike as the helicopter climbs.
        BuildSky(20f, scene =>
        {
            var slab = scene.CreateObject("slab");
            // BuildSky runs this callback after it has set Heli, so the new helicopter's rotors
            // can already be used to place the slab.
            var rotor = mainRotor ? Heli.Parts.MainRotor! : Heli.Parts.TailRotor!;
            slab.Transform.Position = rotor.Transform.Position + new Vector3(0f, mainRotor ? 1f : 1.5f, 0f);
            slab.AddComponent<BoxCollider>().Size = new Vector3(mainRotor ? 12f : 2f, 0.4f, mainRotor ? 12f : 2f);
        });
        var struck = mainRotor ? Heli.Parts.MainRotor! : Heli.Parts.TailRotor!;
        var damage = struck.GetComponent<RotorDamage>()!;
        // Leaves the rotor one OnCollicionDamageMultiplier short of Broken, so a single strike
        // worth that much breaks it.
        damage.CurrentDamage = RotorDamage.Broken - damage.OnCollicionDamageMultiplier;
        Step();
        Heli.Control.Throttle = 7f;
        Seconds(2f);
        Assert.True(damage.IsBroken);
        Assert.Null(struck.Transform.Parent);
        Assert.False(struck.GetComponent<RigidBody>()!.IsKinematic);
        Assert.True(Heli.Health == 0);
        Seconds(2f);
        Assert.True(struck.Transform.Position.Y < 20f);
        Assert.True(MathF.Abs(Body.AngularVelocity.Y) > 0.05f, $"spinning at {Body.AngularVelocity}");
    }

    [Fact]
    public void Without_its_main_rotor_it_spins_faster_than_without_its_tail_rotor()
    {
        // Each call builds a new sky and replaces Heli and Body, so the spin is returned as a
        // number before the next call. The rotor is broken by setting its damage, without a
        // collision to disturb the spin.
        float Spin(bool main)
        {
            BuildSky();
            Step();
            Body.UseGravity = false;
            var rotor = (main ? Heli.Parts.MainRotor : Heli.Parts.TailRotor)!.GetComponent<RotorDamage>()!;
            rotor.CurrentDamage = RotorDamage.Broken;
            Heli.Control.Throttle = 5f;
            Seconds(1f);
            return MathF.Abs(Body.AngularVelocity.Y);
        }
        float withoutMain = Spin(main: true);
        float withoutTail = Spin(main: false);
        Assert.True(withoutMain > 2.5f * withoutTail, $"{withoutMain} against {withoutTail}");
    }
}
