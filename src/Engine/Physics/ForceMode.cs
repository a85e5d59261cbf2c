namespace Shahar.Engine.Physics;

/// <summary>How a force or torque passed to a rigid body is read.</summary>
public enum ForceMode
{
    /// <summary>A force in newtons, acting over one physics step and scaled by the mass.</summary>
    Force,
    /// <summary>An acceleration in metres per second squared over one physics step, whatever the mass.</summary>
    Acceleration,
    /// <summary>An impulse in newton seconds, at once.</summary>
    Impulse,
    /// <summary>A change of velocity in metres per second, at once, whatever the mass.</summary>
    VelocityChange,
}
