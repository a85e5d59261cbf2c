/*
 * Feeds keys, mouse, wheel, sticks and touches to HardwareControls and checks what the HUD's
 * widgets receive. The constructor lays out a look panel over the whole 1280 x 720 view, with a
 * fire button, a joystick and three click buttons on it, tied to the bindings by control name.
 * Frame is the path the tests take: it sets the devices, applies the controls, then steps the
 * world. HoldButton and LookPanel record what reaches them, and clicks gathers button names in
 * order.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Hud;

public sealed class HardwareControlsTests : IDisposable
{
    /// <summary>
    /// E is bound to two controls on purpose, so the tests can see which of them it presses. The
    /// look factors turn up in expected values: 2 per unit of mouse motion, and 600 a second for a
    /// stick pushed fully.
    /// </summary>
    static readonly ControlBindings bindings = new()
    {
        Controls =
        [
            new ControlBinding("fire", [BindingInput.ForMouse(0), BindingInput.RightTrigger]),
            new ControlBinding("getIn", [BindingInput.ForKey(Key.E)]),
            new ControlBinding("getOut", [BindingInput.ForKey(Key.E)]),
            new ControlBinding("gunNext", [BindingInput.ForKey(Key.Tab), BindingInput.WheelDown]),
        ],
        MoveUp = [BindingInput.ForKey(Key.W)],
        MoveDown = [BindingInput.ForKey(Key.S)],
        MoveLeft = [BindingInput.ForKey(Key.A)],
        MoveRight = [BindingInput.ForKey(Key.D)],
        MouseLook = 2f,
        StickLook = 600f,
    };

    readonly HudWorld hud = new();
    readonly HardwareControls controls = new(bindings);
    readonly LookPanel look;
    readonly HoldButton fire;
    readonly OnScreenJoystick joystick;
    readonly List<string> clicks = [];

    /// <summary>
    /// The look panel is made first and the buttons after it, so they lie on top and take clicks
    /// within its area. The cursor starts captured. The closing Frame lets OnStart run, and until
    /// then HoldButton and LookPanel hear no pointer.
    /// </summary>
    public HardwareControlsTests()
    {
        var panel = hud.Element("look", Vector2.Zero, Vector2.Zero, new Vector2(1280, 720));
        panel.ControlBinding = ControlBindings.LookControl;
        look = panel.SceneObject.AddComponent<LookPanel>();
        fire = Bound("fire", new Vector2(1150, 550)).SceneObject.AddComponent<HoldButton>();
        joystick = Bound("move", new Vector2(150, 550)).SceneObject.AddComponent<OnScreenJoystick>();
        string[] names = ["getIn", "getOut", "gunNext"];
        for (int i = 0; i < names.Length; i++)
        {
            // The handler needs its own copy of the name: names[i] inside it would be read at
            // click time, when i is already 3 and past the end.
            string name = names[i];
            // Centres fall at x = 600, 750 and 900 with y = 100; the tests click at these points.
            var button = Bound(name, new Vector2(600 + i * 150, 100)).SceneObject.AddComponent<Button>();
            button.Click += () => clicks.Add(name);
        }
        hud.Input.CursorLocked = true;
        Frame();
    }

    public void Dispose() => hud.Dispose();

    /// <summary>
    /// Makes a 100 x 100 element around the given centre. The control name doubles as the object's
    /// name, so both FindControl and a scene search by name can find it.
    /// </summary>
    RectTransform Bound(string control, Vector2 center)
    {
        var e = hud.Element(control, Vector2.Zero, center - new Vector2(50, 50), new Vector2(100, 100));
        e.ControlBinding = control;
        return e;
    }

    /// <summary>
    /// Applying comes before the step, so behaviours see the pointers of the same frame. A key
    /// stays down until a later call releases it, while mouse motion counts for one frame.
    /// </summary>
    void Frame(Action<InputState>? devices = null)
    {
        devices?.Invoke(hud.Input);
        controls.Apply(hud.Input, hud.Hud, TestWorld.FrameTime);
        hud.World.Step();
    }

    [Fact]
    public void With_the_cursor_captured_the_left_button_holds_fire_and_never_clicks_what_lies_under_the_cursor()
    {
        // The cursor sits on getIn, and both the button state and a pointer event are sent, as for
        // a real press; with the cursor captured, the button must reach fire alone.
        Frame(i =>
        {
            i.MousePosition = new Vector2(600, 100);
            i.SetMouseButton(0, true);
            i.AddPointerEvent(new PointerEvent(i.MousePosition, true));
        });
        // A frame with no new input shows that fire stays held rather than being tapped.
        Frame();
        Assert.True(fire.Pressed);
        Frame(i =>
        {
            i.SetMouseButton(0, false);
            i.AddPointerEvent(new PointerEvent(i.MousePosition, false));
        });
        Assert.False(fire.Pressed);
        Assert.Empty(clicks);

        // The second input bound to fire; a trigger pulled to 0.9 counts as pressed.
        Frame(i => i.RightTrigger = 0.9f);
        Assert.True(fire.Pressed);
    }

    [Fact]
    public void Keys_press_whichever_bound_button_is_shown_and_each_wheel_notch_taps_once()
    {
        hud.Hud.FindControl("getOut")!.SceneObject.SetActive(false);
        Frame(i => i.SetKey(Key.E, true));
        Frame(i => i.SetKey(Key.E, false));
        hud.Hud.FindControl("getIn")!.SceneObject.SetActive(false);
        // Inactive since the start of the test, so it is looked up with the search that includes
        // hidden objects.
        hud.World.Scene.FindIncludingInactive("getOut")!.SetActive(true);
        Frame(i => i.SetKey(Key.E, true));
        Frame(i => i.SetKey(Key.E, false));
        Frame(i => i.ScrollDelta = -1f);
        Frame(i => i.ScrollDelta = -1f);
        // A notch the other way has no binding, so the list ends with two gunNext, not three.
        Frame(i => i.ScrollDelta = 1f);
        Assert.Equal(["getIn", "getOut", "gunNext", "gunNext"], clicks);
    }

    [Fact]
    public void Move_keys_and_the_left_stick_push_the_joystick_and_its_handle_springs_back()
    {
        Frame(i => { i.SetKey(Key.W, true); i.SetKey(Key.A, true); });
        // Two keys at once give a direction of length 1, not (-1, 1): each part is the square root
        // of a half, about 0.707.
        Assert.Equal(-MathF.Sqrt(0.5f), joystick.Horizontal, 4);
        Assert.Equal(MathF.Sqrt(0.5f), joystick.Vertical, 4);
        Frame(i => { i.SetKey(Key.W, false); i.SetKey(Key.A, false); i.LeftStick = new Vector2(0f, -1f); });
        Assert.Equal(-1f, joystick.Vertical, 4);
        Frame(i => i.LeftStick = Vector2.Zero);
        Assert.Equal(Vector2.Zero, joystick.Direction);
    }

    [Fact]
    public void Mouse_motion_with_the_cursor_captured_drags_a_touch_over_the_look_panel()
    {
        Frame(i => i.MouseDelta = new Vector2(5, 0));
        Assert.True(look.Pressed);
        // Touch index 0: the captured mouse acts as a finger on the panel.
        Assert.Equal(0, look.PointerId);
        Frame(i => i.MouseDelta = new Vector2(10, -4));
        // Motion of (10, -4) times the MouseLook factor of 2.
        Assert.Equal(new Vector2(20, -8), look.TouchDist);
        Frame();
        Assert.Equal(Vector2.Zero, look.TouchDist);
        Frame(i => i.RightStick = new Vector2(1f, 0f));
        // A stick gives a speed, so its drag is scaled by the frame's length, unlike the mouse's.
        Assert.Equal(600f * TestWorld.FrameTime, look.TouchDist.X, 3);

        // Freeing the cursor lifts the touch, so the mouse can click the HUD.
        Frame(i => i.RightStick = Vector2.Zero);
        Frame(i => i.SetKey(Key.Escape, true));
        Assert.False(look.Pressed);
        Assert.True(hud.Input.CursorFreed);
    }

    [Fact]
    public void Escape_frees_the_cursor_for_the_hud_and_a_click_on_the_view_captures_it_again()
    {
        Frame(i => i.SetKey(Key.Escape, true));
        Assert.False(hud.Input.CursorCaptured);
        // This click lands on getIn, so it works the button and the cursor stays free.
        ClickAt(new Vector2(600, 100));
        Assert.Equal(["getIn"], clicks);
        Assert.False(hud.Input.CursorCaptured);

        // Nothing but the look panel lies here, so the click counts as one on the view and
        // captures the cursor.
        ClickAt(new Vector2(640, 400));
        Assert.True(hud.Input.CursorCaptured);
        // PointerId started at -1, so 0 shows that the panel was pressed by a touch and not by the
        // mouse pointer.
        Assert.Equal(0, look.PointerId);
        Assert.False(fire.Pressed);

        // Left Alt frees it only while held.
        Frame(i => i.SetKey(Key.LeftAlt, true));
        Assert.True(hud.Input.CursorFreed);
        Frame(i => i.SetKey(Key.LeftAlt, false));
        Assert.True(hud.Input.CursorCaptured);
    }

    /// <summary>
    /// Press and release arrive in one frame, as pointer events alone; the mouse button's held
    /// state, which fire is bound to, is not set.
    /// </summary>
    void ClickAt(Vector2 at) => Frame(i =>
    {
        i.MousePosition = at;
        i.AddPointerEvent(new PointerEvent(at, true));
        i.AddPointerEvent(new PointerEvent(at, false));
    });

    [Fact]
    public void Typing_into_a_text_input_presses_no_controls()
    {
        var field = hud.Widget<TextInput>("code", new Vector2(640, 300), new Vector2(200, 40));
        // The cursor has to be freed first, or the click would not reach the field.
        Frame(i => i.SetKey(Key.Escape, true));
        ClickAt(new Vector2(640, 300));
        Assert.True(field.IsFocused);
        // Key states and typed characters are separate inputs, so both are sent. E would press
        // getIn and getOut and D would push the joystick if the focused field did not hold them
        // back.
        Frame(i => { i.SetKey(Key.E, true); i.SetKey(Key.D, true); i.AddTypedCharacter('e'); i.AddTypedCharacter('d'); });
        Assert.Empty(clicks);
        Assert.Equal(Vector2.Zero, joystick.Direction);
        Assert.Equal("ed", field.Text);
    }

    /// <summary>Holds while a pointer is down on it, as the game's hold buttons do.</summary>
    [Fact]
    public void A_hidden_touch_control_is_passed_by_the_pointer_yet_its_key_still_presses_it()
    {
        var getIn = hud.Hud.FindControl("getIn")!;
        getIn.TouchControl = true;
        hud.Hud.TouchControlsShown = false;
        hud.Input.CursorLocked = false;
        Frame();
        // The ray goes through the hidden getIn and meets the look panel beneath it.
        Assert.Same(look.GetComponent<RectTransform>(), hud.Hud.Raycast(new Vector2(600, 100)));
        Frame(i => i.AddPointerEvent(new PointerEvent(new Vector2(600, 100), true)));
        Frame(i => i.AddPointerEvent(new PointerEvent(new Vector2(600, 100), false)));
        Assert.Empty(clicks);

        Frame(i => i.SetKey(Key.E, true));
        Frame(i => i.SetKey(Key.E, false));
        // Both buttons bound to E are active in this test, so one press clicks both, in the order
        // of the bindings.
        Assert.Equal(["getIn", "getOut"], clicks);
    }

    /// <summary>
    /// Each input is paired with the expected TouchInUse after it. The texts matter: a leading
    /// "captured" locks the cursor, and a text that the switch does not list falls to its default,
    /// a click on getIn.
    /// </summary>
    public static TheoryData<string, bool> InputKinds => new()
    {
        { "key", false },
        { "gamepad button", false },
        { "left stick", false },
        { "wheel", false },
        { "captured mouse motion", false },
        { "captured mouse button", false },
        { "touch", true },
        { "click on the view", true },
        { "click on a touch control", true },
    };

    [Theory]
    [MemberData(nameof(InputKinds))]
    public void The_last_input_says_whether_the_touch_controls_are_in_use(string input, bool touch)
    {
        hud.Hud.FindControl("getIn")!.TouchControl = true;
        bool captured = input.StartsWith("captured", StringComparison.Ordinal);
        hud.Input.CursorLocked = captured;
        // Start from the other answer, so the input is what changes it.
        if (touch) Frame(i => i.SetKey(Key.Q, true));
        else Frame(i => i.SetTouch(5, new Vector2(640, 360), true));
        // Confirms the opening input took effect; otherwise the final check could pass with the
        // input under test doing nothing.
        Assert.NotEqual(touch, controls.TouchInUse);
        Frame(i =>
        {
            switch (input)
            {
                case "key": i.SetKey(Key.Z, true); break;
                case "gamepad button": i.SetGamepadButton(GamepadButton.South, true); break;
                case "left stick": i.LeftStick = new Vector2(0.8f, 0f); break;
                case "wheel": i.ScrollDelta = 1f; break;
                case "captured mouse motion": i.MouseDelta = new Vector2(12f, 0f); break;
                case "captured mouse button": i.AddPointerEvent(new PointerEvent(new Vector2(640, 360), true)); break;
                case "touch": i.SetTouch(6, new Vector2(900, 600), true); break;
                case "click on the view": i.AddPointerEvent(new PointerEvent(new Vector2(640, 360), true)); break;
                default: i.AddPointerEvent(new PointerEvent(new Vector2(600, 100), true)); break;
            }
        });
        Assert.Equal(touch, controls.TouchInUse);
    }

    [Fact]
    public void A_click_on_a_button_that_is_no_touch_control_leaves_the_choice_alone()
    {
        hud.Input.CursorLocked = false;
        Frame(i => i.SetKey(Key.Q, true));
        // The centre of gunNext, which is not marked as a touch control, so the earlier key press
        // still decides.
        Frame(i => i.AddPointerEvent(new PointerEvent(new Vector2(900, 100), true)));
        Assert.False(controls.TouchInUse);
    }

    sealed class HoldButton : Behaviour
    {
        public bool Pressed;

        protected override void OnStart()
        {
            // Needs a RectTransform on the same object, which Bound supplies before this behaviour
            // is added.
            var rect = GetComponent<RectTransform>()!;
            rect.PointerDown += _ => Pressed = true;
            rect.PointerUp += _ => Pressed = false;
        }
    }

    /// <summary>Reports how far the pointer that pressed it moved each frame, reading touches by index as the game does.</summary>
    sealed class LookPanel : Behaviour
    {
        public bool Pressed;
        /// <summary>
        /// Stays at -1 until the first press. A release does not reset it, so it tells which
        /// pointer pressed last and Pressed tells whether it still does.
        /// </summary>
        public int PointerId = -1;
        public Vector2 TouchDist;
        Vector2 old;

        protected override void OnStart()
        {
            var rect = GetComponent<RectTransform>()!;
            // Starting old at the press point keeps the jump from an earlier drag out of the first
            // distance.
            rect.PointerDown += p => { Pressed = true; PointerId = p.PointerId; old = p.Position; };
            rect.PointerUp += _ => Pressed = false;
        }

        protected override void OnFrame()
        {
            if (!Pressed)
            {
                TouchDist = Vector2.Zero;
                return;
            }
            var input = Runtime.Current!.Input;
            // The id serves as an index into the current touches. An id of -1, or one past the
            // touch count, falls back to the mouse position.
            var p = PointerId >= 0 && PointerId < input.TouchCount ? input.GetTouch(PointerId).Position : input.MousePosition;
            // The move since the last frame, not since the press: x going from 640 to 660 gives
            // 20, and then 0 if the pointer rests.
            TouchDist = p - old;
            old = p;
        }
    }
}
