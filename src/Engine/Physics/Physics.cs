using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>The physics of the running engine: settings and queries, as game code calls them.</summary>
/// <remarks>Each member forwards to the current runtime's <see cref="PhysicsWorld"/>.</remarks>
public static class Physics
{
    /// <summary>Every layer: the default layer mask of queries.</summary>
    public const int AllLayers = PhysicsWorld.AllLayers;

    /// <summary>The acceleration of gravity, metres per second squared.</summary>
    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    static PhysicsWorld World =>
        Runtime.Current?.Physics ?? throw new InvalidOperationException("No engine is running: create a Runtime first.");

    /// <summary>Makes two layers pass through each other (or collide again).</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        World.IgnoreLayerCollision(layerA, layerB, ignore);

    /// <summary>True when the two layers pass through each other.</summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => World.GetIgnoreLayerCollision(layerA, layerB);

    /// <summary>The first collider along a ray up to a distance (see <see cref="PhysicsWorld.RayCast"/>).</summary>
    public static bool RayCast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = false, SceneObject? ignore = null) =>
        World.RayCast(origin, direction, out hit, maxDistance, layerMask, hitTriggers, ignore);

    /// <summary>The first collider on the straight line between two points.</summary>
    public static bool LineTest(Vector3 from, Vector3 to, out RayHit hit, int layerMask = AllLayers,
        bool hitTriggers = false, SceneObject? ignore = null) =>
        World.LineTest(from, to, out hit, layerMask, hitTriggers, ignore);

    /// <summary>The first collider a sphere moved along a direction would touch.</summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RayHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, bool hitTriggers = false,
        SceneObject? ignore = null) =>
        World.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, hitTriggers, ignore);

    /// <summary>Every collider overlapping a sphere, into a list that is cleared first; returns how many.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers,
        bool hitTriggers = false) =>
        World.OverlapSphere(center, radius, results, layerMask, hitTriggers);

    /// <summary>Every solid collider on a rigid body whose world box touches a box (static colliders are left out); returns how many.</summary>
    public static int OverlapBodies(Bounds bounds, List<Collider> results, int layerMask = AllLayers) =>
        World.OverlapBodies(bounds, results, layerMask);
}
