using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>
/// The lake: its water (shore polygon at the water level), the bed below, the ghats down to the water,
/// the boxes where a swimmer is in deep water, and the bridge across.
/// </summary>
public sealed record Lake(
    PlanRect Area,
    PlanRect Water,
    IReadOnlyList<Vector3> Shore,
    float WaterLevel,
    float BedLevel,
    IReadOnlyList<Ghat> Ghats,
    IReadOnlyList<Box> SwimVolumes,
    Bridge Bridge);
