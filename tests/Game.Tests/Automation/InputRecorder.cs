/*
 * Adds one Seen to Frames per frame, so in a scene that has the recorder from the start the list
 * index is the frame number.
 */
using System.Numerics;
using Shahar.Engine.Input;
using Shahar.Engine.Scene;
using Shahar.Engine;

namespace Shahar.Game.Tests.Automation;

/// <summary>Writes down what the game sees of the input on every frame.</summary>
public sealed class InputRecorder : Behaviour
{
    public readonly List<Seen> Frames = [];

    protected override void OnFrame()
    {
        var state = Runtime.Current!.Input;
        // The spread copies the pointer events into an array of their own, so later changes to the
        // input's list cannot alter the record.
        Frames.Add(new Seen(Input.GetKey(Key.W), Input.GetKeyDown(Key.W), Input.GetKeyUp(Key.W), Input.GetMouseButton(0),
            Input.GetMouseButtonDown(1), Input.MouseDelta, Input.MousePosition, [.. state.PointerEvents]));
    }

    public readonly record struct Seen(bool W, bool WDown, bool WUp, bool Left, bool RightDown, Vector2 Delta,
        Vector2 Position, PointerEvent[] Pointers);
}
