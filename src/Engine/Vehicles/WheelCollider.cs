using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Vehicles;

/// <summary>A vehicle wheel on the rigid body above it: suspension, tyre grip, motor and brake torque, steering.</summary>
/// <remarks>
/// Its object sits where the hub is with the suspension fully compressed; the wheel hangs up to
/// <see cref="SuspensionDistance"/> below it, along the body's down. Each physics step it casts a ray for the
/// ground (the car's own colliders are left out) and pushes the body with impulses, which act in the same
/// step. The wheels of one body are stepped together: by an enabled <see cref="CarPhysicsController"/> or
/// <see cref="MotorbikePhysics"/> on it when there is one, otherwise by the first enabled wheel.
/// </remarks>
public sealed partial class WheelCollider : Behaviour
{
    /// <summary>The wheel's radius, metres.</summary>
    public float Radius { get; set; } = 0.33f;

    /// <summary>How far the wheel can drop below its object, metres.</summary>
    public float SuspensionDistance { get; set; } = 0.25f;

    /// <summary>The suspension spring, newtons per metre of compression.</summary>
    public float SuspensionSpring { get; set; } = 35000f;

    /// <summary>The suspension damper, newtons per metre per second.</summary>
    public float SuspensionDamper { get; set; } = 3500f;

    /// <summary>The driving torque on the wheel, newton metres; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>The braking torque on the wheel, newton metres (never negative).</summary>
    public float BrakeTorque { get; set; }

    /// <summary>The steering angle in degrees about the body's up; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Grip along the wheel (driving and braking).</summary>
    public WheelFrictionCurve ForwardFriction { get; set; } = WheelFrictionCurve.Forward;

    /// <summary>Grip across the wheel (cornering).</summary>
    public WheelFrictionCurve SidewaysFriction { get; set; } = WheelFrictionCurve.Sideways;

    /// <summary>The rolling resistance, as a fraction of the wheel's load.</summary>
    public float RollingResistance { get; set; } = 0.015f;

    /// <summary>
    /// Where the tyre pushes the body, from the contact (0) up to the height of the centre of mass (1): higher
    /// leans the car less in corners.
    /// </summary>
    public float TyreForceRaise { get; set; } = 0.4f;

    /// <summary>The wheel's mass in kilograms, for how fast it spins up in the air.</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>True when the wheel touched the ground in the last physics step.</summary>
    public bool IsGrounded => grounded;

    /// <summary>Revolutions per minute, positive rolling forward.</summary>
    public float Rpm => spinSpeed * (60f / (2f * MathF.PI));

    /// <summary>How far the suspension is compressed, metres (0 with the wheel hanging free).</summary>
    public float Compression => compression;

    /// <summary>The force the suspension pushed with in the last physics step, newtons.</summary>
    public float SuspensionForce => load;

    /// <summary>The rigid body the wheel pushes, found above the wheel once it runs; null before that or when there is none.</summary>
    public RigidBody? AttachedRigidBody => Set?.Body;

    /// <summary>The ground contact of the last physics step; false in the air.</summary>
    public bool GetGroundHit(out WheelHit hit)
    {
        if (!grounded || groundCollider is null)
        {
            hit = default;
            return false;
        }
        hit = new WheelHit(contactPoint, contactNormal, forward, sideways, load, forwardSlip, sidewaysSlip, groundCollider);
        return true;
    }

    /// <summary>Where the wheel's centre is and how it is turned (steering, spin and suspension travel), for its mesh.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var bodyRotation = Set?.Body.Rotation ?? Transform.Parent?.Rotation ?? Quaternion.Identity;
        var down = Vector3.Transform(-Vector3.UnitY, bodyRotation);
        position = Transform.Position + down * (SuspensionDistance - compression);
        var steer = Angles.Yaw(SteerAngle);
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitX, spinAngle);
        rotation = Quaternion.Normalize(bodyRotation * steer * spin);
    }

    /// <inheritdoc />
    protected override void OnStart() => JoinSet();

    /// <inheritdoc />
    protected override void OnPhysicsStep()
    {
        if (Set is null && !JoinSet()) return;
        if (Set!.Leader == this && !Set.DrivenByController) Set.Step(Clock.PhysicsStep, null);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => Set?.Leave(this);

    /// <summary>Finds the rigid body above and the other wheels on it; false when there is no body.</summary>
    internal bool JoinSet()
    {
        if (Set is not null) return true;
        var body = GetComponentInParent<RigidBody>();
        if (body is null) return false;
        WheelSet.Join(this, body);
        return true;
    }
}
