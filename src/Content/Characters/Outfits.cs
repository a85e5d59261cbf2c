using Shahar.Engine.Rendering;

namespace Shahar.Content.Characters;

/// <summary>The outfits of the game's people: the player, police, soldiers, the mission characters, and passers-by drawn at random.</summary>
public static class Outfits
{
    static readonly Colour[] skins =
    [
        new(0.78f, 0.58f, 0.44f), new(0.7f, 0.5f, 0.36f), new(0.62f, 0.43f, 0.3f), new(0.54f, 0.37f, 0.26f),
        new(0.46f, 0.31f, 0.22f), new(0.38f, 0.26f, 0.18f),
    ];

    static readonly Colour[] hairs = [new(0.05f, 0.045f, 0.045f), new(0.1f, 0.07f, 0.05f), new(0.16f, 0.1f, 0.07f)];

    static readonly Colour grey = new(0.62f, 0.6f, 0.58f);

    // Bright cloth: saris, kurtas, shirts.
    static readonly Colour[] brights =
    [
        new(0.86f, 0.16f, 0.22f), new(0.95f, 0.55f, 0.1f), new(0.96f, 0.8f, 0.15f), new(0.1f, 0.55f, 0.45f),
        new(0.16f, 0.36f, 0.75f), new(0.6f, 0.18f, 0.55f), new(0.9f, 0.38f, 0.55f), new(0.3f, 0.62f, 0.25f),
        new(0.52f, 0.1f, 0.14f), new(0.1f, 0.62f, 0.7f),
    ];

    // Everyday shirts and kurtas for men: whites, pale checks and blues.
    static readonly Colour[] shirts =
    [
        new(0.93f, 0.93f, 0.9f), new(0.72f, 0.82f, 0.92f), new(0.85f, 0.8f, 0.68f), new(0.55f, 0.66f, 0.8f),
        new(0.8f, 0.5f, 0.45f), new(0.45f, 0.5f, 0.42f), new(0.95f, 0.88f, 0.7f), new(0.3f, 0.3f, 0.35f),
    ];

    static readonly Colour[] trousers =
    [
        new(0.2f, 0.24f, 0.36f), new(0.16f, 0.16f, 0.18f), new(0.42f, 0.36f, 0.28f), new(0.3f, 0.4f, 0.6f),
        new(0.55f, 0.5f, 0.42f), new(0.25f, 0.22f, 0.2f),
    ];

    static readonly Colour[] footwear = [new(0.25f, 0.17f, 0.11f), new(0.12f, 0.1f, 0.1f), new(0.5f, 0.32f, 0.18f), new(0.2f, 0.2f, 0.22f)];

    static readonly Colour khaki = new(0.7f, 0.6f, 0.4f);
    static readonly Colour olive = new(0.33f, 0.37f, 0.22f);
    static readonly Colour black = new(0.08f, 0.08f, 0.09f);
    static readonly Colour white = new(0.95f, 0.94f, 0.9f);

    /// <summary>The player: a young man in a white shirt and dark jeans.</summary>
    public static Outfit Player { get; } = new()
    {
        Skin = skins[2], Hair = hairs[0], HairStyle = HairKind.Short, Top = TopKind.Shirt, TopColour = white,
        TrimColour = new Colour(0.26f, 0.18f, 0.12f), LongSleeves = false, LowerColour = new Colour(0.18f, 0.22f, 0.34f),
        Shoes = ShoeKind.Shoes, ShoeColour = new Colour(0.3f, 0.2f, 0.14f), Width = 1.04f,
    };

    /// <summary>A police officer in khaki with a beret and a belt.</summary>
    public static Outfit Police { get; } = new()
    {
        Skin = skins[3], Hair = hairs[0], Moustache = true, Top = TopKind.Uniform, TopColour = khaki,
        TrimColour = new Colour(0.32f, 0.2f, 0.12f), LongSleeves = false, LowerColour = khaki.Scaled(0.94f),
        Shoes = ShoeKind.Shoes, ShoeColour = new Colour(0.14f, 0.09f, 0.06f),
        Headwear = HeadwearKind.Beret, HeadwearColour = new Colour(0.12f, 0.16f, 0.42f), Width = 1.08f,
    };

    /// <summary>A police officer with a peaked khaki cap.</summary>
    public static Outfit PoliceCapped { get; } = Police with
    {
        Skin = skins[1], Moustache = false, Headwear = HeadwearKind.PeakedCap, HeadwearColour = khaki, Height = 1.02f, Width = 1.02f,
    };

    /// <summary>A soldier in olive fatigues, boots and a helmet.</summary>
    public static Outfit Soldier { get; } = new()
    {
        Skin = skins[2], Hair = hairs[0], Top = TopKind.Uniform, TopColour = olive, TrimColour = new Colour(0.16f, 0.15f, 0.1f),
        LongSleeves = true, LowerColour = olive.Scaled(0.9f), Shoes = ShoeKind.Boots, ShoeColour = new Colour(0.1f, 0.08f, 0.06f),
        Headwear = HeadwearKind.Helmet, HeadwearColour = olive.Scaled(0.85f), Width = 1.06f,
    };

    /// <summary>A chai seller: an old man in a white kurta and lungi under a saffron apron, a cap on his head.</summary>
    public static Outfit ChaiSeller { get; } = new()
    {
        Skin = skins[4], Hair = grey, HairStyle = HairKind.Balding, Moustache = true, Top = TopKind.Kurta, TopColour = white,
        LongSleeves = true, Lower = LowerKind.Lungi, LowerColour = new Colour(0.85f, 0.82f, 0.7f), TrimColour = new Colour(0.5f, 0.12f, 0.1f),
        Apron = new Colour(0.9f, 0.5f, 0.14f), Shoes = ShoeKind.Sandals, Headwear = HeadwearKind.Cap,
        HeadwearColour = white.Scaled(0.9f), Height = 0.96f, Width = 0.95f,
    };

    /// <summary>The don: a white suit over a black shirt, dark glasses, a heavy build.</summary>
    public static Outfit Don { get; } = new()
    {
        Skin = skins[1], Hair = hairs[0], Moustache = true, Top = TopKind.Suit, TopColour = white,
        TrimColour = black, LongSleeves = true, LowerColour = white, Shoes = ShoeKind.Shoes, ShoeColour = white.Scaled(0.85f),
        DarkGlasses = true, Height = 1.03f, Width = 1.22f,
    };

    /// <summary>A gang boss: a dark suit, white shirt, greying hair.</summary>
    public static Outfit Boss { get; } = new()
    {
        Skin = skins[3], Hair = grey, HairStyle = HairKind.Balding, Moustache = true, Top = TopKind.Suit,
        TopColour = new Colour(0.14f, 0.14f, 0.17f), TrimColour = white, LongSleeves = true,
        LowerColour = new Colour(0.14f, 0.14f, 0.17f), ShoeColour = black, Height = 0.98f, Width = 1.15f,
    };

    /// <summary>A helicopter pilot in a flying suit and cap.</summary>
    public static Outfit Pilot { get; } = new()
    {
        Skin = skins[2], Hair = hairs[1], Top = TopKind.FlightSuit, TopColour = new Colour(0.36f, 0.4f, 0.3f),
        TrimColour = new Colour(0.7f, 0.7f, 0.66f), LongSleeves = true, Shoes = ShoeKind.Boots, ShoeColour = black,
        Headwear = HeadwearKind.Cap, HeadwearColour = new Colour(0.2f, 0.22f, 0.3f),
    };

    // School colours: a white or pale blue shirt over navy, maroon or grey.
    static readonly Colour[] schoolTops = [white, new(0.72f, 0.84f, 0.95f), new(0.92f, 0.9f, 0.8f)];
    static readonly Colour[] schoolLowers = [new(0.12f, 0.16f, 0.34f), new(0.42f, 0.1f, 0.14f), new(0.38f, 0.38f, 0.4f)];

    // Aprons of the stalls: faded blue, khaki, white and saffron.
    static readonly Colour[] aprons = [new(0.3f, 0.42f, 0.62f), new(0.62f, 0.55f, 0.38f), new(0.88f, 0.86f, 0.8f), new(0.9f, 0.5f, 0.14f)];

    /// <summary>
    /// A fixed crowd of passers-by, the same for a seed: men and women in turn, with a schoolchild and a stall
    /// vendor among every ten. Spawners make one template per outfit and copy it, so the meshes are made once
    /// however many people walk the streets.
    /// </summary>
    public static IReadOnlyList<Outfit> Passersby(int seed, int count)
    {
        var random = new Random(seed);
        var crowd = new Outfit[count];
        for (int i = 0; i < count; i++)
        {
            crowd[i] = (i % 10) switch
            {
                4 => Schoolchild(random),
                7 => Vendor(random),
                _ => i % 2 == 0 ? Man(random) : Woman(random),
            };
        }
        return crowd;
    }

    /// <summary>A schoolboy in a shirt and shorts, or a schoolgirl in a kameez and salwar with a white scarf and plaits.</summary>
    public static Outfit Schoolchild(Random random)
    {
        var lower = Pick(random, schoolLowers);
        var child = new Outfit
        {
            Skin = Pick(random, skins), Hair = Pick(random, hairs), Top = TopKind.Shirt, TopColour = Pick(random, schoolTops),
            TrimColour = lower, LowerColour = lower, Shoes = ShoeKind.Shoes, ShoeColour = black,
            Height = 0.72f + 0.1f * random.NextSingle(), Width = 0.8f + 0.06f * random.NextSingle(),
        };
        return random.Next(2) == 0
            ? child with { Lower = LowerKind.Shorts }
            : child with
            {
                Feminine = true, HairStyle = HairKind.Plait, Top = TopKind.Kurta, TopColour = lower, Lower = LowerKind.Salwar,
                LowerColour = white, Drape = white, Width = child.Width * 0.95f,
            };
    }

    /// <summary>A stall vendor: a man in a kurta or shirt with an apron over it, now and then a cap or a turban.</summary>
    public static Outfit Vendor(Random random)
    {
        var man = Man(random);
        return man with
        {
            Apron = Pick(random, aprons),
            Headwear = random.Next(3) == 0 ? HeadwearKind.Cap : man.Headwear, Width = man.Width * 1.05f,
        };
    }

    /// <summary>A man in a shirt and trousers, a kurta pyjama, a T-shirt and jeans, or a lungi.</summary>
    public static Outfit Man(Random random)
    {
        bool old = random.Next(5) == 0;
        var outfit = new Outfit
        {
            Skin = Pick(random, skins), Hair = old ? grey : Pick(random, hairs),
            HairStyle = old && random.Next(2) == 0 ? HairKind.Balding : HairKind.Short,
            Moustache = random.Next(2) == 0, Beard = random.Next(6) == 0,
            ShoeColour = Pick(random, footwear), Shoes = random.Next(3) == 0 ? ShoeKind.Sandals : ShoeKind.Shoes,
            Height = 0.93f + 0.12f * random.NextSingle(), Width = 0.9f + 0.25f * random.NextSingle(),
            Headwear = random.Next(12) == 0 ? HeadwearKind.Turban : random.Next(10) == 0 ? HeadwearKind.Cap : HeadwearKind.None,
            HeadwearColour = Pick(random, brights),
        };
        return random.Next(4) switch
        {
            0 => outfit with
            {
                Top = TopKind.Kurta, TopColour = Pick(random, shirts), LowerColour = white, Lower = LowerKind.Salwar,
                LongSleeves = true, Shoes = ShoeKind.Sandals,
            },
            1 => outfit with { Top = TopKind.TShirt, TopColour = Pick(random, brights), LowerColour = Pick(random, trousers) },
            2 when outfit.Shoes == ShoeKind.Sandals => outfit with
            {
                Top = TopKind.Shirt, TopColour = Pick(random, shirts), Lower = LowerKind.Lungi,
                LowerColour = Pick(random, shirts), TrimColour = Pick(random, brights),
            },
            _ => outfit with
            {
                Top = TopKind.Shirt, TopColour = Pick(random, shirts), LowerColour = Pick(random, trousers),
                LongSleeves = random.Next(2) == 0, TrimColour = Pick(random, footwear),
            },
        };
    }

    /// <summary>A woman in a sari, or a salwar kameez with a scarf, and now and then jeans and a top.</summary>
    public static Outfit Woman(Random random)
    {
        var cloth = Pick(random, brights);
        var outfit = new Outfit
        {
            Skin = Pick(random, skins), Hair = random.Next(6) == 0 ? grey : Pick(random, hairs),
            HairStyle = random.Next(2) == 0 ? HairKind.Plait : HairKind.Bun, Jewellery = random.Next(4) != 0, Feminine = true,
            Shoes = ShoeKind.Sandals, ShoeColour = Pick(random, footwear),
            Height = 0.88f + 0.1f * random.NextSingle(), Width = 0.84f + 0.16f * random.NextSingle(),
        };
        return random.Next(5) switch
        {
            0 or 1 => outfit with
            {
                Top = TopKind.Blouse, TopColour = Pick(random, brights), Lower = LowerKind.Sari, LowerColour = cloth,
                Drape = cloth, TrimColour = Pick(random, brights),
            },
            2 or 3 => outfit with
            {
                Top = TopKind.Kurta, TopColour = cloth, Lower = LowerKind.Salwar, LowerColour = Pick(random, shirts),
                Drape = Pick(random, brights), LongSleeves = random.Next(2) == 0,
            },
            _ => outfit with
            {
                Top = TopKind.TShirt, TopColour = cloth, LowerColour = Pick(random, trousers), Shoes = ShoeKind.Shoes,
                HairStyle = HairKind.Plait,
            },
        };
    }

    static Colour Pick(Random random, Colour[] choices) => choices[random.Next(choices.Length)];
}
