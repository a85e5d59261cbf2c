namespace Shahar.Game.Ui;

/// <summary>
/// Changes one control's input on a set of bindings: what each rebindable control is called, when it can show (on
/// foot, driving or both), which other control an input would clash with, and the bindings after the change or a swap.
/// </summary>
public static class Rebinding
{
    /// <summary>The four move directions, named as the rebindable controls list them.</summary>
    public const string MoveUp = "move.up";
    public const string MoveDown = "move.down";
    public const string MoveLeft = "move.left";
    public const string MoveRight = "move.right";

    /// <summary>When a control can be pressed: on foot, at the wheel or the handlebars, at the helicopter's controls, aboard the train, or always.</summary>
    public enum Shown { OnFoot, Driving, Flying, Riding, Both }

    /// <summary>The rebindable controls of a set of bindings, the move directions first.</summary>
    public static List<string> Controls(ControlBindings bindings)
    {
        var names = new List<string>(bindings.Controls.Count + 4) { MoveUp, MoveDown, MoveLeft, MoveRight };
        foreach (var c in bindings.Controls) names.Add(c.Control);
        return names;
    }

    /// <summary>When a control shows: two that never show together may share an input (W walks and accelerates).</summary>
    public static Shown WhenShown(string control) => control switch
    {
        "accelerate" or "brake" or "steerLeft" or "steerRight" or "getOut" or VehicleRecovery.ResetBinding => Shown.Driving,
        "collectiveUp" or "collectiveDown" or "yawLeft" or "yawRight" or "pitchForward" or "pitchBack" or "rollLeft"
            or "rollRight" => Shown.Flying,
        "view1" or "view2" or "view3" or "view4" or "view5" or "view6" => Shown.Riding,
        "map" or "camera" or "phone" => Shown.Both,
        _ => Shown.OnFoot,
    };

    /// <summary>The inputs bound to a control, empty for one the bindings do not have.</summary>
    public static IReadOnlyList<BindingInput> InputsOf(ControlBindings b, string control) => control switch
    {
        MoveUp => b.MoveUp,
        MoveDown => b.MoveDown,
        MoveLeft => b.MoveLeft,
        MoveRight => b.MoveRight,
        _ => b.Find(control)?.Inputs ?? [],
    };

    /// <summary>Another control that can show with this one and is pressed by the input, or null.</summary>
    public static string? ClashOf(ControlBindings b, string control, BindingInput input)
    {
        var shown = WhenShown(control);
        foreach (var other in Controls(b))
        {
            if (other == control || !InputsOf(b, other).Contains(input)) continue;
            var otherShown = WhenShown(other);
            if (shown == Shown.Both || otherShown == Shown.Both || shown == otherShown) return other;
        }
        return null;
    }

    /// <summary>
    /// The bindings with the input in place of the control's first input of the same kind (keyboard and mouse, or
    /// gamepad), the others kept; with no input of that kind it is added. An input it already has changes nothing.
    /// </summary>
    public static ControlBindings Bind(ControlBindings b, string control, BindingInput input) =>
        With(b, control, Replaced(InputsOf(b, control), input, out _));

    /// <summary>
    /// As <see cref="Bind"/>, and the clashing control takes the input this one gave up in place of the taken one
    /// (or just loses it when this one gave up none).
    /// </summary>
    public static ControlBindings Swap(ControlBindings b, string control, BindingInput input, string other)
    {
        var mine = Replaced(InputsOf(b, control), input, out var givenUp);
        var theirs = new List<BindingInput>(InputsOf(b, other));
        int at = theirs.IndexOf(input);
        if (at >= 0)
        {
            if (givenUp is { } old && !theirs.Contains(old)) theirs[at] = old;
            else theirs.RemoveAt(at);
        }
        return With(With(b, control, mine), other, theirs);
    }

    static List<BindingInput> Replaced(IReadOnlyList<BindingInput> inputs, BindingInput input, out BindingInput? givenUp)
    {
        givenUp = null;
        var list = new List<BindingInput>(inputs);
        if (list.Contains(input)) return list;
        int at = list.FindIndex(i => IsPad(i) == IsPad(input));
        if (at < 0)
        {
            list.Add(input);
            return list;
        }
        givenUp = list[at];
        list[at] = input;
        return list;
    }

    static bool IsPad(BindingInput input) =>
        input.Source is BindingSource.GamepadButton or BindingSource.GamepadTrigger or BindingSource.GamepadStick;

    static ControlBindings With(ControlBindings b, string control, List<BindingInput> inputs)
    {
        BindingInput[] list = [.. inputs];
        switch (control)
        {
            case MoveUp: return b with { MoveUp = list };
            case MoveDown: return b with { MoveDown = list };
            case MoveLeft: return b with { MoveLeft = list };
            case MoveRight: return b with { MoveRight = list };
        }
        var controls = new List<ControlBinding>(b.Controls);
        int at = controls.FindIndex(c => c.Control == control);
        if (at >= 0) controls[at] = new ControlBinding(control, list);
        return b with { Controls = controls };
    }
}
