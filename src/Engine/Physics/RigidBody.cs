using System.Numerics;
using Jitter2.Dynamics;
using Shahar.Engine.Scene;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Shahar.Engine.Physics;

/// <summary>A simulated body: the colliders on its object and below it are its shapes and move with it.</summary>
/// <remarks>
/// A dynamic body writes its pose to the transform after each physics step; setting the transform teleports it.
/// A kinematic body is moved by game code (transform, <see cref="MovePosition"/>, or its velocity), pushes
/// dynamic bodies and ignores forces; kinematic bodies do not touch static colliders. Values set before the
/// object is live are kept and applied when it goes live.
/// </remarks>
public sealed partial class RigidBody : Component
{
    float mass = 1f;
    Vector3 centerOfMass;
    bool useGravity = true;
    bool isKinematic;
    float drag;
    float angularDrag = 0.05f;
    bool freezeRotation;
    bool continuousCollision;
    Vector3 velocity;
    Vector3 angularVelocity;

    [NotCopied] internal PhysicsWorld? World;
    [NotCopied] internal JBody? Body;
    [NotCopied] internal int RegistryIndex = -1;
    [NotCopied] internal Transform? Tf;
    [NotCopied] internal int SyncedVersion;
    [NotCopied] internal bool MassDirty;
    [NotCopied] internal bool MoveRequested;
    [NotCopied] internal Vector3 MoveTarget;
    [NotCopied] internal Quaternion MoveRotationTarget;
    [NotCopied] internal readonly List<Collider> Colliders = [];

    /// <summary>Mass in kilograms.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            World?.MassChanged(this);
        }
    }

    /// <summary>The centre of mass, in the object's local frame (metres, not scaled); the body turns about it.</summary>
    public Vector3 CenterOfMass
    {
        get => centerOfMass;
        set
        {
            if (centerOfMass == value) return;
            centerOfMass = value;
            World?.CenterOfMassChanged(this);
        }
    }

    /// <summary>The centre of mass in world space.</summary>
    public Vector3 WorldCenterOfMass => Body is not null ? Body.Position : Transform.TransformPoint(centerOfMass);

    /// <summary>The body's world rotation (of the simulated body when live).</summary>
    public Quaternion Rotation => Body is not null ? Body.Orientation : Transform.Rotation;

    /// <summary>Whether gravity pulls the body.</summary>
    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Body is null) return;
            Body.AffectedByGravity = value;
            Body.SetActivationState(true);
        }
    }

    /// <summary>Moved by game code only: no forces, no gravity, not pushed by contacts.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            if (Body is null) return;
            if (value)
            {
                Body.Velocity = default;
                Body.AngularVelocity = default;
            }
            Body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
            Body.SetActivationState(true);
        }
    }

    /// <summary>Linear damping per second (0 keeps speed, as vehicles need).</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = MathF.Max(value, 0f);
            ApplyDamping();
        }
    }

    /// <summary>Angular damping per second.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = MathF.Max(value, 0f);
            ApplyDamping();
        }
    }

    /// <summary>Keeps the body from turning (upright characters); it still moves.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set
        {
            freezeRotation = value;
            if (Body is null) return;
            if (value) Body.AngularVelocity = default;
            Body.AllowedMotion = value ? MotionAxes.Linear : MotionAxes.All;
        }
    }

    /// <summary>Sweeps the body's motion for contacts, so a fast body (a car at speed) stops at a thin wall instead of sinking into it.</summary>
    public bool ContinuousCollision
    {
        get => continuousCollision;
        set
        {
            continuousCollision = value;
            if (Body is not null) Body.EnableCcd = value;
        }
    }

    /// <summary>Linear velocity in metres per second, world space.</summary>
    public Vector3 Velocity
    {
        get => Body is not null ? Body.Velocity : velocity;
        set
        {
            velocity = value;
            if (Body is null) return;
            Body.Velocity = value;
            if (value != Vector3.Zero) Body.SetActivationState(true);
        }
    }

    /// <summary>Angular velocity in radians per second, world space.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is not null ? Body.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Body is null || freezeRotation) return;
            Body.AngularVelocity = value;
            if (value != Vector3.Zero) Body.SetActivationState(true);
        }
    }

    /// <summary>True while the body rests and is not simulated.</summary>
    public bool IsSleeping => Body is not null && !Body.IsActive;

    /// <summary>Lets a resting body sleep now.</summary>
    public void Sleep() => Body?.SetActivationState(false);

    /// <summary>Wakes a sleeping body.</summary>
    public void WakeUp() => Body?.SetActivationState(true);

    /// <summary>
    /// Moves the body to a world position over the next physics step: a kinematic body travels there
    /// (pushing what is in the way), a dynamic one is placed there.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (Body is null)
        {
            Transform.Position = position;
            return;
        }
        if (!MoveRequested) MoveRotationTarget = Body.Orientation;
        MoveTarget = position;
        MoveRequested = true;
    }

    /// <summary>Turns the body to a world rotation over the next physics step, as <see cref="MovePosition"/> does.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (Body is null)
        {
            Transform.Rotation = rotation;
            return;
        }
        if (!MoveRequested) MoveTarget = Transform.Position;
        MoveRotationTarget = Quaternion.Normalize(rotation);
        MoveRequested = true;
    }

    /// <inheritdoc />
    protected override void OnLive() => Runtime.Current?.Physics.AddBody(this);

    /// <inheritdoc />
    protected override void OnNotLive() => World?.RemoveBody(this);

    /// <summary>Creates the simulated body from the kept values.</summary>
    internal void Create(JBody body)
    {
        Body = body;
        body.Tag = this;
        body.AffectedByGravity = useGravity;
        body.AllowedMotion = freezeRotation ? MotionAxes.Linear : MotionAxes.All;
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.EnableCcd = continuousCollision;
        ApplyDamping();
        PlaceFromTransform();
        body.Velocity = velocity;
        if (!freezeRotation) body.AngularVelocity = angularVelocity;
    }

    /// <summary>Keeps the velocities for a later return to the world.</summary>
    internal void Release()
    {
        if (Body is null) return;
        velocity = Body.Velocity;
        angularVelocity = Body.AngularVelocity;
        Body = null;
        MoveRequested = false;
    }

    internal void PlaceFromTransform()
    {
        var rotation = Tf!.Rotation;
        var position = Tf.Position + Vector3.Transform(centerOfMass, rotation);
        // PERF: each setter re-inserts every shape of the body in the tree, so a body that moved and turned sets its
        // orientation straight into its data and lets the position's move carry both: one tree update, not two.
        // One standing still whose turn has come to rest (a slerp never quite lands) changes only by float noise,
        // which would re-insert it every step for nothing.
        var body = Body!;
        bool moved = (Vector3)body.Position != position;
        if (moved)
        {
            body.Data.Orientation = rotation;
            body.Position = position;
        }
        else if (!PhysicsWorld.SameTurn(body.Orientation, rotation)) body.Orientation = rotation;
        SyncedVersion = Tf.WorldVersion;
    }

    internal void WriteToTransform()
    {
        Quaternion rotation = Body!.Orientation;
        rotation = Quaternion.Normalize(rotation);
        Vector3 position = Body.Position;
        Tf!.SetPositionAndRotation(position - Vector3.Transform(centerOfMass, rotation), rotation);
        SyncedVersion = Tf.WorldVersion;
    }

    void ApplyDamping()
    {
        if (Body is null) return;
        float step = Clock.PhysicsStep;
        Body.Damping = (Math.Clamp(drag * step, 0f, 1f), Math.Clamp(angularDrag * step, 0f, 1f));
    }
}
