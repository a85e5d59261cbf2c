using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>The park: lawns and large trees round a fountain.</summary>
public sealed record Park(PlanRect Area, Vector3 Fountain, PlanRect FountainPool);
