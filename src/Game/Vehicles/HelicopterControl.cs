namespace Shahar.Game.Vehicles;

/// <summary>
/// A flyable helicopter: the throttle drives a lift along a fixed direction of the body, and pitch, roll and yaw
/// turn the body directly, the more the more throttle is applied. A rotor that breaks off takes its control with it
/// and leaves the body spinning. The pilot's controls are read only while <see cref="UseHelicopter"/> is on; the
/// motor runs regardless.
/// </summary>
public partial class HelicopterControl : Behaviour
{
    /// <summary>The top of the throttle.</summary>
    public const float FullThrottle = 10f;

    public bool UseHelicopter;
    public HelicopterParts Parts = new();
    public AudioH HelicopterSound = new();
    public HelicopterSettings Settings = new();
    public HC Control = new();

    RigidBody? body;

    /// <summary>The body's rigid body.</summary>
    public RigidBody? Body => body;

    /// <summary>The throttle at which the lift carries the body's weight: the hover mark.</summary>
    public float HoverThrottle =>
        body is null || Settings.MotorForce <= 0f ? FullThrottle * 0.5f : body.Mass * Physics.Gravity.Length() / Settings.MotorForce;

    /// <summary>How high the body is above the city's ground, metres.</summary>
    public float Altitude => Alive(Parts.Chasis) ? Parts.Chasis!.Transform.Position.Y : Transform.Position.Y;

    /// <summary>What is left of the worse rotor, 100 (unhurt) to 0 (broken off).</summary>
    public int Health => (int)MathF.Max(0f, RotorDamage.Broken - MathF.Max(DamageOf(Parts.MainRotor), DamageOf(Parts.TailRotor)));

    static float DamageOf(SceneObject? rotor) => Alive(rotor) ? rotor!.GetComponent<RotorDamage>()?.CurrentDamage ?? 0f : 0f;

    /// <summary>The body's speed, metres per second.</summary>
    public float Speed => body?.Velocity.Length() ?? 0f;

    /// <summary>How fast the body climbs (sinks when negative), metres per second.</summary>
    public float Climb => body?.Velocity.Y ?? 0f;

    protected override void OnStart()
    {
        body = Parts.Chasis?.GetComponent<RigidBody>();
        if (body is not null && Settings.CenterOfMass is { } centre) body.CenterOfMass = centre.Transform.LocalPosition;
        if (HelicopterSound.AudioPoint is { } source) source.Clip = HelicopterSound.IdleMotorSound;
    }

    protected override void OnPhysicsStep()
    {
        if (UseHelicopter) InputControl(Control);
        Hmotor();
    }
}
