namespace Shahar.Content.City;

/// <summary>A stretch of a block's edge that faces a street of a kind.</summary>
readonly record struct FrontSpan(float From, float To, RoadKind Street)
{
    public float Length => To - From;
}
