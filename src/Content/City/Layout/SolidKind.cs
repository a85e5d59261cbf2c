namespace Shahar.Content.City.Layout;

/// <summary>What a collider stands for.</summary>
public enum SolidKind
{
    Ground,
    /// <summary>The invisible, tall walls that close the city.</summary>
    Boundary,
    Building,
    Wall,
    Fence,
    /// <summary>A raised footpath slab, whose edges are the kerbs.</summary>
    Footpath,
    Median,
    Pole,
    TreeTrunk,
    /// <summary>A stall, handcart, bench, barrier or other prop.</summary>
    Prop,
    LakeBed,
    Step,
    Bridge,
    Platform,
    Monument,
    Gateway,
}
