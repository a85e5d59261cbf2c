namespace Shahar.Content.City.Layout;

/// <summary>What a wall is, for its look.</summary>
public enum WallKind
{
    /// <summary>The high wall round the city that nobody crosses.</summary>
    CityWall,
    /// <summary>The stone rampart of the old city.</summary>
    OldCityWall,
    /// <summary>A low wall in front of a house or round a compound.</summary>
    Compound,
    /// <summary>The red stone enclosure of the landmark gardens.</summary>
    Enclosure,
    /// <summary>The wire fence of the army camp.</summary>
    CampFence,
    /// <summary>The fence along the railway.</summary>
    RailwayFence,
    /// <summary>A waist-high parapet or railing by the water.</summary>
    Parapet,
}
