using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>
/// A road between two intersections. The centre line runs from the centre of <see cref="From"/> to the
/// centre of <see cref="To"/>; <see cref="Width"/> is kerb to kerb. Traffic keeps left.
/// </summary>
public sealed record RoadSegment(
    int Id,
    RoadKind Kind,
    int From,
    int To,
    Vector3 Start,
    Vector3 End,
    float Width,
    int LanesPerDirection,
    float LaneWidth,
    float MedianWidth,
    float FootpathWidth)
{
    public float Length => Vector3.Distance(Start, End);
    public Vector3 Direction => Vector3.Normalize(End - Start);
    public Vector3 Middle => (Start + End) * 0.5f;
    public bool CarriesTraffic => Kind != RoadKind.OldCityLane;
}
