using Shahar.Engine.Hud;

namespace Shahar.Host.Scripting;

/// <summary><c>press TEXT</c>: clicks the first shown button whose label or object name is TEXT, the topmost first.</summary>
/// <remarks>The click goes through the HUD as a pointer's would, at the button's centre; a button covered there is an error.</remarks>
public sealed class PressCommand(string text) : IScriptCommand
{
    /// <summary>Reads the command's arguments: everything after its name.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        string text = args.Rest.Trim();
        if (text.Length == 0) throw new FormatException("press wants a button's label or name");
        return new PressCommand(text);
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        var hud = context.Runtime.Hud;
        // Buttons shown since the last frame have not been laid out yet.
        hud.Layout();
        var button = Find(hud, text);
        if (button is null)
        {
            context.Fail($"press: no shown button is labelled or named \"{text}\"");
            return;
        }
        var at = HudSystem.CenterOf(button.RectTransform);
        if (!Reaches(hud.Raycast(at), button.RectTransform))
        {
            context.Fail($"press: the button \"{text}\" is covered at its centre");
            return;
        }
        context.Click(at);
    }

    /// <summary>The topmost live button with the text as its label or its object's name, or null.</summary>
    public static Button? Find(HudSystem hud, string text)
    {
        var canvases = hud.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (!canvases[i].IsLive) continue;
            var found = FindIn(canvases[i].RectTransform, text);
            if (found is not null) return found;
        }
        return null;
    }

    // Later children are drawn over earlier ones, so they are looked at first.
    static Button? FindIn(RectTransform element, string text)
    {
        for (int i = element.ChildCount - 1; i >= 0; i--)
        {
            var child = element.GetChildElement(i);
            if (child is null) continue;
            var found = FindIn(child, text);
            if (found is not null) return found;
        }
        return element.Selectable is Button { IsLive: true } button && (button.Name == text || button.Label?.Value == text) ? button : null;
    }

    static bool Reaches(RectTransform? hit, RectTransform target)
    {
        for (var e = hit; e is not null; e = e.ParentElement)
            if (e == target) return true;
        return false;
    }
}
