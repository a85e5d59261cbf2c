using System.Numerics;

namespace Shahar.Engine.Input;

/// <summary>A pointer going down or up at a point of the 1280 x 720 reference layout.</summary>
/// <param name="Position">Where, in reference pixels from the top left.</param>
/// <param name="Down">True for down, false for up.</param>
public readonly record struct PointerEvent(Vector2 Position, bool Down);
