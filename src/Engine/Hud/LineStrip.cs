using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Engine.Hud;

/// <summary>
/// A line through points of its element, drawn in <see cref="Graphic.Colour"/> over an optional outline, whole or in
/// dashes, and cut at the element's rectangle. The points are offsets from the rectangle's middle in the element's
/// own units, y down; the buffer grows to the longest line given and is kept, so a line redrawn each frame allocates nothing.
/// </summary>
public sealed class LineStrip : Graphic
{
    Vector2[] points = [];

    /// <summary>The points in use, from the first to the last.</summary>
    public ReadOnlySpan<Vector2> Points => points.AsSpan(0, Count);

    /// <summary>How many points are in use.</summary>
    public int Count { get; private set; }

    /// <summary>The line's width, in the element's units.</summary>
    public float Width { get; set; } = 4f;

    /// <summary>The outline on either side of the line; fully transparent draws none.</summary>
    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>How wide the outline is on each side, in the element's units.</summary>
    public float OutlineWidth { get; set; } = 1.5f;

    /// <summary>The length of each dash along the line, or 0 for a whole line.</summary>
    public float Dash { get; set; }

    /// <summary>The gap between two dashes.</summary>
    public float Gap { get; set; }

    /// <summary>Empties the line.</summary>
    public void Clear() => Count = 0;

    /// <summary>Adds a point at the end of the line.</summary>
    public void Add(Vector2 point)
    {
        if (Count == points.Length) Array.Resize(ref points, Math.Max(16, points.Length * 2));
        points[Count++] = point;
    }
}
