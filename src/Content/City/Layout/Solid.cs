namespace Shahar.Content.City.Layout;

/// <summary>A static collider as a box.</summary>
public sealed record Solid(SolidKind Kind, Box Box);
