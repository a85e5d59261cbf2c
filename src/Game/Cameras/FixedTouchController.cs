using Shahar.Engine.Hud;

namespace Shahar.Game.Cameras;

/// <summary>The full-screen look panel: how far the pressing pointer moved since the last frame.</summary>
/// <remarks>Distances are in screen pixels with y up, so dragging up gives a positive y.</remarks>
public class FixedTouchController : PointerBehaviour
{
    public Vector2 TouchDist;
    public Vector2 PointerOld;
    public int PointerId;
    public bool Pressed;

    protected override void OnFrame()
    {
        if (!Pressed)
        {
            TouchDist = Vector2.Zero;
            return;
        }
        var p = PointerId >= 0 && PointerId < Input.TouchCount
            ? ScreenPoint(Input.GetTouch(PointerId).Position)
            : ScreenPoint(Input.MousePosition);
        TouchDist = p - PointerOld;
        PointerOld = p;
    }

    protected override void OnPointerDown(PointerData pointer)
    {
        Pressed = true;
        PointerId = pointer.PointerId;
        PointerOld = ScreenPoint(pointer.Position);
    }

    protected override void OnPointerUp(PointerData pointer) => Pressed = false;

    protected override void OnPointerLost() => Pressed = false;

    // The HUD counts y down from the top; looking up must come from dragging up.
    static Vector2 ScreenPoint(Vector2 layout) => new(layout.X, -layout.Y);
}
