namespace Shahar.Content.Vehicles;

/// <summary>The faces of a hull between two sections, going round it, and its two ends.</summary>
public enum HullFace
{
    /// <summary>The underside.</summary>
    Bottom,

    /// <summary>The bevel between the underside and a flank.</summary>
    LowerEdge,

    /// <summary>A flank.</summary>
    Side,

    /// <summary>The bevel between a flank and the top.</summary>
    UpperEdge,

    /// <summary>The top.</summary>
    Top,

    /// <summary>The end facing forward.</summary>
    Front,

    /// <summary>The end facing back.</summary>
    Back,
}
