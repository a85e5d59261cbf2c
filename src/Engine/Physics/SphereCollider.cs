using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Shahar.Engine.Physics;

/// <summary>A sphere collider.</summary>
public sealed class SphereCollider : Collider
{
    float radius = 0.5f;

    /// <summary>The radius before scale; the largest axis of the scale applies.</summary>
    public float Radius
    {
        get => radius;
        set => SetShape(ref radius, value);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new SphereShape(MathF.Max(MathF.Abs(radius) * ShapeSizes.Largest(scale), ShapeSizes.Smallest));
}
