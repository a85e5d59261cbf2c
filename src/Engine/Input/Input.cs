using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Input;

/// <summary>The current frame's input, as the game reads it.</summary>
public static class Input
{
    static InputState State => (Runtime.Current ?? throw new InvalidOperationException("No engine is running.")).Input;

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(Key key) => State.GetKey(key);

    /// <summary>True in the frame the key went down.</summary>
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);

    /// <summary>True in the frame the key went up.</summary>
    public static bool GetKeyUp(Key key) => State.GetKeyUp(key);

    /// <summary>True while the mouse button (0 left, 1 right, 2 middle) is held.</summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    /// <summary>True in the frame the mouse button went down.</summary>
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    /// <summary>True in the frame the mouse button went up.</summary>
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    /// <summary>Pointer position in reference pixels.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    /// <summary>Pointer motion this frame in pixels.</summary>
    public static Vector2 MouseDelta => State.MouseDelta;

    /// <summary>Wheel motion this frame.</summary>
    public static float ScrollDelta => State.ScrollDelta;

    /// <summary>Hides and locks the cursor, or frees it.</summary>
    public static bool CursorLocked
    {
        get => State.CursorLocked;
        set => State.CursorLocked = value;
    }

    /// <summary>A named axis ("Horizontal", "Vertical", "Mouse X", "Mouse Y"), smoothed for keys.</summary>
    public static float GetAxis(string axisName) => State.GetAxis(axisName);

    /// <summary>A named axis without smoothing.</summary>
    public static float GetAxisRaw(string axisName) => State.GetAxisRaw(axisName);

    /// <summary>Number of fingers on the screen.</summary>
    public static int TouchCount => State.TouchCount;

    /// <summary>The touch at an index of this frame's list.</summary>
    public static Touch GetTouch(int index) => State.GetTouch(index);

    /// <summary>True while the gamepad button is held.</summary>
    public static bool GetGamepadButton(GamepadButton button) => State.GetGamepadButton(button);

    /// <summary>True in the frame the gamepad button went down.</summary>
    public static bool GetGamepadButtonDown(GamepadButton button) => State.GetGamepadButtonDown(button);

    /// <summary>True in the frame the gamepad button went up.</summary>
    public static bool GetGamepadButtonUp(GamepadButton button) => State.GetGamepadButtonUp(button);
}
