namespace Shahar.Engine.Vehicles;

/// <summary>How a car handles: mass, engine, gears, grip, steering, suspension, brakes and air.</summary>
/// <remarks>Make a variant with <c>with</c>: <c>CarTuning.Default with { Mass = 1500f }</c>.</remarks>
public sealed record CarTuning
{
    /// <summary>A middle-of-the-road car: front-wheel drive, 0–100 km/h in about 9 s, 140 km/h flat out.</summary>
    public static CarTuning Default { get; } = new();

    /// <summary>The car's mass, kilograms.</summary>
    public float Mass { get; init; } = 1300f;

    /// <summary>The engine's strongest torque, newton metres.</summary>
    public float PeakTorque { get; init; } = 200f;

    /// <summary>Where the engine's torque peaks, revolutions per minute.</summary>
    public float PeakTorqueRpm { get; init; } = 4000f;

    /// <summary>The engine's idle speed, revolutions per minute.</summary>
    public float IdleRpm { get; init; } = 850f;

    /// <summary>The engine's limit, revolutions per minute: no torque past it.</summary>
    public float RedlineRpm { get; init; } = 6500f;

    /// <summary>The forward gears' ratios, first gear first.</summary>
    public IReadOnlyList<float> GearRatios { get; init; } = [3.3f, 2.0f, 1.4f, 1.05f, 0.85f];

    /// <summary>The reverse gear's ratio (a positive number).</summary>
    public float ReverseRatio { get; init; } = 3.2f;

    /// <summary>The final drive ratio, after the gearbox.</summary>
    public float FinalDrive { get; init; } = 3.9f;

    /// <summary>Which wheels the engine drives.</summary>
    public Drivetrain Drivetrain { get; init; } = Drivetrain.FrontWheels;

    /// <summary>The speed the engine gives up at, km/h.</summary>
    public float TopSpeedKmh { get; init; } = 140f;

    /// <summary>The fastest the car reverses, km/h.</summary>
    public float ReverseTopSpeedKmh { get; init; } = 25f;

    /// <summary>The front wheels' steering angle at full lock and low speed, degrees.</summary>
    public float MaxSteerAngle { get; init; } = 35f;

    /// <summary>
    /// How far past the tightest turn its tyres can hold full lock steers at speed, degrees: a little keeps
    /// the car turning hard, a lot makes the front tyres plough.
    /// </summary>
    /// <remarks>Full lock narrows with speed to the angle of that turn plus this, never wider than <see cref="MaxSteerAngle"/>.</remarks>
    public float SteerPastGrip { get; init; } = 4f;

    /// <summary>How fast the steering moves to the driver's input, full locks per second.</summary>
    public float SteerSpeed { get; init; } = 4f;

    /// <summary>The tyres' grip (1 is a good road tyre).</summary>
    public float Grip { get; init; } = 1f;

    /// <summary>The rear tyres' grip as a share of the front's: above 1 the car understeers at the limit.</summary>
    public float RearGrip { get; init; } = 1.08f;

    /// <summary>The rear tyres' sideways grip while the handbrake is pulled, as a share of their usual grip.</summary>
    public float HandbrakeGrip { get; init; } = 0.6f;

    /// <summary>The wheels' radius, metres.</summary>
    public float WheelRadius { get; init; } = 0.33f;

    /// <summary>How far the wheels can drop, metres.</summary>
    public float SuspensionDistance { get; init; } = 0.22f;

    /// <summary>How fast the car bounces on its springs, hertz (higher is firmer).</summary>
    public float SuspensionFrequency { get; init; } = 1.7f;

    /// <summary>How much of the bounce the dampers take out: 1 stops it without overshoot.</summary>
    public float SuspensionDamping { get; init; } = 0.45f;

    /// <summary>The anti-roll bar of each axle, newtons per metre of difference between its two wheels.</summary>
    public float AntiRoll { get; init; } = 9000f;

    /// <summary>The centre of mass above the wheels' mounts, metres; below zero lowers it for stability.</summary>
    public float CenterOfMassHeight { get; init; } = -0.2f;

    /// <summary>The centre of mass ahead of the middle of the wheels, metres.</summary>
    public float CenterOfMassForward { get; init; } = 0.1f;

    /// <summary>How far up towards the centre of mass the tyres push (see <see cref="WheelCollider.TyreForceRaise"/>).</summary>
    public float TyreForceRaise { get; init; } = 0.2f;

    /// <summary>The foot brake at full press, metres per second squared of slowing on a grippy road.</summary>
    public float BrakeDeceleration { get; init; } = 9f;

    /// <summary>The handbrake's torque on each rear wheel, newton metres.</summary>
    public float HandbrakeTorque { get; init; } = 4000f;

    /// <summary>How much the engine holds the car back with no throttle, metres per second squared.</summary>
    public float EngineBraking { get; init; } = 0.5f;

    /// <summary>The drag coefficient times the frontal area, square metres.</summary>
    public float DragArea { get; init; } = 0.7f;

    /// <summary>The push down per squared metre per second of speed, newtons.</summary>
    public float Downforce { get; init; } = 1f;

    /// <summary>
    /// How fast stability control brings the car's turning back to what the steering asks for, per second;
    /// 0 turns it off. The handbrake overrides it, so a slide can still be started.
    /// </summary>
    public float StabilityControl { get; init; } = 2.5f;

    /// <summary>The share of a tyre's grip that the drive may use (traction control); 0 lets the wheels spin freely.</summary>
    public float TractionControl { get; init; } = 0.92f;
}
