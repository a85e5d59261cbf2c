using Shahar.Engine.Input;

namespace Shahar.Engine.Hud;

/// <summary>An on-screen control of the touch-input rig: it holds its key while a pointer holds it down.</summary>
/// <remarks>A control that is hidden or removed while held lets its key go, so nothing stays held by a control no one sees.</remarks>
public sealed class RigKeyButton : PointerBehaviour
{
    bool down;

    /// <summary>The key this control stands for.</summary>
    public Key Key { get; set; }

    /// <summary>True while a pointer holds the control down.</summary>
    public bool IsHeld => down;

    /// <inheritdoc />
    protected override void OnPointerDown(PointerData pointer)
    {
        if (down) return;
        down = true;
        TouchInput.Press(Key);
    }

    /// <inheritdoc />
    protected override void OnPointerUp(PointerData pointer) => Release();

    /// <inheritdoc />
    protected override void OnPointerLost() => Release();

    void Release()
    {
        if (!down) return;
        down = false;
        TouchInput.Release(Key);
    }
}
