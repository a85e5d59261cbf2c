namespace Shahar.Content.Vehicles;

/// <summary>
/// The side view of a car body: heights, and distances along the car (metres ahead of its middle) of the windscreen,
/// the roof and the rear glass; with the few extras some kinds carry.
/// </summary>
public sealed record CarProfile
{
    /// <summary>Height of the sills.</summary>
    public float Clearance { get; init; } = 0.2f;

    /// <summary>Height of the window line, where the bonnet meets the windscreen.</summary>
    public float Belt { get; init; } = 0.86f;

    /// <summary>Height of the bonnet's front edge.</summary>
    public float Nose { get; init; } = 0.7f;

    /// <summary>Height of the boot lid, or of the window line again on a car without a boot.</summary>
    public float Deck { get; init; } = 0.86f;

    /// <summary>Where the windscreen starts, at the bonnet.</summary>
    public float Screen { get; init; }

    /// <summary>Where the windscreen meets the roof.</summary>
    public float RoofFront { get; init; }

    /// <summary>Where the roof ends over the rear glass.</summary>
    public float RoofBack { get; init; }

    /// <summary>Where the rear glass meets the boot lid or the tail.</summary>
    public float RearGlass { get; init; }

    /// <summary>The middles of the pillars between the side windows, front to back.</summary>
    public IReadOnlyList<float> Pillars { get; init; } = [];

    /// <summary>Where the last side window ends; behind it the body reaches up to the roof.</summary>
    public float LastWindow { get; init; }

    /// <summary>How far each side of the roof sits in from the flanks.</summary>
    public float Tumblehome { get; init; } = 0.16f;

    /// <summary>Rails along the roof.</summary>
    public bool RoofRails { get; init; }

    /// <summary>Black plastic along the sills.</summary>
    public bool Cladding { get; init; }

    /// <summary>A spare wheel hung on the tail.</summary>
    public bool SpareWheel { get; init; }

    /// <summary>A canvas top with open sides in place of a steel roof and glass.</summary>
    public bool SoftTop { get; init; }

    /// <summary>A bright bar across the grille.</summary>
    public bool ChromeGrille { get; init; }
}
