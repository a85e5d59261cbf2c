namespace Shahar.Content.City.Layout;

/// <summary>The police station: its building inside a walled compound with a yard before it.</summary>
public sealed record PoliceStation(int Building, PlanRect Compound, PlanRect Yard);
