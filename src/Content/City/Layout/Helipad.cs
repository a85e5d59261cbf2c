using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>The helipad: a round pad on an open paved yard.</summary>
public sealed record Helipad(PlanRect Area, Vector3 Centre, float Radius);
