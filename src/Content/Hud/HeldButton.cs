using Shahar.Engine.Hud;

namespace Shahar.Content.Hud;

/// <summary>
/// A HUD control held down like a pedal: pressing it calls one operation and letting go another. A held control
/// that is hidden or removed counts as let go, so leaving a car never leaves its steering or throttle held.
/// </summary>
public sealed class HeldButton : PointerBehaviour
{
    bool down;

    /// <summary>Called when a pointer goes down on the control.</summary>
    public Action? Pressed { get; set; }

    /// <summary>Called when that pointer comes up, or the control stops hearing it.</summary>
    public Action? Released { get; set; }

    /// <inheritdoc />
    protected override void OnPointerDown(PointerData pointer)
    {
        down = true;
        Pressed?.Invoke();
    }

    /// <inheritdoc />
    protected override void OnPointerUp(PointerData pointer) => Release();

    /// <inheritdoc />
    protected override void OnPointerLost() => Release();

    void Release()
    {
        if (!down) return;
        down = false;
        Released?.Invoke();
    }
}
