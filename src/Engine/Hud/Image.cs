using Shahar.Engine.Rendering;

namespace Shahar.Engine.Hud;

/// <summary>A coloured shape or a named sprite, optionally filled only in part (health bars, reload rings).</summary>
public sealed class Image : Graphic
{
    float fillAmount = 1f;

    /// <summary>The sprite drawn in the shape (an icon name the renderer knows), or null for the plain shape.</summary>
    public string? Sprite { get; set; }

    /// <summary>The colour of the sprite; the shape keeps <see cref="Graphic.Colour"/>.</summary>
    public Colour SpriteColour { get; set; } = Colour.White;

    /// <summary>The shape drawn in <see cref="Graphic.Colour"/>.</summary>
    public ImageShape Shape { get; set; } = ImageShape.Rectangle;

    /// <summary>Radius of rounded corners, in reference pixels.</summary>
    public float CornerRadius { get; set; } = 12f;

    /// <summary>Thickness of a ring, in reference pixels.</summary>
    public float RingThickness { get; set; } = 6f;

    /// <summary>How the fill amount cuts the image.</summary>
    public FillMethod FillMethod { get; set; }

    /// <summary>Fill from the right, the top, or anticlockwise instead.</summary>
    public bool FillInverted { get; set; }

    /// <summary>How much of the image shows, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The outline drawn around the shape; fully transparent draws none.</summary>
    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>A soft shadow under the shape, for panels that float over the world.</summary>
    public bool Shadow { get; set; }
}
