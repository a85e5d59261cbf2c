/*
 * Checks routines and delayed calls: how they wait, what stops them and how one waits for another.
 * Recorder supplies the operations started by name, and Ticker counts the turns its routine gets.
 * Waits are tested a little before and a little after they fall due, since they can end only on a
 * step.
 */
using System.Collections;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Scene;

public class RoutineTests
{
    [Fact]
    public void A_routine_started_by_name_waits_its_seconds()
    {
        using var world = new TestWorld();
        var r = world.Add<Recorder>("r");
        world.Step();
        r.StartRoutine("Countdown");
        Assert.Equal("countdown 0", r.Calls[^1]);

        world.StepSeconds(0.45f);
        Assert.DoesNotContain("countdown 0.5", r.Calls);
        world.StepSeconds(0.1f);
        Assert.Contains("countdown 0.5", r.Calls);
        // The second wait starts when the first one ends, so it is due at about 1 s, and 1.05 s
        // have now passed.
        world.StepSeconds(0.5f);
        Assert.Contains("countdown 1", r.Calls);
        Assert.Equal(0, world.Scene.RoutineCount);
    }

    [Fact]
    public void Deactivation_and_destruction_stop_routines_but_disabling_does_not()
    {
        using var world = new TestWorld();
        var a = world.Add<Ticker>("a");
        var b = world.Add<Ticker>("b");
        var c = world.Add<Ticker>("c");
        world.Step();
        foreach (var t in new[] { a, b, c }) t.StartRoutine(t.Tick());
        // Tick counts once on starting and once a step, so all three stand at 3 here.
        world.Step(2);

        a.SceneObject.SetActive(false);
        Component.Destroy(b.SceneObject);
        c.Enabled = false;
        world.Step(3);
        a.SceneObject.SetActive(true);
        world.Step(3);

        // Switching a back on does not revive its routine, so it stays at 3. Destruction waits
        // until the routines have had their turn in the next step, so b reaches 4. Disabling
        // leaves c running through all six steps, to 9.
        Assert.Equal(3, a.Ticks);
        Assert.Equal(4, b.Ticks);
        Assert.Equal(9, c.Ticks);
    }

    [Fact]
    public void Stopping_by_operation_name_and_waiting_for_another_routine()
    {
        using var world = new TestWorld();
        var r = world.Add<Recorder>("r");
        world.Step();
        r.StartRoutine("Countdown");
        r.StopRoutine("Countdown");
        world.StepSeconds(2f);
        // The first entry was written as the routine started, before it could be stopped.
        Assert.Equal(["countdown 0"], r.Calls.Where(x => x.StartsWith("countdown")));

        var t = world.Add<Ticker>("t");
        world.Step();
        var inner = r.StartRoutine("Countdown")!;
        t.StartRoutine(t.After(inner));
        // The countdown takes about 1 s in all, so After is still waiting at 0.9 s and done by 1.1
        // s.
        world.StepSeconds(0.9f);
        Assert.False(t.Done);
        world.StepSeconds(0.2f);
        Assert.True(t.Done);
    }

    [Fact]
    public void Delayed_calls_happen_once_after_their_delay_and_can_be_cancelled()
    {
        using var world = new TestWorld();
        var r = world.Add<Recorder>("r");
        world.Step();
        r.CallLater("Ping", 0.25f);
        r.CallLater("Ping", 0.5f);
        Assert.True(r.IsCallPending("Ping"));
        world.StepSeconds(0.3f);
        // Two calls to the same method are pending side by side, due at 0.25 s and 0.5 s. Only the
        // first has come by 0.3 s, and the cancel below must remove the other.
        Assert.Single(r.Calls, "ping");
        r.CancelCallLater("Ping");
        world.StepSeconds(1f);
        Assert.Single(r.Calls, "ping");
    }

    public sealed class Ticker : Behaviour
    {
        public int Ticks;
        public bool Done;

        public IEnumerator Tick()
        {
            while (true)
            {
                // Counted before the yield, so starting the routine already gives 1.
                Ticks++;
                yield return null;
            }
        }

        public IEnumerator After(Routine other)
        {
            yield return other;
            Done = true;
        }
    }
}
