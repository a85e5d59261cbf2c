namespace Shahar.Content.City.Layout;

/// <summary>What may use a walkable or drivable surface: pedestrians keep off roads except at crossings, cars keep to roads and crossings.</summary>
public enum SurfaceKind
{
    Footpath,
    Road,
    Crossing,
    Park,
    /// <summary>The dry steps of a ghat, down to the water's edge.</summary>
    LakeSteps,
}
