namespace Shahar.Content.City.Plan;

/// <summary>What a strip of the street grid holds across one axis.</summary>
enum BandKind
{
    Block,
    FootpathBefore,
    Carriageway,
    Median,
    FootpathAfter,
}
