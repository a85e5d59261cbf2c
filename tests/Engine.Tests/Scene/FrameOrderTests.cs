/*
 * Checks when behaviours get their steps and what holds those steps back: late enabling, inactive
 * parents, a frozen clock, or another behaviour that throws. A Recorder logs its calls by name, so
 * most tests step the world and compare that log with the expected order.
 */
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Scene;

public class FrameOrderTests
{
    [Fact]
    public void Steps_run_in_the_documented_order_and_never_before_start()
    {
        using var world = new TestWorld();
        var r = world.Add<Recorder>("r");
        r.RecordRoutine = true;
        Assert.Equal(["create", "enable"], r.Calls);

        // 0.05 s is two physics steps and one frame.
        world.Step(1, 0.05f);
        world.Step(1, 0.05f);

        // The counts of 2 and then 3 fit a physics step of 0.02 s: the first 0.05 s leaves 0.01 s
        // over, which makes 0.06 s with the next. The routine begins in OnStart but yields before
        // it first records, so it appears only in the second frame, between frame and late.
        Assert.Equal(
            ["create", "enable", "start", "physics", "physics", "frame", "late",
             "physics", "physics", "physics", "frame", "routine", "late"],
            r.Calls);
    }

    [Fact]
    public void A_behaviour_enabled_late_gets_its_start_then()
    {
        using var world = new TestWorld();
        var o = world.Create("o");
        // Switched off before it is attached, so that only OnCreate runs at that point.
        var r = new Recorder { Enabled = false };
        o.AddComponent(r);
        world.Step(3);
        Assert.Equal(["create"], r.Calls);

        r.Enabled = true;
        world.Step();
        // Physics calls are left out because whether one falls in a single frame depends on time
        // left over from earlier steps.
        Assert.Equal(["create", "enable", "start", "frame", "late"], r.Calls.Where(c => c != "physics"));
    }

    [Fact]
    public void Inactive_objects_and_disabled_behaviours_get_no_steps()
    {
        using var world = new TestWorld();
        var parent = world.Create("parent");
        var child = world.Create("child", parent.Transform);
        var r = child.AddComponent<Recorder>();
        world.Step();
        r.Calls.Clear();

        parent.SetActive(false);
        world.Step(5);
        Assert.Equal(["disable"], r.Calls);
        Assert.False(child.ActiveInHierarchy);
        // The child's own switch is untouched. Only the state it inherits from the parent has
        // changed.
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        r.Enabled = false;
        world.Step(2);
        Assert.Equal(["disable", "enable", "disable"], r.Calls);
    }

    [Fact]
    public void A_throwing_step_is_reported_and_the_frame_goes_on()
    {
        using var world = new TestWorld();
        world.Add<Thrower>("bad");
        var r = world.Add<Recorder>("good");
        world.Step(2);

        // One error for each frame: a behaviour that throws is still called in the next.
        Assert.Equal(2, world.Runtime.Errors.Count);
        var error = world.Runtime.Errors[0];
        Assert.Equal(("Thrower", "bad", "Frame"), (error.Behaviour, error.ObjectName, error.Step));
        Assert.Contains("boom", error.Message);
        Assert.Equal(2, r.Calls.Count(c => c == "frame"));
    }

    [Fact]
    public void Time_scale_zero_freezes_game_time_and_physics()
    {
        using var world = new TestWorld();
        var r = world.Add<Recorder>("r");
        // Gets the start out of the way, so the log cleared below holds only what happens while
        // time stands still.
        world.Step();
        world.Runtime.Clock.TimeScale = 0f;
        double before = world.Runtime.Clock.Time;
        r.Calls.Clear();
        world.Step(10);
        Assert.Equal(before, world.Runtime.Clock.Time);
        Assert.DoesNotContain("physics", r.Calls);
        Assert.Equal(10, r.Calls.Count(c => c == "frame"));
    }

    sealed class Thrower : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException("boom");
    }
}
