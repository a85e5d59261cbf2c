using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Shahar.Engine.Physics;

/// <summary>A box collider.</summary>
public sealed class BoxCollider : Collider
{
    Vector3 size = Vector3.One;

    /// <summary>The full extents along the object's local axes, before scale.</summary>
    public Vector3 Size
    {
        get => size;
        set => SetShape(ref size, value);
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new BoxShape(Vector3.Max(Vector3.Abs(size * scale), new Vector3(ShapeSizes.Smallest)));
}
