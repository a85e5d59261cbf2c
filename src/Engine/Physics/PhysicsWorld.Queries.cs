using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // PERF: the filters are method delegates made once; a capturing lambda would allocate on every query.
    readonly DynamicTree.RayCastFilterPre rayPre;
    readonly DynamicTree.RayCastFilterPost rayPost;
    readonly DynamicTree.SweepCastFilterPre sweepPre;
    readonly List<IDynamicTreeProxy> overlapCandidates = [];
    readonly SphereShape overlapSphere = new(0.5f);
    CollectionSink<IDynamicTreeProxy> overlapSink;
    int filterMask = AllLayers;
    bool filterTriggers;
    Transform? filterIgnore;
    int queryStamp;

    internal DynamicTree Tree => Simulation.DynamicTree;

    /// <summary>
    /// The first collider along a ray up to a distance. Colliders the ray starts inside are not hit, and
    /// neither are the back faces of mesh triangles. <paramref name="ignore"/> leaves out an object and
    /// everything below it (the caster's own colliders).
    /// </summary>
    public bool RayCast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = false, SceneObject? ignore = null)
    {
        hit = default;
        float length = direction.Length();
        if (!(length > 1e-12f) || !(maxDistance > 0f)) return false;
        return Cast(origin, direction / length, MathF.Min(maxDistance, float.MaxValue), layerMask, hitTriggers, ignore, out hit);
    }

    /// <summary>The first collider on the straight line between two points, as <see cref="RayCast"/> finds it.</summary>
    public bool LineTest(Vector3 from, Vector3 to, out RayHit hit, int layerMask = AllLayers, bool hitTriggers = false,
        SceneObject? ignore = null)
    {
        hit = default;
        var line = to - from;
        float length = line.Length();
        if (!(length > 1e-9f)) return false;
        return Cast(from, line / length, length, layerMask, hitTriggers, ignore, out hit);
    }

    /// <summary>
    /// Moves a sphere along a direction and reports the first collider it would touch; a sphere that starts
    /// touching one reports it at distance 0.
    /// </summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool hitTriggers = false, SceneObject? ignore = null)
    {
        hit = default;
        float length = direction.Length();
        if (!(length > 1e-12f) || !(maxDistance > 0f) || !(radius > 0f)) return false;
        Flush();
        if (world is null) return false;
        var unit = direction / length;
        SetFilter(layerMask, hitTriggers, ignore);
        JVector start = origin;
        JVector along = unit;
        bool found = world.DynamicTree.SweepCastSphere(radius, start, along, MathF.Min(maxDistance, float.MaxValue),
            sweepPre, null, out var proxy, out var pointA, out _, out var normal, out float lambda);
        filterIgnore = null;
        if (!found) return false;
        Vector3 surface = -(Vector3)normal;
        if (surface == Vector3.Zero) surface = -unit;
        hit = new RayHit((Vector3)pointA + unit * lambda, surface, lambda, ColliderOf(proxy!)!);
        return true;
    }

    /// <summary>Every collider overlapping a sphere, into a list that is cleared first; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers,
        bool hitTriggers = false)
    {
        results.Clear();
        Flush();
        if (world is null || !(radius > 0f)) return 0;
        overlapSphere.Radius = radius;
        var box = new JBoundingBox(center - new Vector3(radius), center + new Vector3(radius));
        overlapCandidates.Clear();
        world.DynamicTree.Query(ref overlapSink, box);
        SetFilter(layerMask, hitTriggers, null);
        int stamp = ++queryStamp;
        JVector at = center;
        foreach (var proxy in overlapCandidates)
        {
            var c = ColliderOf(proxy);
            if (c is null || c.QueryStamp == stamp || !Accepts(c)) continue;
            var shape = (RigidBodyShape)proxy;
            var body = shape.RigidBody;
            if (!NarrowPhase.Overlap(overlapSphere, shape, JQuaternion.Identity, body.Orientation, at, body.Position)) continue;
            c.QueryStamp = stamp;
            results.Add(c);
        }
        return results.Count;
    }

    /// <summary>Every solid collider on a rigid body whose world box touches a box, into a list that is cleared first; returns how many.</summary>
    /// <remarks>PERF: boxes only, no exact shapes, and the static world is skipped before anything is asked of it.</remarks>
    public int OverlapBodies(Bounds bounds, List<Collider> results, int layerMask = AllLayers)
    {
        results.Clear();
        Flush();
        if (world is null) return 0;
        overlapCandidates.Clear();
        world.DynamicTree.Query(ref overlapSink, new JBoundingBox(bounds.Min, bounds.Max));
        SetFilter(layerMask, false, null);
        int stamp = ++queryStamp;
        foreach (var proxy in overlapCandidates)
        {
            var c = ColliderOf(proxy);
            if (c is null || c.QueryStamp == stamp || c.Attached is null || !Accepts(c)) continue;
            c.QueryStamp = stamp;
            results.Add(c);
        }
        return results.Count;
    }

    /// <summary>The collider a tree entry stands for.</summary>
    internal static Collider? ColliderOf(IDynamicTreeProxy? proxy) => proxy switch
    {
        ColliderShape s => s.Collider,
        RigidBodyShape { RigidBody.Tag: Collider c } => c,
        _ => null,
    };

    /// <summary>A sweep of a character's capsule, against what the character can stand on or bump into.</summary>
    internal bool SweepCapsule(CapsuleShape capsule, Vector3 center, Vector3 unit, float distance, CharacterMover self,
        out RayHit hit)
    {
        hit = default;
        SetFilter(MaskFor(self.Layer), false, self.Owner);
        JVector start = center;
        JVector along = unit;
        bool found = world!.DynamicTree.SweepCastCapsule(capsule.Radius, capsule.Length * 0.5f, JQuaternion.Identity,
            start, along, distance, sweepPre, null, out var proxy, out var pointA, out _, out var normal, out float lambda);
        filterIgnore = null;
        if (!found) return false;
        hit = new RayHit((Vector3)pointA + unit * lambda, -(Vector3)normal, lambda, ColliderOf(proxy!)!);
        return true;
    }

    /// <summary>A ray against what a character can stand on.</summary>
    internal bool ProbeRay(Vector3 origin, Vector3 unit, float distance, CharacterMover self, out RayHit hit) =>
        Cast(origin, unit, distance, MaskFor(self.Layer), false, self.Owner, out hit);

    /// <summary>Pushes a character's capsule out of whatever solid it overlaps; false when nothing needed it.</summary>
    internal bool Depenetrate(CapsuleShape capsule, ref Vector3 center, float margin, CharacterMover self)
    {
        bool pushed = false;
        capsule.CalculateBoundingBox(JQuaternion.Identity, center, out var box);
        var grow = new JVector(margin, margin, margin);
        box = new JBoundingBox(box.Min - grow, box.Max + grow);
        overlapCandidates.Clear();
        world!.DynamicTree.Query(ref overlapSink, box);
        SetFilter(MaskFor(self.Layer), false, self.Owner);
        foreach (var proxy in overlapCandidates)
        {
            var c = ColliderOf(proxy);
            if (c is null || !Accepts(c)) continue;
            var shape = (RigidBodyShape)proxy;
            var body = shape.RigidBody;
            JVector at = center;
            if (!NarrowPhase.Collision(capsule, shape, JQuaternion.Identity, body.Orientation, at, body.Position,
                    out _, out _, out var normal, out float penetration) || penetration <= 0f) continue;
            center -= (Vector3)normal * (penetration + margin);
            pushed = true;
        }
        filterIgnore = null;
        return pushed;
    }

    bool Cast(Vector3 origin, Vector3 unit, float distance, int layerMask, bool hitTriggers, SceneObject? ignore, out RayHit hit)
    {
        hit = default;
        Flush();
        if (world is null) return false;
        SetFilter(layerMask, hitTriggers, ignore);
        bool found = world.DynamicTree.RayCast(origin, unit, distance, rayPre, rayPost, out var proxy, out var normal, out float lambda);
        filterIgnore = null;
        if (!found) return false;
        hit = new RayHit(origin + unit * lambda, normal, lambda, ColliderOf(proxy!)!);
        return true;
    }

    void SetFilter(int layerMask, bool hitTriggers, SceneObject? ignore)
    {
        filterMask = layerMask;
        filterTriggers = hitTriggers;
        filterIgnore = ignore?.Transform;
    }

    bool AcceptProxy(IDynamicTreeProxy proxy)
    {
        var c = ColliderOf(proxy);
        return c is not null && Accepts(c);
    }

    bool Accepts(Collider c) =>
        c.Built && (filterMask & (1 << (c.Layer & 31))) != 0 && (filterTriggers || !c.IsTrigger) &&
        (filterIgnore is null || !c.Tf!.IsChildOf(filterIgnore));

    // A ray that starts inside a shape reports it at distance 0 with no normal: pass through it instead.
    static bool AcceptRayResult(DynamicTree.RayCastResult result) => result.Lambda > 0f || result.Normal.LengthSquared() > 0f;
}
