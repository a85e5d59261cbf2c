namespace Shahar.Engine.Vehicles;

/// <summary>How a two-wheeler handles: mass, pull, top speed, steering, lean, wheelie, brakes and suspension.</summary>
/// <remarks>Make a variant with <c>with</c>: <c>MotorbikeTuning.Default with { TopSpeedKmh = 130f }</c>.</remarks>
public sealed record MotorbikeTuning
{
    /// <summary>A 150 cc commuter with its rider: brisk off the line, 100 km/h flat out.</summary>
    public static MotorbikeTuning Default { get; } = new();

    /// <summary>The bike's mass with its rider, kilograms.</summary>
    public float Mass { get; init; } = 210f;

    /// <summary>The rear tyre's push at full throttle from a standstill, newtons; it falls to nothing at the top speed.</summary>
    public float DriveForce { get; init; } = 1500f;

    /// <summary>The speed the engine gives up at, km/h.</summary>
    public float TopSpeedKmh { get; init; } = 100f;

    /// <summary>How fast the rider walks the bike backwards, km/h: under the pace he can step off at.</summary>
    public float ReverseTopSpeedKmh { get; init; } = 3f;

    /// <summary>The front wheel's angle at full lock and walking pace, degrees.</summary>
    public float MaxSteerAngle { get; init; } = 30f;

    /// <summary>How far past the tightest turn the tyres hold full lock steers at speed, degrees.</summary>
    /// <remarks>Keyboard steering is all or nothing: full lock narrows with speed, so it never asks for a turn the bike cannot lean into.</remarks>
    public float SteerPastGrip { get; init; } = 1.5f;

    /// <summary>How fast the bars move to the rider's input, full locks per second.</summary>
    public float SteerSpeed { get; init; } = 5f;

    /// <summary>The tyres' grip (1 is a good road tyre); it sets how hard the bike can corner.</summary>
    public float Grip { get; init; } = 1f;

    /// <summary>How fast the turning is brought to what the bars ask for, per second: the rider's own balance and counter-steer.</summary>
    public float TurnAssist { get; init; } = 25f;

    /// <summary>The most the bike leans over in a corner, degrees.</summary>
    public float MaxLean { get; init; } = 40f;

    /// <summary>How fast the lean follows the corner, per second.</summary>
    public float LeanSpeed { get; init; } = 6f;

    /// <summary>How high the front wheel lifts on full throttle from a standstill, degrees; 0 for none.</summary>
    public float WheelieAngle { get; init; } = 6f;

    /// <summary>Above this speed (km/h) full throttle no longer lifts the front.</summary>
    public float WheelieBelowKmh { get; init; } = 40f;

    /// <summary>Both brakes at full press, metres per second squared of slowing.</summary>
    public float BrakeDeceleration { get; init; } = 8f;

    /// <summary>The wheels' radius, metres.</summary>
    public float WheelRadius { get; init; } = 0.3f;

    /// <summary>How far the wheels can drop, metres.</summary>
    public float SuspensionDistance { get; init; } = 0.12f;

    /// <summary>How fast the bike bounces on its springs, hertz.</summary>
    public float SuspensionFrequency { get; init; } = 2.2f;

    /// <summary>How much of the bounce the dampers take out: 1 stops it without overshoot.</summary>
    public float SuspensionDamping { get; init; } = 0.6f;

    /// <summary>The centre of mass above the wheels' mounts, metres.</summary>
    public float CenterOfMassHeight { get; init; } = 0.15f;

    /// <summary>The drag coefficient times the frontal area, square metres.</summary>
    public float DragArea { get; init; } = 0.55f;
}
