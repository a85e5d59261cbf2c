using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Shahar.Engine.Physics;

public sealed partial class PhysicsWorld
{
    readonly List<Collider> colliders = [];
    readonly List<RigidBody> bodies = [];
    readonly List<Collider> pending = [];
    readonly List<Collider> triggers = [];
    readonly List<RigidBody> dirtyMasses = [];
    readonly List<Collider> movers = [];
    int nextId;

    /// <summary>Changes whenever static scenery joins, leaves or moves: a still trigger must then look again.</summary>
    internal int SceneryVersion { get; private set; }

    /// <summary>Colliders that can move (carried by a body or a character mover): all a still trigger can newly meet.</summary>
    internal List<Collider> Movers => movers;

    internal void Register(Collider c)
    {
        if (c.World is not null) return;
        c.World = this;
        c.Id = ++nextId;
        c.Tf = c.Transform;
        c.RegistryIndex = colliders.Count;
        colliders.Add(c);
        MarkPending(c);
    }

    /// <summary>Takes a collider out at once; its overlaps end now, with exits to the sides that stay.</summary>
    internal void Unregister(Collider c, bool ownSideToo)
    {
        if (c.World != this) return;
        Detach(c);
        int last = colliders.Count - 1;
        var moved = colliders[last];
        colliders[c.RegistryIndex] = moved;
        moved.RegistryIndex = c.RegistryIndex;
        colliders.RemoveAt(last);
        c.ResetRegistration();
        triggerPairs.EndAll(c, ownSideToo);
    }

    internal void Rebuild(Collider c) => MarkPending(c);

    internal void AddBody(RigidBody rb)
    {
        if (rb.World is not null) return;
        rb.World = this;
        rb.Tf = rb.Transform;
        rb.RegistryIndex = bodies.Count;
        bodies.Add(rb);
        var body = Simulation.CreateRigidBody();
        body.BeginCollide += contacts.BeginHandler;
        body.EndCollide += contacts.EndHandler;
        rb.Create(body);
        MassChanged(rb);
        // Colliders already live below it become its shapes.
        foreach (var c in rb.SceneObject.GetComponentsInChildren<Collider>())
            if (c.World == this) MarkPending(c);
    }

    internal void RemoveBody(RigidBody rb)
    {
        if (rb.World != this) return;
        var body = rb.Body!;
        contacts.ForgetBody(body);
        foreach (var c in rb.Colliders)
        {
            RemoveTrigger(c);
            RemoveMover(c);
            c.Shape = null;
            c.Attached = null;
            c.Built = false;
            MarkPending(c);
        }
        rb.Colliders.Clear();
        rb.Release();
        world!.Remove(body);
        int last = bodies.Count - 1;
        var moved = bodies[last];
        bodies[rb.RegistryIndex] = moved;
        moved.RegistryIndex = rb.RegistryIndex;
        bodies.RemoveAt(last);
        rb.World = null;
        rb.RegistryIndex = -1;
        if (rb.MassDirty) dirtyMasses.Remove(rb);
        rb.MassDirty = false;
    }

    internal void MassChanged(RigidBody rb)
    {
        if (rb.MassDirty) return;
        rb.MassDirty = true;
        dirtyMasses.Add(rb);
    }

    internal void CenterOfMassChanged(RigidBody rb)
    {
        foreach (var c in rb.Colliders) MarkPending(c);
        rb.PlaceFromTransform();
    }

    /// <summary>Builds what changed since the last step or query.</summary>
    internal void Flush()
    {
        if (pending.Count == 0 && dirtyMasses.Count == 0) return;
        // NOTE: index loop: attaching never adds to the list, but keep it safe anyway.
        for (int i = 0; i < pending.Count; i++)
        {
            var c = pending[i];
            if (!c.Pending || c.World != this) continue;
            c.Pending = false;
            Detach(c);
            Attach(c);
        }
        pending.Clear();
        foreach (var rb in dirtyMasses)
            if (rb.Body is not null) ApplyMass(rb);
        dirtyMasses.Clear();
    }

    void MarkPending(Collider c)
    {
        if (c.Pending || c.World != this) return;
        c.Pending = true;
        pending.Add(c);
    }

    void Attach(Collider c)
    {
        var tf = c.Tf!;
        var home = c.FindBody(liveOnly: true);
        var scale = tf.LossyScale;
        c.BuiltScale = scale;
        c.SyncedVersion = tf.WorldVersion;
        // A rigid body, or a character mover, carries the colliders below it: they move together and never report each other.
        var mover = c.GetComponentInParent<CharacterMover>();
        c.Movable = home is not null || mover is not null;
        c.Carrier = home?.Owner ?? mover?.Owner;
        if (home is null)
        {
            // PERF: placed and made static before the shapes join, so that a big mesh enters the tree once.
            var body = Simulation.CreateRigidBody();
            body.Tag = c;
            body.MotionType = MotionType.Static;
            c.StaticPose(out var position, out var rotation);
            body.Position = position;
            body.Orientation = rotation;
            c.AddStaticShapes(body, scale);
            // PERF: a static body never moves, so its shapes need not be checked as if they just arrived.
            body.SetActivationState(false);
            c.StaticBody = body;
        }
        else
        {
            var inner = c.CreateShape(scale);
            if (inner is not null)
            {
                Place(c, home, out var translation, out var rotation);
                c.Shape = new ColliderShape(inner, translation, rotation, c);
                home.Body!.AddShape(c.Shape, MassInertiaUpdateMode.Preserve);
                home.Body.SetActivationState(true);
                MassChanged(home);
            }
            c.Attached = home;
            home.Colliders.Add(c);
        }
        c.Built = true;
        c.SearchedAt = default;
        if (c.Movable)
        {
            c.MoverIndex = movers.Count;
            movers.Add(c);
        }
        else SceneryMoved();
        if (c.IsTrigger && c.Shape is not null)
        {
            c.TriggerIndex = triggers.Count;
            triggers.Add(c);
        }
    }

    void Detach(Collider c)
    {
        if (!c.Built) return;
        contacts.Forget(c);
        RemoveTrigger(c);
        if (!c.Movable) SceneryMoved();
        RemoveMover(c);
        if (c.StaticBody is { } own)
        {
            c.ReleaseStaticShapes(own);
            world!.Remove(own);
            c.StaticBody = null;
        }
        else if (c.Attached is { } rb)
        {
            if (c.Shape is not null && rb.Body is { } body)
            {
                body.RemoveShape(c.Shape, MassInertiaUpdateMode.Preserve);
                body.SetActivationState(true);
                MassChanged(rb);
            }
            rb.Colliders.Remove(c);
        }
        c.Shape = null;
        c.Attached = null;
        c.Built = false;
    }

    void RemoveTrigger(Collider c)
    {
        if (c.TriggerIndex < 0) return;
        int last = triggers.Count - 1;
        var moved = triggers[last];
        triggers[c.TriggerIndex] = moved;
        moved.TriggerIndex = c.TriggerIndex;
        triggers.RemoveAt(last);
        c.TriggerIndex = -1;
    }

    void SceneryMoved() => SceneryVersion++;

    void RemoveMover(Collider c)
    {
        if (c.MoverIndex < 0) return;
        int last = movers.Count - 1;
        var moved = movers[last];
        movers[c.MoverIndex] = moved;
        moved.MoverIndex = c.MoverIndex;
        movers.RemoveAt(last);
        c.MoverIndex = -1;
    }

    /// <summary>Where a collider's shape sits in its body's frame, whose origin is the centre of mass.</summary>
    static void Place(Collider c, RigidBody home, out Vector3 translation, out Quaternion rotation)
    {
        if (c.Owner == home.Owner)
        {
            c.PlacedPosition = Vector3.Zero;
            c.PlacedRotation = Quaternion.Identity;
        }
        else
        {
            var inverse = Quaternion.Conjugate(home.Tf!.Rotation);
            c.PlacedPosition = Vector3.Transform(c.Tf!.Position - home.Tf.Position, inverse);
            c.PlacedRotation = Quaternion.Normalize(inverse * c.Tf.Rotation);
        }
        rotation = c.PlacedRotation;
        translation = c.PlacedPosition + Vector3.Transform(c.Center * c.BuiltScale, rotation) - home.CenterOfMass;
    }

    /// <summary>Mass as set, inertia from the solid shapes (triggers weigh nothing), about the centre of mass.</summary>
    static void ApplyMass(RigidBody rb)
    {
        rb.MassDirty = false;
        var body = rb.Body!;
        var inertia = JSymmetricMatrix.Zero;
        float shapesMass = 0f;
        foreach (var c in rb.Colliders)
        {
            if (c.Shape is null || c.IsTrigger) continue;
            c.Shape.CalculateMassInertia(out var shapeInertia, out _, out float shapeMass);
            inertia += shapeInertia;
            shapesMass += shapeMass;
        }
        inertia = shapesMass > 0f
            ? inertia * (rb.Mass / shapesMass)
            : JSymmetricMatrix.Identity * (rb.Mass / 6f);
        body.SetMassInertia(inertia, rb.Mass);
    }
}
