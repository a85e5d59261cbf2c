using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>Immediate-mode buttons for test panels, asked for from a behaviour's interface pass.</summary>
public static class ImmediateGui
{
    /// <summary>Shows a button at a rectangle in window pixels; true when it was clicked.</summary>
    public static bool Button(Rect rect, string label) =>
        (Runtime.Current ?? throw new InvalidOperationException("No engine is running.")).Hud.Gui.Button(rect, label);
}
