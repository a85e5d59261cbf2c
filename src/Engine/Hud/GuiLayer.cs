using System.Numerics;

namespace Shahar.Engine.Hud;

/// <summary>
/// The immediate-mode layer: the behaviours' interface pass asks for buttons by rectangle in window pixels, each
/// answering whether it was clicked in the last frame, and the renderer draws what was asked for.
/// </summary>
public sealed class GuiLayer
{
    readonly List<GuiButton> buttons = [];
    readonly List<(Vector2 Down, Vector2 Up)> clicks = [];
    readonly List<(int PointerId, Vector2 At)> downs = [];

    /// <summary>The buttons asked for since the pass began.</summary>
    public IReadOnlyList<GuiButton> Buttons => buttons;

    /// <summary>Starts an interface pass: forgets the buttons of the last one.</summary>
    public void BeginPass() => buttons.Clear();

    /// <summary>A button; true when a pointer went down and up inside it in the last frame.</summary>
    public bool Button(Rect rect, string label)
    {
        bool clicked = false;
        foreach (var (down, up) in clicks)
            if (rect.Contains(down) && rect.Contains(up)) clicked = true;
        bool held = false;
        foreach (var (_, at) in downs)
            if (rect.Contains(at)) held = true;
        buttons.Add(new GuiButton(rect, label, held));
        return clicked;
    }

    internal void BeginFrame()
    {
        clicks.Clear();
        buttons.Clear();
    }

    internal void PointerDown(int pointerId, Vector2 screenPoint)
    {
        PointerUp(pointerId, null);
        downs.Add((pointerId, screenPoint));
    }

    internal void PointerUp(int pointerId, Vector2? screenPoint)
    {
        for (int i = 0; i < downs.Count; i++)
        {
            if (downs[i].PointerId != pointerId) continue;
            if (screenPoint is { } up) clicks.Add((downs[i].At, up));
            downs.RemoveAt(i);
            return;
        }
    }
}
