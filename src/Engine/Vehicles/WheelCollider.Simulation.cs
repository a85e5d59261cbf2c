using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Vehicles;

public sealed partial class WheelCollider
{
    /// <summary>Past this the wheel spins in the air no faster (radians per second).</summary>
    const float MaxFreeSpin = 250f;

    /// <summary>How much stiffer than the spring the bump stop is, past full travel.</summary>
    const float BumpStop = 8f;

    /// <summary>A rise in the ground smaller than this (metres) between two steps is the road's own unevenness.</summary>
    const float MinStep = 0.04f;

    /// <summary>The upward speed a step gives the wheel's share of the body, per metre of step and metre per second of travel.</summary>
    const float StepLift = 0.6f;

    /// <summary>How much of the wheel's share of the momentum a step takes, per metre of step.</summary>
    const float StepDrag = 0.3f;

    [NotCopied] bool grounded;
    [NotCopied] float compression;
    [NotCopied] float squashed;
    [NotCopied] float load;
    [NotCopied] Vector3 contactPoint;
    [NotCopied] Vector3 contactNormal;
    [NotCopied] Collider? groundCollider;
    [NotCopied] Vector3 groundVelocity;
    [NotCopied] Vector3 slopePull;
    [NotCopied] Vector3 forward;
    [NotCopied] Vector3 sideways;
    [NotCopied] Vector3 tyrePoint;
    [NotCopied] float gripLeft;
    [NotCopied] float spin;
    [NotCopied] float forwardSlip;
    [NotCopied] float sidewaysSlip;
    [NotCopied] float spinSpeed;
    [NotCopied] float spinAngle;

    /// <summary>The wheels of the same body, stepped together.</summary>
    [field: NotCopied]
    internal WheelSet? Set { get; set; }

    /// <summary>The sideways slip of the last physics step (see <see cref="WheelHit.SidewaysSlip"/>).</summary>
    internal float SideSlip => grounded ? sidewaysSlip : 0f;

    /// <summary>The most driving or braking torque the tyre can put down now, newton metres.</summary>
    internal float TractionLimit => grounded ? ForwardFriction.Evaluate(0f) * load * Radius : 0f;

    /// <summary>Casts for the ground and pushes the body up on its spring and damper.</summary>
    /// <remarks><paramref name="share"/> is the part of the body's mass the wheel carries, kilograms.</remarks>
    internal void Suspend(PhysicsWorld world, RigidBody body, Quaternion bodyRotation, float dt, int layerMask, bool wake, float share)
    {
        var up = Vector3.Transform(Vector3.UnitY, bodyRotation);
        var mount = Transform.Position;
        float reach = SuspensionDistance + Radius;
        if (!world.RayCast(mount, -up, out var hit, reach, layerMask, false, body.SceneObject))
        {
            Lift();
            return;
        }
        float step = grounded ? TakeStep(body, hit.Point, up, dt, wake, share) : 0f;
        grounded = true;
        // Past full travel a stiff bump stop takes over and the damper keeps working, so a hard landing is
        // soaked up instead of bouncing the car back into the air.
        float squash = reach - hit.Distance;
        float rate = (squash - squashed) / dt;
        squashed = squash;
        compression = Math.Clamp(squash, 0f, SuspensionDistance);
        // NOTE: the stop only resists squashing and gives nothing back: a springy one would throw the car up again.
        float bump = rate > 0f ? MathF.Max(squash - SuspensionDistance, 0f) * SuspensionSpring * BumpStop : 0f;
        // The step's jolt is its own; the damper answers only the body's motion, else a crawl onto a kerb would kick as hard as a fast one.
        float damped = rate - step / dt;
        load = MathF.Max(SuspensionSpring * compression + bump + SuspensionDamper * damped, 0f);
        contactPoint = hit.Point;
        contactNormal = hit.Normal;
        groundCollider = hit.Collider;
        groundVelocity = hit.RigidBody is { } ground ? ground.GetPointVelocity(hit.Point) : Vector3.Zero;
        var gravity = body.UseGravity ? world.Gravity : Vector3.Zero;
        slopePull = gravity - hit.Normal * Vector3.Dot(gravity, hit.Normal);
        body.AddForceAtPosition(up * load, hit.Point, ForceMode.Force, wake);

        float steer = Angles.ToRadians(SteerAngle);
        var pointing = Vector3.Transform(new Vector3(MathF.Sin(steer), 0f, MathF.Cos(steer)), bodyRotation);
        var n = hit.Normal;
        forward = SafeNormalize(pointing - n * Vector3.Dot(pointing, n), pointing);
        sideways = Vector3.Cross(n, forward);
        // NOTE: pushing above the contact is an arcade aid: less roll torque, the same grip.
        var lift = Vector3.Dot(body.WorldCenterOfMass - hit.Point, up);
        tyrePoint = hit.Point + up * (TyreForceRaise * MathF.Max(lift, 0f));
        gripLeft = 1f;
    }

    /// <summary>
    /// Meeting a step up (a kerb), the tyre is thrown up into the body and held back at the hub, as hard as the
    /// car is fast and the step high; a step down is only the spring letting the wheel drop.
    /// </summary>
    /// <remarks>
    /// The ray only sees the ground jump up between two steps, and would lift the wheel onto a kerb for free.
    /// The step is measured off the plane of the last contact, carried along with a moving ground, so a slope
    /// does not count as one.
    /// </remarks>
    /// <returns>The height of the step taken, metres; 0 when there was none.</returns>
    float TakeStep(RigidBody body, Vector3 point, Vector3 up, float dt, bool wake, float share)
    {
        float rise = Vector3.Dot(point - (contactPoint + groundVelocity * dt), contactNormal);
        if (rise < MinStep) return 0f;
        rise = MathF.Min(rise, Radius);
        var hub = point + up * Radius;
        var v = body.GetPointVelocity(hub) - groundVelocity;
        var travel = v - contactNormal * Vector3.Dot(v, contactNormal);
        // Past the travel left the bump stop takes the rest of the step, and that is jolt enough.
        float soft = MathF.Min(rise, MathF.Max(SuspensionDistance - compression, 0f));
        float lift = soft * StepLift * travel.Length() * share;
        body.AddForceAtPosition(up * lift - travel * (share * rise * StepDrag), hub, ForceMode.Impulse, wake);
        return rise;
    }

    /// <summary>Puts the motor torque down, as far as the tyre holds; what it uses is not left for cornering.</summary>
    internal void Drive(RigidBody body, float dt, bool wake)
    {
        if (!grounded)
        {
            SpinFree(dt);
            return;
        }
        spin = 0f;
        if (MotorTorque == 0f) return;
        float capacity = ForwardFriction.Evaluate(forwardSlip) * load * dt;
        float wanted = MotorTorque / Radius * dt;
        float impulse = Math.Clamp(wanted, -capacity, capacity);
        if (MathF.Abs(wanted) > capacity)
            spin = capacity > 0f ? MathF.Min((MathF.Abs(wanted) - capacity) / capacity, 1f) * MathF.Sign(wanted) : MathF.Sign(wanted);
        body.AddForceAtPosition(forward * impulse, tyrePoint, ForceMode.Impulse, wake);
        float used = capacity > 0f ? impulse / capacity : 1f;
        gripLeft = MathF.Sqrt(MathF.Max(0f, 1f - used * used));
    }

    /// <summary>Tyre friction: stops sliding across, brakes and rolls along, within the grip that is left.</summary>
    internal void Grip(RigidBody body, float dt, bool wake)
    {
        if (!grounded) return;
        // Against the velocity after this step's gravity: without it a car held on a slope creeps down it.
        var v = body.GetPointVelocity(tyrePoint) - groundVelocity + slopePull * dt;
        float along = Vector3.Dot(v, forward);
        float across = Vector3.Dot(v, sideways);
        sidewaysSlip = across / MathF.Max(MathF.Sqrt(along * along + across * across), 1f);

        float grip = load * dt * gripLeft;
        // A tyre corners by slipping: below its peak the grip grows with the slip, so a car leans into its
        // tyres instead of pivoting on them. At walking pace it holds fully, so a parked car stays put.
        float rolling = Math.Clamp((MathF.Sqrt(along * along + across * across) - 2f) / 3f, 0f, 1f);
        float rise = MathF.Min(MathF.Abs(sidewaysSlip) / MathF.Max(SidewaysFriction.ExtremumSlip, 1e-3f), 1f);
        float sideCapacity = SidewaysFriction.Evaluate(sidewaysSlip) * grip;
        float forwardCapacity = ForwardFriction.Evaluate(forwardSlip) * grip;
        float held = sideCapacity * (1f - rolling + rolling * rise);
        float lateral = Math.Clamp(-across / body.InverseMassAt(tyrePoint, sideways), -held, held);
        float stop = -along / body.InverseMassAt(tyrePoint, forward);
        float resist = (MathF.Max(BrakeTorque, 0f) / Radius + RollingResistance * load) * dt;
        float longitudinal = Math.Clamp(stop, -resist, resist);
        bool locked = BrakeTorque > 0f && MathF.Abs(stop) > forwardCapacity && BrakeTorque / Radius * dt > forwardCapacity;

        float demand = Square(lateral, sideCapacity) + Square(longitudinal, forwardCapacity);
        if (demand > 1f)
        {
            float scale = 1f / MathF.Sqrt(demand);
            lateral *= scale;
            longitudinal *= scale;
        }
        body.AddForceAtPosition(sideways * lateral + forward * longitudinal, tyrePoint, ForceMode.Impulse, wake);

        forwardSlip = locked ? -1f : spin;
        spinSpeed = locked ? 0f : along / Radius * (1f + MathF.Abs(spin));
        spinAngle = WrapAngle(spinAngle + spinSpeed * dt);
    }

    /// <summary>Forgets the ground, as a wheel that stopped being stepped.</summary>
    internal void Lift()
    {
        grounded = false;
        compression = 0f;
        squashed = 0f;
        load = 0f;
        groundCollider = null;
    }

    void SpinFree(float dt)
    {
        float inertia = 0.5f * Mass * Radius * Radius;
        spinSpeed += MotorTorque / inertia * dt;
        float slowing = (MathF.Max(BrakeTorque, 0f) / inertia + 2f) * dt;
        spinSpeed = MathF.Abs(spinSpeed) <= slowing ? 0f : spinSpeed - MathF.Sign(spinSpeed) * slowing;
        spinSpeed = Math.Clamp(spinSpeed, -MaxFreeSpin, MaxFreeSpin);
        spinAngle = WrapAngle(spinAngle + spinSpeed * dt);
        forwardSlip = 0f;
        sidewaysSlip = 0f;
        spin = 0f;
    }

    static float Square(float value, float capacity)
    {
        if (value == 0f) return 0f;
        if (!(capacity > 0f)) return float.PositiveInfinity;
        float ratio = value / capacity;
        return ratio * ratio;
    }

    static Vector3 SafeNormalize(Vector3 v, Vector3 fallback)
    {
        float length = v.Length();
        return length > 1e-6f ? v / length : fallback;
    }

    static float WrapAngle(float angle) => angle % (2f * MathF.PI);
}
