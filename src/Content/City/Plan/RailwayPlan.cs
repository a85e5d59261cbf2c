/*
 * Runs a fenced railway across the whole city along one row of blocks, with level crossings and a
 * station. Build fixes the track's position and has Station lay out its block first, because
 * Fences needs the forecourt's extent to know where to leave the north side open. It then goes
 * through the north-south road lines from west to east, fencing the stretch before each one and
 * adding a crossing where a road exists. The results are collected in draft.Railway.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>
/// The railway: one track east to west through the middle of a row of blocks, fenced on both sides, crossing
/// every road on the level; the station stands on the north side of one block, its platform beside the track.
/// </summary>
static class RailwayPlan
{
    const float Gauge = 1.676f;
    const float HalfCorridor = 6f;
    const float PlatformTop = 0.9f;
    const float FenceHeight = 2f;

    public static void Build(CityDraft draft, int row, int stationColumn, PlanRect city)
    {
        var grid = draft.Grid;
        float zr = grid.Z.BlockBand(row).Middle + draft.Random.Range(-4f, 4f);
        var corridor = new PlanRect(city.MinX, zr - HalfCorridor, city.MaxX, zr + HalfCorridor);
        // The cut is 1 m wider than the fenced corridor on each side, 14 m in all.
        draft.Cuts.Add((zr - HalfCorridor - 1f, zr + HalfCorridor + 1f));
        var station = Station(draft, grid.BlockArea(BlockRange.Single(stationColumn, row)), zr);

        var crossings = new List<LevelCrossing>();
        float fenceFrom = city.MinX;
        for (int i = 0; i < grid.X.Lines.Count; i++)
        {
            var line = grid.X.Lines[i];
            float half = line.Width * 0.5f, outer = half + line.FootpathWidth;
            Fences(draft, fenceFrom, line.Position - outer, zr, station);
            // The next stretch starts beyond this road's far footpath, so fences never cross the
            // road or its footpaths.
            fenceFrom = line.Position + outer;
            if (!draft.GridRoads.TryGetValue((true, i, row), out int road)) continue;
            crossings.Add(new LevelCrossing(new Vector3(line.Position, 0f, zr), road, new PlanRect(line.Position - half, zr - 3f, line.Position + half, zr + 3f)));
            draft.KeepClear.Add(new PlanRect(line.Position - outer - 1f, zr - 9f, line.Position + outer + 1f, zr + 9f));
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // The barriers stand diagonally opposite, 0.5 m outside the carriageway. Traffic
                // keeps left, so northbound cars meet the west one south of the track and
                // southbound cars the east one north of it.
                var post = new Vector3(line.Position + side * (half + 0.5f), StreetNetworkPlan.FootpathHeight, zr + side * 5f);
                draft.AddProp(PropKind.CrossingBarrier, post, side > 0f ? 270f : 90f, 1f, 0, null, new Vector3(0.4f, 1.2f, 0.4f));
            }
        }
        Fences(draft, fenceFrom, city.MaxX, zr, station);
        var start = new Vector3(city.MinX + 6f, 0f, zr);
        var end = new Vector3(city.MaxX - 6f, 0f, zr);
        draft.AddProp(PropKind.BufferStop, start, 270f, 1f, 0, null, new Vector3(3f, 1.2f, 1f));
        draft.AddProp(PropKind.BufferStop, end, 90f, 1f, 0, null, new Vector3(3f, 1.2f, 1f));

        // The track ends 2 m inside the buffer stops, 8 m from the city's edges.
        draft.Railway = new Railway(start + new Vector3(2f, 0f, 0f), end - new Vector3(2f, 0f, 0f), Gauge, corridor, crossings, station);
        draft.Districts.Add(new District(DistrictKind.Railway, "Railway Line", corridor));
    }

    /// <summary>Fences on both sides of the track between two roads, leaving out the station's platform side.</summary>
    static void Fences(CityDraft draft, float from, float to, float zr, RailwayStation station)
    {
        // Skips stretches under 1 m, including those of negative length.
        if (to - from < 1f) return;
        float south = zr - HalfCorridor, north = zr + HalfCorridor;
        draft.AddWall(WallKind.RailwayFence, new Vector3(from, 0f, south), new Vector3(to, 0f, south), FenceHeight, 0.1f, SolidKind.Fence);
        var open = station.Forecourt;
        if (to <= open.MinX || from >= open.MaxX)
        {
            draft.AddWall(WallKind.RailwayFence, new Vector3(from, 0f, north), new Vector3(to, 0f, north), FenceHeight, 0.1f, SolidKind.Fence);
            return;
        }
        // The platform reaches 8 m north of the track, past the fence line at 6 m, so the fence
        // breaks for the station's block. This expects the forecourt to lie wholly within the
        // stretch.
        draft.AddWall(WallKind.RailwayFence, new Vector3(from, 0f, north), new Vector3(open.MinX, 0f, north), FenceHeight, 0.1f, SolidKind.Fence);
        draft.AddWall(WallKind.RailwayFence, new Vector3(open.MaxX, 0f, north), new Vector3(to, 0f, north), FenceHeight, 0.1f, SolidKind.Fence);
    }

    /// <summary>
    /// Forecourt on the street, the station building, side passages down to landings at the platform's ends,
    /// and steps (a ramp for walkers) up to the platform.
    /// </summary>
    static RailwayStation Station(CityDraft draft, PlanRect block, float zr)
    {
        // The building fills the 14 m from back to front. The track may lie 4 m north of the row's
        // middle, so the block must be deeper than 52 m for a forecourt to remain in every case.
        float edge = zr + 2.2f, back = zr + 8f, front = zr + 22f;
        draft.Reserved.Add(new PlanRect(block.MinX, zr, block.MaxX, block.MaxZ));
        // The 12 m left at each end hold a 4 m landing and an 8 m ramp, which meets the platform's
        // edge.
        var platform = new PlanRect(block.MinX + 12f, edge, block.MaxX - 12f, back);
        var forecourt = new PlanRect(block.MinX, front, block.MaxX, block.MaxZ);
        draft.AddSolid(SolidKind.Platform, Box.On(platform, 0f, PlatformTop));
        draft.AddNav(SurfaceKind.Footpath, platform, PlatformTop);
        draft.AddNav(SurfaceKind.Footpath, forecourt, 0f);
        foreach (bool west in (ReadOnlySpan<bool>)[true, false])
        {
            // The sign s points from the block's side towards the platform, so one set of
            // distances serves both ends.
            float outer = west ? block.MinX : block.MaxX, s = west ? 1f : -1f;
            float landingEnd = outer + s * 4f, rampEnd = outer + s * 12f;
            var landing = Span(outer, landingEnd, edge, back);
            var ramp = Span(landingEnd, rampEnd, edge, back - 0.3f);
            draft.AddNav(SurfaceKind.Footpath, landing, 0f);
            draft.AddNav(SurfaceKind.Footpath, Span(outer, rampEnd, back, front), 0f);
            float low = west ? ramp.MinX : ramp.MaxX, high = west ? ramp.MaxX : ramp.MinX;
            // The two corner lists differ so that both run in the same order, from least X and Z
            // round through greatest X; on the east the low end is at greatest X.
            draft.Nav.Add(new SurfacePiece(SurfaceKind.Footpath, west
                ? [new(low, 0f, ramp.MinZ), new(high, PlatformTop, ramp.MinZ), new(high, PlatformTop, ramp.MaxZ), new(low, 0f, ramp.MaxZ)]
                : [new(high, PlatformTop, ramp.MinZ), new(low, 0f, ramp.MinZ), new(low, 0f, ramp.MaxZ), new(high, PlatformTop, ramp.MaxZ)]));
            for (int k = 1; k <= 3; k++)
            {
                // Each step reaches on to the platform, so they overlap as a stair with tops at
                // 0.3, 0.6 and 0.9 m. Walkers use the smooth ramp surface instead.
                var step = Span(low + s * (k - 1) * 8f / 3f, rampEnd, edge, back - 0.3f);
                draft.AddSolid(SolidKind.Step, Box.On(step, 0f, PlatformTop * k / 3f));
            }
            // The ramp stops 0.3 m short of back, and the parapet stands in the middle of that
            // strip.
            draft.AddWall(WallKind.Parapet, new Vector3(landingEnd, 0f, back - 0.15f), new Vector3(rampEnd, 0f, back - 0.15f), 1f, 0.3f);
            draft.AddProp(PropKind.Handcart, new Vector3(outer + s * 3f, 0f, front + 4f), 0f, 1f, 0, null, new Vector3(1.1f, 1f, 2f));
        }
        var plan = new Footprint(new Vector3(block.CentreX, 0f, (back + front) * 0.5f), platform.Width, front - back, 0f);
        int building = draft.AddBuilding(new Building(0, plan, 2, 4.2f, BuildingStyle.Civic, Palette.BrickRed, Palette.Cream,
            (int)(plan.Width / 3f), false, ShopNames.Station, null, null, false, DistrictKind.Railway));
        // Stopping 20 m short of the east side keeps the stalls away from the mission spot, 6 m
        // from that side.
        for (float x = forecourt.MinX + 10f; x < forecourt.MaxX - 20f; x += 14f)
            draft.AddProp(PropKind.Stall, new Vector3(x, 0f, forecourt.MaxZ - 2f), 0f, 1f, 2, draft.Random.Pick(ShopNames.Stalls), new Vector3(2.2f, 2.4f, 1.5f));

        var result = new RailwayStation(building, platform, PlatformTop, forecourt);
        draft.Sites[SiteNames.RailwayStation] = new Site(new Vector3(platform.CentreX, PlatformTop, (edge + back) * 0.5f), 180f);
        draft.Sites[SiteNames.MissionSpot(5)] = new Site(new Vector3(forecourt.MaxX - 6f, 0f, forecourt.CentreZ), 270f);
        return result;
    }

    /// <summary>
    /// Sorts only the X values, which come reversed at the east end; z0 must not exceed z1.
    /// </summary>
    static PlanRect Span(float x0, float x1, float z0, float z1) => new(MathF.Min(x0, x1), z0, MathF.Max(x0, x1), z1);
}
