using System.Diagnostics;
using Shahar.Content.City;
using Shahar.Content.City.Layout;
using Shahar.Content.Shapes;
using Shahar.Engine.Navigation;
using Shahar.Engine.Rendering;

namespace Shahar.Content.CityScene;

/// <summary>
/// Everything about the city that never changes once made: its layout, the merged meshes of every tile, the
/// collider triangles, the navigation mesh and the materials. Made once per program run for each seed; every
/// load of the city scene reuses it.
/// </summary>
public sealed class CityLook
{
    static readonly Dictionary<int, CityLook> made = [];
    static readonly Lock making = new();

    CityLook(CityLayout layout)
    {
        var watch = Stopwatch.StartNew();
        Layout = layout;
        var tiles = new TileSurfaces(layout);
        Fill(tiles, layout);
        var colliders = SolidTriangles.Build(layout);
        var looks = new TileLook[layout.Tiles.Count];
        Parallel.For(0, looks.Length, t => looks[t] = Tile(t, layout.Tiles[t], tiles, colliders[t]));
        Tiles = looks;
        NavMesh = CityNavigation.Build(layout);
        BuildMs = watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The generated layout.</summary>
    public CityLayout Layout { get; }

    /// <summary>The materials every tile draws with.</summary>
    public CityMaterials Materials { get; } = new();

    /// <summary>Every tile's meshes and colliders, in the layout's tile order.</summary>
    public IReadOnlyList<TileLook> Tiles { get; }

    /// <summary>The walkable and drivable surfaces.</summary>
    public NavMesh NavMesh { get; }

    /// <summary>Milliseconds the meshes, colliders and navigation mesh took to make (not counting the layout).</summary>
    public double BuildMs { get; }

    /// <summary>The look of the city of a seed, made on the first call and the same object after.</summary>
    public static CityLook For(int seed)
    {
        lock (making)
        {
            if (!made.TryGetValue(seed, out var look))
            {
                look = new CityLook(CityGenerator.Generate(seed));
                made.Add(seed, look);
            }
            return look;
        }
    }

    static void Fill(TileSurfaces tiles, CityLayout layout)
    {
        // Tall things first: what they hide behind them fails the depth test instead of being drawn twice.
        foreach (var building in layout.Buildings)
        {
            var at = building.Footprint.Centre;
            HouseShape.Add(tiles.At(at, TileLayer.Near), building);
            HouseShape.AddFar(tiles.At(at, TileLayer.Far), building);
        }
        foreach (var prop in layout.Props)
        {
            var near = tiles.At(prop.Position, TileLayer.Near);
            if (TreeShape.Draws(prop.Kind))
            {
                TreeShape.Add(near.Painted, near.Canopy, prop);
                TreeShape.AddFar(tiles.At(prop.Position, TileLayer.Far).Painted, prop);
            }
            else if (MarketShape.Draws(prop.Kind))
            {
                MarketShape.Add(tiles.CellAt(prop.Position, TileLayer.Near).Painted, prop);
                MarketShape.AddFar(tiles.CellAt(prop.Position, TileLayer.Far).Painted, prop);
            }
            else StreetFurnitureShape.Add(near, prop);
        }
        foreach (var wire in layout.Wires) WireShape.Add(tiles.At((wire.From + wire.To) * 0.5f, TileLayer.Near).Painted, wire);
        foreach (var wall in layout.Walls)
        {
            var middle = (wall.Start + wall.End) * 0.5f;
            WallShape.Add(tiles.At(middle, TileLayer.Near).Painted, wall);
            if (WallShape.SeenFromAfar(wall.Kind)) WallShape.AddFar(tiles.At(middle, TileLayer.Far).Painted, wall);
        }
        DistrictGeometry.Build(tiles, layout);
        StreetGeometry.Build(tiles, layout);
    }

    TileLook Tile(int index, CityTile tile, TileSurfaces tiles, (System.Numerics.Vector3[] Vertices, int[] Indices) colliders)
    {
        var parts = new List<TilePart>();
        foreach (var layer in TileSurfaces.Layers)
        {
            int quarters = layer == TileLayer.Base ? 1 : TileSurfaces.Quarters;
            for (int q = 0; q < quarters; q++)
            {
                var surfaces = tiles[index, layer, q];
                var area = layer == TileLayer.Base ? tile.Bounds : TileSurfaces.QuarterOf(tile.Bounds, q);
                string name = layer == TileLayer.Base ? $"Tile {tile.X},{tile.Z}" : $"Tile {tile.X},{tile.Z} {layer} {q}";
                Add(parts, surfaces.Painted, name, Materials.Painted, layer, area);
                Add(parts, surfaces.Canopy, name + " canopy", Materials.Canopy, layer, area);
                Add(parts, surfaces.Glow, name + " lights", Materials.Glow, layer, area);
                Add(parts, surfaces.LampPools, name + " lamp light", Materials.LampPools, layer, area);
                Add(parts, surfaces.Water, name + " water", Materials.Water, layer, area);
                Add(parts, surfaces.Marble, name + " marble", Materials.Marble, layer, area);
            }
        }
        foreach (var (layer, area, surfaces) in tiles.CellsOf(index, tile.Bounds))
        {
            string name = $"Tile {tile.X},{tile.Z} {layer} cell {area.MinX:0},{area.MinZ:0}";
            Add(parts, surfaces.Painted, name, Materials.Painted, layer, area, TileDetail.CellNearRange, TileDetail.CellFarRange);
        }
        return new TileLook(tile, parts, colliders.Vertices, colliders.Indices);
    }

    static void Add(List<TilePart> parts, MeshBuilder builder, string name, Material material, TileLayer layer, PlanRect area,
        float nearRange = TileDetail.NearRange, float farRange = float.PositiveInfinity)
    {
        if (builder.VertexCount == 0) return;
        foreach (var mesh in builder.BuildParts(name)) parts.Add(new TilePart(mesh, material, layer, area, nearRange, farRange));
    }
}
