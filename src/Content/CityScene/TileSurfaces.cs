using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.Shapes;

namespace Shahar.Content.CityScene;

/// <summary>
/// The builders of every tile of the city by layer: each shape goes to the tile that holds the point it is placed by.
/// The near and far layers are cut finer, into the four quarters of each tile, so that full detail is drawn only close by.
/// </summary>
sealed class TileSurfaces
{
    public const int Quarters = 4;

    static readonly TileLayer[] layers = Enum.GetValues<TileLayer>();

    readonly CityLayout layout;
    readonly Surfaces[,,] tiles;

    public TileSurfaces(CityLayout layout)
    {
        this.layout = layout;
        tiles = new Surfaces[layout.Tiles.Count, layers.Length, Quarters];
        for (int i = 0; i < layout.Tiles.Count; i++)
        {
            foreach (var layer in layers)
            {
                for (int q = 0; q < Quarters; q++) tiles[i, (int)layer, q] = new Surfaces();
            }
        }
    }

    public static IReadOnlyList<TileLayer> Layers => layers;

    /// <summary>The builders of a tile's layer; the base layer has only quarter 0.</summary>
    public Surfaces this[int tile, TileLayer layer, int quarter = 0] => tiles[tile, (int)layer, quarter];

    /// <summary>The quarter of a tile's plan: 0 south-west, 1 south-east, 2 north-west, 3 north-east.</summary>
    public static PlanRect QuarterOf(PlanRect tile, int quarter)
    {
        float cx = tile.CentreX, cz = tile.CentreZ;
        return new PlanRect(quarter % 2 == 0 ? tile.MinX : cx, quarter < 2 ? tile.MinZ : cz,
            quarter % 2 == 0 ? cx : tile.MaxX, quarter < 2 ? cz : tile.MaxZ);
    }

    public Surfaces At(Vector3 point, TileLayer layer = TileLayer.Base)
    {
        var tile = layout.TileAt(point);
        int quarter = 0;
        if (layer != TileLayer.Base)
            quarter = (point.X >= tile.Bounds.CentreX ? 1 : 0) + (point.Z >= tile.Bounds.CentreZ ? 2 : 0);
        return tiles[tile.Z * layout.TilesPerSide + tile.X, (int)layer, quarter];
    }

    public Surfaces At(PlanRect rect, TileLayer layer = TileLayer.Base) => At(rect.Centre(), layer);
}
