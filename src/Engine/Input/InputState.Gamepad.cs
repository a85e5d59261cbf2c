using System.Numerics;

namespace Shahar.Engine.Input;

public sealed partial class InputState
{
    static readonly int gamepadButtonCount = Enum.GetValues<GamepadButton>().Length;
    readonly bool[] padHeld = new bool[gamepadButtonCount];
    readonly bool[] padDown = new bool[gamepadButtonCount];
    readonly bool[] padUp = new bool[gamepadButtonCount];

    /// <summary>True while a gamepad is plugged in.</summary>
    public bool GamepadConnected { get; set; }

    /// <summary>The left stick, -1 to 1 on each axis; x to the right, y up.</summary>
    public Vector2 LeftStick { get; set; }

    /// <summary>The right stick, -1 to 1 on each axis; x to the right, y up.</summary>
    public Vector2 RightStick { get; set; }

    /// <summary>How far the left trigger is pulled, 0 to 1.</summary>
    public float LeftTrigger { get; set; }

    /// <summary>How far the right trigger is pulled, 0 to 1.</summary>
    public float RightTrigger { get; set; }

    /// <summary>Sets whether a gamepad button is held now; the down and up edges follow.</summary>
    public void SetGamepadButton(GamepadButton button, bool isHeld)
    {
        int i = (int)button;
        if (padHeld[i] == isHeld) return;
        padHeld[i] = isHeld;
        if (isHeld) padDown[i] = true;
        else padUp[i] = true;
    }

    /// <summary>True in the frame any gamepad button went down.</summary>
    public bool AnyGamepadButtonDown => Array.IndexOf(padDown, true) >= 0;

    /// <summary>True while the gamepad button is held.</summary>
    public bool GetGamepadButton(GamepadButton button) => padHeld[(int)button];

    /// <summary>True in the frame the gamepad button went down.</summary>
    public bool GetGamepadButtonDown(GamepadButton button) => padDown[(int)button];

    /// <summary>True in the frame the gamepad button went up.</summary>
    public bool GetGamepadButtonUp(GamepadButton button) => padUp[(int)button];

    void EndGamepadFrame()
    {
        Array.Clear(padDown);
        Array.Clear(padUp);
    }
}
