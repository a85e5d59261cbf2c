namespace Shahar.Content.City.Layout;

/// <summary>Ground between roads (inside the footpaths), its quarter and the plots cut from it.</summary>
public sealed record Block(int Id, PlanRect Area, DistrictKind District, IReadOnlyList<Lot> Lots);
