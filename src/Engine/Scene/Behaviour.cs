using System.Collections;

namespace Shahar.Engine.Scene;

/// <summary>A component with an enabled flag and the engine's steps; the game's logic is made of these.</summary>
/// <remarks>
/// Order of calls: <see cref="OnCreate"/> once when the object is first active in a scene,
/// <see cref="OnEnable"/>, then <see cref="OnStart"/> before the first frame step once enabled and active;
/// each frame the steps run in the order that <see cref="Runtime.Frame"/> documents.
/// </remarks>
public abstract class Behaviour : Component
{
    bool enabled = true;
    [NotCopied] bool created;
    [NotCopied] bool started;
    [NotCopied] bool startQueued;
    [NotCopied] internal readonly List<Routine> Routines = [];

    /// <summary>An enabled behaviour gets its steps while its object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!IsLive || !created) return;
            if (value)
            {
                Run(BehaviourStep.Enable);
                QueueStart();
            }
            else Run(BehaviourStep.Disable);
        }
    }

    /// <summary>True when enabled and its object is active in a scene.</summary>
    public bool IsActiveAndEnabled => enabled && IsLive;

    internal bool Started => started;

    internal BehaviourSteps Steps => BehaviourSteps.Of(GetType());

    /// <summary>Once, when the object is first active in a scene (after a whole scene is built).</summary>
    protected virtual void OnCreate() { }

    /// <summary>Once, before the first frame step, when enabled and active.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every drawn frame.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all frame steps, routines and delayed calls.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Every physics step (fixed 0.02 s), before the world moves.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Another collider entered a trigger volume of this object, or this object entered one.</summary>
    protected virtual void OnTriggerEnter(Physics.Collider other) { }

    /// <summary>Every physics step while a trigger overlap lasts.</summary>
    protected virtual void OnTriggerStay(Physics.Collider other) { }

    /// <summary>A trigger overlap ended.</summary>
    protected virtual void OnTriggerExit(Physics.Collider other) { }

    /// <summary>A solid contact began with another object.</summary>
    protected virtual void OnCollisionEnter(Physics.Collision collision) { }

    /// <summary>Each time the behaviour becomes enabled and active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Each time the behaviour stops being enabled and active.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, when the behaviour or its object is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The immediate-mode interface pass, once per drawn frame.</summary>
    protected virtual void OnGui() { }

    /// <summary>Starts a timed routine; it runs at once up to its first wait.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.CurrentScene.Routines.Start(this, steps, null);

    /// <summary>Starts the routine returned by a named operation of this behaviour.</summary>
    public Routine? StartRoutine(string operationName)
    {
        var make = Operations.Of(GetType()).Routine(operationName);
        if (make is null)
        {
            Runtime.CurrentScene.ReportUnknownCall(this, operationName, "no routine");
            return null;
        }
        return Runtime.CurrentScene.Routines.Start(this, make(this), operationName);
    }

    /// <summary>Stops one routine.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine started by operation name.</summary>
    public void StopRoutine(string operationName)
    {
        foreach (var r in Routines)
            if (r.OperationName == operationName) r.Stop();
    }

    /// <summary>Stops every routine of this behaviour.</summary>
    public void StopAllRoutines()
    {
        foreach (var r in Routines) r.Stop();
    }

    /// <summary>Calls a named operation of this behaviour once, after a delay in seconds; a name it does not have is an error of the run.</summary>
    public void CallLater(string operationName, float seconds)
    {
        var op = Operations.Of(GetType()).Action(operationName);
        if (op is null) Runtime.CurrentScene.ReportUnknownCall(this, operationName, "no operation");
        else Runtime.CurrentScene.DelayedCalls.Add(this, operationName, op, seconds);
    }

    /// <summary>Cancels every pending delayed call of this behaviour, or only those of one operation.</summary>
    public void CancelCallLater(string? operationName = null) =>
        Runtime.CurrentScene.DelayedCalls.Cancel(this, operationName);

    /// <summary>True while a delayed call of this behaviour is pending.</summary>
    public bool IsCallPending(string? operationName = null) =>
        Runtime.CurrentScene.DelayedCalls.IsPending(this, operationName);

    /// <summary>Calls a named operation of this behaviour now; a name it does not have is an error of the run.</summary>
    public bool Call(string operationName)
    {
        if (TryCall(operationName)) return true;
        Runtime.CurrentScene.ReportUnknownCall(this, operationName, "no operation");
        return false;
    }

    /// <summary>Calls a named operation if this behaviour has it; false, and nothing reported, when it does not.</summary>
    internal bool TryCall(string operationName)
    {
        var op = Operations.Of(GetType()).Action(operationName);
        if (op is null) return false;
        Runtime.CurrentScene.Guard(this, operationName, op);
        return true;
    }

    /// <inheritdoc />
    protected sealed override void OnLive()
    {
        if (OwnerScene is not { Building: false }) return;
        WakeAfterBuild();
    }

    internal void WakeAfterBuild()
    {
        if (!IsLive || IsDestroyed) return;
        if (!created)
        {
            created = true;
            Run(BehaviourStep.Create);
            if (!IsLive || IsDestroyed) return;
        }
        if (!enabled) return;
        Run(BehaviourStep.Enable);
        QueueStart();
    }

    /// <inheritdoc />
    protected sealed override void OnNotLive()
    {
        foreach (var r in Routines) r.Stop();
        if (created && enabled) Run(BehaviourStep.Disable);
    }

    /// <inheritdoc />
    protected sealed override void OnRemoved()
    {
        if (created) Run(BehaviourStep.Destroy);
        Runtime.CurrentSceneOrNull?.Forget(this);
    }

    void QueueStart()
    {
        if (started || startQueued) return;
        startQueued = true;
        OwnerScene?.QueueStart(this);
    }

    internal void RunStart()
    {
        startQueued = false;
        if (started || !IsActiveAndEnabled) return;
        started = true;
        Run(BehaviourStep.Start);
    }

    internal void Run(BehaviourStep step)
    {
        try
        {
            switch (step)
            {
                case BehaviourStep.Create: OnCreate(); break;
                case BehaviourStep.Start: OnStart(); break;
                case BehaviourStep.Frame: OnFrame(); break;
                case BehaviourStep.LateFrame: OnLateFrame(); break;
                case BehaviourStep.PhysicsStep: OnPhysicsStep(); break;
                case BehaviourStep.Enable: OnEnable(); break;
                case BehaviourStep.Disable: OnDisable(); break;
                case BehaviourStep.Destroy: OnDestroy(); break;
                case BehaviourStep.Gui: OnGui(); break;
            }
        }
        catch (Exception e)
        {
            Runtime.Report(this, step.ToString(), e);
        }
    }

    internal void RunTrigger(BehaviourStep step, Physics.Collider other)
    {
        try
        {
            switch (step)
            {
                case BehaviourStep.TriggerEnter: OnTriggerEnter(other); break;
                case BehaviourStep.TriggerStay: OnTriggerStay(other); break;
                case BehaviourStep.TriggerExit: OnTriggerExit(other); break;
            }
        }
        catch (Exception e)
        {
            Runtime.Report(this, step.ToString(), e);
        }
    }

    internal void RunCollision(Physics.Collision collision)
    {
        try
        {
            OnCollisionEnter(collision);
        }
        catch (Exception e)
        {
            Runtime.Report(this, nameof(BehaviourStep.CollisionEnter), e);
        }
    }

    internal void ResetAfterCopy()
    {
        created = false;
        started = false;
        startQueued = false;
    }
}
