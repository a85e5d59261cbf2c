using System.Text;
using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>
/// Lists each control beside the keys, buttons and gamepad parts bound to it, and changes them: choosing a control
/// takes the next key, mouse button or gamepad button pressed; one that another control showing at the same time
/// already uses is offered to swap; Esc (through <see cref="EscapeScreens"/>) cancels.
/// </summary>
public class ControlsScreen : Behaviour
{
    /// <summary>The controls the screen lists, one row each, in order.</summary>
    public static readonly IReadOnlyList<string> Listed =
    [
        Rebinding.MoveUp, Rebinding.MoveDown, Rebinding.MoveLeft, Rebinding.MoveRight,
        "fire", "jump", "getIn", "reload", "gunNext", "gunBack", "scope", "plantBomb",
        "accelerate", "brake", "steerLeft", "steerRight", "getOut", VehicleRecovery.ResetBinding,
        "map", "camera", "phone",
        "collectiveUp", "collectiveDown", "yawLeft", "yawRight", "pitchForward", "pitchBack", "rollLeft", "rollRight",
        "view1", "view2", "view3", "view4", "view5", "view6",
    ];

    static readonly Key[] keys = Enum.GetValues<Key>();
    static readonly GamepadButton[] padButtons = Enum.GetValues<GamepadButton>();

    /// <summary>The text of each listed row's inputs, in <see cref="Listed"/> order.</summary>
    public Text?[] inputs = [];

    /// <summary>Shown while a new input is awaited or a swap is offered.</summary>
    public SceneObject? prompt;
    public Text? promptText;

    /// <summary>Takes the offered swap; shown only while one is offered.</summary>
    public SceneObject? swapButton;

    string? choosing;
    BindingInput offered;
    string? clash;
    int chosenOnFrame;

    /// <summary>The control whose new input is awaited or whose swap is offered, or null.</summary>
    public string? Choosing => choosing;

    protected override void OnEnable()
    {
        Cancel();
        Refresh();
    }

    /// <summary>Starts waiting for the new input of a listed row.</summary>
    public void Choose(int row)
    {
        if (DesktopSettings.Bindings is null || row < 0 || row >= Listed.Count) return;
        choosing = Listed[row];
        clash = null;
        // The click that chose the row must not be taken as its new input.
        chosenOnFrame = Time.FrameCount;
        Show($"{ActionOf(choosing)}: press a key, mouse button or gamepad button  ·  Esc cancels", swap: false);
    }

    /// <summary>Gives the offered input to the chosen control and the chosen control's old one to the other.</summary>
    public void Swap()
    {
        if (choosing is null || clash is null || DesktopSettings.Bindings is not { } b) return;
        DesktopSettings.Bindings = Rebinding.Swap(b, choosing, offered, clash);
        Cancel();
        Refresh();
    }

    /// <summary>Stops waiting and drops an offered swap; nothing changes.</summary>
    public void Cancel()
    {
        choosing = null;
        clash = null;
        prompt?.SetActive(false);
    }

    /// <summary>Puts every control back on its default inputs.</summary>
    public void ResetToDefaults()
    {
        if (DesktopSettings.DefaultBindings is { } defaults) DesktopSettings.Bindings = defaults;
        Cancel();
        Refresh();
    }

    protected override void OnFrame()
    {
        if (choosing is null || clash is not null || Time.FrameCount <= chosenOnFrame || DesktopSettings.Bindings is not { } b) return;
        if (PressedNow() is not { } input) return;
        if (Rebinding.ClashOf(b, choosing, input) is { } other)
        {
            offered = input;
            clash = other;
            Show($"{Readable(input.Name)} is used by {ActionOf(other)}. Swap it to {ActionOf(choosing)}?", swap: true);
            return;
        }
        DesktopSettings.Bindings = Rebinding.Bind(b, choosing, input);
        Cancel();
        Refresh();
    }

    // Esc never binds: it is the key that cancels.
    static BindingInput? PressedNow()
    {
        foreach (var key in keys)
            if (key is not (Key.None or Key.Escape) && Input.GetKeyDown(key)) return BindingInput.ForKey(key);
        for (int button = 0; button < 3; button++)
            if (Input.GetMouseButtonDown(button)) return BindingInput.ForMouse(button);
        foreach (var button in padButtons)
            if (Input.GetGamepadButtonDown(button)) return BindingInput.ForPad(button);
        return null;
    }

    void Show(string text, bool swap)
    {
        if (promptText is not null) promptText.Value = text;
        swapButton?.SetActive(swap);
        prompt?.SetActive(true);
    }

    void Refresh()
    {
        var b = DesktopSettings.Bindings;
        for (int i = 0; i < inputs.Length && i < Listed.Count; i++)
            if (inputs[i] is { } text) text.Value = b is null ? "Click or touch it on the screen" : NamesOf(Rebinding.InputsOf(b, Listed[i]));
    }

    /// <summary>A written input name as a player reads it: "LEFT_SHIFT" is "Left Shift".</summary>
    public static string Readable(string name)
    {
        var text = new StringBuilder(name.Length);
        bool wordStart = true;
        foreach (char c in name)
        {
            if (c == '_')
            {
                text.Append(' ');
                wordStart = true;
                continue;
            }
            // Invariant casing gives the same names under any system language; Turkish rules, for
            // one, would turn "I" into a dotless letter.
            text.Append(wordStart ? char.ToUpperInvariant(c) : char.ToLowerInvariant(c));
            wordStart = false;
        }
        return text.ToString();
    }

    /// <summary>What a control does, as its row names it.</summary>
    public static string ActionOf(string control) => control switch
    {
        Rebinding.MoveUp => "Move forward",
        Rebinding.MoveDown => "Move back",
        Rebinding.MoveLeft => "Move left",
        Rebinding.MoveRight => "Move right",
        "fire" => "Fire / punch",
        "jump" => "Jump",
        "getIn" => "Get in",
        "getOut" => "Get out",
        "reload" => "Reload",
        "gunNext" => "Next gun",
        "gunBack" => "Previous gun",
        "map" => "Big map",
        "camera" => "Camera distance",
        "scope" => "Sniper scope",
        "plantBomb" => "Plant bomb",
        "phone" => "Phone",
        "accelerate" => "Accelerate",
        "brake" => "Brake / reverse",
        "steerLeft" => "Steer left",
        "steerRight" => "Steer right",
        VehicleRecovery.ResetBinding => "Reset vehicle",
        "collectiveUp" => "Throttle up",
        "collectiveDown" => "Throttle down",
        "yawLeft" => "Turn left (heli)",
        "yawRight" => "Turn right (heli)",
        "pitchForward" => "Tilt forward",
        "pitchBack" => "Tilt back",
        "rollLeft" => "Tilt left",
        "rollRight" => "Tilt right",
        "view1" or "view2" or "view3" or "view4" or "view5" or "view6" => $"Train view {control[^1]}",
        _ => control,
    };

    /// <summary>The inputs as a row lists them: "Tab, Wheel Down, Pad Right Shoulder".</summary>
    public static string NamesOf(IReadOnlyList<BindingInput> inputs)
    {
        var names = new List<string>(inputs.Count);
        foreach (var input in inputs) names.Add(Readable(input.Name));
        return names.Count > 0 ? string.Join(", ", names) : "not bound";
    }
}
