namespace Shahar.Content.City.Plan;

/// <summary>
/// One axis of the street grid: the road lines across it and the strips they cut it into, from the city's
/// edge to the other. Block b lies between lines b and b + 1; block -1 and the last block are the strips
/// between the outer lines and the city wall.
/// </summary>
sealed class StreetAxis
{
    readonly Band[] bands;
    readonly int[] blockBands;

    public StreetAxis(IReadOnlyList<GridLine> lines, float min, float max)
    {
        Lines = lines;
        var list = new List<Band>();
        var blocks = new List<int>();
        float cursor = min;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            float half = line.Width * 0.5f;
            float footStart = line.Position - half - line.FootpathWidth;
            blocks.Add(list.Count);
            list.Add(new Band(cursor, footStart, BandKind.Block, -1, i - 1));
            list.Add(new Band(footStart, line.Position - half, BandKind.FootpathBefore, i, -1));
            if (line.MedianWidth > 0f)
            {
                float m = line.MedianWidth * 0.5f;
                list.Add(new Band(line.Position - half, line.Position - m, BandKind.Carriageway, i, -1));
                list.Add(new Band(line.Position - m, line.Position + m, BandKind.Median, i, -1));
                list.Add(new Band(line.Position + m, line.Position + half, BandKind.Carriageway, i, -1));
            }
            else
            {
                list.Add(new Band(line.Position - half, line.Position + half, BandKind.Carriageway, i, -1));
            }
            cursor = line.Position + half + line.FootpathWidth;
            list.Add(new Band(line.Position + half, cursor, BandKind.FootpathAfter, i, -1));
        }
        blocks.Add(list.Count);
        list.Add(new Band(cursor, max, BandKind.Block, -1, lines.Count - 1));
        bands = [.. list];
        blockBands = [.. blocks];
    }

    public IReadOnlyList<GridLine> Lines { get; }
    public IReadOnlyList<Band> Bands => bands;

    /// <summary>Blocks run from -1 to <see cref="LastBlock"/>.</summary>
    public int LastBlock => Lines.Count - 1;

    public int BlockBandIndex(int block) => blockBands[block + 1];
    public Band BlockBand(int block) => bands[BlockBandIndex(block)];

    /// <summary>The index of the strip holding a coordinate (the upper one on a boundary).</summary>
    public int IndexAt(float value)
    {
        int lo = 0, hi = bands.Length - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (bands[mid].Min <= value) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    /// <summary>The indices of the strips that belong to a road line, its footpaths included.</summary>
    public (int First, int Last) LineBands(int line) => (BlockBandIndex(line - 1) + 1, BlockBandIndex(line) - 1);

    public float KerbLaneOffset(int line) => Lines[line].Width * 0.5f - GridLine.LaneWidth * 0.5f;
}
