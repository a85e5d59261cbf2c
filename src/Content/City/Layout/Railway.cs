using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>
/// The railway across the city: one broad-gauge track on the centre line from <see cref="Start"/> to
/// <see cref="End"/> inside a fenced corridor, its level crossings and its station.
/// </summary>
public sealed record Railway(
    Vector3 Start,
    Vector3 End,
    float Gauge,
    PlanRect Corridor,
    IReadOnlyList<LevelCrossing> LevelCrossings,
    RailwayStation Station);
