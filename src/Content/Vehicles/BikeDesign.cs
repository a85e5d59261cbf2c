using Shahar.Engine.Rendering;
using Shahar.Engine.Vehicles;

namespace Shahar.Content.Vehicles;

/// <summary>The measurements and paints of one kind of motorbike, and how it rides in traffic.</summary>
/// <remarks>The bike faces +Z; its origin is on the ground midway between the wheels' contacts.</remarks>
public sealed record BikeDesign
{
    public required BikeKind Kind { get; init; }

    /// <summary>The kind's name, as its health reports it.</summary>
    public required string Name { get; init; }

    /// <summary>From the rear hub to the front hub, metres.</summary>
    public required float Wheelbase { get; init; }

    /// <summary>The saddle's top above the ground, metres.</summary>
    public required float SeatHeight { get; init; }

    /// <summary>Where the rider sits, ahead of the middle (negative: behind it).</summary>
    public float SeatForward { get; init; } = -0.18f;

    /// <summary>The body paints this kind comes in; traffic uses the first <see cref="TrafficPaints"/>.</summary>
    public required IReadOnlyList<Colour> Paints { get; init; }

    /// <summary>How many of the paints ride in traffic.</summary>
    public int TrafficPaints { get; init; } = 1;

    /// <summary>The traffic rider's cruising speed, metres per second.</summary>
    public float CruiseSpeed { get; init; } = 10f;

    /// <summary>The kind's tuning, from the bike fleet.</summary>
    public MotorbikeTuning Tuning => BikeFleet.Of(Kind);

    public float WheelRadius => Tuning.WheelRadius;

    /// <summary>The whole bike's length, wheel to wheel.</summary>
    public float Length => Wheelbase + 2f * WheelRadius + 0.1f;

    public float FrontAxle => Wheelbase * 0.5f;

    public float RearAxle => -Wheelbase * 0.5f;
}
