namespace Shahar.Content.City.Layout;

/// <summary>The army camp: fenced ground with barracks round a parade ground, entered by one gate.</summary>
public sealed record ArmyCamp(PlanRect Area, PlanRect Inside, PlanRect ParadeGround, GatewayArch Gate, IReadOnlyList<int> Barracks);
