namespace Shahar.Engine.Navigation;

/// <summary>The polygons of one area mask with their running total of ground area, for picking points evenly.</summary>
internal sealed class AreaTable
{
    public AreaTable(IReadOnlyList<NavPolygon> polygons, NavArea areaMask)
    {
        var chosen = new List<int>();
        var totals = new List<float>();
        float total = 0f;
        foreach (var p in polygons)
        {
            if ((p.Area & areaMask) == 0) continue;
            total += p.FlatArea();
            chosen.Add(p.Index);
            totals.Add(total);
        }
        Polygons = [.. chosen];
        RunningTotals = [.. totals];
    }

    public int[] Polygons { get; }

    public float[] RunningTotals { get; }

    /// <summary>The polygon under a fraction of the total area.</summary>
    public int Pick(double fraction)
    {
        float at = (float)(fraction * RunningTotals[^1]);
        int i = Array.BinarySearch(RunningTotals, at);
        if (i < 0) i = ~i;
        return Polygons[Math.Min(i, Polygons.Length - 1)];
    }
}
