using System.Numerics;
using Shahar.Engine.Input;

namespace Shahar.Host.Scripting;

/// <summary>
/// The keys, buttons and on-screen controls a script holds: held on the frames it names, released on the first frame
/// it does not.
/// </summary>
public sealed class ScriptInput
{
    /// <summary>The pointer id of the script's clicks, clear of fingers, the mouse and every held control.</summary>
    public const int ClickPointer = 199;

    const int ButtonCount = 3;
    // Pointer ids of held controls, clear of fingers, the mouse and the desktop's own held controls.
    const int FirstControlPointer = 200;
    static readonly int keyCount = (int)Enum.GetValues<Key>().Max() + 1;
    readonly bool[] wantedKeys = new bool[keyCount];
    readonly bool[] heldKeys = new bool[keyCount];
    readonly bool[] wantedButtons = new bool[ButtonCount];
    readonly bool[] heldButtons = new bool[ButtonCount];
    readonly List<string> controls = [];
    readonly List<bool> wantedControls = [];
    readonly List<bool> heldControls = [];

    /// <summary>Holds a key on the frame about to run.</summary>
    public void HoldKey(Key key) => wantedKeys[(int)key] = true;

    /// <summary>Holds a mouse button (0 left, 1 right) on the frame about to run.</summary>
    public void HoldButton(int button) => wantedButtons[button] = true;

    /// <summary>Holds the on-screen control bound to a name (as the desktop's bindings press it) on the frame about to run.</summary>
    public void HoldControl(string control)
    {
        int i = controls.IndexOf(control);
        if (i < 0)
        {
            i = controls.Count;
            controls.Add(control);
            wantedControls.Add(false);
            heldControls.Add(false);
        }
        wantedControls[i] = true;
    }

    /// <summary>True when the script held the key on the last frame it applied.</summary>
    public bool Holds(Key key) => heldKeys[(int)key];

    /// <summary>True when the script held the control on the last frame it applied.</summary>
    public bool HoldsControl(string control)
    {
        int i = controls.IndexOf(control);
        return i >= 0 && heldControls[i];
    }

    /// <summary>Writes this frame's holds and releases into the input state and starts afresh for the next frame.</summary>
    public void Apply(InputState state)
    {
        for (int i = 1; i < keyCount; i++)
        {
            if (wantedKeys[i] || heldKeys[i]) state.SetKey((Key)i, wantedKeys[i]);
            heldKeys[i] = wantedKeys[i];
            wantedKeys[i] = false;
        }
        for (int b = 0; b < ButtonCount; b++)
        {
            if (wantedButtons[b] || heldButtons[b]) state.SetMouseButton(b, wantedButtons[b]);
            heldButtons[b] = wantedButtons[b];
            wantedButtons[b] = false;
        }
        for (int c = 0; c < controls.Count; c++)
        {
            bool wanted = wantedControls[c];
            if (wanted != heldControls[c])
                state.AddPointerEvent(new PointerEvent(Vector2.Zero, wanted, FirstControlPointer + c, wanted ? controls[c] : null));
            heldControls[c] = wanted;
            wantedControls[c] = false;
        }
    }
}
