using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>
/// The street grid: road lines across both axes, cut into cells that are road, median, crossing, footpath or
/// block. Blocks joined into a superblock lose the road segments between them; footpaths run along every road
/// that remains and wrap round its corners, and a zebra crossing continues each footpath across the road.
/// </summary>
sealed class StreetGrid
{
    readonly CellKind[,] cells;

    public StreetGrid(StreetAxis x, StreetAxis z, IReadOnlyList<BlockRange> superblocks)
    {
        X = x;
        Z = z;
        Superblocks = superblocks;
        cells = new CellKind[x.Bands.Count, z.Bands.Count];
        CellNav = new int[x.Bands.Count, z.Bands.Count];
        Classify();
    }

    public StreetAxis X { get; }
    public StreetAxis Z { get; }
    public IReadOnlyList<BlockRange> Superblocks { get; }

    /// <summary>The navigation polygon made for each cell, -1 for none.</summary>
    public int[,] CellNav { get; }

    public CellKind Kind(int ix, int iz) => cells[ix, iz];

    public PlanRect Cell(int ix, int iz) => new(X.Bands[ix].Min, Z.Bands[iz].Min, X.Bands[ix].Max, Z.Bands[iz].Max);

    /// <summary>The north-south road on x-line <paramref name="line"/> between z-lines <paramref name="row"/> and row + 1.</summary>
    public bool Vertical(int line, int row) =>
        row >= 0 && row < Z.Lines.Count - 1 && Owner(line - 1, row) != Owner(line, row);

    /// <summary>The east-west road on z-line <paramref name="line"/> between x-lines <paramref name="column"/> and column + 1.</summary>
    public bool Horizontal(int line, int column) =>
        column >= 0 && column < X.Lines.Count - 1 && Owner(column, line - 1) != Owner(column, line);

    public bool Node(int xLine, int zLine) =>
        Vertical(xLine, zLine - 1) || Vertical(xLine, zLine) || Horizontal(zLine, xLine - 1) || Horizontal(zLine, xLine);

    public Vector3 NodePosition(int xLine, int zLine) => new(X.Lines[xLine].Position, 0f, Z.Lines[zLine].Position);

    public PlanRect NodeArea(int xLine, int zLine)
    {
        var a = X.Lines[xLine];
        var b = Z.Lines[zLine];
        return new PlanRect(a.Position - a.Width * 0.5f, b.Position - b.Width * 0.5f, a.Position + a.Width * 0.5f, b.Position + b.Width * 0.5f);
    }

    /// <summary>The ground inside the footpaths of a range of blocks.</summary>
    public PlanRect BlockArea(BlockRange range) =>
        new(X.BlockBand(range.West).Min, Z.BlockBand(range.South).Min, X.BlockBand(range.East).Max, Z.BlockBand(range.North).Max);

    int Owner(int column, int row)
    {
        for (int i = 0; i < Superblocks.Count; i++)
        {
            if (Superblocks[i].Holds(column, row)) return i;
        }
        return Superblocks.Count + (column + 1) * (Z.Lines.Count + 2) + row + 1;
    }

    void Classify()
    {
        int nx = X.Bands.Count, nz = Z.Bands.Count;
        for (int ix = 0; ix < nx; ix++)
        {
            for (int iz = 0; iz < nz; iz++)
            {
                cells[ix, iz] = RoadPass(X.Bands[ix], Z.Bands[iz]);
                CellNav[ix, iz] = -1;
            }
        }
        var roads = (CellKind[,])cells.Clone();
        for (int ix = 0; ix < nx; ix++)
        {
            for (int iz = 0; iz < nz; iz++)
            {
                if (roads[ix, iz] == CellKind.Block && (X.Bands[ix].IsFootpath || Z.Bands[iz].IsFootpath))
                    cells[ix, iz] = FootpathPass(roads, ix, iz);
            }
        }
    }

    CellKind RoadPass(Band x, Band z)
    {
        if (x.IsRoad && z.IsRoad) return Node(x.Line, z.Line) ? CellKind.Road : CellKind.Block;
        if (x.IsRoad && z.Kind == BandKind.Block)
            return Vertical(x.Line, z.Block) ? (x.Kind == BandKind.Median ? CellKind.Median : CellKind.Road) : CellKind.Block;
        if (z.IsRoad && x.Kind == BandKind.Block)
            return Horizontal(z.Line, x.Block) ? (z.Kind == BandKind.Median ? CellKind.Median : CellKind.Road) : CellKind.Block;
        return CellKind.Block;
    }

    CellKind FootpathPass(CellKind[,] roads, int ix, int iz)
    {
        Band x = X.Bands[ix], z = Z.Bands[iz];
        if (x.IsRoad && z.IsFootpath && Vertical(x.Line, z.Kind == BandKind.FootpathBefore ? z.Line - 1 : z.Line))
            return CellKind.Crossing;
        if (z.IsRoad && x.IsFootpath && Horizontal(z.Line, x.Kind == BandKind.FootpathBefore ? x.Line - 1 : x.Line))
            return CellKind.Crossing;
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                int jx = ix + dx, jz = iz + dz;
                if (jx < 0 || jz < 0 || jx >= roads.GetLength(0) || jz >= roads.GetLength(1)) continue;
                if (roads[jx, jz] == CellKind.Road) return CellKind.Footpath;
            }
        }
        return CellKind.Block;
    }
}
