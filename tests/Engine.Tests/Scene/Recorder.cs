/*
 * Logs life-cycle calls by name for the scene tests, and offers a method and a routine that they
 * start by name. The entries are compared literally, so changing a string here breaks those tests.
 */
using System.Collections;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Scene;

/// <summary>A behaviour that writes down every step it gets.</summary>
public class Recorder : Behaviour
{
    public readonly List<string> Calls = [];
    /// <summary>
    /// Read once in OnStart, so it must be set before the first step.
    /// </summary>
    public bool RecordRoutine;

    protected override void OnCreate() => Calls.Add("create");
    protected override void OnEnable() => Calls.Add("enable");
    protected override void OnStart()
    {
        Calls.Add("start");
        if (RecordRoutine) StartRoutine(EveryFrame());
    }
    protected override void OnPhysicsStep() => Calls.Add("physics");
    protected override void OnFrame() => Calls.Add("frame");
    protected override void OnLateFrame() => Calls.Add("late");
    protected override void OnDisable() => Calls.Add("disable");
    protected override void OnDestroy() => Calls.Add("destroy");

    IEnumerator EveryFrame()
    {
        while (true)
        {
            // Yielding first puts the first entry one frame after the start.
            yield return null;
            Calls.Add("routine");
        }
    }

    public void Ping() => Calls.Add("ping");

    public IEnumerator Countdown()
    {
        // Runs before the first yield, so the entry is there as soon as StartRoutine returns.
        Calls.Add("countdown 0");
        yield return Wait.Seconds(0.5f);
        Calls.Add("countdown 0.5");
        yield return Wait.Seconds(0.5f);
        Calls.Add("countdown 1");
    }
}
