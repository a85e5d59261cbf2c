using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.Places;

/// <summary>
/// A place at the kerb, in the middle of a footpath along a traffic road: the spot on the footpath by the kerb, the
/// spot in the kerb lane beside it, the way traffic goes in that lane (degrees, as a footprint), and a spot farther
/// along the footpath.
/// </summary>
internal readonly record struct Kerbside(Vector3 Footpath, Vector3 Lane, float LaneYaw, Vector3 Along, RoadKind Road)
{
    /// <summary>Footpaths this near a crossroads (metres along the road from either end) are left out.</summary>
    const float JunctionClearance = 20f;

    /// <summary>Every kerbside of the city, in the layout's order of footpaths, so the same seed gives the same list.</summary>
    public static List<Kerbside> All(CityLayout layout)
    {
        var all = new List<Kerbside>();
        foreach (var path in layout.Footpaths)
            if (Of(layout, path) is { } kerb) all.Add(kerb);
        return all;
    }

    static Kerbside? Of(CityLayout layout, Footpath path)
    {
        if (path.Road < 0) return null;
        var road = layout.Roads[path.Road];
        if (!road.CarriesTraffic) return null;
        var middle = path.Area.Centre(path.Height);
        float along = Vector3.Dot(middle - road.Start, road.Direction);
        if (along < JunctionClearance || along > road.Length - JunctionClearance) return null;
        var onRoad = road.Start + road.Direction * along;
        var outward = new Vector3(middle.X - onRoad.X, 0f, middle.Z - onRoad.Z);
        if (outward.LengthSquared() < 0.01f) return null;
        outward = Vector3.Normalize(outward);
        float half = road.Width * 0.5f;
        var footpath = new Vector3(onRoad.X, path.Height, onRoad.Z) + outward * (half + 0.8f);
        var lane = new Vector3(onRoad.X, 0f, onRoad.Z) + outward * (half - road.LaneWidth * 0.5f);
        // Traffic keeps left: the kerb is on the driver's left.
        var forward = new Vector3(outward.Z, 0f, -outward.X);
        float yaw = (MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI + 360f) % 360f;
        return new Kerbside(footpath, lane, yaw, footpath + forward * 14f, road.Kind);
    }

    /// <summary>Picks, in order, the kerbsides that pass a test and lie at least a distance from every one picked before and from the points to avoid.</summary>
    public static List<Kerbside> Spread(IEnumerable<Kerbside> from, float spacing, IReadOnlyList<Vector3>? avoid = null, float avoidDistance = 0f)
    {
        var picked = new List<Kerbside>();
        foreach (var kerb in from)
        {
            if (picked.Exists(p => Vector3.Distance(p.Footpath, kerb.Footpath) < spacing)) continue;
            if (avoid is not null && avoid.Any(a => Vector3.Distance(a, kerb.Footpath) < avoidDistance)) continue;
            picked.Add(kerb);
        }
        return picked;
    }
}
