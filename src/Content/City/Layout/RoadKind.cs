namespace Shahar.Content.City.Layout;

/// <summary>What a road is, which sets its width, lanes and markings.</summary>
public enum RoadKind
{
    /// <summary>The widest road: two lanes each way either side of a raised median.</summary>
    Boulevard,
    /// <summary>Two lanes each way with a double centre line.</summary>
    MainRoad,
    /// <summary>One lane each way with a broken centre line.</summary>
    Lane,
    /// <summary>A paved lane of the old city, too narrow for traffic; pedestrians walk on it.</summary>
    OldCityLane,
}
