using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>
/// A map panel on the HUD: it turns world positions into points on the panel, measured from its middle with x to
/// the east and y to the north, <see cref="zoomLevel"/> panel units to the metre.
/// </summary>
public class MiniMap : Behaviour
{
    public Transform? Target;
    public float zoomLevel = 10f;
    public Vector3 FreeOffcet;

    RectTransform? rect;

    /// <summary>Where a world position lies on the panel, from the panel's own world position; the height is ignored.</summary>
    public Vector2 TransfromPosition(Vector3 position)
    {
        var p = Transform.Position;
        return new Vector2((position.X - p.X - FreeOffcet.X) * zoomLevel, (position.Z - p.Z - FreeOffcet.Z) * zoomLevel);
    }

    /// <summary>The point moved inside the panel's rectangle (x between its left and right, y between its bottom and top).</summary>
    public Vector2 MoveInside(Vector2 point)
    {
        rect ??= GetComponent<RectTransform>();
        if (rect is null) return point;
        // The panel's own units: from its pivot, x right and y up.
        var size = rect.Rect.Size;
        var pivot = rect.Pivot;
        float left = -pivot.X * size.X;
        float right = (1f - pivot.X) * size.X;
        float bottom = -(1f - pivot.Y) * size.Y;
        float top = pivot.Y * size.Y;
        return new Vector2(MathF.Min(MathF.Max(point.X, left), right), MathF.Min(MathF.Max(point.Y, bottom), top));
    }
}
