using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>Which mesh a face of a hull goes into, and in what colour.</summary>
public readonly record struct FacePaint(MeshBuilder Into, Colour Colour);
