using Shahar.Engine.Rendering;

namespace Shahar.Engine.Hud;

/// <summary>A picture in the element's rectangle: what a camera drew into a render target (the minimap), or a texture made in code.</summary>
/// <remarks>A render target wins over a texture when both are set; <see cref="Graphic.Colour"/> tints the picture.</remarks>
public sealed class RawImage : Graphic
{
    /// <summary>The render target whose last picture is shown, or null.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The texture shown when there is no render target, or null.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The part of the picture shown, in fractions of its size from its top left; beyond 0 to 1 repeats or stretches its edge.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>The outline the picture is cut to: a rectangle, a rounded rectangle or a circle.</summary>
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Radius of rounded corners, in reference pixels.</summary>
    public float CornerRadius { get; set; } = 12f;
}
