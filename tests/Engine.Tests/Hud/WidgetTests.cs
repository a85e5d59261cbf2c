/*
 * Drives HUD widgets with simulated mouse, touch and typed input, and checks the values and events
 * that come out. A test builds a HudWorld, places widgets by centre and size in screen pixels,
 * hooks a list to an event, sends input, then compares the list with the expected reports. The
 * lists also catch a report that is repeated or missing, which a check of the final value would
 * not. Screen Y grows downwards, so a drag up the screen lowers Y.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Input;

namespace Shahar.Engine.Tests.Hud;

public class WidgetTests
{
    static readonly Vector2 middle = new(640, 360);

    [Fact]
    public void A_slider_follows_a_drag_keeps_to_its_ends_and_rounds_to_whole_numbers()
    {
        using var hud = new HudWorld();
        // Centred on x = 640 and 400 wide, the slider runs from x = 440 (MinValue) to x = 840
        // (MaxValue).
        var slider = hud.Widget<Slider>("sensitivity", middle, new Vector2(400, 40));
        var fill = hud.Element("fill", Vector2.Zero, Vector2.Zero, Vector2.Zero, slider.Transform);
        slider.FillRect = fill;
        slider.MinValue = 1f;
        slider.MaxValue = 5f;
        var changes = new List<float>();
        slider.ValueChanged += changes.Add;

        // x = 480 is 40 of 400 pixels along, so 1 + 0.1 * 4 = 1.4. x = 640 is halfway and gives 3,
        // and x = 2000 is past the end and is held at 5. Releasing at the same place must add no
        // fourth report.
        hud.Down(new Vector2(480, 360));
        hud.MoveMouse(new Vector2(640, 350));
        hud.MoveMouse(new Vector2(2000, 350));
        hud.Up(new Vector2(2000, 350));
        Assert.Equal([1.4f, 3f, 5f], changes, new Near());
        Assert.Equal(1f, fill.AnchorMax.X);

        changes.Clear();
        slider.WholeNumbers = true;
        // x = 600 gives 1 + 0.4 * 4 = 2.6 and x = 620 gives 2.8. Both round to 3, so the second
        // position is no change and is not reported.
        hud.Down(new Vector2(600, 360));
        hud.MoveMouse(new Vector2(620, 360));
        hud.Up(new Vector2(620, 360));
        Assert.Equal([3f], changes);
        Assert.Equal(0.5f, slider.NormalizedValue);

        // 9 is still held to the maximum of 5, but the list keeps its single entry because this
        // setter raises no event.
        slider.SetValueWithoutNotify(9f);
        Assert.Equal(5f, slider.Value);
        Assert.Single(changes);
    }

    [Fact]
    public void A_dropdown_opens_on_a_click_and_a_press_on_an_option_picks_it()
    {
        using var hud = new HudWorld();
        var dropdown = hud.Widget<Dropdown>("quality", new Vector2(640, 100), new Vector2(200, 40));
        var caption = hud.Element("caption", Vector2.Zero, Vector2.Zero, Vector2.Zero, dropdown.Transform, image: false);
        caption.Fill();
        var text = caption.SceneObject.AddComponent<Text>();
        dropdown.Options = ["Low", "Medium", "High"];
        dropdown.RefreshShownValue();
        var picked = new List<int>();
        dropdown.ValueChanged += picked.Add;
        Assert.Equal("Low", text.Value);

        hud.Click(new Vector2(640, 100));
        Assert.True(dropdown.IsOpen);
        Assert.Same(dropdown, hud.Hud.OpenDropdown);
        // The dropdown covers y 80 to 120 and its options follow below it, 40 pixels apiece:
        // option 0 at 120 to 160, option 1 at 160 to 200, option 2 at 200 to 240. The click at y =
        // 220 therefore picks index 2.
        Assert.Equal(new Rect(540, 160, 200, 40), dropdown.ItemRect(1));
        hud.Click(new Vector2(640, 220));
        Assert.False(dropdown.IsOpen);
        Assert.Equal([2], picked);
        Assert.Equal("High", text.Value);

        // A press off the list only closes it, and reaches nothing below.
        var below = hud.Widget<Button>("below", new Vector2(100, 600), new Vector2(100, 100));
        int clicks = 0;
        below.Click += () => clicks++;
        hud.Click(new Vector2(640, 100));
        hud.Click(new Vector2(100, 600));
        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, clicks);
        Assert.Equal([2], picked);
    }

    [Fact]
    public void A_text_input_takes_typing_once_pressed_up_to_its_limit_and_submits_on_enter()
    {
        using var hud = new HudWorld();
        var field = hud.Widget<TextInput>("code", middle, new Vector2(300, 50));
        var shown = hud.Element("shown", Vector2.Zero, Vector2.Zero, Vector2.Zero, field.Transform, image: false).SceneObject.AddComponent<Text>();
        field.CharacterLimit = 6;
        var submitted = new List<string>();
        field.Submit += submitted.Add;

        // These characters arrive before the field has focus and must be dropped, not kept for
        // when it gains it.
        Type(hud, "ignored");
        Assert.Equal("", field.Text);

        hud.Click(middle);
        Assert.True(field.IsFocused);
        // The backspace takes off the "n", leaving "mo". "ney-" then brings the text to the limit
        // of six characters, and "cheat" is dropped.
        Type(hud, "mon\bney-cheat");
        Assert.Equal("money-", field.Text);
        Assert.Equal("money-", shown.Value);
        // Two backspaces cut "money-" to "mone" before the newline submits it, so the order within
        // one batch of typing counts. Submitting also gives up the focus.
        Type(hud, "\b\b\n");
        Assert.Equal(["mone"], submitted);
        Assert.False(field.IsFocused);

        // The limit holds for text set from code too: the first six characters, "far to", are
        // kept.
        field.Text = "far too long";
        Assert.Equal("far to", field.Text);
        hud.Click(middle);
        hud.Click(Vector2.Zero);
        Assert.Null(hud.Hud.Focused);
    }

    /// <summary>
    /// Queues the whole string and then steps the world once, so a widget must handle several
    /// characters, edits and Enter among them, in a single frame.
    /// </summary>
    static void Type(HudWorld hud, string text)
    {
        foreach (char c in text) hud.Input.AddTypedCharacter(c);
        hud.World.Step();
    }

    [Fact]
    public void The_joystick_reports_its_drag_from_inside_its_base_and_springs_back_on_release()
    {
        using var hud = new HudWorld();
        var stick = hud.Widget<OnScreenJoystick>("joystick", new Vector2(200, 500), new Vector2(200, 200));
        var handle = hud.Element("handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(80, 80), stick.Transform);
        stick.Handle = handle;

        // The base is 200 pixels wide, so a drag of 100 from its centre is full deflection. 50
        // pixels right gives 0.5. 400 pixels up is cut to 1, with Vertical positive upwards
        // although the handle's own Y goes to -100.
        hud.Down(new Vector2(200, 500));
        Assert.Equal(Vector2.Zero, stick.Direction);
        hud.MoveMouse(new Vector2(250, 500));
        Assert.Equal(0.5f, stick.Horizontal, 4);
        Assert.Equal(0f, stick.Vertical, 4);
        hud.MoveMouse(new Vector2(200, 100));
        Assert.Equal(0f, stick.Horizontal, 4);
        Assert.Equal(1f, stick.Vertical, 4);
        Assert.Equal(new Vector2(0, -100), handle.AnchoredPosition);
        // The offset of (-100, 100) is about 141 long. It is shortened to length 1 with its
        // direction kept, so both parts become -0.707 rather than -1.
        hud.MoveMouse(new Vector2(100, 600));
        Assert.Equal(-MathF.Sqrt(0.5f), stick.Horizontal, 4);
        Assert.Equal(-MathF.Sqrt(0.5f), stick.Vertical, 4);

        hud.Up(new Vector2(100, 600));
        Assert.False(stick.IsDragged);
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, handle.AnchoredPosition);

        // A drag begun outside the base does not move it.
        hud.Down(new Vector2(400, 500));
        hud.MoveMouse(new Vector2(200, 500));
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Two_fingers_drive_the_joystick_and_a_button_at_once()
    {
        using var hud = new HudWorld();
        var stick = hud.Widget<OnScreenJoystick>("joystick", new Vector2(200, 500), new Vector2(200, 200));
        var jump = hud.Widget<Button>("jump", new Vector2(1100, 500), new Vector2(100, 100));
        var held = new List<bool>();
        jump.RectTransform.PointerDown += _ => held.Add(true);
        jump.RectTransform.PointerUp += _ => held.Add(false);

        // Touches in one frame are told apart by finger id. Finger 0 moves 80 of 100 pixels up,
        // giving 0.8, and lifting finger 1 must release the button without disturbing the stick.
        hud.Input.SetTouch(0, new Vector2(200, 500), true);
        hud.Input.SetTouch(1, new Vector2(1100, 500), true);
        hud.World.Step();
        hud.Input.SetTouch(0, new Vector2(200, 420), true);
        hud.World.Step();
        Assert.Equal(0.8f, stick.Vertical, 4);
        Assert.True(jump.IsPressed);
        hud.Input.SetTouch(1, new Vector2(1100, 500), false);
        hud.World.Step();
        Assert.Equal([true, false], held);
        Assert.Equal(0.8f, stick.Vertical, 4);
    }

    [Fact]
    public void A_toggle_flips_on_each_click_and_shows_its_checkmark_while_on()
    {
        using var hud = new HudWorld();
        var toggle = hud.Widget<Toggle>("sound", middle, new Vector2(60, 60));
        var check = hud.Element("check", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40), toggle.Transform, image: false)
            .SceneObject.AddComponent<Image>();
        // The checkmark lies over the middle of the toggle, where the clicks land, so it is kept
        // from being a pointer target itself.
        check.RaycastTarget = false;
        toggle.Checkmark = check;
        // Sets a known starting state before the list is hooked up, so that the first click
        // reports true.
        toggle.SetIsOnWithoutNotify(false);
        var states = new List<bool>();
        toggle.ValueChanged += states.Add;
        hud.Click(middle);
        Assert.True(check.Enabled);
        hud.Click(middle);
        Assert.Equal([true, false], states);
        Assert.False(check.Enabled);
    }

    /// <summary>
    /// Float equality with a little slack, because pixel positions turned into values carry
    /// rounding error.
    /// </summary>
    sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-4f;
        /// <summary>
        /// Values that count as equal must share a hash code. With a tolerance no hash of the value
        /// itself can promise that, so a constant is used.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
