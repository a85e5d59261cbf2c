namespace Shahar.Content.City.Layout;

/// <summary>A named quarter and the ground it covers.</summary>
public sealed record District(DistrictKind Kind, string Name, PlanRect Area);
