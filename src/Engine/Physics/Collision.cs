using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>A solid contact that began this physics step, as seen from one of the two objects.</summary>
/// <remarks>
/// Contacts are merged per pair of objects: a box landing on a mesh raises one collision, however many
/// triangles it touches. The object of a collider is its rigid body's object when it has one.
/// </remarks>
public sealed class Collision
{
    /// <summary>The other object.</summary>
    public required SceneObject Other { get; init; }

    /// <summary>The other object's rigid body, or null when it is static.</summary>
    public RigidBody? OtherBody { get; init; }

    /// <summary>The other object's collider that was touched first.</summary>
    public required Collider Collider { get; init; }

    /// <summary>This side's collider that was touched first.</summary>
    public required Collider ThisCollider { get; init; }

    /// <summary>Velocity of the other side relative to this one at the contact point, just before the impact.</summary>
    public Vector3 RelativeVelocity { get; init; }

    /// <summary>A point of the first contact, in world space.</summary>
    public Vector3 Point { get; init; }

    /// <summary>The contact normal, pointing from the other object towards this one.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>The normal impulse (newton seconds) of the contact in its first step, all touching shapes together: how hard it was.</summary>
    public float Impulse { get; init; }

    /// <summary>The other object's transform.</summary>
    public Transform Transform => Other.Transform;
}
