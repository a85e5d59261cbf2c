/*
 * Fills the draft from a classified street grid. Segments comes first: it turns grid lines into
 * intersections and roads and records them in GridNodes and GridRoads by grid position. Surfaces
 * then walks the cells and looks roads up there to tie footpaths and zebra crossings to them,
 * keeping each cell's navigation result in the grid's CellNav. LaneMarkings works from
 * draft.Roads, so it also depends on Segments, while Loops reads only the grid.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>Turns the street grid into intersections, road segments, surfaces, kerbs, markings and traffic loops.</summary>
static class StreetNetworkPlan
{
    /// <summary>
    /// Sets both the walking polygon and the solid beneath it, so the two stay level when this
    /// changes.
    /// </summary>
    public const float FootpathHeight = 0.15f;
    public const float MedianHeight = 0.2f;
    const float LineWidth = 0.12f;
    const float StopLineWidth = 0.4f;

    public static void Build(CityDraft draft)
    {
        Segments(draft);
        Surfaces(draft);
        foreach (var road in draft.Roads) LaneMarkings(draft, road);
        Loops(draft);
    }

    static void Segments(CityDraft draft)
    {
        var grid = draft.Grid;
        int nx = grid.X.Lines.Count, nz = grid.Z.Lines.Count;
        for (int i = 0; i < nx; i++)
        {
            for (int j = 0; j < nz; j++)
            {
                // Nodes are stored before any road is added, because Add reads both ends from
                // GridNodes by key. A segment the grid reports makes Node true at both its ends,
                // so those lookups succeed.
                if (grid.Node(i, j)) draft.GridNodes[(i, j)] = draft.AddIntersection(grid.NodePosition(i, j), grid.NodeArea(i, j));
            }
        }
        void Add(bool vertical, int line, int block, GridLine shape, (int, int) from, (int, int) to) =>
            draft.GridRoads[(vertical, line, block)] = draft.AddRoad(shape.Kind, draft.GridNodes[from], draft.GridNodes[to],
                shape.Width, shape.LanesPerDirection, GridLine.LaneWidth, shape.MedianWidth, shape.FootpathWidth);
        for (int i = 0; i < nx; i++)
        {
            for (int r = 0; r < nz - 1; r++)
            {
                if (grid.Vertical(i, r)) Add(true, i, r, grid.X.Lines[i], (i, r), (i, r + 1));
            }
        }
        for (int j = 0; j < nz; j++)
        {
            for (int c = 0; c < nx - 1; c++)
            {
                if (grid.Horizontal(j, c)) Add(false, j, c, grid.Z.Lines[j], (c, j), (c + 1, j));
            }
        }
    }

    static void Surfaces(CityDraft draft)
    {
        var grid = draft.Grid;
        for (int ix = 0; ix < grid.X.Bands.Count; ix++)
        {
            for (int iz = 0; iz < grid.Z.Bands.Count; iz++)
            {
                var rect = grid.Cell(ix, iz);
                switch (grid.Kind(ix, iz))
                {
                    case CellKind.Road:
                        grid.CellNav[ix, iz] = draft.AddNav(SurfaceKind.Road, rect, 0f);
                        break;
                    case CellKind.Crossing:
                        grid.CellNav[ix, iz] = draft.AddNav(SurfaceKind.Crossing, rect, 0f);
                        Zebra(draft, ix, iz, rect);
                        break;
                    case CellKind.Median:
                        // A median is an obstacle without a navigation polygon, so its CellNav
                        // entry stays -1.
                        draft.AddSolid(SolidKind.Median, Box.On(rect, 0f, MedianHeight));
                        break;
                    case CellKind.Footpath:
                        grid.CellNav[ix, iz] = draft.AddNav(SurfaceKind.Footpath, rect, FootpathHeight);
                        draft.Footpaths.Add(new Footpath(rect, FootpathHeight, Kerbs(grid, ix, iz), RoadAlong(draft, ix, iz)));
                        draft.AddSolid(SolidKind.Footpath, Box.On(rect, 0f, FootpathHeight));
                        // A strip has a Block band on one axis, which leaves out corner squares. A
                        // strip of 2 by 60 becomes a pedestrian area, one of 2 by 15 does not.
                        bool strip = grid.X.Bands[ix].Kind == BandKind.Block || grid.Z.Bands[iz].Kind == BandKind.Block;
                        if (strip && MathF.Max(rect.Width, rect.Depth) >= 20f) draft.PedestrianAreas.Add(rect);
                        break;
                }
            }
        }
    }

    static KerbSides Kerbs(StreetGrid grid, int ix, int iz)
    {
        var sides = KerbSides.None;
        // Crossings count as low ground too, so a corner square between two crossings gets a kerb
        // on both sides. The bounds tests come first because Kind indexes the array directly.
        bool Low(int jx, int jz) =>
            jx >= 0 && jz >= 0 && jx < grid.X.Bands.Count && jz < grid.Z.Bands.Count &&
            grid.Kind(jx, jz) is CellKind.Road or CellKind.Crossing;
        if (Low(ix, iz - 1)) sides |= KerbSides.South;
        if (Low(ix + 1, iz)) sides |= KerbSides.East;
        if (Low(ix, iz + 1)) sides |= KerbSides.North;
        if (Low(ix - 1, iz)) sides |= KerbSides.West;
        return sides;
    }

    /// <summary>The road a footpath strip runs along, -1 for corner squares.</summary>
    static int RoadAlong(CityDraft draft, int ix, int iz)
    {
        Band x = draft.Grid.X.Bands[ix], z = draft.Grid.Z.Bands[iz];
        // A strip beside a north-south road has its Block band on z, one beside an east-west road
        // has it on x. TryGetValue covers segments lost inside a superblock.
        if (x.Line >= 0 && z.Kind == BandKind.Block && draft.GridRoads.TryGetValue((true, x.Line, z.Block), out int v)) return v;
        if (z.Line >= 0 && x.Kind == BandKind.Block && draft.GridRoads.TryGetValue((false, z.Line, x.Block), out int h)) return h;
        return -1;
    }

    static void Zebra(CityDraft draft, int ix, int iz, PlanRect rect)
    {
        Band x = draft.Grid.X.Bands[ix], z = draft.Grid.Z.Bands[iz];
        // Only carriageway bands get stripes. Where a crossing passes through a median band, that
        // cell keeps its navigation polygon but adds no marking.
        if (x.Kind == BandKind.Carriageway)
        {
            int road = draft.GridRoads[(true, x.Line, z.Kind == BandKind.FootpathBefore ? z.Line - 1 : z.Line)];
            draft.Markings.Add(new RoadMarking(MarkingKind.ZebraCrossing, new Vector3(rect.MinX, 0f, rect.CentreZ),
                new Vector3(rect.MaxX, 0f, rect.CentreZ), rect.Depth, road));
        }
        else if (z.Kind == BandKind.Carriageway)
        {
            int road = draft.GridRoads[(false, z.Line, x.Kind == BandKind.FootpathBefore ? x.Line - 1 : x.Line)];
            draft.Markings.Add(new RoadMarking(MarkingKind.ZebraCrossing, new Vector3(rect.CentreX, 0f, rect.MinZ),
                new Vector3(rect.CentreX, 0f, rect.MaxZ), rect.Width, road));
        }
    }

    /// <summary>Lines along a road between its two crossings, and stop lines across the lanes entering each junction.</summary>
    static void LaneMarkings(CityDraft draft, RoadSegment road)
    {
        if (road.Kind == RoadKind.OldCityLane) return;
        bool vertical = MathF.Abs(road.End.X - road.Start.X) < 0.01f;
        var grid = draft.Grid;
        float p = vertical ? road.Start.X : road.Start.Z;
        var along = vertical ? grid.Z : grid.X;
        // The band under the road's midpoint sets how far the lines run, which keeps them out of
        // the junctions and the crossings at either end.
        var band = along.Bands[along.IndexAt(vertical ? road.Middle.Z : road.Middle.X)];
        float s0 = band.Min, s1 = band.Max;
        Vector3 At(float s, float c) => vertical ? new Vector3(c, 0f, s) : new Vector3(s, 0f, c);
        void Line(MarkingKind kind, float c, float width) => draft.Markings.Add(new RoadMarking(kind, At(s0, c), At(s1, c), width, road.Id));

        float half = road.Width * 0.5f, median = road.MedianWidth * 0.5f;
        switch (road.Kind)
        {
            case RoadKind.Lane:
                Line(MarkingKind.CentreLine, p, LineWidth);
                break;
            case RoadKind.MainRoad:
                Line(MarkingKind.DoubleCentreLine, p, 0.3f);
                Line(MarkingKind.LaneLine, p - road.LaneWidth, LineWidth);
                Line(MarkingKind.LaneLine, p + road.LaneWidth, LineWidth);
                break;
            case RoadKind.Boulevard:
                // Lanes are measured from the median's edge here, not from the centre: with p at
                // 100, a median of 4 and lanes of 3, the lines fall at 95 and 105.
                Line(MarkingKind.LaneLine, p - median - road.LaneWidth, LineWidth);
                Line(MarkingKind.LaneLine, p + median + road.LaneWidth, LineWidth);
                break;
        }
        // Traffic keeps left: going north the entering lanes are on the west, going east on the north.
        float lowFrom = p - half, lowTo = p - median, highFrom = p + median, highTo = p + half;
        // The end at s1 is entered by traffic heading north or east, the end at s0 by the opposite
        // flow, so the sides swap. A north-south road at 100, 10 wide without a median, gets its
        // north stop line from 95 to 100 and its south one from 100 to 105.
        var (endFrom, endTo) = vertical ? (lowFrom, lowTo) : (highFrom, highTo);
        var (startFrom, startTo) = vertical ? (highFrom, highTo) : (lowFrom, lowTo);
        draft.Markings.Add(new RoadMarking(MarkingKind.StopLine, At(s1 - 0.6f, endFrom), At(s1 - 0.6f, endTo), StopLineWidth, road.Id));
        draft.Markings.Add(new RoadMarking(MarkingKind.StopLine, At(s0 + 0.6f, startFrom), At(s0 + 0.6f, startTo), StopLineWidth, road.Id));
    }

    /// <summary>A loop round every block or superblock whose four sides are all roads.</summary>
    static void Loops(CityDraft draft)
    {
        var grid = draft.Grid;
        // Copied into a new list, so adding the single blocks leaves the grid's superblocks
        // unchanged.
        var ranges = new List<BlockRange>(grid.Superblocks);
        for (int c = 0; c < grid.X.Lines.Count - 1; c++)
        {
            for (int r = 0; r < grid.Z.Lines.Count - 1; r++)
            {
                if (!grid.Superblocks.Any(s => s.Holds(c, r))) ranges.Add(BlockRange.Single(c, r));
            }
        }
        foreach (var range in ranges)
        {
            int west = range.West, east = range.East + 1, south = range.South, north = range.North + 1;
            if (east >= grid.X.Lines.Count || north >= grid.Z.Lines.Count) continue;
            bool closed = true;
            // Each segment along each side must exist; one missing road leaves the range without a
            // loop.
            for (int r = range.South; r <= range.North; r++) closed &= grid.Vertical(west, r) && grid.Vertical(east, r);
            for (int c = range.West; c <= range.East; c++) closed &= grid.Horizontal(south, c) && grid.Horizontal(north, c);
            if (!closed) continue;
            // Corners move from the road lines towards the block, then run south-west, south-east,
            // north-east, north-west. With traffic on the left, that order keeps the loop in the
            // lanes beside the block.
            float xw = grid.X.Lines[west].Position + grid.X.KerbLaneOffset(west);
            float xe = grid.X.Lines[east].Position - grid.X.KerbLaneOffset(east);
            float zs = grid.Z.Lines[south].Position + grid.Z.KerbLaneOffset(south);
            float zn = grid.Z.Lines[north].Position - grid.Z.KerbLaneOffset(north);
            draft.Loops.Add(new RoadLoop(
                [new Vector3(xw, 0f, zs), new Vector3(xe, 0f, zs), new Vector3(xe, 0f, zn), new Vector3(xw, 0f, zn)],
                grid.BlockArea(range)));
        }
    }
}
