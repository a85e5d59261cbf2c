namespace Shahar.Content.Characters;

/// <summary>What a person wears on the upper body.</summary>
public enum TopKind
{
    /// <summary>A collared shirt, tucked in over a belt.</summary>
    Shirt,
    /// <summary>A loose round-necked shirt worn out.</summary>
    TShirt,
    /// <summary>A long tunic that falls to the knee.</summary>
    Kurta,
    /// <summary>A short fitted blouse, as under a sari.</summary>
    Blouse,
    /// <summary>A jacket with lapels over a shirt and tie.</summary>
    Suit,
    /// <summary>A buttoned uniform shirt with shoulder straps, pockets and a belt.</summary>
    Uniform,
    /// <summary>A one-piece flying suit with a zip.</summary>
    FlightSuit,
}
