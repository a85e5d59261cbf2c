namespace Shahar.Content.City;

/// <summary>A static collider as a box.</summary>
public sealed record Solid(SolidKind Kind, Box Box);
