using System.Numerics;

namespace Shahar.Engine.Input;

/// <summary>What the input devices did this frame: written by the backend (or a script), read by the game.</summary>
public sealed partial class InputState
{
    const int ButtonCount = 3;
    static readonly int keyCount = Enum.GetValues<Key>().Length;
    readonly bool[] held = new bool[keyCount];
    readonly bool[] down = new bool[keyCount];
    readonly bool[] up = new bool[keyCount];
    readonly bool[] buttonHeld = new bool[ButtonCount];
    readonly bool[] buttonDown = new bool[ButtonCount];
    readonly bool[] buttonUp = new bool[ButtonCount];
    readonly List<PointerEvent> pointerEvents = [];

    /// <summary>The size of the layout that pointer and touch positions are given in: 1280 x 720.</summary>
    public static Vector2 ReferenceSize => new(1280f, 720f);

    /// <summary>Pointer position in reference pixels.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Pointer motion this frame in pixels.</summary>
    public Vector2 MouseDelta { get; set; }

    /// <summary>Wheel motion this frame.</summary>
    public float ScrollDelta { get; set; }

    /// <summary>True when the game wants the cursor hidden and locked to the window.</summary>
    public bool CursorLocked { get; set; }

    /// <summary>True while the player has freed a cursor the game locks, to click the HUD (set by the backend).</summary>
    public bool CursorFreed { get; set; }

    /// <summary>True when the cursor is hidden and locked now: the game locks it and the player has not freed it.</summary>
    public bool CursorCaptured => CursorLocked && !CursorFreed;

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

    /// <summary>Takes back the queued downs of one pointer (its ups stay, so nothing is left pressed).</summary>
    public void DropPointerDowns(int pointerId)
    {
        int write = 0;
        for (int i = 0; i < pointerEvents.Count; i++)
        {
            var e = pointerEvents[i];
            if (!(e.Down && e.PointerId == pointerId)) pointerEvents[write++] = e;
        }
        pointerEvents.RemoveRange(write, pointerEvents.Count - write);
    }

    /// <summary>True while the key is held.</summary>
    public bool GetKey(Key key) => held[(int)key];

    /// <summary>True in the frame the key went down.</summary>
    public bool GetKeyDown(Key key) => down[(int)key];

    /// <summary>True in the frame the key went up.</summary>
    public bool GetKeyUp(Key key) => up[(int)key];

    /// <summary>True in the frame any key went down.</summary>
    public bool AnyKeyDown => Array.IndexOf(down, true) >= 0;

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
        EndTouchFrame();
        EndGamepadFrame();
        typedCount = 0;
    }
}
