namespace Shahar.Engine.Navigation;

/// <summary>The kinds of ground a navigation polygon covers; agents walk or drive on a mask of them.</summary>
[Flags]
public enum NavArea
{
    /// <summary>No ground at all.</summary>
    None = 0,

    /// <summary>Footpaths beside the roads.</summary>
    Footpath = 1,

    /// <summary>The carriageway.</summary>
    Road = 2,

    /// <summary>Zebra crossings: part of the road that people may walk on.</summary>
    Crossing = 4,

    /// <summary>Parks and gardens.</summary>
    Park = 8,

    /// <summary>The steps down to the lake.</summary>
    WaterEdge = 16,

    /// <summary>Where people walk: everything but the road.</summary>
    Walkable = Footpath | Crossing | Park | WaterEdge,

    /// <summary>Where vehicles drive: the road and its crossings.</summary>
    Drivable = Road | Crossing,

    /// <summary>Every kind of ground.</summary>
    All = Footpath | Road | Crossing | Park | WaterEdge,
}
