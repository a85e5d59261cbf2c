/*
 * Lays out a walled garden and its monument as flat surfaces, solids, props and trees added to a
 * CityDraft. Build cuts the ground inside the wall by two lists of coordinates and sorts the
 * resulting cells into pools, paths and gardens. It then passes the plinth's extent to Monument
 * and the garden cells to Trees, so the cell loop has to come first. The same rectangles and
 * levels end up on draft.Landmark, and the named sites are placed from the same cuts.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>
/// The landmark: a walled garden entered from the south on its axis; a forecourt, two long pools either side
/// of a cross path with walks beside them, a terrace, then the white monument on its plinth with four minarets.
/// </summary>
static class LandmarkPlan
{
    const float WallThickness = 1.2f;

    public static void Build(CityDraft draft, BlockRange range)
    {
        var grid = draft.Grid;
        var area = grid.BlockArea(range);
        float cx = area.CentreX;
        var gate = EnclosurePlan.Build(draft, area, WallKind.Enclosure, 3f, WallThickness, false, cx, 14f, 4f, 14f, 8f, Palette.RedSandstone);
        // The wall builder and this inset share one thickness, so the garden's cells start where
        // the wall's allowance ends.
        var inside = area.Inset(WallThickness);

        const float Plinth = 56f;
        float plinthNorth = inside.MaxZ - 12f, plinthSouth = plinthNorth - Plinth;
        float forecourt = inside.MinZ + 16f, terrace = plinthSouth - 10f, cross = (forecourt + terrace) * 0.5f;
        float[] xs = [inside.MinX, cx - Plinth * 0.5f, cx - 7f, cx - 3f, cx + 3f, cx + 7f, cx + Plinth * 0.5f, inside.MaxX];
        // Both lists must ascend or cells turn inside out. The fixed strips take 16 + 10 + 56 + 12
        // = 94 m and the pools need more than 20 m between forecourt and terrace, so the inside
        // must be deeper than 114 m. With MinZ 0 and a depth of 200, forecourt is 16, terrace 122
        // and cross 69, which puts the pools at 22 to 65 and 73 to 116.
        float[] zs = [inside.MinZ, forecourt, forecourt + 6f, cross - 4f, cross + 4f, terrace - 6f, terrace, plinthSouth, plinthNorth, inside.MaxZ];
        var pools = new List<PlanRect>();
        var gardens = new List<PlanRect>();
        var paths = new List<PlanRect>();
        for (int i = 0; i + 1 < xs.Length; i++)
        {
            for (int j = 0; j + 1 < zs.Length; j++)
            {
                var cell = new PlanRect(xs[i], zs[j], xs[i + 1], zs[j + 1]);
                bool axis = i == 3, walk = i is 2 or 4, onPlinth = j == 7 && i is >= 1 and <= 5;
                // Columns 1 to 5 of row 7 lie under the solid plinth, so they get no walking
                // surface.
                if (onPlinth) continue;
                if (axis && j is 2 or 4)
                {
                    pools.Add(cell);
                    continue;
                }
                // Rows 0, 3 and 6 are paved across the full width; rows 1 to 5 otherwise only in
                // the three middle columns, since && binds before ||.
                bool paved = j is 0 or 3 or 6 || (walk || axis) && j is >= 1 and <= 5;
                (paved ? paths : gardens).Add(cell);
                draft.AddNav(paved ? SurfaceKind.Footpath : SurfaceKind.Park, cell, 0f);
            }
        }
        const float PoolWater = -0.15f, PoolFloor = -0.6f;
        foreach (var pool in pools)
        {
            // The water lies below ground level, so the ground has to be opened over it; the bed's
            // top at -0.6 leaves 0.45 m of water.
            draft.GroundHoles.Add(pool);
            draft.AddSolid(SolidKind.LakeBed, Box.On(pool, PoolFloor - 0.5f, PoolFloor));
        }

        var monument = Monument(draft, cx, plinthSouth, plinthNorth);
        Trees(draft, gardens, cx, forecourt + 6f, terrace - 6f);
        draft.AddProp(PropKind.Fountain, new Vector3(cx, 0f, cross), 0f, 1f, 0, null, new Vector3(2.5f, 1.2f, 2.5f));

        draft.Landmark = new Landmark(area, inside, gate, monument, pools, PoolWater, PoolFloor, gardens, paths);
        draft.Districts.Add(new District(DistrictKind.Landmark, "Sangemarmar Bagh", area));
        draft.Sites[SiteNames.Landmark] = new Site(new Vector3(cx, 0f, (inside.MinZ + forecourt) * 0.5f), 0f);
        draft.Sites[SiteNames.MissionSpot(4)] = new Site(new Vector3(cx + 20f, 0f, (terrace + plinthSouth) * 0.5f), 270f);
    }

    static Monument Monument(CityDraft draft, float cx, float south, float north)
    {
        const float PlinthHeight = 4f, Hall = 34f, HallHeight = 20f, DomeRadius = 13f;
        var plinth = Box.On(new PlanRect(cx - (north - south) * 0.5f, south, cx + (north - south) * 0.5f, north), 0f, PlinthHeight);
        float cz = (south + north) * 0.5f;
        var hall = Box.On(PlanRect.Around(cx, cz, Hall, Hall), PlinthHeight, PlinthHeight + HallHeight);
        // The dome's centre sits at 4 + 20 + 7.8 = 31.8 m and its top at 31.8 + 19.5 = 51.3 m,
        // above the minarets' 44 m.
        var domeCentre = new Vector3(cx, PlinthHeight + HallHeight + DomeRadius * 0.6f, cz);
        float domeTop = domeCentre.Y + DomeRadius * 1.5f;
        float corner = (north - south) * 0.5f - 4f;
        Vector3[] minarets =
        [
            new(cx - corner, PlinthHeight, cz - corner), new(cx + corner, PlinthHeight, cz - corner),
            new(cx + corner, PlinthHeight, cz + corner), new(cx - corner, PlinthHeight, cz + corner),
        ];
        const float MinaretRadius = 2.2f, MinaretHeight = 40f;
        draft.AddSolid(SolidKind.Monument, plinth);
        draft.AddSolid(SolidKind.Monument, hall);
        // The dome's solid is a square box as wide as the dome, standing on the hall's roof.
        draft.AddSolid(SolidKind.Monument, Box.On(PlanRect.Around(cx, cz, DomeRadius * 2f, DomeRadius * 2f), hall.Top, domeTop));
        foreach (var m in minarets)
            draft.AddSolid(SolidKind.Monument, Box.On(PlanRect.Around(m.X, m.Z, MinaretRadius * 2f, MinaretRadius * 2f), m.Y, m.Y + MinaretHeight));
        return new Monument(plinth, hall, domeCentre, DomeRadius, domeTop, minarets, MinaretRadius, MinaretHeight, Palette.Marble);
    }

    /// <summary>Cypress rows along the pools, neems in the outer lawns.</summary>
    static void Trees(CityDraft draft, List<PlanRect> gardens, float cx, float from, float to)
    {
        for (float z = from + 4f; z < to - 2f; z += 9f)
        {
            foreach (float x in (ReadOnlySpan<float>)[cx - 10f, cx + 10f])
            {
                // Leaves the cross path open. With from 22 and to 116 the middle is 69, so the
                // trees at 62 and 71 are dropped and eight of ten remain in each row.
                if (MathF.Abs(z - (from + to) * 0.5f) > 7f) TreePlan.Shade(draft, new Vector3(x, 0f, z), PropKind.CypressTree);
            }
        }
        foreach (var g in gardens)
        {
            // Narrow strips get no neems. A lawn 21 m wide still takes one column of them, as the
            // start at 12 m is below the limit of 13 m.
            if (g.Width < 20f || g.Depth < 20f) continue;
            for (float x = g.MinX + 12f; x < g.MaxX - 8f; x += 24f)
            {
                for (float z = g.MinZ + 12f; z < g.MaxZ - 8f; z += 24f)
                {
                    if (MathF.Abs(x - cx) > 12f) TreePlan.Shade(draft, new Vector3(x, 0f, z), PropKind.NeemTree);
                }
            }
        }
    }
}
