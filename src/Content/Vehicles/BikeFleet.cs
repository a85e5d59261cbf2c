using Shahar.Engine.Vehicles;

namespace Shahar.Content.Vehicles;

/// <summary>The handling of every kind of motorbike, its rider's weight included.</summary>
public static class BikeFleet
{
    /// <summary>The everyday commuter: light and willing, 100 km/h flat out.</summary>
    public static readonly MotorbikeTuning Commuter = MotorbikeTuning.Default;

    /// <summary>A scooter: quick off the line on its small wheels, slower at the top.</summary>
    public static readonly MotorbikeTuning Scooter = MotorbikeTuning.Default with
    {
        Mass = 185f,
        DriveForce = 1300f,
        TopSpeedKmh = 85f,
        WheelRadius = 0.25f,
        MaxSteerAngle = 34f,
        WheelieAngle = 3f,
        SuspensionDistance = 0.1f,
    };

    /// <summary>A sports bike: strong, fast and keen to lift its front.</summary>
    public static readonly MotorbikeTuning Sports = MotorbikeTuning.Default with
    {
        Mass = 230f,
        DriveForce = 2600f,
        TopSpeedKmh = 150f,
        Grip = 1.1f,
        MaxLean = 45f,
        WheelieAngle = 9f,
        WheelieBelowKmh = 60f,
        BrakeDeceleration = 9.5f,
        DragArea = 0.42f,
    };

    /// <summary>A cruiser: heavy and lazy to turn, with a deep pull.</summary>
    public static readonly MotorbikeTuning Cruiser = MotorbikeTuning.Default with
    {
        Mass = 260f,
        DriveForce = 1900f,
        TopSpeedKmh = 120f,
        WheelRadius = 0.33f,
        MaxSteerAngle = 28f,
        SteerSpeed = 4f,
        MaxLean = 34f,
        LeanSpeed = 4.5f,
        WheelieAngle = 4f,
        SuspensionDistance = 0.14f,
        SuspensionFrequency = 1.9f,
    };

    /// <summary>The delivery bike: the commuter with a laden box, a little slower to pick up.</summary>
    public static readonly MotorbikeTuning Delivery = MotorbikeTuning.Default with
    {
        Mass = 225f,
        DriveForce = 1350f,
        TopSpeedKmh = 95f,
        WheelieAngle = 4f,
        DragArea = 0.62f,
    };

    /// <summary>The handling of a kind.</summary>
    public static MotorbikeTuning Of(BikeKind kind) => kind switch
    {
        BikeKind.Commuter => Commuter,
        BikeKind.Scooter => Scooter,
        BikeKind.Sports => Sports,
        BikeKind.Cruiser => Cruiser,
        BikeKind.Delivery => Delivery,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of motorbike"),
    };
}
