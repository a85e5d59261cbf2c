/*
 * Checks the touch state and the pointer event queue that InputState keeps side by side. SetTouch
 * updates a finger's phase and movement, and queues a pointer event when the finger goes down or
 * up. EndFrame closes the frame: it empties the queue, resets movement and forgets fingers that
 * have lifted, so the tests call it wherever a new frame should begin.
 */
using System.Numerics;
using Shahar.Engine.Input;

namespace Shahar.Engine.Tests.Input;

public class TouchTests
{
    [Fact]
    public void A_touch_goes_through_its_phases_and_its_start_and_end_reach_the_pointer_queue()
    {
        var input = new InputState();
        input.SetTouch(3, new Vector2(100, 200), true);
        Assert.Equal(1, input.TouchCount);
        Assert.Equal(new Touch(3, new Vector2(100, 200), Vector2.Zero, TouchPhase.Began), input.GetTouch(0));
        Assert.Equal([new PointerEvent(new Vector2(100, 200), true, 3)], input.PointerEvents);
        input.EndFrame();

        input.SetTouch(3, new Vector2(104, 190), true);
        // Movement adds up over the frame: from (100, 200) to (110, 190) is (10, -10), not the (6,
        // 0) of the last call. Moves queue no pointer event.
        input.SetTouch(3, new Vector2(110, 190), true);
        Assert.Equal(new Touch(3, new Vector2(110, 190), new Vector2(10, -10), TouchPhase.Moved), input.GetTouch(0));
        Assert.Empty(input.PointerEvents);
        input.EndFrame();

        Assert.Equal(TouchPhase.Stationary, input.GetTouch(0).Phase);
        Assert.Equal(Vector2.Zero, input.GetTouch(0).DeltaPosition);

        // A lifted finger stays readable as Ended until EndFrame, so code that polls once a frame
        // can still see it.
        input.SetTouch(3, new Vector2(110, 190), false);
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        Assert.Equal([new PointerEvent(new Vector2(110, 190), false, 3)], input.PointerEvents);
        input.EndFrame();
        Assert.Equal(0, input.TouchCount);
    }

    [Fact]
    public void Fingers_keep_their_ids_and_a_tap_within_one_frame_is_kept()
    {
        var input = new InputState();
        input.SetTouch(0, new Vector2(10, 10), true);
        input.SetTouch(1, new Vector2(20, 20), true);
        input.EndFrame();
        // Finger 0 lifts while finger 5 taps, all in one frame. The three touches are the ended 0,
        // the resting 1 and the ended 5, and the queue holds up, down, up in order of arrival.
        input.SetTouch(0, new Vector2(10, 10), false);
        input.SetTouch(5, new Vector2(30, 30), true);
        input.SetTouch(5, new Vector2(30, 30), false);

        Assert.True(input.TryGetTouchByFinger(1, out var second));
        Assert.Equal(new Vector2(20, 20), second.Position);
        Assert.Equal(3, input.TouchCount);
        Assert.Equal([false, true, false], input.PointerEvents.Select(e => e.Down));
        input.EndFrame();
        Assert.Equal(1, input.TouchCount);
        // Finger 1 has moved to index 0, so an index does not identify a finger across frames; the
        // id does.
        Assert.Equal(1, input.GetTouch(0).FingerId);
    }

    [Fact]
    public void Dropping_the_mouse_downs_keeps_its_ups_and_other_pointers()
    {
        var input = new InputState();
        // An event made without an id belongs to the mouse, whose id is -1. Its press is removed,
        // while its release stays, so that something already held can still be let go.
        input.AddPointerEvent(new PointerEvent(Vector2.Zero, true));
        input.AddPointerEvent(new PointerEvent(Vector2.Zero, true, 4));
        input.AddPointerEvent(new PointerEvent(Vector2.Zero, false));
        input.DropPointerDowns(PointerEvent.Mouse);
        Assert.Equal([(true, 4), (false, -1)], input.PointerEvents.Select(e => (e.Down, e.PointerId)));
    }
}
