namespace Shahar.Game.Vehicles;

/// <summary>The helicopter's forces: lift per unit of throttle and how hard each control turns the body.</summary>
public sealed class HelicopterSettings
{
    /// <summary>Newtons of lift per unit of throttle.</summary>
    public float MotorForce;

    /// <summary>The direction of the lift in the body's own axes.</summary>
    public Vector3 MainForceDir;

    /// <summary>Throttle gained or lost per second while a throttle key is held.</summary>
    public float ThrotleSpeed;

    /// <summary>Degrees per physics step at full effect.</summary>
    public float PitchForce;

    public float RollForce;
    public float YawForce;

    /// <summary>The fraction of its tilt a flying body loses each second at full throttle: let go, and it levels out.</summary>
    public float SelfLevel;

    /// <summary>Its local position becomes the body's centre of mass.</summary>
    public SceneObject? CenterOfMass;
}
