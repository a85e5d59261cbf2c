using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Shahar.Engine.Physics;

/// <summary>A collider's shape placed in its body's frame, knowing the collider it stands for.</summary>
internal sealed class ColliderShape(RigidBodyShape shape, Vector3 translation, Quaternion rotation, Collider collider)
    : TransformedShape(shape, translation, JMatrix.CreateFromQuaternion(rotation))
{
    public Collider Collider { get; } = collider;

    public void Place(Vector3 translation, Quaternion rotation)
    {
        Translation = translation;
        Transformation = JMatrix.CreateFromQuaternion(rotation);
    }
}
