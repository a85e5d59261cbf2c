namespace Shahar.Engine.Vehicles;

/// <summary>Which wheels the engine drives: the front pair is the first two of the car's wheels.</summary>
public enum Drivetrain
{
    /// <summary>The front pair.</summary>
    FrontWheels,
    /// <summary>Every wheel after the front pair.</summary>
    RearWheels,
    /// <summary>All wheels.</summary>
    AllWheels,
}
