namespace Shahar.Content.Characters;

/// <summary>A side of the body, as the character himself sees it.</summary>
public enum Side
{
    /// <summary>His left (−X).</summary>
    Left,
    /// <summary>His right (+X).</summary>
    Right,
}
