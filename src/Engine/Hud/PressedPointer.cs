using System.Numerics;

namespace Shahar.Engine.Hud;

/// <summary>A pointer that is down: what it pressed (null for nothing that listens), where it is, and whether it was aimed by control name.</summary>
internal readonly record struct PressedPointer(int PointerId, RectTransform? Target, Vector2 Position, bool Bound);
