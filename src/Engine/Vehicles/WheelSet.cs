using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Vehicles;

/// <summary>The wheels of one rigid body, stepped together so that every wheel sees the others' pushes.</summary>
internal sealed class WheelSet
{
    /// <summary>Physics steps a car must stand still, no wheel driven, before it is let sleep.</summary>
    const int StepsBeforeSleep = 50;

    /// <summary>Below this speed (metres per second, or radians per second turning) a car stands still.</summary>
    const float StillSpeed = 0.05f;

    readonly List<WheelCollider> wheels = [];
    bool reversed;
    int stillSteps;
    bool sleepAsked;

    WheelSet(RigidBody body) => Body = body;

    public RigidBody Body { get; }

    /// <summary>The vehicle controller (a car's or a motorbike's) stepping these wheels while it runs.</summary>
    public Behaviour? Driver { get; set; }

    public bool DrivenByController => Driver is { Started: true, IsActiveAndEnabled: true };

    /// <summary>Set for a body its controller balances (a motorbike): while that controller drives, it is never let sleep.</summary>
    public bool AwakeWhileDriven { get; set; }

    bool HeldAwake => AwakeWhileDriven && DrivenByController;

    /// <summary>The first wheel that runs: it steps the set when no controller does.</summary>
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
    /// <remarks>The anti-roll push is told whether pushes may wake the body.</remarks>
    public void Step(float dt, Action<bool>? antiRoll)
    {
        if (Body.World is not { } world || Body.IsKinematic || !Body.IsLive) return;
        // PERF: a parked car sleeps like any resting body; pushing it on its springs would keep it awake.
        if (Body.IsSleeping)
        {
            if (sleepAsked)
            {
                // It fell asleep holding the springs' last push, which gravity never took back.
                Body.Velocity = Vector3.Zero;
                Body.AngularVelocity = Vector3.Zero;
                sleepAsked = false;
            }
            if (!Driven() && !HeldAwake) return;
            Body.WakeUp();
        }
        // Before the springs push: their push is what gravity takes back within the step.
        bool still = IsStill() && !Driven() && !HeldAwake;
        if (sleepAsked && !still) sleepAsked = false;
        // NOTE: the body falls asleep a step after it is asked to; until then it is held up without waking it.
        bool wake = !sleepAsked;
        var rotation = Body.Rotation;
        int mask = world.MaskFor(Body.SceneObject.Layer);
        float share = Body.Mass / wheels.Count;
        foreach (var w in wheels)
        {
            if (Runs(w)) w.Suspend(world, Body, rotation, dt, mask, wake, share);
            else w.Lift();
        }
        antiRoll?.Invoke(wake);
        foreach (var w in wheels)
            if (Runs(w)) w.Drive(Body, dt, wake);
        // NOTE: grip goes wheel by wheel against the velocity the last wheel left; alternating the order
        // every step keeps a straight run from drifting to one side.
        reversed = !reversed;
        int count = wheels.Count;
        for (int k = 0; k < count; k++)
        {
            var w = wheels[reversed ? count - 1 - k : k];
            if (Runs(w)) w.Grip(Body, dt, wake);
        }
        if (wake) SleepWhenStill(still);
    }

    void SleepWhenStill(bool still)
    {
        foreach (var w in wheels)
            if (Runs(w) && !w.IsGrounded) still = false;
        stillSteps = still ? stillSteps + 1 : 0;
        if (stillSteps < StepsBeforeSleep) return;
        stillSteps = 0;
        sleepAsked = true;
        Body.Sleep();
    }

    bool IsStill() =>
        Body.Velocity.LengthSquared() < StillSpeed * StillSpeed &&
        Body.AngularVelocity.LengthSquared() < StillSpeed * StillSpeed;

    bool Driven()
    {
        foreach (var w in wheels)
            if (Runs(w) && w.MotorTorque != 0f) return true;
        return false;
    }

    static bool Runs(WheelCollider w) => w.Started && w.IsActiveAndEnabled;
}
