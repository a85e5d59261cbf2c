using System.Numerics;

namespace Shahar.Engine.Input;

public sealed partial class InputState
{
    readonly List<Touch> touches = [];

    /// <summary>Number of fingers on the screen this frame (ended ones included in their last frame).</summary>
    public int TouchCount => touches.Count;

    /// <summary>The touch at an index of this frame's list.</summary>
    public Touch GetTouch(int index) => touches[index];

    /// <summary>
    /// Sets where a finger is now and whether it still touches; its phase and motion follow, and its start
    /// and end queue a pointer down and up, so the HUD sees touches as it sees the mouse.
    /// </summary>
    /// <param name="fingerId">The finger's id, the same from its start to its end.</param>
    /// <param name="position">Where it is, in reference pixels.</param>
    /// <param name="down">True while it touches the screen; false lifts it.</param>
    /// <param name="control">When set, the touch's down goes to the HUD element bound to this control.</param>
    public void SetTouch(int fingerId, Vector2 position, bool down, string? control = null)
    {
        int i = IndexOfTouch(fingerId);
        if (i < 0 || touches[i].Phase == TouchPhase.Ended)
        {
            if (!down) return;
            var began = new Touch(fingerId, position, Vector2.Zero, TouchPhase.Began);
            if (i < 0) touches.Add(began);
            else touches[i] = began;
            pointerEvents.Add(new PointerEvent(position, true, fingerId, control));
            return;
        }
        var touch = touches[i];
        var delta = touch.DeltaPosition + (position - touch.Position);
        var phase = !down ? TouchPhase.Ended
            : touch.Phase == TouchPhase.Began ? TouchPhase.Began
            : delta != Vector2.Zero ? TouchPhase.Moved
            : TouchPhase.Stationary;
        touches[i] = new Touch(fingerId, position, delta, phase);
        if (!down) pointerEvents.Add(new PointerEvent(position, false, fingerId));
    }

    /// <summary>True and the touch when a finger with this id is on the screen this frame.</summary>
    public bool TryGetTouchByFinger(int fingerId, out Touch touch)
    {
        int i = IndexOfTouch(fingerId);
        touch = i < 0 ? default : touches[i];
        return i >= 0;
    }

    int IndexOfTouch(int fingerId)
    {
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].FingerId == fingerId) return i;
        return -1;
    }

    void EndTouchFrame()
    {
        // Ended fingers are gone next frame; the others stay put until the backend moves them.
        int write = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.Phase == TouchPhase.Ended) continue;
            touches[write++] = t with { DeltaPosition = Vector2.Zero, Phase = TouchPhase.Stationary };
        }
        touches.RemoveRange(write, touches.Count - write);
    }
}
