using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>A straight wall standing on <see cref="Start"/>.Y, centred on the line from start to end.</summary>
public sealed record Wall(WallKind Kind, Vector3 Start, Vector3 End, float Height, float Thickness)
{
    public float Length => Vector3.Distance(Start, End);
}
