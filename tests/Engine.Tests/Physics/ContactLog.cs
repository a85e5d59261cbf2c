/*
 * Turns each trigger or collision callback into a line of text, a kind followed by the other
 * object's name, kept in order of arrival. Tests compare these lines directly, or through Folded
 * when the number of stays would clutter them. The counts are worked out from the same list on
 * each read.
 */
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Physics;

/// <summary>Writes down the trigger and collision events its object gets.</summary>
public sealed class ContactLog : Behaviour
{
    public readonly List<string> Events = [];
    public readonly List<Collision> Collisions = [];

    public int Enters => Count("enter");
    public int Stays => Count("stay");
    public int Exits => Count("exit");

    protected override void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Name}");
    protected override void OnTriggerStay(Collider other) => Events.Add($"stay {other.Name}");
    protected override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        Events.Add($"collision {collision.Other.Name}");
        Collisions.Add(collision);
    }

    /// <summary>The events with every run of stays folded into one "stay ×N" line, for readable asserts.</summary>
    public List<string> Folded()
    {
        // For "enter a", "stay a", "stay a", "exit a" the result is "enter a", "stay a x2", "exit
        // a". Stays of different objects that alternate are not folded together.
        var folded = new List<string>();
        int run = 0;
        string? last = null;
        foreach (var e in Events)
        {
            if (e.StartsWith("stay") && e == last)
            {
                run++;
                continue;
            }
            Flush();
            last = e;
            run = 1;
        }
        // The last run has no later event to push it out.
        Flush();
        return folded;

        void Flush()
        {
            if (last is null) return;
            folded.Add(last.StartsWith("stay") ? $"{last} x{run}" : last);
        }
    }

    int Count(string kind)
    {
        int n = 0;
        foreach (var e in Events)
            if (e.StartsWith(kind)) n++;
        return n;
    }
}
