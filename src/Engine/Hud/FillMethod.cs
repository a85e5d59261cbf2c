namespace Shahar.Engine.Hud;

/// <summary>How an image shows only part of itself by its fill amount.</summary>
public enum FillMethod
{
    /// <summary>Always whole.</summary>
    None,
    /// <summary>From the left edge (or the right, inverted).</summary>
    Horizontal,
    /// <summary>From the bottom edge (or the top, inverted).</summary>
    Vertical,
    /// <summary>Clockwise from twelve o'clock (or anticlockwise, inverted).</summary>
    Radial,
}
