namespace Shahar.Content.City.Layout;

/// <summary>
/// A square of the city whose static geometry is merged together. Each item belongs to the one tile that
/// holds its centre; the lists are indices into the layout's lists.
/// </summary>
public sealed record CityTile(
    int X,
    int Z,
    PlanRect Bounds,
    IReadOnlyList<int> Buildings,
    IReadOnlyList<int> Props,
    IReadOnlyList<int> Roads,
    IReadOnlyList<int> Footpaths,
    IReadOnlyList<int> Markings,
    IReadOnlyList<int> Walls,
    IReadOnlyList<int> NavPolygons);
