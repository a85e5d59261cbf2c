using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Vehicles;

/// <summary>The wheels of one rigid body, stepped together so that every wheel sees the others' pushes.</summary>
internal sealed class WheelSet
{
    readonly List<WheelCollider> wheels = [];
    bool reversed;

    WheelSet(RigidBody body) => Body = body;

    public RigidBody Body { get; }

    /// <summary>The car controller stepping these wheels while it runs.</summary>
    public CarPhysicsController? Car { get; set; }

    public bool DrivenByCar => Car is { Started: true, IsActiveAndEnabled: true };

    /// <summary>The first wheel that runs: it steps the set when no car controller does.</summary>
    public WheelCollider? Leader
    {
        get
        {
            foreach (var w in wheels)
                if (w.Started && w.IsActiveAndEnabled) return w;
            return null;
        }
    }

    /// <summary>Puts a wheel into the set of the other wheels on its body, making the set if it is the first.</summary>
    public static void Join(WheelCollider wheel, RigidBody body)
    {
        WheelSet? found = null;
        foreach (var other in body.SceneObject.GetComponentsInChildren<WheelCollider>(includeInactive: true))
            if (other.Set is { } s && s.Body == body) found = s;
        found ??= new WheelSet(body);
        found.wheels.Add(wheel);
        wheel.Set = found;
    }

    public void Leave(WheelCollider wheel)
    {
        wheels.Remove(wheel);
        wheel.Set = null;
    }

    /// <summary>One physics step of every running wheel: suspension, then the anti-roll push, then drive, then grip.</summary>
    public void Step(float dt, Action? antiRoll)
    {
        if (Body.World is not { } world || Body.IsKinematic || !Body.IsLive) return;
        var rotation = Body.Rotation;
        int mask = world.MaskFor(Body.SceneObject.Layer);
        foreach (var w in wheels)
        {
            if (Runs(w)) w.Suspend(world, Body, rotation, dt, mask);
            else w.Lift();
        }
        antiRoll?.Invoke();
        foreach (var w in wheels)
            if (Runs(w)) w.Drive(Body, dt);
        // NOTE: grip goes wheel by wheel against the velocity the last wheel left; alternating the order
        // every step keeps a straight run from drifting to one side.
        reversed = !reversed;
        int count = wheels.Count;
        for (int k = 0; k < count; k++)
        {
            var w = wheels[reversed ? count - 1 - k : k];
            if (Runs(w)) w.Grip(Body, dt);
        }
    }

    static bool Runs(WheelCollider w) => w.Started && w.IsActiveAndEnabled;
}
