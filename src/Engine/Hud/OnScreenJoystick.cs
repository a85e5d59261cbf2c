using System.Numerics;

namespace Shahar.Engine.Hud;

/// <summary>
/// A thumbstick drawn on the HUD: a round base with a handle. Dragged from inside its base it reports
/// <see cref="Horizontal"/> and <see cref="Vertical"/> from -1 to 1 (right and up positive); released, it springs back to rest.
/// </summary>
public sealed class OnScreenJoystick : Selectable
{
    Vector2 dragged;
    Vector2 external;
    bool isDragged;

    /// <summary>The handle that follows the thumb (anchored at the base's centre).</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>How far the handle travels, in radii of the base.</summary>
    public float HandleRange { get; set; } = 1f;

    /// <summary>Deflections shorter than this (0 to 1) count as rest.</summary>
    public float DeadZone { get; set; }

    /// <summary>True while a pointer drags the stick.</summary>
    public bool IsDragged => isDragged;

    /// <summary>
    /// A deflection from another device (keys, a gamepad's stick), used while no pointer drags the stick; the
    /// handle shows it, so the player sees the same stick move.
    /// </summary>
    public Vector2 ExternalInput
    {
        get => external;
        set
        {
            external = ClampToCircle(value);
            if (!isDragged) PlaceHandle();
        }
    }

    /// <summary>The deflection, inside the unit circle; x right, y up.</summary>
    public Vector2 Direction => isDragged ? dragged : external;

    /// <summary>The sideways deflection, -1 (left) to 1 (right).</summary>
    public float Horizontal => Direction.X;

    /// <summary>The forward deflection, -1 (down) to 1 (up).</summary>
    public float Vertical => Direction.Y;

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        base.OnNotLive();
        isDragged = false;
        dragged = Vector2.Zero;
    }

    internal override void Pressed(PointerData pointer, Vector2 canvasPoint)
    {
        isDragged = true;
        Follow(canvasPoint);
    }

    internal override void Dragged(PointerData pointer, Vector2 canvasPoint) => Follow(canvasPoint);

    internal override void Released(PointerData pointer, bool inside)
    {
        isDragged = false;
        dragged = Vector2.Zero;
        PlaceHandle();
    }

    float Radius
    {
        get
        {
            var r = RectTransform.Rect;
            return MathF.Max(1f, MathF.Min(r.Width, r.Height) * 0.5f);
        }
    }

    void Follow(Vector2 canvasPoint)
    {
        var offset = (canvasPoint - RectTransform.Rect.Center) / Radius;
        var d = ClampToCircle(new Vector2(offset.X, -offset.Y));
        dragged = d.Length() <= DeadZone ? Vector2.Zero : d;
        PlaceHandle();
    }

    void PlaceHandle()
    {
        if (Handle is null) return;
        var d = Direction;
        Handle.AnchoredPosition = new Vector2(d.X, -d.Y) * (Radius * HandleRange);
    }

    static Vector2 ClampToCircle(Vector2 v)
    {
        float length = v.Length();
        return length > 1f ? v / length : v;
    }
}
