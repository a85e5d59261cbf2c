using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Shapes;

namespace Shahar.Content.CityScene;

/// <summary>
/// The builders of every tile of the city by layer: each shape goes to the tile that holds the point it is placed by.
/// The near and far layers are cut finer, into the four quarters of each tile, so that full detail is drawn only close by;
/// crowded small things (market stalls) go into finer cells still, with their own shorter ranges.
/// </summary>
sealed class TileSurfaces
{
    public const int Quarters = 4;

    /// <summary>Cells along each side of a tile, for the crowded small things.</summary>
    public const int CellsPerSide = 8;

    static readonly TileLayer[] layers = Enum.GetValues<TileLayer>();

    readonly CityLayout layout;
    readonly Surfaces[,,] tiles;
    readonly Dictionary<(int Tile, TileLayer Layer, int Cell), Surfaces> cells = [];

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

    /// <summary>The builders of the fine cell that holds a point, in the near or far layer; made when first asked for.</summary>
    public Surfaces CellAt(Vector3 point, TileLayer layer)
    {
        var tile = layout.TileAt(point);
        var b = tile.Bounds;
        int x = Math.Clamp((int)((point.X - b.MinX) / b.Width * CellsPerSide), 0, CellsPerSide - 1);
        int z = Math.Clamp((int)((point.Z - b.MinZ) / b.Depth * CellsPerSide), 0, CellsPerSide - 1);
        var key = (tile.Z * layout.TilesPerSide + tile.X, layer, z * CellsPerSide + x);
        if (!cells.TryGetValue(key, out var surfaces)) cells.Add(key, surfaces = new Surfaces());
        return surfaces;
    }

    /// <summary>The fine cells of a tile that hold anything: their layer, their ground and their builders.</summary>
    public IEnumerable<(TileLayer Layer, PlanRect Area, Surfaces Surfaces)> CellsOf(int tile, PlanRect bounds)
    {
        foreach (var ((t, layer, cell), surfaces) in cells)
        {
            if (t != tile) continue;
            float w = bounds.Width / CellsPerSide, d = bounds.Depth / CellsPerSide;
            float x = bounds.MinX + cell % CellsPerSide * w, z = bounds.MinZ + cell / CellsPerSide * d;
            yield return (layer, new PlanRect(x, z, x + w, z + d), surfaces);
        }
    }
}
