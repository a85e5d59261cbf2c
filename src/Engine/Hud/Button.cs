using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>A button: it clicks when a pointer goes down and up on it, not when the pointer is released elsewhere.</summary>
public sealed class Button : Selectable
{
    /// <summary>Raised on each click.</summary>
    [field: NotCopied] public event Action? Click;

    /// <summary>The button's label: the first text on it or below it.</summary>
    public Text? Label => GetComponentInChildren<Text>();

    /// <summary>Clicks the button from code, as a pointer would.</summary>
    public void Press()
    {
        if (Interactable) HudEvents.Raise(Click, nameof(Click));
    }

    internal override void Released(PointerData pointer, bool inside)
    {
        if (inside) Press();
    }
}
