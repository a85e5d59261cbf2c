/*
 * Builds a walled quarter of narrow lanes and fills the blocks between them with houses and one
 * square. Build picks lane positions at random distances, then uses them twice: as road nodes and
 * links, and through Bands as strips whose crossings give paved lanes or building blocks. The
 * block nearest the middle goes to Square and the others to BlockPlan.Fill. The grid's own nodes
 * must exist beforehand, since one lane joins the quarter to the street outside.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>
/// The old city: a walled superblock entered by one gateway arch, cut by a close grid of narrow paved lanes
/// into small blocks of old stone houses, with a square round a banyan near the middle.
/// </summary>
static class OldCityPlan
{
    const float LaneWidth = 4.5f;
    const float WallThickness = 2f;

    public static void Build(CityDraft draft, BlockRange range, int gateLine)
    {
        var grid = draft.Grid;
        var random = draft.Random;
        var area = grid.BlockArea(range);
        float gateX = grid.X.Lines[gateLine].Position;
        var gate = EnclosurePlan.Build(draft, area, WallKind.OldCityWall, 7f, WallThickness, false, gateX, 5.5f, 2.5f, 11f, 6.5f, Palette.Sandstone);
        var inside = area.Inset(WallThickness);

        var xs = new List<float> { gateX };
        // Westward lanes go in at the front and eastward ones at the end, because Bands needs
        // ascending positions. Blocks between two lanes come out 29.5 to 39.5 m wide, and the 20 m
        // limit keeps slivers from forming at the wall.
        for (float x = gateX - random.Range(34f, 44f); x > inside.MinX + 20f; x -= random.Range(34f, 44f)) xs.Insert(0, x);
        for (float x = gateX + random.Range(34f, 44f); x < inside.MaxX - 20f; x += random.Range(34f, 44f)) xs.Add(x);
        var zs = new List<float>();
        // At least one cross lane is needed, as the gate's link and the site below use the first
        // entry; an inside deeper than 52 m guarantees it.
        for (float z = inside.MinZ + random.Range(26f, 32f); z < inside.MaxZ - 20f; z += random.Range(34f, 44f)) zs.Add(z);
        var xBands = Bands(xs, inside.MinX, inside.MaxX);
        var zBands = Bands(zs, inside.MinZ, inside.MaxZ);

        var nodes = new int[xs.Count, zs.Count];
        for (int i = 0; i < xs.Count; i++)
        {
            for (int j = 0; j < zs.Count; j++)
                nodes[i, j] = draft.AddIntersection(new Vector3(xs[i], 0f, zs[j]), PlanRect.Around(xs[i], zs[j], LaneWidth, LaneWidth));
        }
        var lanes = new List<int>();
        int Lane(int from, int to) => draft.AddRoad(RoadKind.OldCityLane, from, to, LaneWidth, 1, LaneWidth * 0.5f, 0f, 0f);
        for (int i = 0; i < xs.Count; i++)
        {
            for (int j = 0; j + 1 < zs.Count; j++) lanes.Add(Lane(nodes[i, j], nodes[i, j + 1]));
        }
        for (int j = 0; j < zs.Count; j++)
        {
            for (int i = 0; i + 1 < xs.Count; i++) lanes.Add(Lane(nodes[i, j], nodes[i + 1, j]));
        }
        // Exact float comparison works here because gateX itself was put in the list, unchanged.
        int gateNode = nodes[xs.IndexOf(gateX), 0];
        lanes.Add(Lane(draft.GridNodes[(gateLine, range.South)], gateNode));

        var centre = inside.Centre();
        var blocks = new List<(PlanRect Rect, int Ix, int Iz)>();
        for (int ix = 0; ix < xBands.Count; ix++)
        {
            for (int iz = 0; iz < zBands.Count; iz++)
            {
                var rect = new PlanRect(xBands[ix].Min, zBands[iz].Min, xBands[ix].Max, zBands[iz].Max);
                // Paves a cell if either of its strips is a lane, which covers the crossings too.
                if (xBands[ix].Lane || zBands[iz].Lane) draft.AddNav(SurfaceKind.Footpath, rect, 0f);
                else blocks.Add((rect, ix, iz));
            }
        }
        var square = blocks.MinBy(b => Vector3.DistanceSquared(b.Rect.Centre(), centre));
        foreach (var (rect, ix, iz) in blocks)
        {
            if (rect == square.Rect)
            {
                Square(draft, rect);
                continue;
            }
            // A side gets frontage only if a lane runs along it. The outermost strips are blocks,
            // so their outer sides face the wall and stay empty.
            IReadOnlyList<FrontSpan> Side(bool open, float from, float to) => open ? [new FrontSpan(from, to, RoadKind.OldCityLane)] : [];
            var frontage = new Frontage(
                Side(iz > 0, rect.MinX, rect.MaxX), Side(ix + 1 < xBands.Count, rect.MinZ, rect.MaxZ),
                Side(iz + 1 < zBands.Count, rect.MinX, rect.MaxX), Side(ix > 0, rect.MinZ, rect.MaxZ));
            BlockPlan.Fill(draft, rect, frontage, DistrictKind.OldCity, 6f, 10f);
        }

        draft.OldCity = new OldCity(area, inside, gate, lanes);
        draft.Districts.Add(new District(DistrictKind.OldCity, "Purana Shahar", area));
        draft.Sites[SiteNames.OldCity] = new Site(new Vector3(gateX, 0f, zs[0]), 0f);
        draft.Sites[SiteNames.MissionSpot(1)] = new Site(square.Rect.Centre() + new Vector3(0f, 0f, -8f), 0f);
    }

    /// <summary>
    /// Splits min to max into alternating block and lane strips, with a block at both ends, so n
    /// lanes give 2n + 1 strips. One lane at 30 between 0 and 60 gives a block to 27.75, a lane to
    /// 32.25 and a block to 60.
    /// </summary>
    static List<(float Min, float Max, bool Lane)> Bands(List<float> lanes, float min, float max)
    {
        var bands = new List<(float, float, bool)>();
        float cursor = min;
        foreach (float p in lanes)
        {
            bands.Add((cursor, p - LaneWidth * 0.5f, false));
            bands.Add((p - LaneWidth * 0.5f, p + LaneWidth * 0.5f, true));
            cursor = p + LaneWidth * 0.5f;
        }
        bands.Add((cursor, max, false));
        return bands;
    }

    /// <summary>The chowk: an open paved square with a banyan and benches round it.</summary>
    static void Square(CityDraft draft, PlanRect rect)
    {
        draft.AddNav(SurfaceKind.Footpath, rect, 0f);
        var centre = rect.Centre();
        TreePlan.Shade(draft, centre, PropKind.BanyanTree);
        for (int k = 0; k < 4; k++)
        {
            float yaw = 90f * k;
            var facing = new Footprint(centre, 1f, 1f, yaw).Forward;
            // The bench stands 6 m out along its direction and is turned by 180 degrees to look
            // back at the tree.
            draft.AddProp(PropKind.Bench, centre + facing * 6f, yaw + 180f, 1f, 0, null, new Vector3(1.8f, 0.8f, 0.6f));
        }
    }
}
