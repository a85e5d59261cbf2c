using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>
/// A traffic track round a block: four waypoints at its corners in the left (kerb) lane, in driving order
/// (anticlockwise on the map, turning left at each corner, as traffic keeps left).
/// </summary>
public sealed record RoadLoop(IReadOnlyList<Vector3> Waypoints, PlanRect Around);
