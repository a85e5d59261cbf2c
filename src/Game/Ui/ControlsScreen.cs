using System.Text;
using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>Lists what each control does and the keys, buttons and gamepad parts bound to it, in two columns.</summary>
public class ControlsScreen : Behaviour
{
    public Text? actions;
    public Text? inputs;

    protected override void OnEnable()
    {
        var (what, how) = Describe(DesktopSettings.Bindings);
        if (actions is not null) actions.Value = what;
        if (inputs is not null) inputs.Value = how;
    }

    /// <summary>The two columns for a set of bindings: one line per control, the same line in both.</summary>
    public static (string Actions, string Inputs) Describe(ControlBindings? bindings)
    {
        var what = new StringBuilder();
        var how = new StringBuilder();
        void Line(string action, string keys)
        {
            if (what.Length > 0)
            {
                what.Append('\n');
                how.Append('\n');
            }
            what.Append(action);
            how.Append(keys);
        }

        if (bindings is null)
        {
            Line("Every control", "Click or touch it on the screen");
            return (what.ToString(), how.ToString());
        }
        Line("Move", string.Join(" / ", [.. MoveKeys(bindings), "Left stick"]));
        Line("Look", "Mouse / Right stick");
        foreach (var control in bindings.Controls) Line(ActionOf(control.Control), NamesOf(control.Inputs));
        Line("Pause", "Esc");
        Line("Free the pointer", "Hold Left Alt, or Esc");
        return (what.ToString(), how.ToString());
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
            text.Append(wordStart ? char.ToUpperInvariant(c) : char.ToLowerInvariant(c));
            wordStart = false;
        }
        return text.ToString();
    }

    static string ActionOf(string control) => control switch
    {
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
        "phone" => "Phone",
        "accelerate" => "Accelerate",
        "brake" => "Brake / reverse",
        "steerLeft" => "Steer left",
        "steerRight" => "Steer right",
        _ => control,
    };

    // One group per row of the move lists: "W A S D", then "Up Left Down Right".
    static List<string> MoveKeys(ControlBindings b)
    {
        var groups = new List<string>();
        int rows = Math.Max(Math.Max(b.MoveUp.Count, b.MoveDown.Count), Math.Max(b.MoveLeft.Count, b.MoveRight.Count));
        for (int i = 0; i < rows; i++)
        {
            var row = new List<string>(4);
            foreach (var list in new[] { b.MoveUp, b.MoveLeft, b.MoveDown, b.MoveRight })
                if (i < list.Count) row.Add(Readable(list[i].Name));
            groups.Add(string.Join(' ', row));
        }
        return groups;
    }

    static string NamesOf(IReadOnlyList<BindingInput> inputs)
    {
        var names = new List<string>(inputs.Count);
        foreach (var input in inputs) names.Add(Readable(input.Name));
        return names.Count > 0 ? string.Join(", ", names) : "not bound";
    }
}
