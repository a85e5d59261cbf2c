namespace Shahar.Content.City.Layout;

/// <summary>
/// The landmark gardens: an enclosure entered by a gate on the south, an axial garden with long pools
/// (water <see cref="PoolWaterLevel"/>, floor <see cref="PoolFloor"/>) leading north to the monument.
/// </summary>
public sealed record Landmark(
    PlanRect Area,
    PlanRect Inside,
    GatewayArch Gateway,
    Monument Monument,
    IReadOnlyList<PlanRect> Pools,
    float PoolWaterLevel,
    float PoolFloor,
    IReadOnlyList<PlanRect> Gardens,
    IReadOnlyList<PlanRect> Paths);
