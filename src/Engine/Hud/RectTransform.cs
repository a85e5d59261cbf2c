using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Hud;

/// <summary>
/// Where a HUD element sits inside its parent's rectangle, in reference pixels with the origin at the top left
/// and y down: anchors (fractions of the parent) that the element's corners follow, a pivot, an offset and a size.
/// </summary>
/// <remarks>
/// With both anchors at one point, <see cref="SizeDelta"/> is the size and <see cref="AnchoredPosition"/> moves the
/// pivot away from that point; with anchors apart, the element stretches with its parent and SizeDelta is how much
/// bigger than the anchored box it is. The pointer events reach the element that the topmost graphic under the
/// pointer belongs to, or the nearest element above that listens.
/// </remarks>
public sealed class RectTransform : Component
{
    readonly List<Selectable> selectables = [];

    /// <summary>The parent fraction the top-left corner follows (0, 0 is the parent's top left).</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    /// <summary>The parent fraction the bottom-right corner follows.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of the element, as a fraction of its size from its top left, that is placed and scaled about.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>How far the pivot sits from its anchored point, in reference pixels (y down).</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size, or with anchors apart how much bigger than the anchored box the element is.</summary>
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>
    /// How much larger the element and everything in it are drawn, 1 as laid out: it grows about the point of its
    /// parent it is anchored to, its offset from there growing too, so elements pinned to one corner keep their places.
    /// </summary>
    public float Scale { get; set; } = 1f;

    /// <summary>The element's scale times those of the elements it is in, as of the last layout.</summary>
    public float LayoutScale { get; internal set; } = 1f;

    /// <summary>The name of the control this element stands for ("fire", "jump"...), so keys and gamepads can press it.</summary>
    public string? ControlBinding { get; set; }

    /// <summary>
    /// True for an on-screen control a touch screen needs and a desktop may hide (<see cref="HudSystem.TouchControlsShown"/>):
    /// hidden, it is neither drawn nor hit by the pointer, yet keys and gamepads still press it.
    /// </summary>
    public bool TouchControl { get; set; }

    /// <summary>The rectangle in its canvas's units as of the last layout (reference pixels scaled to the window's shape).</summary>
    public Rect Rect { get; internal set; }

    /// <summary>The canvas the element was last laid out in.</summary>
    public Canvas? Canvas { get; internal set; }

    /// <summary>The graphic drawn for this element, if any.</summary>
    [field: NotCopied] public Graphic? Graphic { get; internal set; }

    /// <summary>The first widget (button, slider...) on this element, if any.</summary>
    public Selectable? Selectable => selectables.Count > 0 ? selectables[0] : null;

    /// <summary>True when this element is the root of a canvas.</summary>
    public bool IsCanvasRoot => OwnCanvas is not null;

    /// <summary>A pointer went down on this element.</summary>
    [field: NotCopied] public event Action<PointerData>? PointerDown;

    /// <summary>A pointer that went down on this element went up (inside or not).</summary>
    [field: NotCopied] public event Action<PointerData>? PointerUp;

    /// <summary>A pointer went down and up on this element.</summary>
    [field: NotCopied] public event Action<PointerData>? PointerClick;

    /// <summary>A pointer that went down on this element moved.</summary>
    [field: NotCopied] public event Action<PointerData>? Drag;

    /// <summary>The mouse came over this element.</summary>
    [field: NotCopied] public event Action<PointerData>? PointerEnter;

    /// <summary>The mouse left this element.</summary>
    [field: NotCopied] public event Action<PointerData>? PointerExit;

    [field: NotCopied] internal Canvas? OwnCanvas { get; set; }

    // A scale near zero or huge would lose the element or cover the screen.
    internal float ClampedScale => Math.Clamp(Scale, 0.1f, 10f);

    internal IReadOnlyList<Selectable> Selectables => selectables;

    internal bool HandlesPointer =>
        selectables.Count > 0 || PointerDown is not null || PointerUp is not null || PointerClick is not null || Drag is not null;

    /// <summary>Number of child objects, elements or not.</summary>
    public int ChildCount => Transform.ChildCount;

    /// <summary>The child element at an index, or null when that child is inactive, has no rectangle, or roots its own canvas.</summary>
    public RectTransform? GetChildElement(int index)
    {
        var child = Transform.GetChild(index).SceneObject;
        if (!child.ActiveInHierarchy) return null;
        var rect = child.GetComponent<RectTransform>();
        return rect is null || rect.IsCanvasRoot ? null : rect;
    }

    /// <summary>The element this one is laid out in, or null at a canvas root.</summary>
    public RectTransform? ParentElement => IsCanvasRoot ? null : Transform.Parent?.SceneObject.GetComponent<RectTransform>();

    /// <summary>Anchors the element to a point of its parent, with a size and an offset of its pivot (which goes to the same point).</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
    }

    /// <summary>Stretches the element over its whole parent, less a margin on every side.</summary>
    public void Fill(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * margin, -2f * margin);
    }

    /// <summary>
    /// The rectangle this element takes inside a parent rectangle whose elements are drawn at a scale: the offset and
    /// the size grow with that scale and the element's own <see cref="Scale"/>, about the anchored point.
    /// </summary>
    public Rect Resolve(Rect parent, float parentScale = 1f)
    {
        float left = parent.X + AnchorMin.X * parent.Width;
        float right = parent.X + AnchorMax.X * parent.Width;
        float top = parent.Y + AnchorMin.Y * parent.Height;
        float bottom = parent.Y + AnchorMax.Y * parent.Height;
        float own = ClampedScale;
        float width = (right - left + SizeDelta.X * parentScale) * own;
        float height = (bottom - top + SizeDelta.Y * parentScale) * own;
        float pivotX = left + (right - left) * Pivot.X + AnchoredPosition.X * parentScale * own;
        float pivotY = top + (bottom - top) * Pivot.Y + AnchoredPosition.Y * parentScale * own;
        return new Rect(pivotX - Pivot.X * width, pivotY - Pivot.Y * height, width, height);
    }

    internal static RectTransform For(SceneObject o) =>
        o.GetComponent<RectTransform>() ?? (RectTransform)o.AddComponent(new RectTransform());

    internal void AddSelectable(Selectable s)
    {
        if (!selectables.Contains(s)) selectables.Add(s);
    }

    internal void RemoveSelectable(Selectable s) => selectables.Remove(s);

    internal void RaisePointerDown(PointerData data) => HudEvents.Raise(PointerDown, data, nameof(PointerDown));

    internal void RaisePointerUp(PointerData data) => HudEvents.Raise(PointerUp, data, nameof(PointerUp));

    internal void RaisePointerClick(PointerData data) => HudEvents.Raise(PointerClick, data, nameof(PointerClick));

    internal void RaiseDrag(PointerData data) => HudEvents.Raise(Drag, data, nameof(Drag));

    internal void RaisePointerEnter(PointerData data) => HudEvents.Raise(PointerEnter, data, nameof(PointerEnter));

    internal void RaisePointerExit(PointerData data) => HudEvents.Raise(PointerExit, data, nameof(PointerExit));
}
