using System.Numerics;

namespace Shahar.Engine.Input;

/// <summary>One finger on the screen this frame.</summary>
/// <param name="FingerId">Stays the same from the touch's start to its end.</param>
/// <param name="Position">Where, in reference pixels from the top left.</param>
/// <param name="DeltaPosition">How far it moved this frame, in reference pixels.</param>
/// <param name="Phase">Began, moved, stationary or ended this frame.</param>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
