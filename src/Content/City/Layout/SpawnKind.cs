namespace Shahar.Content.City.Layout;

/// <summary>What a spawn point is for.</summary>
public enum SpawnKind
{
    /// <summary>A parked vehicle along the kerb, facing the way traffic goes.</summary>
    ParkedCar,
    /// <summary>A pedestrian generator on a footpath.</summary>
    Pedestrian,
    /// <summary>A police car generator at the kerb of a main road.</summary>
    PoliceCar,
}
