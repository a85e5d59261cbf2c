using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>Where a road crosses the railway on the level.</summary>
public sealed record LevelCrossing(Vector3 Position, int Road, PlanRect Area);
