namespace Shahar.Game.Npc;

/// <summary>How many pedestrians and cars the city's generators keep out, as a share of the city's own numbers.</summary>
/// <remarks>
/// Below 1 only a steady share of the generators take part, chosen by their place, so the same streets stay busy
/// from frame to frame; above 1 every generator works over a reach grown so that its area holds that many more.
/// </remarks>
public static class Population
{
    /// <summary>The least share offered.</summary>
    public const float LeastDensity = 0.25f;

    /// <summary>The largest share offered.</summary>
    public const float MostDensity = 1.5f;

    /// <summary>The share in force, which the settings set; 1 is the city as designed.</summary>
    public static float Density;

    static Population() => ResetStatics();

    internal static void ResetStatics() => Density = 1f;

    /// <summary>True when a generator at a place takes part at the density in force.</summary>
    public static bool TakesPart(Vector3 place)
    {
        if (Density >= 1f) return true;
        // A hash of the ground position to the quarter metre, spread evenly over 0 to 1.
        uint h = unchecked((uint)(int)MathF.Round(place.X * 4f) * 0x9e3779b1u + (uint)(int)MathF.Round(place.Z * 4f) * 0x85ebca77u);
        h ^= h >> 16;
        h *= 0x85ebca6bu;
        h ^= h >> 13;
        h *= 0xc2b2ae35u;
        h ^= h >> 16;
        return h / 4294967296f < Density;
    }

    /// <summary>A generator's reach at the density in force: grown with the square root, so the area covered grows with it.</summary>
    public static float Reach(float distance) => Density > 1f ? distance * MathF.Sqrt(Density) : distance;
}
