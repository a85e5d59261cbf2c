/*
 * Builds a humanoid player, drives its animator with parameters and triggers, and checks the poses
 * and states that come out. The constructor sets up the scene, and the tests then follow one
 * pattern: set a parameter, advance with Step, read bone rotations or CurrentState. A parameter
 * shows its effect only after a step, so the order of those calls matters. The smoothness tests
 * measure how far each bone turns between frames; the others check state names, hip height and
 * recorded calls.
 */
using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Engine.Animation;
using Shahar.Engine.Scene;

namespace Shahar.Game.Tests.Characters;

public class PlayerAnimationTests : GameTest
{
    /// <summary>
    /// Records calls in the order they arrive. No test calls these methods directly: they are
    /// reached while the animator steps, so their exact spelling matters and renaming one would
    /// leave its entry out of Heard.
    /// </summary>
    public sealed class Calls : Behaviour
    {
        public readonly List<string> Heard = [];
        public void reloadingStart() => Heard.Add("reloadingStart");
        public void GunReloadingAnim() => Heard.Add("GunReloadingAnim");
        public void reloadingEnd() => Heard.Add("reloadingEnd");
        public void PunchAttackEnable() => Heard.Add("PunchAttackEnable");
        public void PunchAttackDisable() => Heard.Add("PunchAttackDisable");
    }

    readonly SceneObject player;
    readonly AnimationController animator;
    readonly Rig rig;

    public PlayerAnimationTests()
    {
        player = Scene.Add(Humanoid.Build("Player", Outfits.Player, CharacterAnimators.Player));
        animator = player.GetComponent<AnimationController>()!;
        rig = player.GetComponent<Rig>()!;
        animator.SetBool("PlayerInaGround", true);
    }

    /// <summary>
    /// The blended curve climbs by 1/60 a frame to 5 at frame 300, holds until frame 420, then
    /// drops by 1/24 a frame to reach 0 at frame 540, which leaves 60 frames of standing to show
    /// any late jerk.
    /// </summary>
    [Fact]
    public void Speeding_up_from_standing_to_running_and_back_never_turns_a_bone_faster_than_the_clips_do()
    {
        // What the clips themselves do at a steady stand, walk and run.
        var standing = FastestTurns(120, _ => 0f);
        var walking = FastestTurns(120, _ => 2f);
        var running = FastestTurns(120, _ => 5f);
        // Up from 0 to 5 over five seconds, a while at a run, then down again quickly.
        var blended = FastestTurns(600, f => f < 300 ? f / 60f : f < 420 ? 5f : Math.Max(0f, 5f - (f - 420) / 24f));
        for (int b = 0; b < HumanoidBones.All.Length; b++)
        {
            // The limit is set bone by bone from whichever steady gait turns it most: a bone
            // turning 1, 4 and 9 degrees may turn just under 13 in the blend.
            float steady = Math.Max(standing[b], Math.Max(walking[b], running[b]));
            // A walk and a run out of step would jerk a leg by tens of degrees in one frame.
            Assert.True(blended[b] < steady + 4f, $"{HumanoidBones.All[b]} turns {blended[b]:0.0} degrees in a frame, the clips at most {steady:0.0}");
        }
        // The whole speed range has to be blended inside one state, without a transition to
        // another.
        Assert.Equal(CharacterAnimators.Locomotion, animator.CurrentState());
    }

    // The largest turn of each bone from one frame to the next while the speed follows a curve over frames.
    float[] FastestTurns(int frames, Func<int, float> speed)
    {
        // Keeps the order of HumanoidBones.All, so index b means the same bone here, in the
        // returned array and in the caller's message.
        var bones = HumanoidBones.All.Select(b => rig.Bone(b)!).ToArray();
        var fastest = new float[bones.Length];
        var before = bones.Select(b => b.LocalRotation).ToArray();
        for (int frame = 0; frame < frames; frame++)
        {
            animator.SetFloat("moveSpeed", speed(frame));
            Step();
            for (int b = 0; b < bones.Length; b++)
            {
                // The first frames settle from wherever the last curve left the body.
                if (frame >= 30) fastest[b] = Math.Max(fastest[b], CharacterClipTests.Angle(before[b], bones[b].LocalRotation));
                // Updated during the settling frames too, so the first turn measured, at frame 30,
                // is against frame 29 and not the starting pose.
                before[b] = bones[b].LocalRotation;
            }
        }
        return fastest;
    }

    [Theory]
    [InlineData("Ideal")]
    [InlineData("Run")]
    [InlineData("Jump")]
    [InlineData("Roll")]
    [InlineData("Bjump")]
    public void The_test_panels_slow_cross_fade_plays_out_and_hands_back_to_locomotion_without_a_jump(string state)
    {
        Step(10);
        var bones = HumanoidBones.All.Select(b => rig.Bone(b)!).ToArray();
        var before = bones.Select(b => b.LocalRotation).ToArray();
        var turns = new List<float>();
        int handOver = -1;
        animator.CrossFade(state, 5f);
        Assert.Equal(state, animator.CurrentState());
        // Runs until 20 frames from the hand-over are stored, or gives up after 1800 frames, which
        // is 30 seconds at 60 frames a second. With a hand-over at index 400 the loop ends at 420
        // entries: 380 to 399 are the motion before it, 400 to 419 the motion after.
        while (turns.Count < 60 * 30 && (handOver < 0 || turns.Count < handOver + 20))
        {
            Step();
            float worst = 0f;
            for (int b = 0; b < bones.Length; b++)
            {
                worst = Math.Max(worst, CharacterClipTests.Angle(before[b], bones[b].LocalRotation));
                before[b] = bones[b].LocalRotation;
            }
            turns.Add(worst);
            // Keeps only the first return to locomotion; the index is that of the turn just added,
            // so the hand-over frame itself counts as after.
            if (handOver < 0 && animator.CurrentState() == CharacterAnimators.Locomotion) handOver = turns.Count - 1;
        }
        Assert.True(handOver > 0, $"{state} never hands back to locomotion");
        // The hand-over fades from the pose the body had; a jump would stand out from the motion just before it.
        float motion = turns.Skip(handOver - 20).Take(20).Max();
        float after = turns.Skip(handOver).Max();
        Assert.True(after < motion + 4f, $"a bone turns {after:0.0} degrees in a frame after the hand-over, {motion:0.0} before it");
    }

    [Fact]
    public void Jumping_falling_swimming_and_dying_move_the_body_between_its_states()
    {
        Step(5);
        animator.SetTrigger("Jump");
        Step();
        Assert.Equal("Leap", animator.CurrentState());
        animator.SetBool("PlayerInaGround", false);
        Step(60);
        Assert.Equal("Fall", animator.CurrentState());
        animator.SetBool("PlayerInaGround", true);
        Step();
        Assert.Equal(CharacterAnimators.Locomotion, animator.CurrentState());

        animator.SetBool("IsSwimming", true);
        // Off the ground and swimming at once: the body must swim here, although leaving the
        // ground led to Fall above.
        animator.SetBool("PlayerInaGround", false);
        Step();
        Assert.Equal("Swim", animator.CurrentState());
        Step(30);
        Assert.True(rig.Bone(HumanoidBones.Hips)!.Position.Y > Humanoid.SwimDepth - 0.15f, "the swimmer lies at the surface");

        animator.SetTrigger("Playerdead");
        Step();
        animator.SetTrigger("Jump");
        // A jump trigger and leaving the water both come after death, and 200 further frames must
        // not bring the body out of the dead state.
        animator.SetBool("IsSwimming", false);
        Step(200);
        Assert.Equal(CharacterAnimators.Dead, animator.CurrentState());
        Assert.InRange(rig.Bone(HumanoidBones.Hips)!.Position.Y, 0f, 0.35f);
    }

    [Fact]
    public void A_reload_and_two_punches_call_their_operations_in_order()
    {
        var calls = player.AddComponent<Calls>();
        animator.SetBool("GunHold", true);
        Step(20);
        Assert.Equal("GunHold", animator.CurrentState(1));
        animator.SetTrigger("Reloading");
        Step(150);
        Assert.Equal(["reloadingStart", "GunReloadingAnim", "reloadingEnd"], calls.Heard);
        Assert.Equal("GunHold", animator.CurrentState(1));

        // Emptied so that the next comparison sees the punches alone.
        calls.Heard.Clear();
        animator.SetBool("GunHold", false);
        Step(30);
        animator.SetTrigger("PunchAttack");
        // The second punch is triggered 18 frames after the first, and both must still give a full
        // enable and disable pair, with the first pair closed before the second opens.
        Step(18);
        animator.SetTrigger("PunchAttack");
        Step(60);
        Assert.Equal(["PunchAttackEnable", "PunchAttackDisable", "PunchAttackEnable", "PunchAttackDisable"], calls.Heard);
        Assert.Equal(CharacterAnimators.Free, animator.CurrentState(1));
    }
}
