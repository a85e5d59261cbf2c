using Shahar.Engine.Rendering;
using Shahar.Engine.Vehicles;

namespace Shahar.Content.Vehicles;

/// <summary>The measurements and paints of one kind of vehicle, and how it drives in traffic.</summary>
/// <remarks>The car faces +Z, its right is +X; its origin is on the ground under the middle of the body.</remarks>
public sealed record VehicleDesign
{
    public required VehicleKind Kind { get; init; }

    /// <summary>The kind's name, as its health reports it ("Bus" for the bus).</summary>
    public required string Name { get; init; }

    public required float Length { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }

    /// <summary>Where the front axle is, ahead of the middle.</summary>
    public required float FrontAxle { get; init; }

    /// <summary>Where the rear axle is (negative: behind the middle).</summary>
    public required float RearAxle { get; init; }

    /// <summary>Half the distance between the front wheels' middles; near zero for one front wheel.</summary>
    public required float FrontTrack { get; init; }

    /// <summary>Half the distance between the rear wheels' middles.</summary>
    public required float RearTrack { get; init; }

    public float WheelWidth { get; init; } = 0.19f;

    /// <summary>The colour of the wheels' rims.</summary>
    public Colour Hub { get; init; } = VehiclePaints.Rim;

    /// <summary>The body paints this kind comes in; traffic uses the first <see cref="TrafficPaints"/>.</summary>
    public required IReadOnlyList<Colour> Paints { get; init; }

    /// <summary>How many of the paints drive in traffic: the kind's share of the street.</summary>
    public int TrafficPaints { get; init; } = 1;

    /// <summary>Carries a commercial (yellow) plate.</summary>
    public bool Commercial { get; init; }

    /// <summary>The body's shape, for the kinds built as cars.</summary>
    public CarProfile? Profile { get; init; }

    /// <summary>The traffic driver's cruising speed, metres per second.</summary>
    public float CruiseSpeed { get; init; } = 10f;

    /// <summary>The tightest circle the traffic driver turns on, metres.</summary>
    public float TurningRadius { get; init; } = 5.5f;

    /// <summary>The kind's tuning, from the fleet.</summary>
    public CarTuning Tuning => Fleet.Of(Kind).Tuning;

    /// <summary>The wheels' radius, from the tuning.</summary>
    public float WheelRadius => Tuning.WheelRadius;
}
