namespace Shahar.Content.CityScene;

/// <summary>Which of a tile's meshes a piece of the city goes into: always drawn, or only near the camera, or only far from it.</summary>
public enum TileLayer
{
    /// <summary>Ground, roads, footpaths, water and landmarks: drawn at every distance.</summary>
    Base,

    /// <summary>Full detail: windows, balconies, shop fronts, street furniture, markings.</summary>
    Near,

    /// <summary>The same streets in a few shapes: buildings as blocks with bands of windows, trees as one crown.</summary>
    Far,
}
