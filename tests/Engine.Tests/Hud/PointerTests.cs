/*
 * Checks which HUD element a pointer reaches and which events follow, for the mouse, for touches
 * and for presses aimed at a named control. The tests place elements in a HudWorld, send input and
 * step frames, and compare a log of events in the order they came. Listen writes that log, and
 * several elements can share one so that the order between them is checked too.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Hud;

public class PointerTests
{
    /// <summary>
    /// The centre of the default 1280 x 720 window, where window pixels and reference pixels are
    /// the same.
    /// </summary>
    static readonly Vector2 middle = new(640, 360);

    /// <summary>
    /// Appends to the given log, or starts a new one when it is null. Down and up carry the pointer
    /// id, which is -1 for the mouse.
    /// </summary>
    static List<string> Listen(RectTransform e, List<string>? log = null)
    {
        log ??= [];
        e.PointerDown += p => log.Add($"{e.Name} down {p.PointerId}");
        e.PointerUp += p => log.Add($"{e.Name} up {p.PointerId}");
        e.PointerClick += p => log.Add($"{e.Name} click");
        return log;
    }

    [Fact]
    public void The_topmost_element_takes_the_pointer_by_canvas_order_then_hierarchy()
    {
        using var hud = new HudWorld();
        var back = hud.Element("back", Vector2.Zero, Vector2.Zero, new Vector2(1280, 720));
        var panel = hud.Element("panel", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300));
        // The child spans x 590 to 690 and its panel 490 to 790, so the three clicks below hit the
        // child, the panel beside it and then only the back.
        var child = hud.Element("child", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100), panel.Transform);
        var log = Listen(back);
        Listen(panel, log);
        Listen(child, log);

        hud.Click(middle);
        hud.Click(middle + new Vector2(100, 0));
        hud.Click(new Vector2(10, 10));
        Assert.Equal(["child down -1", "child up -1", "child click", "panel down -1", "panel up -1", "panel click",
                      "back down -1", "back up -1", "back click"], log);

        // A canvas with a higher order is above, even when it came live first... and a later sibling is above an earlier one.
        log.Clear();
        var overlay = hud.World.Add<Canvas>("Overlay");
        overlay.SortOrder = 5;
        var cover = hud.Element("cover", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50, 50), overlay.Transform);
        Listen(cover, log);
        // The overlay's 5 is above this 1, so cover takes the first click; at 0 it falls below and
        // the child takes the second.
        hud.Canvas.SortOrder = 1;
        hud.Click(middle);
        overlay.SortOrder = 0;
        hud.Click(middle);
        Assert.Equal(["cover down -1", "cover up -1", "cover click", "child down -1", "child up -1", "child click"], log);
    }

    [Fact]
    public void Hidden_disabled_and_see_through_graphics_let_the_pointer_reach_what_is_below()
    {
        using var hud = new HudWorld();
        var below = hud.Element("below", Vector2.Zero, Vector2.Zero, new Vector2(1280, 720));
        var hidden = hud.Element("hidden", Vector2.Zero, Vector2.Zero, new Vector2(1280, 720));
        var disabled = hud.Element("disabled", Vector2.Zero, Vector2.Zero, new Vector2(1280, 720));
        // Has a text but no image, so it covers everything visibly without taking the pointer.
        var label = hud.Element("label", Vector2.Zero, Vector2.Zero, new Vector2(1280, 720), image: false);
        label.SceneObject.AddComponent<Text>().Value = "$250";
        // All four elements write to this log, so an event taken by one of the upper three would
        // show up in it.
        var log = Listen(below);
        Listen(hidden, log);
        Listen(disabled, log);
        Listen(label, log);
        hidden.SceneObject.SetActive(false);
        // Only the graphic is switched off; the element itself stays active, unlike the hidden
        // one.
        disabled.Graphic!.Enabled = false;

        hud.Click(middle);
        Assert.Equal(["below down -1", "below up -1", "below click"], log);
    }

    [Fact]
    public void A_button_clicks_on_down_and_up_inside_not_when_released_outside()
    {
        using var hud = new HudWorld();
        var button = hud.Widget<Button>("ok", middle, new Vector2(200, 80));
        int clicks = 0;
        button.Click += () => clicks++;

        hud.Down(middle);
        Assert.True(button.IsPressed);
        // The button reaches from x 540 to 740, so a release at 730 is still inside and clicks.
        hud.Up(middle + new Vector2(90, 0));
        Assert.Equal(1, clicks);

        hud.Down(middle);
        hud.MoveMouse(new Vector2(100, 100));
        // Released outside: the button must let go of its pressed state without clicking.
        hud.Up(new Vector2(100, 100));
        Assert.False(button.IsPressed);
        Assert.Equal(1, clicks);

        // A press begun outside never clicks, and neither does a button that is not interactable.
        hud.Down(new Vector2(100, 100));
        hud.Up(middle);
        button.Interactable = false;
        hud.Click(middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_label_on_a_button_passes_its_press_to_the_button()
    {
        using var hud = new HudWorld();
        var button = hud.Widget<Button>("get in", middle, new Vector2(200, 80));
        var label = hud.Element("label", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180, 60), button.Transform);
        // The image makes the label able to take the pointer, so the click works only if the press
        // is passed up to the parent button.
        label.SceneObject.AddComponent<Image>();
        label.SceneObject.AddComponent<Text>();
        int clicks = 0;
        button.Click += () => clicks++;
        hud.Click(middle);
        Assert.Equal(1, clicks);
        Assert.NotNull(button.Label);
    }

    [Fact]
    public void Touches_press_and_release_like_the_mouse_with_their_finger_ids()
    {
        using var hud = new HudWorld();
        var left = hud.Element("left", Vector2.Zero, Vector2.Zero, new Vector2(640, 720));
        var right = hud.Element("right", new Vector2(1, 0), Vector2.Zero, new Vector2(640, 720));
        var log = Listen(left);
        Listen(right, log);
        // The halves meet at x 640, so each finger has its own element. They overlap in time, and
        // lifting finger 0 must not end the press of finger 1.
        hud.Input.SetTouch(0, new Vector2(100, 100), true);
        hud.Input.SetTouch(1, new Vector2(1000, 100), true);
        hud.World.Step();
        hud.Input.SetTouch(0, new Vector2(100, 100), false);
        hud.World.Step();
        hud.Input.SetTouch(1, new Vector2(1000, 100), false);
        hud.World.Step();
        Assert.Equal(["left down 0", "right down 1", "left up 0", "left click", "right up 1", "right click"], log);
    }

    [Fact]
    public void A_press_aimed_at_a_control_reaches_the_first_shown_element_bound_to_it()
    {
        using var hud = new HudWorld();
        var fire = hud.Element("fire", Vector2.One, new Vector2(-20, -20), new Vector2(100, 100));
        // Placed exactly over fire and bound to the same control, so only being shown decides
        // which of the two is pressed.
        var punch = hud.Element("punch", Vector2.One, new Vector2(-20, -20), new Vector2(100, 100));
        fire.ControlBinding = punch.ControlBinding = "fire";
        var log = Listen(fire);
        Listen(punch, log);
        var positions = new List<Vector2>();
        punch.PointerDown += p => positions.Add(p.Position);
        fire.SceneObject.SetActive(false);

        // The named control overrides the position, so (0, 0) does not matter.
        hud.Input.AddPointerEvent(new PointerEvent(Vector2.Zero, true, 100, "fire"));
        // Holding for three frames must log a single down.
        hud.World.Step(3);
        // The release names no control; the pointer id 100 ties it to the press.
        hud.Input.AddPointerEvent(new PointerEvent(Vector2.Zero, false, 100));
        hud.World.Step();
        Assert.Equal(["punch down 100", "punch up 100", "punch click"], log);
        // The handler sees the element's centre: 1280 - 20 - 50 = 1210 and 720 - 20 - 50 = 650.
        Assert.Equal([new Vector2(1210, 650)], positions);
    }

    [Fact]
    public void An_element_hidden_while_held_still_hears_its_release_but_does_not_click()
    {
        using var hud = new HudWorld();
        var jump = hud.Element("jump", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        var log = Listen(jump);
        hud.Down(middle);
        // Hidden between press and release. The up must still arrive, or something held by the
        // press would stay held.
        jump.SceneObject.SetActive(false);
        hud.Up(middle);
        Assert.Equal(["jump down -1", "jump up -1"], log);
    }

    [Fact]
    public void The_mouse_entering_and_leaving_an_element_is_told_while_the_cursor_is_free()
    {
        using var hud = new HudWorld();
        var e = hud.Element("e", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100));
        var log = new List<string>();
        e.PointerEnter += _ => log.Add("enter");
        e.PointerExit += _ => log.Add("exit");
        e.PointerDown += _ => { };
        hud.MoveMouse(middle);
        // A move within the element must not log a second enter.
        hud.MoveMouse(middle + Vector2.One);
        hud.MoveMouse(Vector2.Zero);
        hud.MoveMouse(middle);
        // Locking the cursor sends the exit although the mouse has not moved.
        hud.Input.CursorLocked = true;
        hud.World.Step();
        Assert.Equal(["enter", "exit", "enter", "exit"], log);
    }

    [Fact]
    public void A_failing_handler_is_reported_and_the_frame_goes_on()
    {
        using var hud = new HudWorld();
        var thrower = hud.World.Add<Thrower>("thrower");
        var button = hud.Widget<Button>("b", middle, new Vector2(100, 100));
        // The handler throws during the click, and the runtime records it under the step name
        // Click instead of letting it out of the frame.
        button.Click += thrower.Fail;
        var after = hud.World.Add<FrameCounter>("after");
        hud.Click(middle);
        Assert.Single(hud.World.Runtime.Errors);
        Assert.Equal("Click", hud.World.Runtime.Errors[0].Step);
        // Click steps the world once, so a count of 1 shows that OnFrame still ran in the frame of
        // the exception.
        Assert.Equal(1, after.Frames);
    }

    sealed class Thrower : Behaviour
    {
        public void Fail() => throw new InvalidOperationException("no car here");
    }

    sealed class FrameCounter : Behaviour
    {
        public int Frames;
        protected override void OnFrame() => Frames++;
    }
}
