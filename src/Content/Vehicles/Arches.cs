namespace Shahar.Content.Vehicles;

/// <summary>The wheel arches cut out of a body's underside, clearing the tyres all round.</summary>
public static class Arches
{
    /// <summary>How far an arch clears its tyre.</summary>
    public const float Gap = 0.07f;

    static readonly float[] spread = [-1f, -0.96f, -0.75f, -0.4f, 0f, 0.4f, 0.75f, 0.96f, 1f];

    /// <summary>The underside's height at a place along the car: the sills, rising round the arch of each axle given.</summary>
    public static float UndersideAt(VehicleDesign d, float sills, float z, ReadOnlySpan<float> axles)
    {
        float r = d.WheelRadius, arch = r + Gap;
        foreach (float axle in axles)
        {
            float dz = MathF.Abs(z - axle);
            if (dz < arch - 1e-3f) return MathF.Max(sills, r + MathF.Sqrt(arch * arch - dz * dz));
        }
        return sills;
    }

    /// <summary>Adds the places along the car where the hull needs sections to draw the arches round.</summary>
    public static void AddStations(VehicleDesign d, List<float> stations, ReadOnlySpan<float> axles)
    {
        float arch = d.WheelRadius + Gap;
        foreach (float axle in axles)
            foreach (float f in spread)
                stations.Add(axle + f * arch);
    }

    /// <summary>Sorted and thinned: stations closer than a couple of centimetres would make slivers.</summary>
    public static List<float> Sorted(List<float> stations)
    {
        stations.Sort();
        var kept = new List<float>();
        foreach (float z in stations)
            if (kept.Count == 0 || z - kept[^1] >= 0.015f) kept.Add(z);
        return kept;
    }
}
