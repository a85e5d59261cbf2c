using Shahar.Engine.Hud;

namespace Shahar.Content.Hud;

/// <summary>
/// A HUD control held down like a pedal: pressing it calls one operation and letting go another. A held control
/// that is hidden or removed counts as let go, so leaving a car never leaves its steering or throttle held.
/// </summary>
/// <remarks>
/// Two controls that set one value (gas and brake, left and right) are partners: letting go of one while the other
/// is still down presses the other again, so the value is what is held, whichever order the fingers or keys moved in.
/// </remarks>
public sealed class HeldButton : PointerBehaviour
{
    bool down;

    /// <summary>Called when a pointer goes down on the control.</summary>
    public Action? Pressed { get; set; }

    /// <summary>Called when that pointer comes up, or the control stops hearing it.</summary>
    public Action? Released { get; set; }

    /// <summary>The control that sets the same value the other way, or null.</summary>
    public HeldButton? Partner { get; set; }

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
        if (Partner is { down: true } other) other.Pressed?.Invoke();
    }
}
