using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.CityScene;

/// <summary>One merged mesh of a tile, the material it is drawn in and the layer it belongs to.</summary>
/// <param name="Mesh">The mesh.</param>
/// <param name="Material">One of the city's materials.</param>
/// <param name="Layer">Whether it is drawn always, near the camera or far from it.</param>
/// <param name="Area">The ground it covers: its tile, or for the near and far layers a quarter or a finer cell of it.</param>
/// <param name="NearRange">For the near and far layers: metres from the camera to the area within which the near layer shows.</param>
/// <param name="FarRange">For the far layer: metres beyond which it is not drawn either.</param>
public readonly record struct TilePart(Mesh Mesh, Material Material, TileLayer Layer, PlanRect Area,
    float NearRange = TileDetail.NearRange, float FarRange = float.PositiveInfinity);
