using Shahar.Engine.Hud;

namespace Shahar.Game.Cameras;

/// <summary>A HUD button that reports whether it is held.</summary>
public class FXButton : Behaviour
{
    public bool Pressed;

    [NotCopied] RectTransform? rect;

    protected override void OnEnable()
    {
        rect = GetComponent<RectTransform>();
        if (rect is null) return;
        rect.PointerDown += Down;
        rect.PointerUp += Up;
    }

    protected override void OnDisable()
    {
        if (rect is null) return;
        rect.PointerDown -= Down;
        rect.PointerUp -= Up;
        // A button that disappears while held cannot hear its release.
        Pressed = false;
    }

    void Down(PointerData pointer) => Pressed = true;

    void Up(PointerData pointer) => Pressed = false;
}
