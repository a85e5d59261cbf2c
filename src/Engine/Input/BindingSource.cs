namespace Shahar.Engine.Input;

/// <summary>The device part a binding listens to.</summary>
public enum BindingSource
{
    /// <summary>A keyboard key.</summary>
    Key,
    /// <summary>A mouse button (0 left, 1 right, 2 middle).</summary>
    MouseButton,
    /// <summary>A notch of the wheel (1 up, -1 down): a press and release in one frame.</summary>
    Wheel,
    /// <summary>A gamepad button.</summary>
    GamepadButton,
    /// <summary>A gamepad trigger pulled past half way (0 left, 1 right).</summary>
    GamepadTrigger,
    /// <summary>The gamepad's left stick pushed past half way (0 left, 1 right, 2 up, 3 down).</summary>
    GamepadStick,
}
