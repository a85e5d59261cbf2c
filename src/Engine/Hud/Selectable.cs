using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>A HUD widget that reacts to the pointer: a button, toggle, slider, drop-down, text input or joystick.</summary>
/// <remarks>
/// The widget sits on an element with a graphic that catches the pointer (its own or a child's). A widget that is
/// not interactable still blocks the pointer but does nothing.
/// </remarks>
public abstract class Selectable : Component
{
    [NotCopied] RectTransform? rect;

    /// <summary>False greys the widget out and makes it ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True while a pointer that went down on it is still down.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>The element's rectangle.</summary>
    public RectTransform RectTransform => rect ??= RectTransform.For(SceneObject);

    /// <summary>The HUD the widget was last laid out in.</summary>
    protected HudSystem? Hud => RectTransform.Canvas?.Hud;

    /// <inheritdoc />
    protected override void OnLive() => RectTransform.AddSelectable(this);

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        rect?.RemoveSelectable(this);
        IsPressed = false;
    }

    /// <summary>A pointer went down on the widget; the point is in its canvas's units.</summary>
    internal virtual void Pressed(PointerData pointer, Vector2 canvasPoint) { }

    /// <summary>A pointer that went down on the widget moved.</summary>
    internal virtual void Dragged(PointerData pointer, Vector2 canvasPoint) { }

    /// <summary>A pointer that went down on the widget went up, inside it or not.</summary>
    internal virtual void Released(PointerData pointer, bool inside) { }
}
