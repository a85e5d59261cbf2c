/*
 * Copies gamepad 0 from raylib into the engine's InputState, as the last step of
 * InputBackend.Read. Each call overwrites the connected flag, the buttons, both sticks and both
 * triggers, so nothing from an earlier call lingers. Axis values pass through with no dead zone.
 */
using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Input;
using PadButton = Shahar.Engine.Input.GamepadButton;

namespace Shahar.Desktop.Window;

/// <summary>Reads the first gamepad into the engine's input state.</summary>
internal static class GamepadReader
{
    const int Pad = 0;

    static readonly (PadButton Engine, Raylib_cs.GamepadButton Raylib)[] buttons =
    [
        (PadButton.South, Raylib_cs.GamepadButton.RightFaceDown),
        (PadButton.East, Raylib_cs.GamepadButton.RightFaceRight),
        (PadButton.West, Raylib_cs.GamepadButton.RightFaceLeft),
        (PadButton.North, Raylib_cs.GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, Raylib_cs.GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, Raylib_cs.GamepadButton.RightTrigger1),
        (PadButton.Back, Raylib_cs.GamepadButton.MiddleLeft),
        (PadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (PadButton.LeftStick, Raylib_cs.GamepadButton.LeftThumb),
        (PadButton.RightStick, Raylib_cs.GamepadButton.RightThumb),
        (PadButton.DpadUp, Raylib_cs.GamepadButton.LeftFaceUp),
        (PadButton.DpadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, Raylib_cs.GamepadButton.LeftFaceLeft),
        (PadButton.DpadRight, Raylib_cs.GamepadButton.LeftFaceRight),
    ];

    public static void Read(InputState state)
    {
        bool connected = Raylib.IsGamepadAvailable(Pad);
        state.GamepadConnected = connected;
        // The connected test comes first, so without a pad each button is written as up, and one
        // held while the pad was unplugged is let go.
        foreach (var (engine, raylib) in buttons) state.SetGamepadButton(engine, connected && Raylib.IsGamepadButtonDown(Pad, raylib));
        if (!connected)
        {
            // Rest values are written directly because the trigger formula below would turn an
            // axis reading of 0 into 0.5, a half-pulled trigger.
            state.LeftStick = state.RightStick = Vector2.Zero;
            state.LeftTrigger = state.RightTrigger = 0f;
            return;
        }
        // raylib's sticks point y down and its triggers rest at -1.
        state.LeftStick = new Vector2(Axis(GamepadAxis.LeftX), -Axis(GamepadAxis.LeftY));
        state.RightStick = new Vector2(Axis(GamepadAxis.RightX), -Axis(GamepadAxis.RightY));
        // Maps raylib's -1 to 1 onto 0 to 1: -1 gives 0, 0 gives 0.5 and 1 gives 1.
        state.LeftTrigger = (Axis(GamepadAxis.LeftTrigger) + 1f) * 0.5f;
        state.RightTrigger = (Axis(GamepadAxis.RightTrigger) + 1f) * 0.5f;
    }

    static float Axis(GamepadAxis axis) => Raylib.GetGamepadAxisMovement(Pad, axis);
}
