namespace Shahar.Content.City.Plan;

/// <summary>A strip of one axis of the street grid: a block, or a footpath, carriageway or median of a road line.</summary>
readonly record struct Band(float Min, float Max, BandKind Kind, int Line, int Block)
{
    public bool IsRoad => Kind is BandKind.Carriageway or BandKind.Median;
    public bool IsFootpath => Kind is BandKind.FootpathBefore or BandKind.FootpathAfter;
    public float Middle => (Min + Max) * 0.5f;
}
