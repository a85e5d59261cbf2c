using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Shahar.Engine.Physics;

/// <summary>Drops contacts that must not push: triggers, character movers and layers that ignore each other.</summary>
/// <remarks>Chains the filter the world had before (mesh edge smoothing), which would otherwise be lost.</remarks>
internal sealed class ContactFilter(PhysicsWorld physics, INarrowPhaseFilter? inner) : INarrowPhaseFilter
{
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        var a = PhysicsWorld.ColliderOf(shapeA);
        var b = PhysicsWorld.ColliderOf(shapeB);
        if (a is not null && b is not null)
        {
            if (a.IsTrigger || b.IsTrigger || a is CharacterMover || b is CharacterMover) return false;
            if (physics.Ignores(a.Layer, b.Layer)) return false;
        }
        return inner?.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration) ?? true;
    }
}
