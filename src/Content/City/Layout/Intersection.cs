using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>Where roads meet: the paved square they share and the roads that end there.</summary>
public sealed record Intersection(int Id, Vector3 Position, PlanRect Area, IReadOnlyList<int> Roads);
