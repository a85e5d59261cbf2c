namespace Shahar.Engine.Navigation;

/// <summary>A uniform grid over the ground listing the polygons whose bounds touch each cell.</summary>
internal sealed class NavGrid
{
    // NOTE: a cap on cells keeps a huge, sparse layout from costing memory; cells grow instead.
    const int MaxCells = 1 << 22;

    readonly int[] cellStart;
    readonly int[] items;

    public NavGrid(NavPolygon[] polygons, float cellSize)
    {
        float minX = 0f, minZ = 0f, maxX = 0f, maxZ = 0f;
        if (polygons.Length > 0)
        {
            minX = minZ = float.MaxValue;
            maxX = maxZ = float.MinValue;
            foreach (var p in polygons)
            {
                minX = MathF.Min(minX, p.MinX);
                minZ = MathF.Min(minZ, p.MinZ);
                maxX = MathF.Max(maxX, p.MaxX);
                maxZ = MathF.Max(maxZ, p.MaxZ);
            }
        }
        CellSize = MathF.Max(cellSize, 0.5f);
        while ((long)Count(maxX - minX) * Count(maxZ - minZ) > MaxCells) CellSize *= 2f;
        MinX = minX;
        MinZ = minZ;
        Columns = Count(maxX - minX);
        Rows = Count(maxZ - minZ);

        cellStart = new int[Columns * Rows + 1];
        foreach (var p in polygons) Cover(p, cell => cellStart[cell + 1]++);
        for (int i = 1; i < cellStart.Length; i++) cellStart[i] += cellStart[i - 1];
        items = new int[cellStart[^1]];
        var fill = new int[Columns * Rows];
        Array.Copy(cellStart, fill, fill.Length);
        foreach (var p in polygons) Cover(p, cell => items[fill[cell]++] = p.Index);
    }

    public float MinX { get; }
    public float MinZ { get; }
    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The polygons touching a cell inside the grid.</summary>
    public ReadOnlySpan<int> Cell(int column, int row)
    {
        int cell = row * Columns + column;
        return items.AsSpan(cellStart[cell], cellStart[cell + 1] - cellStart[cell]);
    }

    /// <summary>The column of a ground X; -1 or <see cref="Columns"/> when the point lies beyond the grid on that side.</summary>
    /// <remarks>Clamping keeps distant points from overflowing; a point beyond the grid is no nearer to any cell than the border is.</remarks>
    public int ColumnOf(float x) => (int)Math.Clamp(MathF.Floor((x - MinX) / CellSize), -1f, Columns);

    /// <summary>The row of a ground Z; -1 or <see cref="Rows"/> when the point lies beyond the grid on that side.</summary>
    public int RowOf(float z) => (int)Math.Clamp(MathF.Floor((z - MinZ) / CellSize), -1f, Rows);

    int Count(float extent) => Math.Max(1, (int)MathF.Ceiling(extent / CellSize + 1e-4f));

    void Cover(NavPolygon p, Action<int> visit)
    {
        int x0 = Math.Clamp(ColumnOf(p.MinX), 0, Columns - 1);
        int x1 = Math.Clamp(ColumnOf(p.MaxX), 0, Columns - 1);
        int z0 = Math.Clamp(RowOf(p.MinZ), 0, Rows - 1);
        int z1 = Math.Clamp(RowOf(p.MaxZ), 0, Rows - 1);
        for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++) visit(z * Columns + x);
    }
}
