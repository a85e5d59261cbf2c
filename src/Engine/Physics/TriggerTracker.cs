using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>Finds what each trigger overlaps every physics step and turns the changes into enter, stay and exit.</summary>
/// <remarks>
/// The simulation has no triggers and never tests kinematic or sleeping bodies against static ones, so each
/// trigger asks the tree itself (box query, then an exact overlap test). A pair reports when the two
/// colliders are on different objects, are not carried by the same rigid body or character mover (a car's
/// sensor never reports the car, a character's hand never reports the character), their layers meet, and
/// at least one of them can move (is carried): static scenery touching a static trigger says nothing.
/// One pair per two colliders, whichever of them is the trigger; both sides hear of it.
/// A trigger that has not moved since its last search, with no static scenery changed meanwhile, keeps its
/// overlaps with static scenery as they were and tests only the colliders that can move.
/// </remarks>
internal sealed class TriggerTracker
{
    readonly PhysicsWorld physics;
    readonly List<TriggerPair> pairs = [];
    readonly Dictionary<long, int> indexByKey = [];
    readonly List<TriggerEvent> events = [];
    readonly List<IDynamicTreeProxy> candidates = [];
    CollectionSink<IDynamicTreeProxy> sink;
    int stamp;

    public TriggerTracker(PhysicsWorld physics)
    {
        this.physics = physics;
        sink = new CollectionSink<IDynamicTreeProxy>(candidates);
    }

    public int Count => pairs.Count;

    public void Update(List<Collider> triggers)
    {
        stamp++;
        for (int i = 0; i < triggers.Count; i++) Find(triggers[i]);
        events.Clear();
        for (int i = 0; i < pairs.Count;)
        {
            var p = pairs[i];
            long key = Key(p.A, p.B);
            if (p.SeenAt != stamp && Kept(p))
            {
                Seen(i);
                p = pairs[i];
            }
            if (p.SeenAt != stamp)
            {
                events.Add(new TriggerEvent(BehaviourStep.TriggerExit, key, p.A, p.BodyA, p.B, p.BodyB));
                RemoveAt(i);
                continue;
            }
            var step = p.Entered ? BehaviourStep.TriggerStay : BehaviourStep.TriggerEnter;
            if (!p.Entered)
            {
                p.Entered = true;
                pairs[i] = p;
            }
            events.Add(new TriggerEvent(step, key, p.A, p.BodyA, p.B, p.BodyB));
            i++;
        }
    }

    public void Deliver()
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            bool exit = e.Step == BehaviourStep.TriggerExit;
            // A handler may have ended the pair already (and sent its exit); then say nothing more.
            if (!exit && !indexByKey.ContainsKey(e.Key)) continue;
            EventDelivery.Trigger(e.Step, e.A, e.BodyA, e.B);
            if (!exit && !indexByKey.ContainsKey(e.Key)) continue;
            EventDelivery.Trigger(e.Step, e.B, e.BodyB, e.A);
        }
        events.Clear();
    }

    /// <summary>Ends every overlap of a collider that stops: exit to the other side, and to its own when asked.</summary>
    public void EndAll(Collider c, bool ownSideToo)
    {
        for (int i = 0; i < pairs.Count;)
        {
            var p = pairs[i];
            if (p.A != c && p.B != c)
            {
                i++;
                continue;
            }
            RemoveAt(i);
            if (!p.Entered) continue;
            bool isA = p.A == c;
            var other = isA ? p.B : p.A;
            EventDelivery.Trigger(BehaviourStep.TriggerExit, other, isA ? p.BodyB : p.BodyA, c);
            if (ownSideToo) EventDelivery.Trigger(BehaviourStep.TriggerExit, c, isA ? p.BodyA : p.BodyB, other);
            // Handlers may have changed the list: look again from the start.
            i = 0;
        }
    }

    public void Clear()
    {
        pairs.Clear();
        indexByKey.Clear();
        events.Clear();
    }

    void Find(Collider trigger)
    {
        var shape = trigger.Shape!;
        var body = shape.RigidBody;
        var pose = new TriggerPose
        {
            Known = true,
            BodyPosition = body.Position,
            BodyOrientation = body.Orientation,
            PlacedPosition = trigger.PlacedPosition,
            PlacedRotation = trigger.PlacedRotation,
            Scenery = physics.SceneryVersion,
        };
        var box = shape.WorldBoundingBox;
        // PERF: static scenery never moves, so a trigger that stayed put keeps what it met of it and
        // need only look at the colliders that can move, instead of the whole tree of walls and ground.
        trigger.StayedPut = pose.Same(trigger.SearchedAt);
        if (trigger.StayedPut)
        {
            var movers = physics.Movers;
            for (int i = 0; i < movers.Count; i++)
                if (movers[i].Shape is { } other && !JBoundingBox.Disjoint(box, other.WorldBoundingBox))
                    Consider(trigger, shape, other);
            return;
        }
        trigger.SearchedAt = pose;
        candidates.Clear();
        physics.Tree.Query(ref sink, box);
        foreach (var proxy in candidates)
            if (proxy is RigidBodyShape other) Consider(trigger, shape, other);
    }

    void Consider(Collider trigger, RigidBodyShape shape, RigidBodyShape other)
    {
        if (other == shape) return;
        var c = PhysicsWorld.ColliderOf(other);
        if (c is null || !Meet(trigger, c)) return;
        long key = Key(trigger, c);
        bool known = indexByKey.TryGetValue(key, out int at);
        if (known && pairs[at].SeenAt == stamp) return;
        var body = shape.RigidBody;
        var otherBody = other.RigidBody;
        if (!NarrowPhase.Overlap(shape, other, body.Orientation, otherBody.Orientation, body.Position, otherBody.Position))
            return;
        if (!known)
        {
            at = pairs.Count;
            pairs.Add(new TriggerPair { A = trigger, B = c });
            indexByKey[key] = at;
        }
        Seen(at);
    }

    void Seen(int at)
    {
        var p = pairs[at];
        p.SeenAt = stamp;
        p.BodyA = p.A.Attached?.Owner;
        p.BodyB = p.B.Attached?.Owner;
        pairs[at] = p;
    }

    /// <summary>A still trigger's overlap with static scenery goes on without a new test.</summary>
    bool Kept(in TriggerPair p) =>
        p.A.StayedPut && p.A.TriggerIndex >= 0 && p.B.Built && !p.B.Movable && Meet(p.A, p.B);

    bool Meet(Collider trigger, Collider c) =>
        c != trigger && c.Built && trigger.Owner != c.Owner &&
        (trigger.Carrier is null || trigger.Carrier != c.Carrier) &&
        (trigger.Movable || c.Movable) &&
        !physics.Ignores(trigger.Layer, c.Layer);

    void RemoveAt(int i)
    {
        indexByKey.Remove(Key(pairs[i].A, pairs[i].B));
        int last = pairs.Count - 1;
        if (i != last)
        {
            pairs[i] = pairs[last];
            indexByKey[Key(pairs[i].A, pairs[i].B)] = i;
        }
        pairs.RemoveAt(last);
    }

    static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
