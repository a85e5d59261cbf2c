/*
 * Adds spawn points for parked cars, police cars and pedestrians, then sets the player's start and
 * two related sites. Build reads roads, the market, the police station, pedestrian areas and named
 * sites from the draft, so it must run after the plans that fill them in; an absent market,
 * station or listed site is simply passed over. Cars are placed road by road with chances drawn
 * from the shared draft.Random.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>Spawn points: parked cars at the kerbs, pedestrian generators on footpaths, police cars on main roads; and the player's start.</summary>
static class SpawnPlan
{
    public static void Build(CityDraft draft, int startColumn, int startLine)
    {
        var random = draft.Random;
        var grid = draft.Grid;
        var market = draft.Market?.Street ?? [];
        // Sorting by road id fixes the order in which random numbers are used, which a
        // dictionary's own order would not promise.
        foreach (var ((vertical, line, block), id) in draft.GridRoads.OrderBy(r => r.Value))
        {
            var road = draft.Roads[id];
            var along = vertical ? grid.Z.BlockBand(block) : grid.X.BlockBand(block);
            float p = vertical ? road.Start.X : road.Start.Z;
            // Turns a distance along the road and a position across it into a world point for
            // either direction.
            Vector3 At(float s, float c) => vertical ? new Vector3(c, 0f, s) : new Vector3(s, 0f, c);
            // Traffic keeps left: northbound on the west half, southbound on the east, eastbound on the north, westbound on the south.
            float lowYaw = vertical ? 0f : 270f, highYaw = vertical ? 180f : 90f;
            float kerb = road.Width * 0.5f - 1.2f;
            // The pattern covers both kinds before && applies, so market roads of either kind get
            // no parked cars.
            if (road.Kind is RoadKind.Lane or RoadKind.MainRoad && !market.Contains(id))
            {
                for (float s = along.Min + 12f; s < along.Max - 12f; s += 12f)
                {
                    foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                    {
                        var at = At(s, p + side * kerb);
                        // The chance is drawn before the clear test, so blocked places use up a
                        // draw too and do not shift later results.
                        if (random.Chance(0.16) && draft.IsClear(at, 3f))
                            draft.Spawns.Add(new SpawnPoint(SpawnKind.ParkedCar, at, side < 0f ? lowYaw : highYaw));
                    }
                }
            }
            if (road.Kind is RoadKind.MainRoad or RoadKind.Boulevard && random.Chance(0.5))
            {
                // Stands on the low side, 1.6 m from the carriageway's edge: on a road 12 m wide
                // that is 4.4 m from the middle.
                var at = At(along.Middle, p - kerb + 0.4f);
                if (draft.IsClear(at, 3f)) draft.Spawns.Add(new SpawnPoint(SpawnKind.PoliceCar, at, lowYaw));
            }
        }
        if (draft.PoliceStation is { } police)
        {
            // Half a metre north of the compound should fall in the footpath strip, which carries
            // its road's line index. Block strips carry -1, so the compound must reach its block's
            // north edge.
            var front = grid.Z.Lines[grid.Z.Bands[grid.Z.IndexAt(police.Compound.MaxZ + 0.5f)].Line];
            draft.Spawns.Add(new SpawnPoint(SpawnKind.PoliceCar, new Vector3(police.Compound.CentreX + 12f, 0f, front.Position - front.Width * 0.5f + 1.75f), 270f));
        }

        foreach (var area in draft.PedestrianAreas)
        {
            if (!random.Chance(0.55)) continue;
            // Faces along the area's longer side.
            float yaw = area.Width > area.Depth ? 90f : 0f;
            draft.Spawns.Add(new SpawnPoint(SpawnKind.Pedestrian, area.Centre(StreetNetworkPlan.FootpathHeight), yaw));
        }
        foreach (var name in (ReadOnlySpan<string>)[SiteNames.Market, SiteNames.Park, SiteNames.Lake, SiteNames.OldCity, SiteNames.Landmark, SiteNames.RailwayStation])
        {
            if (draft.Sites.TryGetValue(name, out var site)) draft.Spawns.Add(new SpawnPoint(SpawnKind.Pedestrian, site.Position, site.Yaw));
        }

        var startBlock = grid.X.BlockBand(startColumn);
        var (_, last) = grid.Z.LineBands(startLine);
        // The last strip of the line is its north footpath; the player stands in its middle, 8 m
        // before the block's east end.
        draft.Sites[SiteNames.PlayerStart] = new Site(new Vector3(startBlock.Max - 8f, StreetNetworkPlan.FootpathHeight, grid.Z.Bands[last].Middle), 90f);
        // A few steps on along the same footpath, the way the player faces.
        draft.Sites[SiteNames.BikeParking] = new Site(new Vector3(startBlock.Max - 4f, StreetNetworkPlan.FootpathHeight, grid.Z.Bands[last].Middle), 90f);
        var east = grid.X.Lines[^1];
        var boulevard = grid.Z.Lines[startLine];
        draft.Sites[SiteNames.MissionSpot(8)] = new Site(new Vector3(east.Position, 0f, boulevard.Position), 270f);
    }
}
