using Shahar.Engine.Rendering;

namespace Shahar.Content.City.Layout;

/// <summary>A sloping cloth or tin shade over a shop front, reaching <see cref="Depth"/> out from the wall.</summary>
public sealed record Awning(Colour Colour, float Depth);
