namespace Shahar.Game.Npc;

/// <summary>The area four markers bound for a pedestrian or a soldier: x between the second and the first, z between the fourth and the third.</summary>
public static class WalkMarkers
{
    /// <summary>A random point of the area at the given height (x drawn first, then z).</summary>
    public static Vector3 RandomPoint(Vector3 radius1, Vector3 radius2, Vector3 radius3, Vector3 radius4, float height) =>
        new(GameRandom.Range(radius2.X, radius1.X), height, GameRandom.Range(radius4.Z, radius3.Z));
}
