using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.Shapes;

namespace Shahar.Content.CityScene;

/// <summary>The builders of every tile of the city by layer: each shape goes to the tile that holds the point it is placed by.</summary>
sealed class TileSurfaces
{
    static readonly TileLayer[] layers = Enum.GetValues<TileLayer>();

    readonly CityLayout layout;
    readonly Surfaces[,] tiles;

    public TileSurfaces(CityLayout layout)
    {
        this.layout = layout;
        tiles = new Surfaces[layout.Tiles.Count, layers.Length];
        for (int i = 0; i < layout.Tiles.Count; i++)
        {
            foreach (var layer in layers) tiles[i, (int)layer] = new Surfaces();
        }
    }

    public static IReadOnlyList<TileLayer> Layers => layers;

    public Surfaces this[int tile, TileLayer layer] => tiles[tile, (int)layer];

    public Surfaces At(Vector3 point, TileLayer layer = TileLayer.Base)
    {
        var tile = layout.TileAt(point);
        return tiles[tile.Z * layout.TilesPerSide + tile.X, (int)layer];
    }

    public Surfaces At(PlanRect rect, TileLayer layer = TileLayer.Base) => At(rect.Centre(), layer);
}
