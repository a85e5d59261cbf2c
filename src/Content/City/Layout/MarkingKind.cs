namespace Shahar.Content.City.Layout;

/// <summary>Paint on the road.</summary>
public enum MarkingKind
{
    /// <summary>A broken white line between lanes going the same way.</summary>
    LaneLine,
    /// <summary>A broken white line between the two directions of a lane.</summary>
    CentreLine,
    /// <summary>Two solid lines between the directions of a main road.</summary>
    DoubleCentreLine,
    /// <summary>A solid bar across the lanes that enter a junction.</summary>
    StopLine,
    /// <summary>A zebra crossing; the stripes run along the line, the line goes across the road.</summary>
    ZebraCrossing,
}
