namespace Shahar.Engine.Hud;

/// <summary>The shape an image is drawn as when it has no sprite, or under its sprite.</summary>
public enum ImageShape
{
    /// <summary>The element's rectangle.</summary>
    Rectangle,
    /// <summary>The rectangle with rounded corners.</summary>
    RoundedRectangle,
    /// <summary>The largest circle in the rectangle.</summary>
    Circle,
    /// <summary>The outline of that circle, <see cref="Image.RingThickness"/> thick.</summary>
    Ring,
}
