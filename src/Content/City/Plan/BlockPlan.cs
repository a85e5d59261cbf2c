/*
 * Turns a block into plots, buildings, compound walls and trees, all written to the shared
 * CityDraft. FillGridBlock cuts the block along the draft's cuts and passes each piece to Fill,
 * which lays a row of plots on each street side and then uses Middle for the interior. Row slices
 * a side into plots, and Lot puts a building on each. Random numbers come from the one
 * draft.Random, so adding, removing or reordering a draw changes what is generated afterwards.
 * Plots and middle cells that overlap draft.Reserved are left empty.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>
/// Fills a block with buildings: rows of plots along each edge that faces a street (the north and south rows
/// take the corners), then a few back buildings or courtyard trees in the middle.
/// </summary>
static class BlockPlan
{
    const float MinWidth = 6f;
    const float Setback = 3f;

    /// <summary>A block of the street grid, cut along the railway where it crosses.</summary>
    public static void FillGridBlock(CityDraft draft, PlanRect area, DistrictKind district)
    {
        var pieces = new List<PlanRect> { area };
        foreach (var (minZ, maxZ) in draft.Cuts)
        {
            // A piece spanning z 0..60 with a cut at 20..26 becomes 0..20 and 26..60. Remnants 8
            // deep or less are dropped, including those with negative depth where the cut runs
            // past the piece.
            pieces = [.. pieces.SelectMany(p => p.MaxZ <= minZ || p.MinZ >= maxZ
                ? [p]
                : new[] { p with { MaxZ = minZ }, p with { MinZ = maxZ } }.Where(q => q.Depth > 8f))];
        }
        foreach (var piece in pieces) Fill(draft, piece, Frontage.OnGrid(draft.Grid, piece), district, 6f, 14f);
    }

    public static void Fill(CityDraft draft, PlanRect area, Frontage frontage, DistrictKind district, float minWidth, float maxWidth)
    {
        var random = draft.Random;
        var lots = new List<Lot>();
        bool old = district == DistrictKind.OldCity;
        // A side without a street gets depth 0 and draws no random number.
        float Depth(IReadOnlyList<FrontSpan> side) => side.Count == 0 ? 0f : old ? random.Range(10f, 14f) : random.Range(13f, 19f);
        float south = Depth(frontage.South), north = Depth(frontage.North), west = Depth(frontage.West), east = Depth(frontage.East);
        Fit(ref south, ref north, area.Depth);
        Fit(ref west, ref east, area.Width);

        // The west and east rows start 1 m beyond the south and north rows, so corner plots are
        // not built twice.
        float zFrom = area.MinZ + (south > 0f ? south + 1f : 0f), zTo = area.MaxZ - (north > 0f ? north + 1f : 0f);
        Row(draft, lots, frontage.South, area.MinX, area.MaxX, south, district, minWidth, maxWidth,
            (a, b, d) => new PlanRect(a, area.MinZ, b, area.MinZ + d), 180f);
        Row(draft, lots, frontage.North, area.MinX, area.MaxX, north, district, minWidth, maxWidth,
            (a, b, d) => new PlanRect(a, area.MaxZ - d, b, area.MaxZ), 0f);
        Row(draft, lots, frontage.West, zFrom, zTo, west, district, minWidth, maxWidth,
            (a, b, d) => new PlanRect(area.MinX, a, area.MinX + d, b), 270f);
        Row(draft, lots, frontage.East, zFrom, zTo, east, district, minWidth, maxWidth,
            (a, b, d) => new PlanRect(area.MaxX - d, a, area.MaxX, b), 90f);

        var inner = new PlanRect(area.MinX + west + 3f, area.MinZ + south + 3f, area.MaxX - east - 3f, area.MaxZ - north - 3f);
        if (!old) Middle(draft, inner, district);
        // Count is read before the add, so the block's first value equals its index in the list.
        // Middle buildings are not among its lots.
        draft.Blocks.Add(new Block(draft.Blocks.Count, area, district, lots));
    }

    /// <summary>Shrinks two facing rows so that a gap stays between their backs.</summary>
    static void Fit(ref float a, ref float b, float span)
    {
        // Facing depths of 19 and 19 across a span of 30 have room for 26, so each shrinks to 13.
        float room = span - 4f;
        if (a + b <= room) return;
        float scale = MathF.Max(0f, room) / (a + b);
        a *= scale;
        b *= scale;
    }

    static void Row(CityDraft draft, List<Lot> lots, IReadOnlyList<FrontSpan> spans, float from, float to, float depth,
        DistrictKind district, float minWidth, float maxWidth, Func<float, float, float, PlanRect> lotRect, float yaw)
    {
        // Also skips sides with no street, whose depth is 0.
        if (depth < 7f) return;
        var random = draft.Random;
        foreach (var span in spans)
        {
            float a = MathF.Max(span.From, from), b = MathF.Min(span.To, to);
            float t = a;
            while (b - t >= minWidth)
            {
                float w = random.Range(minWidth, maxWidth);
                // Avoids a leftover too narrow for a plot: with 12 left and a minimum of 6, a
                // width of 8 grows to 12. The maximum still caps it, so some ground may stay
                // empty.
                if (b - t - w < minWidth) w = MathF.Min(maxWidth, b - t);
                var rect = lotRect(t, t + w, depth);
                // Moves on before the reserved test, so a rejected plot is stepped over rather
                // than tried forever.
                t += w + random.Range(0.2f, 0.8f);
                if (draft.Reserved.Any(r => r.Overlaps(rect))) continue;
                lots.Add(Lot(draft, rect, yaw, span.Street, district));
            }
        }
    }

    static Lot Lot(CityDraft draft, PlanRect rect, float yaw, RoadKind street, DistrictKind district)
    {
        var random = draft.Random;
        var lot = Footprint.Of(rect, yaw);
        var style = BuildingFactory.StyleFor(random, district, street);
        bool compound = BuildingFactory.WantsCompound(random, style, district, street);
        float setback = compound ? Setback : 0f;
        float depth = MathF.Max(8f, random.Range(0.65f, 1f) * (lot.Depth - setback));
        // The 8 m minimum above can exceed the plot, so the space behind the setback has the last
        // word.
        depth = MathF.Min(depth, lot.Depth - setback);
        var front = lot.FrontCentre;
        // The front wall lands exactly at the setback: with setback 3 and depth 10 the centre is 8
        // m behind the plot's front.
        var plan = new Footprint(front - lot.Forward * (setback + depth * 0.5f), lot.Width, depth, yaw);
        int id = draft.AddBuilding(BuildingFactory.Make(random, plan, style, compound, district, street));
        if (compound) CompoundWalls(draft, lot, setback);
        return new Lot(rect, yaw, id);
    }

    /// <summary>A low wall along the plot's front with a gate, and short side walls back to the house.</summary>
    static void CompoundWalls(CityDraft draft, Footprint lot, float setback)
    {
        const float Thickness = 0.23f, Height = 1.5f, Inset = 0.15f, Gate = 2.4f;
        Vector3 At(float across, float back) => lot.ToWorld(across, 0f, lot.Depth * 0.5f - back);
        float half = lot.Width * 0.5f - Inset;
        // Leaves at least 1 m of wall on both sides of the gate: a 10 m plot has half 4.85, so the
        // gate starts between -3.85 and 1.45.
        float gate = draft.Random.Range(-half + 1f, half - 1f - Gate);
        draft.AddWall(WallKind.Compound, At(-half, Inset), At(gate, Inset), Height, Thickness);
        draft.AddWall(WallKind.Compound, At(gate + Gate, Inset), At(half, Inset), Height, Thickness);
        draft.AddWall(WallKind.Compound, At(-half, Inset), At(-half, setback), Height, Thickness);
        draft.AddWall(WallKind.Compound, At(half, Inset), At(half, setback), Height, Thickness);
    }

    /// <summary>Back buildings on a loose grid in the middle of a block, with a shade tree where one is missing.</summary>
    static void Middle(CityDraft draft, PlanRect inner, DistrictKind district)
    {
        if (inner.Width < 10f || inner.Depth < 10f) return;
        var random = draft.Random;
        for (float x = inner.MinX; inner.MaxX - x >= 10f;)
        {
            float w = MathF.Min(random.Range(10f, 14.5f), inner.MaxX - x);
            for (float z = inner.MinZ; inner.MaxZ - z >= 10f;)
            {
                float d = MathF.Min(random.Range(10f, 14.5f), inner.MaxZ - z);
                var cell = new PlanRect(x, z, x + w, z + d);
                // Cells stay 4 m apart, and advancing here keeps the loop moving when a reserved
                // cell is skipped.
                z += d + 4f;
                if (draft.Reserved.Any(r => r.Overlaps(cell))) continue;
                if (random.Chance(0.72))
                {
                    var plan = Footprint.Of(cell.Inset(0.5f), 90f * random.Next(4));
                    draft.AddBuilding(BuildingFactory.Make(random, plan, BuildingStyle.Residential, false, district, null));
                }
                else
                {
                    TreePlan.Shade(draft, cell.Centre(), random.Chance(0.4) ? PropKind.BanyanTree : PropKind.NeemTree);
                }
            }
            x += w + 4f;
        }
    }
}
