using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Vehicles;

/// <summary>
/// Rides a two-wheeler on its front and rear wheel colliders: it balances itself, leans into corners with speed and
/// lifts its front a little on hard throttle. Full lock at any speed is a corner it can lean into, never a fall.
/// </summary>
/// <remarks>
/// Sits on the bike's rigid body object, added before its wheels so that what it sets reaches them in the same
/// physics step. The body itself stays upright (its roll is taken out every step); the lean and the wheelie are
/// shown by turning <see cref="Frame"/>, the part that carries the bike's looks and its rider, about the ground
/// line and the rear tyre. Input comes from <see cref="Source"/> when set, otherwise from <see cref="Move"/>.
/// </remarks>
public sealed partial class MotorbikePhysics : Behaviour
{
    /// <summary>Below this speed (metres per second) the backward input walks the bike backwards instead of braking.</summary>
    public const float ReverseBelowSpeed = 1f;

    const float Gravity = 9.81f;
    const float AirDensity = 1.225f;
    const float StandingSpeed = 0.5f;

    /// <summary>Below this speed (metres per second) a bike left without input is held still: the rider's feet go down.</summary>
    const float FeetDownSpeed = 1.5f;

    MotorbikeTuning tuning = MotorbikeTuning.Default;
    [NotCopied] RigidBody? body;
    [NotCopied] WheelSet? wheelSet;

    /// <summary>The front wheel; found below the body (the first wheel) when not set.</summary>
    public WheelCollider? FrontWheel { get; set; }

    /// <summary>The rear wheel, which drives; found below the body (the second wheel) when not set.</summary>
    public WheelCollider? RearWheel { get; set; }

    /// <summary>The part that leans and wheelies: a child of the body at its origin, on the ground under the bike.</summary>
    public Transform? Frame { get; set; }

    /// <summary>Where steering (−1…1) and throttle (−1…1, negative is the backward input) come from each step; null uses <see cref="Move"/>.</summary>
    public Func<(float Steer, float Throttle)>? Source { get; set; }

    /// <summary>The handling; set while the bike runs, it applies at once.</summary>
    public MotorbikeTuning Tuning
    {
        get => tuning;
        set
        {
            tuning = value ?? throw new ArgumentNullException(nameof(value));
            if (body is not null) ApplyTuning();
        }
    }

    /// <summary>The steering asked for, −1 (left) to 1 (right).</summary>
    public float Steering { get; private set; }

    /// <summary>The forward throttle asked for, 0 to 1.</summary>
    public float Throttle { get; private set; }

    /// <summary>The backward input asked for, 0 to 1: it brakes while the bike rolls forward and walks it back once stopped.</summary>
    public float Backward { get; private set; }

    /// <summary>Both brakes, 0 to 1, on top of the backward input.</summary>
    public float Brake { get; private set; }

    /// <summary>The bike's body, once it runs.</summary>
    public RigidBody? Body => body;

    /// <summary>Speed along the bike's heading, metres per second; negative going backward.</summary>
    public float Speed => body is null ? 0f : Vector3.Dot(body.Velocity, Heading);

    /// <summary>Speed along the bike's heading, km/h.</summary>
    public float SpeedKmh => Speed * 3.6f;

    /// <summary>How far the engine is wound up, 0 at idle to 1 flat out: mostly the road speed, a little the throttle.</summary>
    public float Revs { get; private set; }

    /// <summary>True while the brakes slow the bike (brake lamp).</summary>
    public bool IsBraking { get; private set; }

    /// <summary>Sets the rider's input: steering −1…1, throttle −1…1 (negative is the backward input) and brake 0…1.</summary>
    /// <remarks>A disabled bike ignores the call.</remarks>
    public void Move(float steering, float throttle, float brake)
    {
        if (!Enabled) return;
        steering = Finite(steering);
        throttle = Finite(throttle);
        Steering = Math.Clamp(steering, -1f, 1f);
        Throttle = Math.Clamp(throttle, 0f, 1f);
        Backward = Math.Clamp(-throttle, 0f, 1f);
        Brake = Math.Clamp(Finite(brake), 0f, 1f);
    }

    /// <inheritdoc />
    protected override void OnStart() => Attach();

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (wheelSet is not null) wheelSet.Driver = this;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        Steering = Throttle = Backward = Brake = 0f;
        IsBraking = false;
        Revs = 0f;
        foreach (var w in (ReadOnlySpan<WheelCollider?>)[FrontWheel, RearWheel])
        {
            if (w is null) continue;
            w.MotorTorque = 0f;
            w.BrakeTorque = 0f;
            w.SteerAngle = 0f;
        }
        // A bike left standing stands straight.
        StraightenUp();
    }

    /// <inheritdoc />
    protected override void OnPhysicsStep()
    {
        if (wheelSet is null && !Attach()) return;
        if (Source is { } source)
        {
            var (steer, throttle) = source();
            Move(steer, throttle, Brake);
        }
        float dt = Clock.PhysicsStep;
        var b = body!;
        float speed = Speed;
        var velocity = b.Velocity;
        bool sweep = velocity.LengthSquared() > CarPhysicsController.SweepAboveSpeed * CarPhysicsController.SweepAboveSpeed;
        if (b.ContinuousCollision != sweep) b.ContinuousCollision = sweep;
        Steer(dt, speed);
        Power(speed);
        wheelSet!.Step(dt, null);
        if (b.IsKinematic || b.IsSleeping) return;
        AssistTurn(speed);
        KeepUpright();
        Aero(velocity);
        FollowCorner(dt, speed);
    }

    /// <inheritdoc />
    protected override void OnLateFrame() => PoseFrame();

    /// <summary>Throttle, brakes and the walk backwards: sets the wheels' motor and brake torque for this step.</summary>
    void Power(float speed)
    {
        var rear = RearWheel!;
        var front = FrontWheel!;
        float top = tuning.TopSpeedKmh / 3.6f;
        float back = tuning.ReverseTopSpeedKmh / 3.6f;
        bool reversing = Backward > 0f && speed < ReverseBelowSpeed;
        float brake = MathF.Max(Brake, reversing ? 0f : Backward);
        float drive = 0f;
        if (Throttle > 0f) drive = tuning.DriveForce * Throttle * Math.Clamp((top - speed) / (0.3f * top), 0f, 1f);
        else if (reversing) drive = -0.4f * tuning.DriveForce * Backward * Math.Clamp((back + speed) / (0.5f * back), 0f, 1f);
        rear.MotorTorque = drive * tuning.WheelRadius;
        IsBraking = brake > 0f && speed > StandingSpeed;

        float perWheel = tuning.BrakeDeceleration * tuning.Mass * 0.5f * brake * tuning.WheelRadius;
        float hold = drive == 0f && brake == 0f && MathF.Abs(speed) < FeetDownSpeed
            ? 0.6f * Gravity * tuning.Mass * 0.5f * tuning.WheelRadius
            : 0f;
        // NOTE: the front takes more of the braking, as a rider's hand does, but never so much that it locks.
        front.BrakeTorque = ShortOfLocking(front, perWheel * 1.2f) + hold;
        rear.BrakeTorque = ShortOfLocking(rear, perWheel * 0.8f) + hold;

        float revsWanted = Math.Clamp(0.7f * MathF.Abs(speed) / top + 0.3f * Throttle, 0f, 1f);
        Revs += (revsWanted - Revs) * 0.1f;
    }

    /// <summary>Air drag against the motion, from the velocity the step began with.</summary>
    void Aero(Vector3 v)
    {
        float speed = v.Length();
        if (speed < 1f) return;
        body!.AddForce(-0.5f * AirDensity * tuning.DragArea * speed * v);
    }

    /// <summary>Finds the body, the wheels and the frame and takes over stepping the wheels; false while they are missing.</summary>
    bool Attach()
    {
        body ??= GetComponentInParent<RigidBody>();
        if (body is null) return false;
        if (FrontWheel is null || RearWheel is null)
        {
            var found = body.SceneObject.GetComponentsInChildren<WheelCollider>();
            if (found.Count < 2) return false;
            FrontWheel ??= found[0];
            RearWheel ??= found[1];
        }
        FrontWheel.JoinSet();
        RearWheel.JoinSet();
        wheelSet = FrontWheel.Set;
        if (wheelSet is null || wheelSet != RearWheel.Set) return false;
        wheelSet.Driver = this;
        // A ridden bike is balanced every step; asleep, it would skip that until the throttle woke it.
        wheelSet.AwakeWhileDriven = true;
        ApplyTuning();
        return true;
    }

    /// <summary>Puts the tuning into the body and the wheels: mass, centre of mass, springs, grip.</summary>
    void ApplyTuning()
    {
        var b = body!;
        b.Mass = tuning.Mass;
        b.Drag = 0f;
        var front = b.Transform.InverseTransformPoint(FrontWheel!.Transform.Position);
        var rear = b.Transform.InverseTransformPoint(RearWheel!.Transform.Position);
        wheelbase = MathF.Max(front.Z - rear.Z, 0.5f);
        rearAxle = rear.Z;
        var middle = (front + rear) * 0.5f;
        b.CenterOfMass = new Vector3(0f, middle.Y + tuning.CenterOfMassHeight, middle.Z);

        float corner = tuning.Mass * 0.5f;
        float omega = 2f * MathF.PI * tuning.SuspensionFrequency;
        float spring = corner * omega * omega;
        float damper = 2f * tuning.SuspensionDamping * MathF.Sqrt(spring * corner);
        foreach (var w in (ReadOnlySpan<WheelCollider>)[FrontWheel, RearWheel])
        {
            w.Radius = tuning.WheelRadius;
            w.SuspensionDistance = tuning.SuspensionDistance;
            w.SuspensionSpring = spring;
            w.SuspensionDamper = damper;
            // The tyres push at the height of the centre of mass: the body is held upright, so they must not roll it.
            w.TyreForceRaise = 1f;
            w.ForwardFriction = WheelFrictionCurve.Forward with { Stiffness = tuning.Grip };
            w.SidewaysFriction = WheelFrictionCurve.Sideways with { Stiffness = tuning.Grip };
        }
    }

    static float ShortOfLocking(WheelCollider wheel, float torque)
    {
        float limit = wheel.TractionLimit;
        return limit > 0f ? MathF.Min(torque, 0.95f * limit) : torque;
    }

    Vector3 Heading => Vector3.Transform(Vector3.UnitZ, body!.Rotation);

    static float Finite(float value) => float.IsFinite(value) ? value : 0f;
}
