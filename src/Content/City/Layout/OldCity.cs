namespace Shahar.Content.City.Layout;

/// <summary>The walled old city: narrow lanes (roads of kind <see cref="RoadKind.OldCityLane"/>) behind one gateway.</summary>
public sealed record OldCity(PlanRect Area, PlanRect Inside, GatewayArch Gateway, IReadOnlyList<int> Lanes);
