using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>Something drawn for a HUD element: a colour, and whether it catches the pointer.</summary>
/// <remarks>An element has one graphic; adding a graphic adds the element's rectangle when it has none.</remarks>
public abstract class Graphic : Component
{
    [NotCopied] RectTransform? rect;

    /// <summary>The colour (alpha included) the graphic is drawn with.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>True when the graphic catches the pointer; a transparent one still does, which makes touch panels.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A disabled graphic is neither drawn nor hit.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The element's rectangle.</summary>
    public RectTransform RectTransform => rect ??= RectTransform.For(SceneObject);

    /// <inheritdoc />
    protected override void OnLive() => RectTransform.Graphic = this;

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        if (rect?.Graphic == this) rect.Graphic = null;
    }
}
