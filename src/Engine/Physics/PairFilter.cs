using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Shahar.Engine.Physics;

/// <summary>Keeps pairs of two static shapes out of the broad phase: they can never touch in motion.</summary>
/// <remarks>
/// PERF: without it, the triangles where neighbouring static meshes meet are kept as potential pairs and
/// narrow-phased every step for seconds after every scene load, at tens of milliseconds a step.
/// </remarks>
internal static class PairFilter
{
    /// <summary>The tree's pair filter, wrapped so that static pairs never form.</summary>
    public static Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> Around(Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> inner) =>
        (a, b) => !(a is RigidBodyShape { RigidBody.MotionType: MotionType.Static } &&
                    b is RigidBodyShape { RigidBody.MotionType: MotionType.Static }) && inner(a, b);
}
