using Shahar.Engine.Rendering;

namespace Shahar.Content.Characters;

/// <summary>How one person looks: skin, hair, clothes and build. Equal outfits share their meshes.</summary>
public sealed record Outfit
{
    /// <summary>Face, hands and any bare skin.</summary>
    public Colour Skin { get; init; } = new(0.6f, 0.42f, 0.3f);

    /// <summary>Hair, eyebrows, moustache and beard.</summary>
    public Colour Hair { get; init; } = new(0.07f, 0.06f, 0.06f);

    /// <summary>How the hair is worn.</summary>
    public HairKind HairStyle { get; init; }

    /// <summary>A moustache under the nose.</summary>
    public bool Moustache { get; init; }

    /// <summary>A beard round the jaw.</summary>
    public bool Beard { get; init; }

    /// <summary>Dark glasses over the eyes.</summary>
    public bool DarkGlasses { get; init; }

    /// <summary>A red dot on the forehead, gold bangles and earrings.</summary>
    public bool Jewellery { get; init; }

    /// <summary>The upper garment.</summary>
    public TopKind Top { get; init; }

    /// <summary>The upper garment's colour.</summary>
    public Colour TopColour { get; init; } = new(0.92f, 0.92f, 0.9f);

    /// <summary>Collars, buttons, lapels, badges, belt and tie.</summary>
    public Colour TrimColour { get; init; } = new(0.2f, 0.16f, 0.12f);

    /// <summary>Sleeves to the wrist rather than to the elbow.</summary>
    public bool LongSleeves { get; init; }

    /// <summary>The lower garment.</summary>
    public LowerKind Lower { get; init; }

    /// <summary>The lower garment's colour.</summary>
    public Colour LowerColour { get; init; } = new(0.22f, 0.26f, 0.38f);

    /// <summary>A scarf or sari end over the left shoulder and across the chest, or null for none.</summary>
    public Colour? Drape { get; init; }

    /// <summary>A vendor's apron from the chest to the knee, or null for none.</summary>
    public Colour? Apron { get; init; }

    /// <summary>The footwear.</summary>
    public ShoeKind Shoes { get; init; }

    /// <summary>The footwear's colour.</summary>
    public Colour ShoeColour { get; init; } = new(0.25f, 0.17f, 0.11f);

    /// <summary>What is worn on the head.</summary>
    public HeadwearKind Headwear { get; init; }

    /// <summary>The headwear's colour.</summary>
    public Colour HeadwearColour { get; init; } = new(0.3f, 0.3f, 0.3f);

    /// <summary>A woman's figure: narrower shoulders, a bust, fuller hips.</summary>
    public bool Feminine { get; init; }

    /// <summary>Height as a fraction of the standard 1.75 m.</summary>
    public float Height { get; init; } = 1f;

    /// <summary>Breadth of shoulders, hips and limbs as a fraction of the standard build.</summary>
    public float Width { get; init; } = 1f;
}
