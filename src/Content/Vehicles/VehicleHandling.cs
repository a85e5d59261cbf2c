using Shahar.Engine.Vehicles;

namespace Shahar.Content.Vehicles;

/// <summary>How one kind of vehicle handles, and the figures its handling is held to.</summary>
public sealed record VehicleHandling
{
    /// <summary>The kind this is the handling of.</summary>
    public required VehicleKind Kind { get; init; }

    /// <summary>Its tuning.</summary>
    public required CarTuning Tuning { get; init; }

    /// <summary>The speed it settles at flat out on a level road, km/h: no slower than the least, no faster than the most.</summary>
    public required (float Least, float Most) FlatOutKmh { get; init; }

    /// <summary>The longest it takes to stop from 50 km/h on the foot brake alone, metres.</summary>
    public required float StopsFrom50Within { get; init; }
}
