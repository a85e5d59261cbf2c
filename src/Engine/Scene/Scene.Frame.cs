namespace Shahar.Engine.Scene;

public sealed partial class Scene
{
    /// <summary>Begins filling the scene; creation and start steps wait for <see cref="EndBuild"/>.</summary>
    public void BeginBuild() => Building = true;

    /// <summary>Ends filling the scene: every active behaviour is created, then enabled, in the order it was added.</summary>
    public void EndBuild()
    {
        Building = false;
        foreach (var root in roots.ToArray())
            if (root.ActiveInHierarchy) Wake(root);
    }

    static void Wake(SceneObject o)
    {
        // The tree was activated while building; run the creation steps it skipped.
        foreach (var c in o.Components.ToArray())
            if (c is Behaviour b) b.WakeAfterBuild();
        foreach (var child in o.Transform.Children.ToArray())
            if (child.SceneObject.ActiveInHierarchy) Wake(child.SceneObject);
    }

    internal void RunStarts()
    {
        // Starts queued by starts run in this same pass.
        while (pendingStarts.Count > 0)
        {
            startsNow.Clear();
            startsNow.AddRange(pendingStarts);
            pendingStarts.Clear();
            foreach (var b in startsNow)
                if (!b.IsDestroyed) b.RunStart();
        }
    }

    internal void RunPhysicsSteps() => physicsStep.Run(BehaviourStep.PhysicsStep);

    internal void RunFrameSteps() => frame.Run(BehaviourStep.Frame);

    internal void RunLateSteps() => lateFrame.Run(BehaviourStep.LateFrame);

    internal void RunGui() => gui.Run(BehaviourStep.Gui);

    internal void RunRoutines() => Routines.Step();

    internal void RunDelayedCalls() => DelayedCalls.Step();

    internal void RunDestroys()
    {
        if (destroys.Count == 0) return;
        destroysNow.Clear();
        double now = clock.Time;
        int write = 0;
        for (int i = 0; i < destroys.Count; i++)
        {
            var d = destroys[i];
            if (d.DueAt <= now) destroysNow.Add(d.Target);
            else destroys[write++] = d;
        }
        destroys.RemoveRange(write, destroys.Count - write);
        foreach (var target in destroysNow) DestroyNow(target);
    }

    internal void DestroyNow(object target)
    {
        switch (target)
        {
            case SceneObject o when !o.IsDestroyed:
                o.Transform.Parent?.SceneObject.Transform.DetachChild(o.Transform);
                Remove(o);
                break;
            case Component c when !c.IsDestroyed:
                c.MarkDestroyed();
                c.Owner?.RemoveComponent(c);
                break;
        }
    }

    void Remove(SceneObject o)
    {
        // Children first, so that a parent's OnDestroy still finds nothing half-gone above it.
        foreach (var child in o.Transform.Children.ToArray()) Remove(child.SceneObject);
        foreach (var c in o.Components) c.Deactivate();
        foreach (var c in o.Components) c.MarkDestroyed();
        o.MarkDestroyed();
        Index.Remove(o);
        all.Remove(o);
        roots.Remove(o);
    }

    /// <summary>Removes every object not kept across loads, at once.</summary>
    internal void Clear()
    {
        foreach (var root in roots.ToArray())
            if (!root.KeepAcrossLoads) Remove(root);
        destroys.RemoveAll(d => !Component.Alive(d.Target));
        pendingStarts.RemoveAll(b => b.IsDestroyed);
        frame.Compact();
        lateFrame.Compact();
        physicsStep.Compact();
        gui.Compact();
    }

    /// <summary>Removes everything, kept objects too (the end of a run or a test).</summary>
    internal void ClearAll()
    {
        foreach (var root in roots.ToArray()) Remove(root);
        destroys.Clear();
        pendingStarts.Clear();
        Routines.Clear();
        DelayedCalls.Clear();
        frame.Compact();
        lateFrame.Compact();
        physicsStep.Compact();
        gui.Compact();
    }
}
