namespace Shahar.Content.Characters;

/// <summary>How a person wears his or her hair.</summary>
public enum HairKind
{
    /// <summary>Short hair.</summary>
    Short,
    /// <summary>Long hair in a plait down the back.</summary>
    Plait,
    /// <summary>Long hair tied in a bun.</summary>
    Bun,
    /// <summary>A bald crown with a little hair at the back and sides.</summary>
    Balding,
}
