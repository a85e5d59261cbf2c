using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>A stretch of a block's edge that faces a street of a kind.</summary>
readonly record struct FrontSpan(float From, float To, RoadKind Street)
{
    public float Length => To - From;
}
