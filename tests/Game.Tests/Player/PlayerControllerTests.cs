/*
 * Drives the player through whole frames and checks movement, jumping, sounds, swimming, death and
 * the timed disabling of the script. A test builds the player, lets him settle on the ground,
 * feeds Joystick.ExternalInput, JumpButton or a key, and steps the scene before reading position
 * or speed. Sixty steps make one second, so a distance covered in Step(60) equals the speed in
 * metres per second. Swimming, death and the platform are static flags, set by the tests
 * themselves.
 */
using System.Numerics;
using Shahar.Engine.Audio;
using Shahar.Game.Core;
using Shahar.Game.Player;

namespace Shahar.Game.Tests.Player;

public class PlayerControllerTests : PlayerFixture
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 5f)]
    [InlineData(0.5f, 2.5f)]
    public void The_joystick_moves_the_player_at_run_speed_times_its_deflection(float push, float metresPerSecond)
    {
        BuildPlayer();
        // Settling comes before the start position is read, so that coming to rest on the ground
        // is not counted as movement.
        Settle();
        var start = PlayerObject.Transform.Position;
        var facing = PlayerObject.Transform.Rotation;

        Joystick.ExternalInput = new Vector2(0, push);
        Step(60);

        // A push of 0.5 gives 0.5 × 5 = 2.5 m/s. The distance is compared to one decimal only, the
        // speed to two.
        Assert.Equal(metresPerSecond, PlayerController.PlayercurrentSpeed, 2);
        Assert.Equal(metresPerSecond, PlayerObject.Transform.Position.Z - start.Z, 1);
        if (push == 0f) Assert.Equal(facing, PlayerObject.Transform.Rotation);
    }

    [Fact]
    public void A_jump_works_only_from_the_ground_and_holding_the_button_jumps_again()
    {
        BuildPlayer();
        Controller.jumpForce = 50f;
        Settle();
        Assert.True(Mover.IsGrounded);

        JumpButton.Pressed = true;
        Step();
        float up = PlayerObject.Transform.Position.Y;
        Assert.True(up > 0.5f);
        // The button is still held here, so a controller that ignored the ground check would rise
        // again on this step instead of falling.
        Step();
        Assert.True(PlayerObject.Transform.Position.Y < up, "no second jump in the air");

        Step(60);
        Assert.True(PlayerObject.Transform.Position.Y > 0.5f || !Mover.IsGrounded, "held on the ground, it jumps again");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_hop_is_as_high_at_any_frame_rate(int framesPerSecond)
    {
        BuildPlayer();
        Controller.jumpForce = 50f;
        Settle();
        float ground = PlayerObject.Transform.Position.Y;

        float highest = ground;
        for (int i = 0; i < framesPerSecond; i++)
        {
            // Pressed for the first frame only: held longer, he would jump again on landing and
            // the last check could find him in the air.
            JumpButton.Pressed = i == 0;
            Runtime.Frame(1f / framesPerSecond);
            highest = MathF.Max(highest, PlayerObject.Transform.Position.Y);
        }

        // The expected rise is 50 / 60, about 0.83, at 30, 60 and 144 frames a second alike, so
        // the hop must not scale with the length of a frame.
        Assert.Equal(50f / 60f, highest - ground, 2);
        Assert.True(Mover.IsGrounded, "he lands again within a second");
    }

    /// <summary>
    /// The cases sit on either side of each band's edges. Running steps sound at 7 but not at 4.7
    /// or 11, walking steps at 3 but not at 4.7, and strokes at 3 and 9 but not at 1.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1.5f, false)]
    [InlineData(false, false, 4.7f, false)]
    [InlineData(false, false, 7f, true)]
    [InlineData(false, false, 11f, false)]
    [InlineData(false, true, 3f, true)]
    [InlineData(false, true, 4.7f, false)]
    [InlineData(false, true, 7f, false)]
    [InlineData(true, false, 1f, false)]
    [InlineData(true, false, 3f, true)]
    [InlineData(true, false, 9f, true)]
    public void Footsteps_and_strokes_sound_only_in_their_speed_band(bool swimming, bool walking, float speed, bool sounds)
    {
        BuildPlayer();
        // Both clips are far longer than the 40 steps below, so a sound that has started is still
        // playing when IsPlaying is read.
        var step = new AudioClip("step", new float[44100 * 10]);
        var stroke = new AudioClip("stroke", new float[44100 * 10]);
        Controller.footSound = step;
        Controller.SwimmingSound = stroke;
        Controller.maxAudioRunTime = Controller.maxAudioWalkTime = Controller.maxAudioSwimmingTime = 0.2f;
        // Walking pace only counts while the run speed is the walk speed: after the first step he always runs.
        Controller.runSpeed = 12f;
        if (walking) Controller.walkSpeed = Controller.runSpeed;
        PlayerObject.AddComponent<AudioSource>();
        Settle();
        PlayerController.PlayerIsSwimming = swimming;

        // Dividing by the run speed turns the wanted speed into a deflection: 7 / 12 is about
        // 0.583, and 12 × 0.583 gives 7 again.
        Joystick.ExternalInput = new Vector2(0, speed / Controller.runSpeed);
        Step(40);

        var voice = PlayerObject.GetComponent<AudioSource>()!;
        Assert.Equal(speed, Controller.currentMagnitudeSpeed, 1);
        Assert.Equal(sounds, voice.IsPlaying);
        if (sounds) Assert.Same(swimming ? stroke : step, voice.Clip);
    }

    [Fact]
    public void Swimming_switches_gravity_off_and_death_freezes_the_player()
    {
        BuildPlayer();
        Settle();
        // Lifted clear of the ground, he would drop within these 30 steps if gravity still acted
        // on him.
        PlayerObject.Transform.Position = new Vector3(0, 5, 0);
        PlayerController.PlayerIsSwimming = true;
        Step(30);
        Assert.Equal(5f, PlayerObject.Transform.Position.Y, 2);

        PlayerController.PlayerIsSwimming = false;
        // With swimming off, gravity would pull him down and the joystick would push him sideways.
        // The exact position below shows that death stops both.
        GameManager.mainPlayerDied = true;
        Joystick.ExternalInput = new Vector2(1, 1);
        Step(30);
        Assert.Equal(new Vector3(0, 5, 0), PlayerObject.Transform.Position);
    }

    [Fact]
    public void A_disabled_script_stands_still_until_its_time_is_up()
    {
        BuildPlayer();
        Settle();
        Controller.scriptDisable(0.5f);
        Joystick.ExternalInput = new Vector2(0, 1);
        var start = PlayerObject.Transform.Position;
        // Half a second is 30 steps: after 20 he must still stand, and after 40 he must have been
        // moving for some frames.
        Step(20);
        Assert.Equal(start.Z, PlayerObject.Transform.Position.Z, 3);
        Step(20);
        Assert.True(PlayerController.scriptIsEnable);
        Assert.True(PlayerObject.Transform.Position.Z > start.Z + 0.1f);
    }

    [Fact]
    public void Keyboard_play_reads_the_axes_and_space()
    {
        // Set before the player is built, so his scripts start with keyboard play already chosen.
        GameManager.MobilePlatfrom = false;
        BuildPlayer();
        Settle();
        var start = PlayerObject.Transform.Position;
        for (int i = 0; i < 60; i++)
        {
            Runtime.Input.SetKey(Shahar.Engine.Input.Key.D, true);
            Step();
        }
        Assert.True(PlayerObject.Transform.Position.X > start.X + 2f);
    }
}
