using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>The first thing a ray, line or sweep met.</summary>
public readonly struct RayHit
{
    internal RayHit(Vector3 point, Vector3 normal, float distance, Collider collider)
    {
        Point = point;
        Normal = normal;
        Distance = distance;
        Collider = collider;
    }

    /// <summary>Where the hit surface was met, in world space.</summary>
    public Vector3 Point { get; }

    /// <summary>The hit surface's normal, pointing back towards the caster.</summary>
    public Vector3 Normal { get; }

    /// <summary>Metres from the start to the hit.</summary>
    public float Distance { get; }

    /// <summary>The collider that was hit.</summary>
    public Collider Collider { get; }

    /// <summary>The object of the collider that was hit.</summary>
    public SceneObject SceneObject => Collider.SceneObject;

    /// <summary>The transform of the collider's object.</summary>
    public Transform Transform => Collider.Transform;

    /// <summary>The rigid body the hit collider belongs to, or null for a static collider.</summary>
    public RigidBody? RigidBody => Collider.AttachedRigidBody;
}
