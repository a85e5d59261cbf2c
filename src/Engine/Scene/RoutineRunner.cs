/*
 * Drives enumerators as timed routines on the scene's clock. Start runs one to its first yield at
 * once and parks it in added if it is still running; Step merges those into running, advances the
 * due ones and drops the ended. Advance turns each yielded value into the resume condition that
 * Due tests.
 */
using System.Collections;

namespace Shahar.Engine.Scene;

/// <summary>Steps the scene's timed routines once per frame, after the frame steps.</summary>
internal sealed class RoutineRunner
{
    readonly List<Routine> running = [];
    readonly List<Routine> added = [];
    readonly Clock clock;

    public RoutineRunner(Clock clock) => this.clock = clock;

    public int Count => running.Count + added.Count;

    public Routine Start(Behaviour owner, IEnumerator steps, string? operationName)
    {
        var routine = new Routine(owner, steps, operationName);
        if (!owner.IsLive)
        {
            // NOTE: a routine cannot run on an inactive object; it ends at once.
            routine.Finish();
            return routine;
        }
        owner.Routines.Add(routine);
        Advance(routine);
        if (routine.Running) added.Add(routine);
        return routine;
    }

    public void Step()
    {
        // Routines started during the loop land in added, so running doesn't grow mid-pass.
        running.AddRange(added);
        added.Clear();
        int write = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            if (r.Running && Due(r)) Advance(r);
            // Slides live routines down in order: if the second of three ended, write finishes at
            // 2 and one tail slot is cut.
            if (r.Running) running[write++] = r;
            else r.Owner.Routines.Remove(r);
        }
        running.RemoveRange(write, running.Count - write);
    }

    public void Clear()
    {
        foreach (var r in running) r.Stop();
        foreach (var r in added) r.Stop();
        running.Clear();
        added.Clear();
    }

    bool Due(Routine r)
    {
        // Tested before the frame number, so a waiter listed after the routine it awaits can
        // resume in the same pass.
        if (r.WaitingFor is { } other) return !other.Running;
        if (r.ResumeFrame > clock.FrameCount) return false;
        double now = r.ResumeOnRealTime ? clock.UnscaledTime : clock.Time;
        return now >= r.ResumeAt;
    }

    void Advance(Routine r)
    {
        bool more;
        try
        {
            more = r.Steps.MoveNext();
        }
        catch (Exception e)
        {
            Runtime.Report(r.Owner, r.OperationName ?? "routine", e);
            more = false;
        }
        // A step can stop its own routine; whatever it yielded is then ignored.
        if (!more || !r.Running)
        {
            r.Finish();
            return;
        }
        r.WaitingFor = null;
        // A routine first run in frame 10's frame steps isn't advanced again by that frame's Step;
        // a plain yield resumes in frame 11.
        r.ResumeFrame = clock.FrameCount + 1;
        switch (r.Steps.Current)
        {
            case Wait wait:
                r.ResumeOnRealTime = wait.RealTime;
                r.ResumeAt = (wait.RealTime ? clock.UnscaledTime : clock.Time) + wait.Seconds_;
                break;
            case Routine other:
                r.WaitingFor = other;
                r.ResumeAt = 0;
                break;
            default:
                r.ResumeOnRealTime = false;
                r.ResumeAt = 0;
                break;
        }
    }
}
