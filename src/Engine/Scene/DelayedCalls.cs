/*
 * Holds calls that run once, when the clock reaches their due time. Add queues them, Cancel and
 * Forget drop them by target, and Step moves the due ones out of the queue before running them
 * through the scene's Guard.
 */
namespace Shahar.Engine.Scene;

/// <summary>Named operations waiting to be called once after a delay.</summary>
internal sealed class DelayedCalls
{
    readonly record struct Pending(Behaviour Target, string Operation, Action<Behaviour> Call, double DueAt);

    readonly List<Pending> pending = [];
    readonly List<Pending> due = [];
    readonly Clock clock;

    public DelayedCalls(Clock clock) => this.clock = clock;

    public int Count => pending.Count;

    /// <summary>
    /// A negative delay counts as zero, so the call is due at the next Step.
    /// </summary>
    public void Add(Behaviour target, string operation, Action<Behaviour> call, float seconds) =>
        pending.Add(new Pending(target, operation, call, clock.Time + Math.Max(0f, seconds)));

    public void Cancel(Behaviour target, string? operation) =>
        pending.RemoveAll(p => p.Target == target && (operation is null || p.Operation == operation));

    public bool IsPending(Behaviour target, string? operation)
    {
        foreach (var p in pending)
            if (p.Target == target && (operation is null || p.Operation == operation)) return true;
        return false;
    }

    public void Forget(Behaviour target)
    {
        if (pending.Count > 0) Cancel(target, null);
    }

    public void Step()
    {
        if (pending.Count == 0) return;
        due.Clear();
        double now = clock.Time;
        // Compacts in place, keeping order: with now 2 and due times 1, 3, 2, the 3 moves to slot
        // 0 and the last two slots are cut.
        int write = 0;
        for (int i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            if (p.DueAt <= now) due.Add(p);
            else pending[write++] = p;
        }
        pending.RemoveRange(write, pending.Count - write);
        // Runs from the separate list, so a call may add or cancel entries without disturbing this
        // loop.
        foreach (var p in due)
            if (!p.Target.IsDestroyed) Runtime.CurrentScene.Guard(p.Target, p.Operation, p.Call);
    }

    public void Clear() => pending.Clear();
}
