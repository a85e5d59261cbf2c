namespace Shahar.Content.City;

/// <summary>What a strip of the street grid holds across one axis.</summary>
enum BandKind
{
    Block,
    FootpathBefore,
    Carriageway,
    Median,
    FootpathAfter,
}
