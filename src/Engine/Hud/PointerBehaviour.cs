using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>A behaviour on a HUD element that hears the pointer going down and up on it while it is enabled.</summary>
public abstract class PointerBehaviour : Behaviour
{
    [NotCopied] RectTransform? rect;

    /// <summary>The pointer went down on the element.</summary>
    protected abstract void OnPointerDown(PointerData pointer);

    /// <summary>The pointer that went down on the element came up.</summary>
    protected abstract void OnPointerUp(PointerData pointer);

    /// <summary>The element stopped hearing the pointer (disabled or hidden); a held press is over.</summary>
    protected virtual void OnPointerLost() { }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        rect = GetComponent<RectTransform>();
        if (rect is null) return;
        rect.PointerDown += OnPointerDown;
        rect.PointerUp += OnPointerUp;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (rect is null) return;
        rect.PointerDown -= OnPointerDown;
        rect.PointerUp -= OnPointerUp;
        OnPointerLost();
    }
}
