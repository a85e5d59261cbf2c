using Shahar.Engine;
using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>
/// Takes the place of a context button while the touch controls are hidden: the key that presses it and what it
/// does ("E  Get in"), from the bindings in force; shown exactly while the button would show.
/// </summary>
public class KeyHint : Behaviour
{
    public SceneObject? button;
    public SceneObject? hint;
    public Text? label;
    public string control = "";
    public string action = "";
    ControlBindings? describedFor;

    protected override void OnLateFrame()
    {
        if (!Alive(hint)) return;
        var bindings = DesktopSettings.Bindings;
        bool show = bindings is not null && Alive(button) && button!.ActiveInHierarchy && Runtime.Current?.Hud.TouchControlsShown == false;
        if (show && !ReferenceEquals(bindings, describedFor))
        {
            describedFor = bindings;
            string? key = KeyOf(bindings!.Find(control));
            if (label is not null) label.Value = key is null ? "" : $"{key}  {action}";
        }
        show = show && label is { Value.Length: > 0 };
        if (hint!.ActiveSelf != show) hint.SetActive(show);
    }

    /// <summary>The first key or mouse button of a binding as a player reads it, or null.</summary>
    public static string? KeyOf(ControlBinding? binding)
    {
        if (binding is null) return null;
        foreach (var input in binding.Inputs)
            if (input.Source is BindingSource.Key or BindingSource.MouseButton) return ControlsScreen.Readable(input.Name);
        return null;
    }
}
