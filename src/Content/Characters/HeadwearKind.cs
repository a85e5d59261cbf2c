namespace Shahar.Content.Characters;

/// <summary>What a person wears on the head.</summary>
public enum HeadwearKind
{
    /// <summary>Nothing.</summary>
    None,
    /// <summary>A police officer's peaked cap.</summary>
    PeakedCap,
    /// <summary>A beret pulled to one side.</summary>
    Beret,
    /// <summary>A soldier's round helmet.</summary>
    Helmet,
    /// <summary>A wound turban.</summary>
    Turban,
    /// <summary>A cap with a brim in front.</summary>
    Cap,
}
