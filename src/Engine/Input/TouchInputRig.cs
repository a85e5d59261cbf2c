namespace Shahar.Engine.Input;

/// <summary>
/// The touch-input rig: on-screen controls that stand for keys and gamepad buttons, merged with the hardware ones,
/// so a behaviour asks for a key and hears the key or the button on the screen that the scene bound to it.
/// </summary>
public sealed class TouchInputRig
{
    static readonly int keyCount = Enum.GetValues<Key>().Length;
    static readonly int buttonCount = Enum.GetValues<GamepadButton>().Length;

    // Counts, not flags: two on-screen controls may stand for the same key.
    readonly int[] keysHeld = new int[keyCount];
    readonly int[] buttonsHeld = new int[buttonCount];

    /// <summary>True while the key is held on the keyboard or on the screen.</summary>
    public bool GetKey(InputState input, Key key) => input.GetKey(key) || keysHeld[(int)key] > 0;

    /// <summary>True while gamepad button number <paramref name="number"/> (in <see cref="GamepadButton"/> order) is held, on the pad or on the screen.</summary>
    public bool GetJoystickButton(InputState input, int number) =>
        number >= 0 && number < buttonCount && (input.GetGamepadButton((GamepadButton)number) || buttonsHeld[number] > 0);

    /// <summary>An on-screen control starts holding a key.</summary>
    public void Press(Key key) => keysHeld[(int)key]++;

    /// <summary>An on-screen control lets a key go.</summary>
    public void Release(Key key) => keysHeld[(int)key] = Math.Max(0, keysHeld[(int)key] - 1);

    /// <summary>An on-screen control starts holding a gamepad button.</summary>
    public void Press(GamepadButton button) => buttonsHeld[(int)button]++;

    /// <summary>An on-screen control lets a gamepad button go.</summary>
    public void Release(GamepadButton button) => buttonsHeld[(int)button] = Math.Max(0, buttonsHeld[(int)button] - 1);

    /// <summary>Lets every on-screen key and button go, for a new scene.</summary>
    public void Clear()
    {
        Array.Clear(keysHeld);
        Array.Clear(buttonsHeld);
    }
}
