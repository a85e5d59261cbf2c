using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Input;
using Shahar.Engine.Rendering;

namespace Shahar.Desktop.Window;

/// <summary>Fills the engine's input state from raylib once a frame.</summary>
/// <remarks>
/// A key pressed and let go between two frames comes only through raylib's queue of presses; such a key reads
/// as held for one frame and is let go on the next, so the game sees the tap. Mouse buttons have no such queue in
/// raylib: a click shorter than a frame is not seen. The cursor is hidden and locked while the game captures it.
/// </remarks>
internal sealed class InputBackend
{
    const float ReferenceWidth = 1280f;
    const float ReferenceHeight = 720f;

    readonly bool[] pressedThisFrame = new bool[Enum.GetValues<Key>().Length];
    bool cursorCaptured;

    public void Read(InputState state)
    {
        Array.Clear(pressedThisFrame);
        int erased = 0;
        bool entered = false;
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (code == (int)KeyboardKey.Backspace) erased++;
            if (code is (int)KeyboardKey.Enter or (int)KeyboardKey.KpEnter) entered = true;
            var key = KeyMap.ToEngine(code);
            if (key == Key.None) continue;
            pressedThisFrame[(int)key] = true;
            state.SetKey(key, true);
        }
        foreach (var (key, raylib) in KeyMap.Keys)
        {
            // A tap seen only in the queue stays held until the next frame lets it go.
            if (Raylib.IsKeyDown(raylib)) state.SetKey(key, true);
            else if (!pressedThisFrame[(int)key]) state.SetKey(key, false);
        }
        ReadTyping(state, erased, entered);
        ReadMouse(state);
        GamepadReader.Read(state);
    }

    /// <summary>Lets go of every key and button and drops this frame's presses, for while the free camera flies.</summary>
    public void Release(InputState state)
    {
        while (Raylib.GetKeyPressed() != 0) { }
        while (Raylib.GetCharPressed() != 0) { }
        foreach (var (key, _) in KeyMap.Keys) state.SetKey(key, false);
        for (int b = 0; b < 3; b++) state.SetMouseButton(b, false);
        state.MouseDelta = Vector2.Zero;
        state.ScrollDelta = 0f;
        // The flight holds the cursor; the game's own wish is applied again when it ends.
        cursorCaptured = !state.CursorCaptured;
    }

    static void ReadTyping(InputState state, int erased, bool entered)
    {
        // raylib queues characters apart from keys, so within one frame the letters come first, then the erasing.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c <= char.MaxValue) state.AddTypedCharacter((char)c);
        // A held backspace repeats, as it does in any text field.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) erased++;
        for (int i = 0; i < erased; i++) state.AddTypedCharacter(InputState.Backspace);
        if (entered) state.AddTypedCharacter(InputState.Enter);
    }

    void ReadMouse(InputState state)
    {
        var scale = new Vector2(ReferenceWidth / Screen.Width, ReferenceHeight / Screen.Height);
        var position = Raylib.GetMousePosition() * scale;
        state.MousePosition = position;
        state.MouseDelta = Raylib.GetMouseDelta() * scale;
        state.ScrollDelta = Raylib.GetMouseWheelMove();
        for (int b = 0; b < 3; b++) state.SetMouseButton(b, Raylib.IsMouseButtonDown((MouseButton)b));
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) state.AddPointerEvent(new PointerEvent(position, true));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) state.AddPointerEvent(new PointerEvent(position, false));
        if (state.CursorCaptured == cursorCaptured) return;
        cursorCaptured = state.CursorCaptured;
        if (cursorCaptured) Raylib.DisableCursor();
        else Raylib.EnableCursor();
    }
}
