using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.CityScene;

/// <summary>One tile's share of the city's look and colliders, made once and reused by every load.</summary>
/// <param name="Tile">The tile of the layout.</param>
/// <param name="Parts">Its merged meshes.</param>
/// <param name="ColliderVertices">The corners of its solids, for its mesh collider.</param>
/// <param name="ColliderIndices">Three indices per collider triangle.</param>
public sealed record TileLook(CityTile Tile, IReadOnlyList<TilePart> Parts, Vector3[] ColliderVertices, int[] ColliderIndices);
