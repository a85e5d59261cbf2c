using System.Numerics;

namespace Shahar.Engine.Input;

/// <summary>A pointer going down or up at a point of the 1280 x 720 reference layout.</summary>
/// <param name="Position">Where, in reference pixels from the top left.</param>
/// <param name="Down">True for down, false for up.</param>
/// <param name="PointerId">The mouse (<see cref="Mouse"/>), a touch's finger id, or a driver's own id.</param>
/// <param name="Control">
/// When set, the down goes to the first live HUD element bound to this control name instead of the
/// element under <paramref name="Position"/> (how keys and gamepads hold on-screen buttons).
/// </param>
public readonly record struct PointerEvent(Vector2 Position, bool Down, int PointerId = PointerEvent.Mouse, string? Control = null)
{
    /// <summary>The pointer id of the mouse.</summary>
    public const int Mouse = -1;
}
