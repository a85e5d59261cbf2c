/*
 * Runs an AnimationController on a small character, stepping a test world and reading back states,
 * the arm's rotation and the events that reached the Gun. Character builds an animator of two
 * layers: the body blends idle and run by moveSpeed, and the upper layer moves the arm between
 * empty, hold and reload. Tests set parameters first and then step, since transitions and poses
 * happen during a step. Each test makes its own world, so nothing carries over.
 */
using System.Numerics;
using Shahar.Engine.Animation;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Animation;

public class AnimationControllerTests
{
    /// <summary>
    /// A turn of exactly one radian from the identity, so the arm's angle in radians reads directly
    /// as the weight of the bent pose.
    /// </summary>
    static readonly Quaternion Bent = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1f);

    /// <summary>
    /// The single key at time 0 makes the pose constant, so an expected rotation does not depend on
    /// how far the clip has played.
    /// </summary>
    static AnimationClip Clip(string name, float length, bool loop, Quaternion arm, params AnimationEvent[] events) =>
        new(name, length, loop, [new BoneTrack("arm", [new BoneKey(0f, arm, Vector3.Zero)])], events);

    /// <summary>
    /// Answers clip events through methods whose names equal the event names, so renaming a method
    /// here breaks the match. Calls keeps them in the order they fired.
    /// </summary>
    public sealed class Gun : Behaviour
    {
        public readonly List<string> Calls = [];
        public void reloadingStart() => Calls.Add("start");
        public void GunReloadingAnim() => Calls.Add("refill");
        public void reloadingEnd() => Calls.Add("end");
    }

    static (AnimationController, Gun, Transform arm) Character(TestWorld world)
    {
        var definition = new AnimatorDefinition()
            .Parameter("GunHold", ParameterKind.Bool)
            .Parameter("Reloading", ParameterKind.Trigger)
            .Parameter("moveSpeed", ParameterKind.Float);
        var body = definition.Layer(new AnimationLayer("body"));
        // The numbers are the speeds at which a clip has full weight: 0 is pure idle, 4 pure run,
        // and 2 half of each.
        body.Add(new AnimationState("Move", "moveSpeed",
            [(0f, Clip("idle", 1f, true, Quaternion.Identity)), (4f, Clip("run", 1f, true, Bent))]));
        // Added second, so this is layer 1 in CurrentState(1) and CrossFade. It is limited to the
        // arm, and its Empty clip has no tracks, which leaves the body's pose showing.
        var upper = definition.Layer(new AnimationLayer("upper", ["arm"]));
        upper.Add(new AnimationState("Empty", new AnimationClip("none", 1f, true, [])))
            .To("Hold", 0f, Condition.If("GunHold"));
        // Going to Reload takes no fade, while lowering the gun fades over 0.5 seconds; the fade
        // test samples the arm halfway through that.
        upper.Add(new AnimationState("Hold", Clip("hold", 1f, true, Bent)))
            .To("Reload", 0f, Condition.If("Reloading"))
            .To("Empty", 0.5f, Condition.IfNot("GunHold"));
        upper.Add(new AnimationState("Reload", Clip("reload", 1f, false, Bent,
                new AnimationEvent(0.05f, "reloadingStart"), new AnimationEvent(0.5f, "GunReloadingAnim"),
                new AnimationEvent(0.95f, "reloadingEnd"))))
            .ToAfter("Hold", 1f, 0.1f);

        var player = world.Create("player");
        var arm = world.Create("arm", player.Transform);
        player.AddComponent<Rig>();
        var controller = player.AddComponent<AnimationController>();
        controller.Definition = definition;
        return (controller, player.AddComponent<Gun>(), arm.Transform);
    }

    [Fact]
    public void A_trigger_runs_the_reload_once_with_its_events_in_order()
    {
        using var world = new TestWorld();
        var (controller, gun, _) = Character(world);
        controller.SetBool("GunHold", true);
        world.Step(2);
        Assert.Equal("Hold", controller.CurrentState(1));

        controller.SetTrigger("Reloading");
        // By 0.6 seconds the events at 0.05 and 0.5 have passed but the one at 0.95 has not.
        world.StepSeconds(0.6f);
        Assert.Equal("Reload", controller.CurrentState(1));
        // The transition uses up the trigger; if it stayed set, Hold would go straight into a
        // second reload.
        Assert.False(controller.GetBool("Reloading"));
        Assert.Equal(["start", "refill"], gun.Calls);

        world.StepSeconds(1f);
        Assert.Equal(["start", "refill", "end"], gun.Calls);
        Assert.Equal("Hold", controller.CurrentState(1));
    }

    [Fact]
    public void Speed_blends_the_body_and_a_transition_fades_smoothly()
    {
        using var world = new TestWorld();
        var (controller, _, arm) = Character(world);
        controller.SetFloat("moveSpeed", 2f);
        world.Step();
        // A rotation's W is the cosine of half its angle, so twice the arc cosine gives the angle
        // back. The clamp keeps a rounding error just past 1 from turning into NaN. Speed 2 lies
        // halfway from 0 to 4, hence 0.5 radians.
        float half = 2f * MathF.Acos(Math.Clamp(arm.LocalRotation.W, -1f, 1f));
        Assert.Equal(0.5f, half, 2);

        controller.SetBool("GunHold", true);
        controller.SetFloat("moveSpeed", 0f);
        world.Step();
        Assert.Equal("Hold", controller.CurrentState(1));
        controller.SetBool("GunHold", false);
        // Half of the 0.5-second fade, from the bent hold to the idle body beneath, so the angle
        // should be near 0.5; the wide range leaves the shape of the fade open.
        world.StepSeconds(0.25f);
        float mid = 2f * MathF.Acos(Math.Clamp(arm.LocalRotation.W, -1f, 1f));
        Assert.InRange(mid, 0.3f, 0.7f);
        // The state is read with no step in between: a cross-fade changes CurrentState at once.
        controller.CrossFade("Hold", 0f, 1);
        Assert.Equal("Hold", controller.CurrentState(1));
    }

    [Fact]
    public void A_far_character_keeps_its_pose_but_still_fires_events()
    {
        using var world = new TestWorld();
        var (controller, gun, arm) = Character(world);
        // Far enough that the arm is not posed and keeps its starting identity rotation, although
        // Hold and Reload would both bend it.
        world.Runtime.Animation.Viewpoint = new Vector3(0, 0, 1000);
        controller.SetBool("GunHold", true);
        world.Step(2);
        controller.SetTrigger("Reloading");
        world.StepSeconds(1.2f);
        Assert.Equal(Quaternion.Identity, arm.LocalRotation);
        Assert.Equal(["start", "refill", "end"], gun.Calls);
    }

    /// <summary>
    /// The last number is how many of six frames pose the arm: 6 for each frame, 3 for every other,
    /// 0 for none. A field of view of 0 means that no camera is made and the viewpoint is set
    /// directly. A 5-degree lens at 100 shows things as large as a 60-degree one at about 7.6, so
    /// that case is posed like a near one.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 6)]
    [InlineData(50f, 0f, 3)]
    [InlineData(100f, 0f, 0)]
    // With no viewpoint set, the main camera is the eye; a scope's narrow lens brings the far near.
    [InlineData(50f, 60f, 3)]
    [InlineData(100f, 60f, 0)]
    [InlineData(100f, 5f, 6)]
    public void Near_characters_are_posed_every_frame_farther_ones_every_other_and_the_farthest_never(float distance, float cameraFieldOfView, int posed)
    {
        using var world = new TestWorld();
        var (_, _, arm) = Character(world);
        world.Step();
        var eye = new Vector3(0, 0, distance);
        if (cameraFieldOfView > 0f)
        {
            var view = world.Create("view");
            view.Tag = Camera.MainCameraTag;
            view.AddComponent<Camera>().FieldOfView = cameraFieldOfView;
            view.Transform.Position = eye;
        }
        else world.Runtime.Animation.Viewpoint = eye;
        // A rotation no clip gives: a frame that poses the character overwrites it.
        var untouched = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 2f);
        int count = 0;
        for (int frame = 0; frame < 6; frame++)
        {
            arm.LocalRotation = untouched;
            // Read back from the transform, so a change the setter itself might make is not
            // counted as a pose.
            var before = arm.LocalRotation;
            world.Step();
            if (arm.LocalRotation != before) count++;
        }
        Assert.Equal(posed, count);
    }

    [Fact]
    public void Unknown_names_are_ignored()
    {
        using var world = new TestWorld();
        var (controller, _, _) = Character(world);
        controller.SetFloat("nothing", 1f);
        // Neither the unknown parameter nor the unknown state may throw, log an error or move the
        // body out of Move.
        controller.CrossFade("Nowhere", 0.2f);
        world.Step();
        Assert.Equal("Move", controller.CurrentState());
        Assert.Empty(world.Runtime.Errors);
    }

    [Fact]
    public void An_event_that_no_behaviour_of_its_object_answers_is_one_error()
    {
        using var world = new TestWorld();
        var (controller, _, _) = Character(world);
        // The gun answers its own event; an unrelated behaviour beside it does not make that an error.
        controller.SceneObject.AddComponent<Tests.Scene.Recorder>();
        var definition = new AnimatorDefinition();
        definition.Layer(new AnimationLayer("body")).Add(new AnimationState("Wave", Clip("wave", 0.5f, true, Bent,
            new AnimationEvent(0.1f, "reloadingEnd"), new AnimationEvent(0.2f, "Waved"))));
        controller.Definition = definition;
        // The half-second clip loops about four times, so Waved goes unanswered several times and
        // must still leave a single error.
        world.StepSeconds(2f);

        var error = Assert.Single(world.Runtime.Errors);
        // The error's Step holds the name of the event that found no method.
        Assert.Equal(("AnimationController", "player", "Waved"), (error.Behaviour, error.ObjectName, error.Step));
    }
}
