using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>The colours of the streets and their furniture: asphalt, paving, kerbs, leaves, metal, glass and light.</summary>
public static class Paints
{
    public static readonly Colour Asphalt = new(0.29f, 0.29f, 0.31f);
    public static readonly Colour Paving = new(0.7f, 0.66f, 0.6f);
    public static readonly Colour OldPaving = new(0.62f, 0.55f, 0.46f);
    public static readonly Colour RedPaving = new(0.66f, 0.42f, 0.32f);
    public static readonly Colour Concrete = new(0.66f, 0.65f, 0.62f);
    public static readonly Colour Dust = new(0.74f, 0.64f, 0.5f);
    public static readonly Colour Earth = new(0.68f, 0.58f, 0.44f);
    public static readonly Colour Grass = new(0.38f, 0.56f, 0.26f);
    public static readonly Colour Kerb = new(0.58f, 0.57f, 0.55f);
    public static readonly Colour KerbBlack = new(0.12f, 0.12f, 0.12f);
    public static readonly Colour KerbYellow = new(0.93f, 0.78f, 0.16f);
    public static readonly Colour Marking = new(0.93f, 0.92f, 0.86f);
    public static readonly Colour MarkingYellow = new(0.94f, 0.76f, 0.18f);
    public static readonly Colour Roof = new(0.62f, 0.6f, 0.57f);
    public static readonly Colour Tin = new(0.56f, 0.6f, 0.58f);
    public static readonly Colour Tank = new(0.17f, 0.17f, 0.19f);
    public static readonly Colour Shutter = new(0.5f, 0.52f, 0.54f);
    public static readonly Colour Metal = new(0.32f, 0.33f, 0.35f);
    public static readonly Colour Wood = new(0.45f, 0.3f, 0.18f);
    public static readonly Colour Bark = new(0.36f, 0.28f, 0.2f);
    public static readonly Colour TrunkWhite = new(0.92f, 0.9f, 0.86f);
    public static readonly Colour Stone = new(0.6f, 0.56f, 0.5f);
    public static readonly Colour Ballast = new(0.45f, 0.41f, 0.37f);
    public static readonly Colour Steel = new(0.62f, 0.62f, 0.64f);
    public static readonly Colour Gold = new(0.9f, 0.72f, 0.3f);
    public static readonly Colour Recess = new(0.2f, 0.19f, 0.2f);
    public static readonly Colour Water = new(0.24f, 0.46f, 0.5f);
    public static readonly Colour White = new(0.95f, 0.95f, 0.93f);
    public static readonly Colour Red = new(0.8f, 0.16f, 0.14f);
    public static readonly Colour Wire = new(0.08f, 0.08f, 0.08f);

    /// <summary>Foliage from deep shade to sunlit, picked by a tree's variant.</summary>
    public static readonly IReadOnlyList<Colour> Leaves =
        [new(0.22f, 0.42f, 0.18f), new(0.3f, 0.5f, 0.2f), new(0.36f, 0.56f, 0.24f), new(0.27f, 0.46f, 0.24f)];

    /// <summary>Signboards: painted tin and flex in loud colours.</summary>
    public static readonly IReadOnlyList<Colour> Boards =
    [
        new(0.85f, 0.15f, 0.15f), new(0.1f, 0.35f, 0.75f), new(0.95f, 0.78f, 0.1f), new(0.1f, 0.55f, 0.3f),
        new(0.95f, 0.95f, 0.92f), new(0.55f, 0.1f, 0.45f), new(0.95f, 0.45f, 0.05f),
    ];

    /// <summary>Stall canopies: tarpaulin blue, cloth and plastic.</summary>
    public static readonly IReadOnlyList<Colour> Canopies =
        [new(0.16f, 0.38f, 0.78f), new(0.92f, 0.72f, 0.12f), new(0.82f, 0.2f, 0.16f), new(0.2f, 0.58f, 0.34f)];

    /// <summary>Fruit and vegetables heaped on stalls and carts.</summary>
    public static readonly IReadOnlyList<Colour> Produce =
    [
        new(0.9f, 0.5f, 0.08f), new(0.85f, 0.12f, 0.1f), new(0.35f, 0.62f, 0.18f), new(0.95f, 0.85f, 0.2f),
        new(0.55f, 0.2f, 0.4f), new(0.92f, 0.9f, 0.8f),
    ];

    /// <summary>The vertex colour of a lit window pane or lamp (the glow material tints it by day, lights it by night).</summary>
    public static readonly Colour WarmLight = new(1f, 0.84f, 0.58f);

    /// <summary>A shop's interior seen through its open front: dimmer than a window's pane, as it lies deeper.</summary>
    public static readonly Colour ShopLight = new(0.62f, 0.5f, 0.34f);

    /// <summary>A window with nobody home.</summary>
    public static readonly Colour DarkPane = new(0.3f, 0.32f, 0.38f);

    /// <summary>A street lamp.</summary>
    public static readonly Colour LampLight = new(1f, 0.9f, 0.7f);

    /// <summary>The colour varied a little, for a random source; the same source gives the same colour.</summary>
    public static Colour Vary(Colour c, Random random, float amount = 0.06f) =>
        c.Scaled(1f + (random.NextSingle() * 2f - 1f) * amount);

    /// <summary>A pick from a list by a random source.</summary>
    public static Colour Pick(IReadOnlyList<Colour> list, Random random) => list[random.Next(list.Count)];
}
