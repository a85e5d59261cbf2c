namespace Shahar.Content.City.Layout;

/// <summary>How a building looks.</summary>
public enum BuildingStyle
{
    /// <summary>A shop on the ground floor with a shutter, awning and signboard, homes above.</summary>
    ShopFront,
    /// <summary>Flats with window rows and balconies.</summary>
    Residential,
    /// <summary>An old stone house of the old city, with carved balconies.</summary>
    OldStone,
    /// <summary>A public building: police station, railway station.</summary>
    Civic,
    /// <summary>Long low barracks of the army camp.</summary>
    Barracks,
}
