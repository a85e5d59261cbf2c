using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Vehicles;

/// <summary>Drives a car on its wheel colliders: engine and automatic gears, steering, brakes, handbrake, stability aids.</summary>
/// <remarks>
/// Sits on the car's rigid body object. Its <see cref="Wheels"/> start with the front pair, which steers; when
/// the list is empty it takes every wheel below it in order. <see cref="Move"/> sets what the driver asks for;
/// each physics step applies it and steps the wheels.
/// </remarks>
public partial class CarPhysicsController : Behaviour
{
    /// <summary>Above this speed (metres per second), going forward, the backward input brakes instead of reversing.</summary>
    public const float BrakeAboveSpeed = 5f;

    /// <summary>How far from the heading (degrees) the car may move and still count as going forward for braking.</summary>
    public const float BrakeWithinDegrees = 50f;

    /// <summary>From this speed (metres per second) the car's motion is swept for contacts.</summary>
    /// <remarks>At 100 km/h a car moves 0.56 m a step and would sink that far into a wall before the contact
    /// pushed it out; sweeping stops it at the face. Slower cars skip it: it triples the cost of a car's step.</remarks>
    public const float SweepAboveSpeed = 14f;

    CarTuning tuning = CarTuning.Default;
    [NotCopied] RigidBody? body;
    [NotCopied] WheelSet? wheelSet;
    [NotCopied] Action<bool>? antiRoll;

    /// <summary>The car's wheels; the first two are the front pair that steers.</summary>
    public List<WheelCollider> Wheels { get; set; } = [];

    /// <summary>The handling: it sets the body's mass and centre of mass and the wheels' radius, suspension and grip; set while the car runs, it applies at once.</summary>
    public CarTuning Tuning
    {
        get => tuning;
        set
        {
            tuning = value ?? throw new ArgumentNullException(nameof(value));
            if (body is not null) ApplyTuning();
        }
    }

    /// <summary>The front wheels' angle at full lock and low speed, degrees.</summary>
    public float MaxSteerAngle
    {
        get => tuning.MaxSteerAngle;
        set => Tuning = tuning with { MaxSteerAngle = value };
    }

    /// <summary>The steering asked for by the last move, −1 (left) to 1 (right).</summary>
    public float Steering { get; private set; }

    /// <summary>The throttle asked for by the last move, 0 to 1.</summary>
    public float Throttle { get; private set; }

    /// <summary>The foot brake (backward input) strength asked for by the last move, 0 to 1.</summary>
    public float FootBrake { get; private set; }

    /// <summary>The handbrake asked for by the last move, 0 to 1.</summary>
    public float Handbrake { get; private set; }

    /// <summary>The car's body, once it runs.</summary>
    public RigidBody? Body => body;

    /// <summary>Speed along the car's heading, metres per second; negative going backward.</summary>
    public float Speed => body is null ? 0f : Vector3.Dot(body.Velocity, Heading);

    /// <summary>Speed along the car's heading, km/h.</summary>
    public float SpeedKmh => Speed * 3.6f;

    /// <summary>True while the foot brake is slowing the car (brake lights).</summary>
    public bool IsBraking { get; private set; }

    /// <summary>True while the car is in reverse (reversing lights).</summary>
    public bool IsReversing => Gear < 0;

    /// <summary>Sets the driver's input: steering −1…1, throttle 0…1, foot brake (its negated value, 0…1, brakes or reverses) and handbrake 0…1.</summary>
    /// <remarks>
    /// With the foot brake pressed the car brakes while it moves forward faster than <see cref="BrakeAboveSpeed"/>
    /// within <see cref="BrakeWithinDegrees"/> of its heading, and drives in reverse otherwise. A disabled
    /// controller ignores the call.
    /// </remarks>
    public void Move(float steering, float throttle, float footBrake, float handbrake)
    {
        if (!Enabled) return;
        Steering = Clamp(steering, -1f, 1f);
        Throttle = Clamp(throttle, 0f, 1f);
        FootBrake = Clamp(-footBrake, 0f, 1f);
        Handbrake = Clamp(handbrake, 0f, 1f);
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
        Steering = Throttle = FootBrake = Handbrake = 0f;
        IsBraking = false;
        foreach (var w in Wheels)
        {
            w.MotorTorque = 0f;
            w.BrakeTorque = 0f;
        }
    }

    /// <inheritdoc />
    protected override void OnPhysicsStep()
    {
        if (wheelSet is null && !Attach()) return;
        float dt = Clock.PhysicsStep;
        float speed = Speed;
        var velocity = body!.Velocity;
        bool sweep = velocity.LengthSquared() > SweepAboveSpeed * SweepAboveSpeed;
        if (body.ContinuousCollision != sweep) body.ContinuousCollision = sweep;
        Steer(dt, speed);
        OnDriveStep();
        Power(dt, speed);
        wheelSet!.Step(dt, antiRoll);
        Stabilise(speed);
        Aero(velocity);
    }

    /// <summary>Called every physics step the car is driven, before the engine's torque reaches the wheels.</summary>
    protected virtual void OnDriveStep()
    {
    }

    /// <summary>Finds the body and the wheels and takes over stepping them; false while they are missing.</summary>
    bool Attach()
    {
        body ??= GetComponentInParent<RigidBody>();
        if (body is null) return false;
        if (Wheels.Count == 0) Wheels.AddRange(body.SceneObject.GetComponentsInChildren<WheelCollider>());
        if (Wheels.Count == 0) return false;
        foreach (var w in Wheels) w.JoinSet();
        wheelSet = Wheels[0].Set;
        if (wheelSet is null) return false;
        wheelSet.Driver = this;
        antiRoll ??= ApplyAntiRoll;
        ApplyTuning();
        return true;
    }

    Vector3 Heading => Vector3.Transform(Vector3.UnitZ, body!.Rotation);

    static float Clamp(float value, float min, float max) => float.IsNaN(value) ? 0f : Math.Clamp(value, min, max);
}
