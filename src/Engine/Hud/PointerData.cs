using System.Numerics;

namespace Shahar.Engine.Hud;

/// <summary>What a HUD element hears about a pointer: which one and where it is.</summary>
/// <param name="PointerId">The mouse (-1), a touch's finger id, or a driver's own id.</param>
/// <param name="Position">Where, in reference pixels of the 1280 x 720 layout, as mouse and touch positions are.</param>
public readonly record struct PointerData(int PointerId, Vector2 Position);
