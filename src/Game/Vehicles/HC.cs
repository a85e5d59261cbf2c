namespace Shahar.Game.Vehicles;

/// <summary>The helicopter's control values as the pilot has set them.</summary>
public sealed class HC
{
    public CT ControlType;

    /// <summary>0 to 10; it stays where it was set.</summary>
    public float Throttle;

    public float Roll;
    public float Pitch;
    public float Yaw;

    /// <summary>How fast released controls return to 0, per second.</summary>
    public float ReturnSpeed = 1f;

    public bool ClampValues = true;
}
