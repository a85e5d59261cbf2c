/*
 * Checks running a behaviour's operations by name, at once, after a delay or as a routine, and how
 * a name that can't be run is reported. Such calls don't throw; they add to the run's Errors, once
 * for a given behaviour type and name.
 */
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Scene;

public class NamedCallTests
{
    public class Counter : Behaviour
    {
        public int Pings, Secrets;
        public void Ping() => Pings++;
        /// <summary>
        /// Private and with a result, so it covers both cases that a search for public void methods
        /// would miss.
        /// </summary>
        bool Secret() => ++Secrets > 0;
    }

    // Operations are found on the base types too, whatever their access or result.
    public sealed class LateCounter : Counter;

    [Fact]
    public void Known_names_run_on_the_behaviour_its_base_and_private_operations_included()
    {
        using var world = new TestWorld();
        var c = world.Add<LateCounter>("c");
        world.Step();
        Assert.True(c.Call("Ping"));
        Assert.True(c.Call("Secret"));
        c.CallLater("Ping", 0.1f);
        world.StepSeconds(0.2f);
        // Ping ran once directly and once through the delayed call, which falls due at 0.1 s,
        // within the 0.2 s stepped.
        Assert.Equal((2, 1), (c.Pings, c.Secrets));
        Assert.Empty(world.Runtime.Errors);
    }

    [Theory]
    [InlineData("call")]
    [InlineData("later")]
    [InlineData("routine")]
    public void An_unknown_name_is_one_error_of_the_run_however_often_it_is_called(string how)
    {
        using var world = new TestWorld();
        var c = world.Add<Counter>("c");
        for (int i = 0; i < 5; i++)
        {
            switch (how)
            {
                case "call": Assert.False(c.Call("Pong")); break;
                case "later": c.CallLater("Pong", 0f); break;
                // A name that is an operation but makes no routine is not a routine.
                case "routine": Assert.Null(c.StartRoutine("Ping")); break;
            }
            world.Step();
        }
        var error = Assert.Single(world.Runtime.Errors);
        Assert.Equal(("Counter", "c", how == "routine" ? "Ping" : "Pong"), (error.Behaviour, error.ObjectName, error.Step));
        Assert.False(c.IsCallPending());
    }

    [Fact]
    public void Each_behaviour_type_reports_its_own_unknown_name()
    {
        using var world = new TestWorld();
        world.Add<Counter>("a").Call("Pong");
        world.Add<Counter>("b").Call("Pong");
        world.Add<LateCounter>("c").Call("Pong");
        // The second Counter adds nothing, as its type has already reported Pong. LateCounter
        // counts as a type of its own although it derives from Counter.
        Assert.Equal(["Counter", "LateCounter"], world.Runtime.Errors.Select(e => e.Behaviour));
    }
}
