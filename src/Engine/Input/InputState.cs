using System.Numerics;

namespace Shahar.Engine.Input;

/// <summary>What the input devices did this frame: written by the backend (or a script), read by the game.</summary>
public sealed class InputState
{
    const int KeyCount = (int)Key.F12 + 1;
    const int ButtonCount = 3;
    readonly bool[] held = new bool[KeyCount];
    readonly bool[] down = new bool[KeyCount];
    readonly bool[] up = new bool[KeyCount];
    readonly bool[] buttonHeld = new bool[ButtonCount];
    readonly bool[] buttonDown = new bool[ButtonCount];
    readonly bool[] buttonUp = new bool[ButtonCount];
    readonly List<PointerEvent> pointerEvents = [];

    /// <summary>Pointer position in reference pixels.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Pointer motion this frame in pixels.</summary>
    public Vector2 MouseDelta { get; set; }

    /// <summary>Wheel motion this frame.</summary>
    public float ScrollDelta { get; set; }

    /// <summary>True when the game wants the cursor hidden and locked to the window.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>Pointer downs and ups since the last frame, in order.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => pointerEvents;

    /// <summary>Sets whether a key is held now; the down and up edges follow.</summary>
    public void SetKey(Key key, bool isHeld)
    {
        int i = (int)key;
        if (held[i] == isHeld) return;
        held[i] = isHeld;
        if (isHeld) down[i] = true;
        else up[i] = true;
    }

    /// <summary>Sets whether a mouse button (0 left, 1 right, 2 middle) is held now.</summary>
    public void SetMouseButton(int button, bool isHeld)
    {
        if (button is < 0 or >= ButtonCount || buttonHeld[button] == isHeld) return;
        buttonHeld[button] = isHeld;
        if (isHeld) buttonDown[button] = true;
        else buttonUp[button] = true;
    }

    /// <summary>Queues a pointer down or up for the interface to handle this frame.</summary>
    public void AddPointerEvent(PointerEvent e) => pointerEvents.Add(e);

    /// <summary>True while the key is held.</summary>
    public bool GetKey(Key key) => held[(int)key];

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(Key key) => down[(int)key];

    /// <summary>True in the frame the key went up.</summary>
    public bool GetKeyUp(Key key) => up[(int)key];

    /// <summary>True while the mouse button is held.</summary>
    public bool GetMouseButton(int button) => button is >= 0 and < ButtonCount && buttonHeld[button];

    /// <summary>True in the frame the mouse button went down.</summary>
    public bool GetMouseButtonDown(int button) => button is >= 0 and < ButtonCount && buttonDown[button];

    /// <summary>True in the frame the mouse button went up.</summary>
    public bool GetMouseButtonUp(int button) => button is >= 0 and < ButtonCount && buttonUp[button];

    /// <summary>Clears this frame's edges and motion; called by the engine at the end of each frame.</summary>
    public void EndFrame()
    {
        Array.Clear(down);
        Array.Clear(up);
        Array.Clear(buttonDown);
        Array.Clear(buttonUp);
        pointerEvents.Clear();
        MouseDelta = Vector2.Zero;
        ScrollDelta = 0f;
    }
}
