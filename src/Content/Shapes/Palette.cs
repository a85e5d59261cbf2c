using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>The city's colours: warm, sun-faded paints, plaster and stone.</summary>
public static class Palette
{
    /// <summary>Wall paints of houses and shops.</summary>
    public static IReadOnlyList<Colour> Walls { get; } =
    [
        new(0.93f, 0.62f, 0.3f), new(0.36f, 0.7f, 0.7f), new(0.9f, 0.58f, 0.62f), new(0.86f, 0.72f, 0.44f),
        new(0.62f, 0.8f, 0.64f), new(0.72f, 0.64f, 0.82f), new(0.8f, 0.48f, 0.36f), new(0.95f, 0.9f, 0.78f),
        new(0.56f, 0.72f, 0.86f), new(0.92f, 0.84f, 0.46f), new(0.84f, 0.42f, 0.46f), new(0.98f, 0.78f, 0.62f),
    ];

    /// <summary>Awning cloths, bright against the walls.</summary>
    public static IReadOnlyList<Colour> Awnings { get; } =
    [
        new(0.85f, 0.2f, 0.2f), new(0.15f, 0.45f, 0.75f), new(0.95f, 0.7f, 0.1f), new(0.2f, 0.6f, 0.3f),
        new(0.9f, 0.45f, 0.1f),
    ];

    /// <summary>White plaster for trims and parapets.</summary>
    public static Colour Trim { get; } = new(0.95f, 0.93f, 0.88f);

    /// <summary>Concrete roof slabs.</summary>
    public static Colour Roof { get; } = new(0.7f, 0.68f, 0.64f);

    /// <summary>Dark glass and shadowed openings.</summary>
    public static Colour Glass { get; } = new(0.16f, 0.22f, 0.28f);

    /// <summary>Worn asphalt.</summary>
    public static Colour Asphalt { get; } = new(0.3f, 0.3f, 0.32f);

    /// <summary>Paving stone of the footpaths.</summary>
    public static Colour Paving { get; } = new(0.74f, 0.7f, 0.64f);

    /// <summary>Dusty open ground.</summary>
    public static Colour Earth { get; } = new(0.76f, 0.64f, 0.47f);

    /// <summary>Painted road markings.</summary>
    public static Colour Marking { get; } = new(0.95f, 0.93f, 0.85f);

    /// <summary>Bark.</summary>
    public static Colour Bark { get; } = new(0.4f, 0.3f, 0.22f);

    /// <summary>Leaves, from shade to sunlit.</summary>
    public static IReadOnlyList<Colour> Leaves { get; } = [new(0.28f, 0.5f, 0.22f), new(0.36f, 0.58f, 0.26f), new(0.44f, 0.64f, 0.3f)];

    /// <summary>Marble of the monument.</summary>
    public static Colour Marble { get; } = new(0.97f, 0.96f, 0.93f);

    /// <summary>Gilded finials.</summary>
    public static Colour Gold { get; } = new(0.9f, 0.72f, 0.3f);

    /// <summary>Black plastic of rooftop water tanks.</summary>
    public static Colour Tank { get; } = new(0.12f, 0.12f, 0.13f);
}
