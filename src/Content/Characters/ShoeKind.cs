namespace Shahar.Content.Characters;

/// <summary>What a person wears on the feet.</summary>
public enum ShoeKind
{
    /// <summary>Closed shoes.</summary>
    Shoes,
    /// <summary>Open sandals or slippers.</summary>
    Sandals,
    /// <summary>Laced boots up the ankle.</summary>
    Boots,
}
