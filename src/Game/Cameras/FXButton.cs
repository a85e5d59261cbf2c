using Shahar.Engine.Hud;

namespace Shahar.Game.Cameras;

/// <summary>A HUD button that reports whether it is held.</summary>
public class FXButton : PointerBehaviour
{
    public bool Pressed;

    protected override void OnPointerDown(PointerData pointer) => Pressed = true;

    protected override void OnPointerUp(PointerData pointer) => Pressed = false;

    // A button that disappears while held cannot hear its release.
    protected override void OnPointerLost() => Pressed = false;
}
