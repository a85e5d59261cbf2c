using System.Numerics;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Shahar.Engine.Physics;

/// <summary>Merges the simulation's contacts (one per pair of shapes) into one collision per pair of objects.</summary>
/// <remarks>
/// The simulation reports the beginning and end of each shape pair's contact on both bodies; removing a body
/// or shape ends its contacts silently, so the world tells this tracker first. The object of a collider is
/// its rigid body's object, or its own when static.
/// </remarks>
internal sealed class ContactTracker
{
    readonly Dictionary<Arbiter, ObjectPair> live = [];
    readonly Dictionary<ObjectPair, int> touching = [];
    readonly List<ContactBeginning> beginnings = [];
    readonly HashSet<ObjectPair> beganNow = [];
    readonly List<ContactStart> started = [];
    readonly List<Arbiter> ending = [];
    static readonly Comparison<ContactBeginning> byKeys = (x, y) =>
        x.Key1 != y.Key1 ? x.Key1.CompareTo(y.Key1) : x.Key2.CompareTo(y.Key2);

    public ContactTracker()
    {
        BeginHandler = Begin;
        EndHandler = End;
    }

    public Action<Arbiter> BeginHandler { get; }
    public Action<Arbiter> EndHandler { get; }

    public int Count => touching.Count;

    /// <summary>Gathers the contacts that began in the step that just ran, one per pair of objects, with their push.</summary>
    /// <remarks>
    /// NOTE: the simulation raises its events in an order that changes from run to run, so they are put in
    /// the order of their shapes first: the same scene then reports the same collisions in the same order.
    /// </remarks>
    public void EndStep()
    {
        if (beginnings.Count == 0) return;
        beginnings.Sort(byKeys);
        foreach (var b in beginnings)
        {
            int at = started.Count - 1;
            while (at >= 0 && !started[at].First.Pair.Equals(b.Pair)) at--;
            if (at < 0)
            {
                started.Add(new ContactStart { First = b });
                at = started.Count - 1;
            }
            if (!live.TryGetValue(b.Arbiter, out var pair) || !pair.Equals(b.Pair)) continue;
            var s = started[at];
            s.Impulse += NormalImpulse(b.Arbiter);
            started[at] = s;
        }
        beginnings.Clear();
        beganNow.Clear();
    }

    public void Deliver()
    {
        for (int i = 0; i < started.Count; i++)
        {
            var s = started[i].First;
            float impulse = started[i].Impulse;
            var ownerA = s.Pair.A;
            var ownerB = s.Pair.B;
            if (EventDelivery.WantsCollisions(ownerA, s.A.Owner))
            {
                EventDelivery.Collision(ownerA, s.A.Owner, new Collision
                {
                    Other = ownerB, OtherBody = s.B.Attached, Collider = s.B, ThisCollider = s.A,
                    RelativeVelocity = s.VelocityB - s.VelocityA, Point = s.Point, Normal = -s.Normal, Impulse = impulse,
                });
            }
            if (EventDelivery.WantsCollisions(ownerB, s.B.Owner))
            {
                EventDelivery.Collision(ownerB, s.B.Owner, new Collision
                {
                    Other = ownerA, OtherBody = s.A.Attached, Collider = s.A, ThisCollider = s.B,
                    RelativeVelocity = s.VelocityA - s.VelocityB, Point = s.Point, Normal = s.Normal, Impulse = impulse,
                });
            }
        }
        started.Clear();
    }

    /// <summary>A collider's shapes are about to go: its contacts end.</summary>
    public void Forget(Collider c)
    {
        var body = c.StaticBody ?? c.Attached?.Body;
        if (body is null || body.Contacts.Count == 0) return;
        ending.Clear();
        foreach (var arbiter in body.Contacts)
            if (live.ContainsKey(arbiter) && (c.StaticBody is not null || Touches(arbiter, c))) ending.Add(arbiter);
        foreach (var arbiter in ending) End(arbiter);
        ending.Clear();
    }

    /// <summary>A whole body is about to go: all its contacts end.</summary>
    public void ForgetBody(JBody body)
    {
        ending.Clear();
        foreach (var arbiter in body.Contacts) ending.Add(arbiter);
        foreach (var arbiter in ending) End(arbiter);
        ending.Clear();
    }

    public void Clear()
    {
        live.Clear();
        touching.Clear();
        beginnings.Clear();
        beganNow.Clear();
        started.Clear();
    }

    void Begin(Arbiter arbiter)
    {
        // Both bodies raise it: the first call records the contact.
        if (live.ContainsKey(arbiter)) return;
        ref var data = ref arbiter.Handle.Data;
        var a = ColliderOn(arbiter.Body1, data.Key.Key1, data.Key.Key2);
        var b = ColliderOn(arbiter.Body2, data.Key.Key1, data.Key.Key2);
        if (a is null || b is null) return;
        var ownerA = a.Attached?.Owner ?? a.Owner;
        var ownerB = b.Attached?.Owner ?? b.Owner;
        if (ownerA is null || ownerB is null || ownerA == ownerB) return;
        var pair = new ObjectPair(ownerA, ownerB);
        live[arbiter] = pair;
        touching.TryGetValue(pair, out int count);
        touching[pair] = count + 1;
        if (count == 0) beganNow.Add(pair);
        else if (!beganNow.Contains(pair)) return;
        // Measured now, inside the step: the velocities are still those from before the impact.
        var body1 = arbiter.Body1;
        var body2 = arbiter.Body2;
        Vector3 point = body1.Position + data.Contact0.RelativePosition1;
        beginnings.Add(new ContactBeginning
        {
            Arbiter = arbiter, Pair = pair, Key1 = data.Key.Key1, Key2 = data.Key.Key2, A = a, B = b,
            Point = point, Normal = data.Contact0.Normal,
            VelocityA = PointVelocity(body1, point), VelocityB = PointVelocity(body2, point),
        });
    }

    void End(Arbiter arbiter)
    {
        if (!live.Remove(arbiter, out var pair)) return;
        if (!touching.TryGetValue(pair, out int count)) return;
        if (count <= 1) touching.Remove(pair);
        else touching[pair] = count - 1;
    }

    static float NormalImpulse(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        float sum = 0f;
        if ((data.UsageMask & ContactData.MaskContact0) != 0) sum += data.Contact0.Impulse;
        if ((data.UsageMask & ContactData.MaskContact1) != 0) sum += data.Contact1.Impulse;
        if ((data.UsageMask & ContactData.MaskContact2) != 0) sum += data.Contact2.Impulse;
        if ((data.UsageMask & ContactData.MaskContact3) != 0) sum += data.Contact3.Impulse;
        return sum;
    }

    static bool Touches(Arbiter arbiter, Collider c)
    {
        if (c.Shape is null) return false;
        var key = arbiter.Handle.Data.Key;
        return key.Key1 == c.Shape.ShapeId || key.Key2 == c.Shape.ShapeId;
    }

    static Collider? ColliderOn(JBody body, ulong key1, ulong key2)
    {
        switch (body.Tag)
        {
            case Collider c:
                return c;
            case RigidBody rb:
                foreach (var c in rb.Colliders)
                    if (c.Shape is { } s && (s.ShapeId == key1 || s.ShapeId == key2)) return c;
                return null;
            default:
                return null;
        }
    }

    static Vector3 PointVelocity(JBody body, Vector3 point)
    {
        if (body.MotionType == MotionType.Static) return Vector3.Zero;
        Vector3 angular = body.AngularVelocity;
        Vector3 centre = body.Position;
        return (Vector3)body.Velocity + Vector3.Cross(angular, point - centre);
    }
}
