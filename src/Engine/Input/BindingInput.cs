namespace Shahar.Engine.Input;

/// <summary>
/// One device input a control is bound to, written in the bindings file as a key name (W, SPACE, LEFT_ALT...),
/// MOUSE_LEFT / MOUSE_RIGHT / MOUSE_MIDDLE, WHEEL_UP / WHEEL_DOWN, PAD_SOUTH / PAD_LEFT_SHOULDER / PAD_DPAD_UP...
/// PAD_LEFT_TRIGGER / PAD_RIGHT_TRIGGER, or a push of the left stick: PAD_STICK_LEFT / _RIGHT / _UP / _DOWN.
/// </summary>
/// <param name="Source">The kind of device part.</param>
/// <param name="Code">Which one: the key, button, wheel direction or trigger.</param>
public readonly record struct BindingInput(BindingSource Source, int Code)
{
    const float TriggerPulled = 0.5f;
    const float StickPushed = 0.5f;
    static readonly string[] mouseNames = ["MOUSE_LEFT", "MOUSE_RIGHT", "MOUSE_MIDDLE"];
    static readonly string[] triggerNames = ["PAD_LEFT_TRIGGER", "PAD_RIGHT_TRIGGER"];
    static readonly string[] stickNames = ["PAD_STICK_LEFT", "PAD_STICK_RIGHT", "PAD_STICK_UP", "PAD_STICK_DOWN"];
    static readonly string[] padNames = PadNames();

    /// <summary>A keyboard key.</summary>
    public static BindingInput ForKey(Key key) => new(BindingSource.Key, (int)key);

    /// <summary>A mouse button: 0 left, 1 right, 2 middle.</summary>
    public static BindingInput ForMouse(int button) => new(BindingSource.MouseButton, button);

    /// <summary>A gamepad button.</summary>
    public static BindingInput ForPad(GamepadButton button) => new(BindingSource.GamepadButton, (int)button);

    /// <summary>The wheel turned up a notch.</summary>
    public static BindingInput WheelUp => new(BindingSource.Wheel, 1);

    /// <summary>The wheel turned down a notch.</summary>
    public static BindingInput WheelDown => new(BindingSource.Wheel, -1);

    /// <summary>The left trigger.</summary>
    public static BindingInput LeftTrigger => new(BindingSource.GamepadTrigger, 0);

    /// <summary>The right trigger.</summary>
    public static BindingInput RightTrigger => new(BindingSource.GamepadTrigger, 1);

    /// <summary>The left stick pushed left past half way.</summary>
    public static BindingInput StickLeft => new(BindingSource.GamepadStick, 0);

    /// <summary>The left stick pushed right past half way.</summary>
    public static BindingInput StickRight => new(BindingSource.GamepadStick, 1);

    /// <summary>The left stick pushed up past half way.</summary>
    public static BindingInput StickUp => new(BindingSource.GamepadStick, 2);

    /// <summary>The left stick pushed down past half way.</summary>
    public static BindingInput StickDown => new(BindingSource.GamepadStick, 3);

    /// <summary>The name the bindings file writes.</summary>
    public string Name => Source switch
    {
        BindingSource.Key => KeyNames.NameOf((Key)Code),
        BindingSource.MouseButton => mouseNames[Code],
        BindingSource.Wheel => Code > 0 ? "WHEEL_UP" : "WHEEL_DOWN",
        BindingSource.GamepadButton => padNames[Code],
        BindingSource.GamepadStick => stickNames[Code],
        _ => triggerNames[Code],
    };

    /// <summary>Reads a written name (case-insensitive); false when nothing is called that.</summary>
    public static bool TryParse(string text, out BindingInput input)
    {
        string name = text.Trim().ToUpperInvariant();
        input = default;
        int i = Array.IndexOf(mouseNames, name);
        if (i >= 0) input = ForMouse(i);
        else if (name == "WHEEL_UP") input = WheelUp;
        else if (name == "WHEEL_DOWN") input = WheelDown;
        else if ((i = Array.IndexOf(triggerNames, name)) >= 0) input = new BindingInput(BindingSource.GamepadTrigger, i);
        else if ((i = Array.IndexOf(stickNames, name)) >= 0) input = new BindingInput(BindingSource.GamepadStick, i);
        else if ((i = Array.IndexOf(padNames, name)) >= 0) input = ForPad((GamepadButton)i);
        else if (KeyNames.TryParse(name, out var key)) input = ForKey(key);
        else return false;
        return true;
    }

    /// <summary>True while the input is held; mouse buttons count only when asked (they click the HUD otherwise).</summary>
    public bool IsHeld(InputState state, bool mouseButtonsCount) => Source switch
    {
        BindingSource.Key => state.GetKey((Key)Code),
        BindingSource.MouseButton => mouseButtonsCount && state.GetMouseButton(Code),
        BindingSource.GamepadButton => state.GetGamepadButton((GamepadButton)Code),
        BindingSource.GamepadTrigger => (Code == 0 ? state.LeftTrigger : state.RightTrigger) > TriggerPulled,
        BindingSource.GamepadStick => StickPush(state.LeftStick) > StickPushed,
        _ => false,
    };

    float StickPush(System.Numerics.Vector2 stick) => Code switch
    {
        0 => -stick.X,
        1 => stick.X,
        2 => stick.Y,
        _ => -stick.Y,
    };

    /// <summary>True when the input was pressed and let go within this frame (a wheel notch).</summary>
    public bool IsTapped(InputState state) =>
        Source == BindingSource.Wheel && (Code > 0 ? state.ScrollDelta > 0f : state.ScrollDelta < 0f);

    static string[] PadNames()
    {
        var buttons = Enum.GetValues<GamepadButton>();
        var names = new string[buttons.Length];
        foreach (var b in buttons)
        {
            var name = new System.Text.StringBuilder("PAD");
            foreach (char c in b.ToString())
            {
                if (char.IsUpper(c)) name.Append('_');
                name.Append(char.ToUpperInvariant(c));
            }
            names[(int)b] = name.ToString();
        }
        return names;
    }
}
