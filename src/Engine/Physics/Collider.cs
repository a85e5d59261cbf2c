using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Shahar.Engine.Scene;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Shahar.Engine.Physics;

/// <summary>A collision shape on a scene object; a trigger reports overlaps instead of colliding.</summary>
/// <remarks>
/// A collider below a rigid body (on its object or a child) becomes a shape of that body and moves with it;
/// one with no rigid body above is static, and moving its transform moves it. The object's layer and its
/// lossy scale apply. Changes to a live collider take effect at the next physics step or query.
/// </remarks>
public abstract class Collider : Component
{
    bool isTrigger;
    bool enabled = true;
    Vector3 center;

    [NotCopied] internal PhysicsWorld? World;
    [NotCopied] internal int Id;
    [NotCopied] internal int RegistryIndex = -1;
    [NotCopied] internal int TriggerIndex = -1;
    [NotCopied] internal bool Pending;
    [NotCopied] internal bool Built;
    [NotCopied] internal RigidBody? Attached;
    [NotCopied] internal JBody? StaticBody;
    [NotCopied] internal ColliderShape? Shape;
    [NotCopied] internal Transform? Tf;
    [NotCopied] internal int SyncedVersion;
    [NotCopied] internal Vector3 BuiltScale;
    [NotCopied] internal Vector3 PlacedPosition;
    [NotCopied] internal Quaternion PlacedRotation;
    [NotCopied] internal bool Movable;
    [NotCopied] internal SceneObject? Carrier;
    [NotCopied] internal int QueryStamp;
    [NotCopied] internal int MoverIndex = -1;
    [NotCopied] internal TriggerPose SearchedAt;
    [NotCopied] internal bool StayedPut;

    /// <summary>Reports overlaps to the behaviours of both objects and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set => SetShape(ref isTrigger, value);
    }

    /// <summary>A disabled collider takes no part in physics; its overlaps end at once.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!IsLive) return;
            if (value) Runtime.Current?.Physics.Register(this);
            else World?.Unregister(this, ownSideToo: true);
        }
    }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector3 Center
    {
        get => center;
        set => SetShape(ref center, value);
    }

    /// <summary>The physics layer (0 to 31) of the collider: its object's.</summary>
    public int Layer => Owner?.Layer ?? 0;

    /// <summary>The world box around the collider while it takes part in physics; an empty box at the object otherwise.</summary>
    public Bounds Bounds
    {
        get
        {
            World?.Flush();
            if (!Built) return new Bounds(Transform.Position, Vector3.Zero);
            return WorldBounds();
        }
    }

    /// <summary>The rigid body this collider moves with, or null when it is static.</summary>
    public RigidBody? AttachedRigidBody
    {
        get
        {
            World?.Flush();
            return World is null ? FindBody(liveOnly: false) : Attached;
        }
    }

    /// <summary>True while the collider takes part in physics (live and enabled).</summary>
    public bool IsRegistered => World is not null;

    /// <summary>Only static: never becomes a shape of a rigid body above it.</summary>
    internal virtual bool StaticOnly => false;

    /// <inheritdoc />
    protected override void OnLive()
    {
        if (enabled) Runtime.Current?.Physics.Register(this);
    }

    /// <inheritdoc />
    protected override void OnNotLive() => World?.Unregister(this, ownSideToo: false);

    /// <summary>Rebuilds the shape at the next step or query after a change of size or kind.</summary>
    protected void Changed() => World?.Rebuild(this);

    /// <summary>Sets a value the shape is built from, rebuilding the shape when it changed.</summary>
    protected void SetShape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Changed();
    }

    /// <summary>The base shape at a scale, centred on the collider's own origin; null when it has none.</summary>
    internal abstract RigidBodyShape? CreateShape(Vector3 scale);

    /// <summary>Fills the collider's own static body with its shapes.</summary>
    internal virtual void AddStaticShapes(JBody body, Vector3 scale)
    {
        var inner = CreateShape(scale);
        if (inner is null) return;
        Shape = new ColliderShape(inner, Center * scale, Quaternion.Identity, this);
        body.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Takes the shapes out of the collider's own static body before it goes.</summary>
    internal virtual void ReleaseStaticShapes(JBody body) { }

    /// <summary>Where the collider's own static body sits.</summary>
    internal virtual void StaticPose(out Vector3 position, out Quaternion rotation)
    {
        position = Tf!.Position;
        rotation = Tf.Rotation;
    }

    internal virtual Bounds WorldBounds()
    {
        if (Shape is null) return new Bounds(Tf!.Position, Vector3.Zero);
        var box = Shape.WorldBoundingBox;
        return Bounds.FromMinMax(box.Min, box.Max);
    }

    /// <summary>Forgets everything the world built for this collider.</summary>
    internal void ResetRegistration()
    {
        World = null;
        RegistryIndex = -1;
        TriggerIndex = -1;
        MoverIndex = -1;
        Pending = false;
        Built = false;
        Attached = null;
        StaticBody = null;
        Shape = null;
    }

    internal RigidBody? FindBody(bool liveOnly)
    {
        if (StaticOnly || Owner is null) return null;
        for (var t = Owner.Transform; t is not null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is RigidBody body && !body.IsDestroyed && (body.Body is not null || !liveOnly)) return body;
        }
        return null;
    }
}
