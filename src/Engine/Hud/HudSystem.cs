using System.Numerics;
using Shahar.Engine.Input;
using Shahar.Engine.Rendering;

namespace Shahar.Engine.Hud;

/// <summary>
/// The HUD of the running engine: the live canvases, their layout against the window, and the pointer: each frame,
/// before the behaviours' frame steps, the pointer downs and ups, drags and typed text are handed to the elements.
/// </summary>
public sealed partial class HudSystem
{
    readonly List<Canvas> canvases = [];
    readonly List<Canvas> drawOrder = [];

    /// <summary>The immediate-mode layer of test-panel buttons.</summary>
    public GuiLayer Gui { get; } = new();

    /// <summary>The live canvases from the bottom one to the top one, as of the last layout.</summary>
    public IReadOnlyList<Canvas> Canvases => drawOrder;

    /// <summary>
    /// False while the touch controls are hidden: drawing and the pointer pass them by, bound presses still reach them,
    /// and their objects stay active, so the game's own rules about which of them show are untouched.
    /// </summary>
    public bool TouchControlsShown { get; set; } = true;

    /// <summary>
    /// A canvas that, while it is live, is the only one laid out, drawn and hit (a film over the whole screen), or
    /// null; the others' objects stay active, so the game goes on under it and they come back as they were.
    /// </summary>
    public Canvas? Solo { get; set; }

    /// <summary>True when an element is drawn and takes the pointer: always, unless it is a hidden touch control.</summary>
    public bool Shows(RectTransform element) => TouchControlsShown || !element.TouchControl;

    /// <summary>The window's size in pixels.</summary>
    public static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>
    /// The frame's input pass, run by the engine after the pending starts: moves the smoothed axes on, lays the
    /// canvases out, then hands this frame's pointer events, drags and typed characters to the HUD.
    /// </summary>
    public void Update(InputState input, float seconds)
    {
        input.StepAxes(seconds);
        Gui.BeginFrame();
        Layout();
        var events = input.PointerEvents;
        for (int i = 0; i < events.Count; i++) Dispatch(events[i]);
        FollowPressedPointers(input);
        UpdateHover(input);
        UpdateFocus(input);
    }

    /// <summary>Orders the live canvases and resolves every element's rectangle for the current window size.</summary>
    public void Layout()
    {
        drawOrder.Clear();
        if (Solo is { } solo && canvases.Contains(solo)) drawOrder.Add(solo);
        else drawOrder.AddRange(canvases);
        // Insertion sort: stable, so canvases of the same order stay in the order they came live.
        for (int i = 1; i < drawOrder.Count; i++)
        {
            var c = drawOrder[i];
            int j = i - 1;
            while (j >= 0 && drawOrder[j].SortOrder > c.SortOrder)
            {
                drawOrder[j + 1] = drawOrder[j];
                j--;
            }
            drawOrder[j + 1] = c;
        }
        var screen = ScreenSize;
        foreach (var c in drawOrder) c.Layout(screen);
    }

    /// <summary>The topmost element whose graphic catches the pointer at a point in reference pixels, or null.</summary>
    public RectTransform? Raycast(Vector2 referencePoint)
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            var canvas = drawOrder[i];
            if (!canvas.IsLive) continue;
            var hit = HitIn(canvas.RectTransform, ToCanvas(referencePoint, canvas));
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>The first live element bound to a control name, topmost canvas first; null when none is shown.</summary>
    public RectTransform? FindControl(string control)
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            if (!drawOrder[i].IsLive) continue;
            var found = FindIn(drawOrder[i].RectTransform, control);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The centre of an element in reference pixels, where a press aimed at it lands.</summary>
    public static Vector2 CenterOf(RectTransform element) =>
        element.Canvas is { } canvas ? ToReference(element.Rect.Center, canvas) : element.Rect.Center;

    /// <summary>A point in reference pixels in a canvas's units.</summary>
    public static Vector2 ToCanvas(Vector2 referencePoint, Canvas canvas) =>
        referencePoint * ScreenSize / InputState.ReferenceSize / canvas.Scale;

    /// <summary>A point in a canvas's units in reference pixels.</summary>
    public static Vector2 ToReference(Vector2 canvasPoint, Canvas canvas) =>
        canvasPoint * canvas.Scale * InputState.ReferenceSize / ScreenSize;

    /// <summary>A point in reference pixels in window pixels.</summary>
    public static Vector2 ToScreen(Vector2 referencePoint) => referencePoint * ScreenSize / InputState.ReferenceSize;

    internal void Add(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        drawOrder.Remove(canvas);
    }

    RectTransform? HitIn(RectTransform element, Vector2 point)
    {
        // Later children are drawn over earlier ones and children over their parent, so they are asked first.
        for (int i = element.ChildCount - 1; i >= 0; i--)
        {
            var child = element.GetChildElement(i);
            if (child is null || !Shows(child)) continue;
            var hit = HitIn(child, point);
            if (hit is not null) return hit;
        }
        var g = element.Graphic;
        return g is { Enabled: true, RaycastTarget: true } && element.Rect.Contains(point) ? element : null;
    }

    static RectTransform? FindIn(RectTransform element, string control)
    {
        if (element.ControlBinding == control) return element;
        for (int i = 0; i < element.ChildCount; i++)
        {
            var child = element.GetChildElement(i);
            if (child is null) continue;
            var found = FindIn(child, control);
            if (found is not null) return found;
        }
        return null;
    }
}
