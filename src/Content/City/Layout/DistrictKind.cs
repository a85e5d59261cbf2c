namespace Shahar.Content.City.Layout;

/// <summary>The quarters of the city.</summary>
public enum DistrictKind
{
    Town,
    Market,
    OldCity,
    Landmark,
    Lake,
    Railway,
    Helipad,
    Police,
    ArmyCamp,
    Park,
    Outskirts,
}
