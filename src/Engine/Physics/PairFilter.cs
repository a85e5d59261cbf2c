using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Shahar.Engine.Physics;

/// <summary>Keeps pairs out of the broad phase that could never give a contact: two static shapes, or a shape that never pushes.</summary>
/// <remarks>
/// PERF: without it, the triangles where neighbouring static meshes meet are kept as potential pairs and
/// narrow-phased every step for seconds after every scene load, at tens of milliseconds a step. Triggers and
/// character movers find their overlaps themselves and the contact filter drops theirs anyway, so their pairs
/// would only be made and dropped again each time such a shape moves. Both kinds are fixed for a built shape
/// (a change of either rebuilds it), so the filter at insertion holds for the shape's life.
/// </remarks>
internal static class PairFilter
{
    /// <summary>The tree's pair filter, wrapped so that these pairs never form.</summary>
    public static Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> Around(Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> inner) =>
        (a, b) => !(a is RigidBodyShape { RigidBody.MotionType: MotionType.Static } &&
                    b is RigidBodyShape { RigidBody.MotionType: MotionType.Static }) &&
                  !NeverPushes(a) && !NeverPushes(b) && inner(a, b);

    static bool NeverPushes(IDynamicTreeProxy proxy) =>
        proxy is ColliderShape { Collider: { IsTrigger: true } or CharacterMover };
}
