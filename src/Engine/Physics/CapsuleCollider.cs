using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Shahar.Engine.Physics;

/// <summary>A capsule collider standing along the object's local Y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    float radius = 0.5f;
    float height = 2f;

    /// <summary>The radius before scale; the larger of the X and Z scales applies.</summary>
    public float Radius
    {
        get => radius;
        set => SetShape(ref radius, value);
    }

    /// <summary>The total height, caps included, before scale; the Y scale applies.</summary>
    public float Height
    {
        get => height;
        set => SetShape(ref height, value);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        ShapeSizes.Capsule(radius, height, scale, out float r, out float length);
        return new CapsuleShape(r, length);
    }
}
