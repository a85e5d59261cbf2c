using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>A road line of the grid: where it runs across the axis and its cross-section.</summary>
sealed record GridLine(float Position, RoadKind Kind, float Width, float MedianWidth, float FootpathWidth, int LanesPerDirection)
{
    public const float LaneWidth = 3.5f;

    public static GridLine Of(RoadKind kind, float position, float footpath) => kind switch
    {
        RoadKind.Boulevard => new GridLine(position, kind, 17f, 3f, footpath, 2),
        RoadKind.MainRoad => new GridLine(position, kind, 14f, 0f, footpath, 2),
        _ => new GridLine(position, kind, 7f, 0f, footpath, 1),
    };
}
