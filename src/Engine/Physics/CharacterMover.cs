using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Shahar.Engine.Scene;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Shahar.Engine.Physics;

/// <summary>A walking character's upright capsule, moved by game code with collide-and-slide; not a rigid body.</summary>
/// <remarks>
/// <see cref="Move"/> slides along walls, climbs steps up to <see cref="StepOffset"/>, walks up slopes up
/// to <see cref="SlopeLimit"/>, keeps <see cref="SkinWidth"/> from every surface, follows the ground down
/// steps while grounded and leaves it at an edge. It pushes nothing and nothing pushes it: rigid bodies pass
/// through it (cars hit people through triggers), but rays, overlaps and triggers see its capsule, both ways.
/// Setting the transform's position teleports it. The capsule stays upright whatever the rotation.
/// </remarks>
public sealed partial class CharacterMover : Collider
{
    float radius = 0.5f;
    float height = 2f;
    float stepOffset = 0.3f;
    float slopeLimit = 45f;
    float skinWidth = 0.02f;
    [NotCopied] Vector3 velocity;
    [NotCopied] CollisionFlags flags;
    [NotCopied] bool grounded;
    [NotCopied] Vector3 groundNormal = Vector3.UnitY;

    /// <summary>A mover whose capsule stands on the object's origin.</summary>
    public CharacterMover() => Center = new Vector3(0f, 1f, 0f);

    /// <summary>The capsule's radius before scale.</summary>
    public float Radius
    {
        get => radius;
        set => SetShape(ref radius, value);
    }

    /// <summary>The capsule's total height before scale.</summary>
    public float Height
    {
        get => height;
        set => SetShape(ref height, value);
    }

    /// <summary>The highest step (metres) the mover climbs while grounded.</summary>
    public float StepOffset
    {
        get => stepOffset;
        set => stepOffset = MathF.Max(value, 0f);
    }

    /// <summary>The steepest slope (degrees) the mover walks up; steeper ones act as walls.</summary>
    public float SlopeLimit
    {
        get => slopeLimit;
        set => slopeLimit = Math.Clamp(value, 0f, 90f);
    }

    /// <summary>The gap (metres) kept between the capsule and every surface.</summary>
    public float SkinWidth
    {
        get => skinWidth;
        set => skinWidth = MathF.Max(value, 1e-4f);
    }

    /// <summary>True when the last move ended standing on walkable ground.</summary>
    public bool IsGrounded => grounded;

    /// <summary>Where the last move touched something.</summary>
    public CollisionFlags CollisionFlags => flags;

    /// <summary>The velocity of the last move: its displacement over the time step it ran in.</summary>
    public Vector3 Velocity => velocity;

    /// <summary>The normal of the ground under the mover after the last move (up when in the air).</summary>
    public Vector3 GroundNormal => groundNormal;

    internal override bool StaticOnly => true;

    /// <summary>Moves by a displacement in world space with collide-and-slide; returns where it touched.</summary>
    /// <remarks>A mover that takes no part in physics (disabled or not live) just moves, touching nothing.</remarks>
    public CollisionFlags Move(Vector3 displacement)
    {
        var physics = World;
        physics?.Flush();
        if (physics is null || Shape?.OriginalShape is not CapsuleShape capsule)
        {
            Transform.Position += displacement;
            flags = CollisionFlags.None;
            grounded = false;
            groundNormal = Vector3.UnitY;
            velocity = Vector3.Zero;
            return flags;
        }
        var tf = Tf!;
        var offset = Center * BuiltScale;
        var start = tf.Position + offset;
        var position = start;
        Run(physics, capsule, ref position, displacement);
        tf.Position = position - offset;
        SyncedVersion = tf.WorldVersion;
        StaticBody!.Position = position;
        float seconds = physics.Runtime.Clock.DeltaTime;
        velocity = seconds > 0f ? (position - start) / seconds : Vector3.Zero;
        return flags;
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        ShapeSizes.Capsule(radius, height, scale, out float r, out float length);
        return new CapsuleShape(r, length);
    }

    internal override void AddStaticShapes(JBody body, Vector3 scale)
    {
        Shape = new ColliderShape(CreateShape(scale), Vector3.Zero, Quaternion.Identity, this);
        body.AddShape(Shape, MassInertiaUpdateMode.Preserve);
    }

    internal override void StaticPose(out Vector3 position, out Quaternion rotation)
    {
        position = Tf!.Position + Center * Tf.LossyScale;
        rotation = Quaternion.Identity;
    }
}
