/*
 * Digs a lake into a range of blocks and dresses its banks. Build fixes the water rectangle and
 * the bridge's position, then adds the ghats, the bridge, the hole and bed, the promenades and the
 * parapets, and records the result. The bridge must come before the promenades, because it marks
 * the landings that their trees and benches avoid through IsClear. The hole is only noted here;
 * GroundPlan cuts it from the slab, so that must run later. Heights are relative to the bank at y
 * = 0.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>
/// The lake: a rectangular tank of water below the ground, ghats stepping down into it along the north and
/// west banks, a footbridge across on piers, promenades round it and a parapet along the banks without steps.
/// </summary>
static class LakePlan
{
    const float WaterLevel = -1f;
    const float BedLevel = -3f;
    const float Riser = 0.3f;
    const float Tread = 0.8f;
    const float Bank = 14f;
    const float DeckHalf = 2.5f;
    const float GhatGap = 0.3f;

    public static void Build(CityDraft draft, BlockRange range)
    {
        var area = draft.Grid.BlockArea(range);
        var water = area.Inset(Bank);
        float bridgeX = water.CentreX + draft.Random.Range(20f, 50f);
        // Ten risers of 0.3 lead down to the bed at -3, and the bed itself serves as the last
        // level, so nine steps are built and the lowest has its top at -2.7. Rounding guards
        // against a float quotient just under 10.
        int steps = (int)MathF.Round((0f - BedLevel) / Riser) - 1;
        float flight = steps * Tread;

        // Two flights share the north bank on either side of the bridge. The west flight stops one
        // flight length short of that bank, so it does not overlap the first.
        var ghats = new List<Ghat>
        {
            Ghat(draft, new PlanRect(water.MinX, water.MaxZ - flight, bridgeX - DeckHalf - GhatGap, water.MaxZ), 180f, steps),
            Ghat(draft, new PlanRect(bridgeX + DeckHalf + GhatGap, water.MaxZ - flight, water.MaxX, water.MaxZ), 180f, steps),
            Ghat(draft, new PlanRect(water.MinX, water.MinZ, water.MinX + flight, water.MaxZ - flight), 90f, steps),
        };
        var bridge = Bridge(draft, water, bridgeX);

        draft.GroundHoles.Add(water);
        // The bed reaches down to -4, level with the underside of the ground slab.
        draft.AddSolid(SolidKind.LakeBed, Box.On(water, BedLevel - 1f, BedLevel));
        // This skips the shallow treads: 2 / 0.3 rounds up to 7 steps, or 5.6 from the bank. The
        // seventh step's top is at -2.1, under 1.1 of water. The south and east sides need no such
        // margin, as they have no steps.
        float deep = (int)MathF.Ceiling((-WaterLevel + 1f) / Riser) * Tread;
        var swim = Box.On(new PlanRect(water.MinX + deep, water.MinZ, water.MaxX, water.MaxZ - deep), BedLevel, WaterLevel);

        Promenades(draft, area, water);
        Parapets(draft, water, bridgeX);

        draft.Lake = new Lake(area, water, water.Corners(WaterLevel), WaterLevel, BedLevel, ghats, [swim], bridge);
        draft.Districts.Add(new District(DistrictKind.Lake, "Kamal Talab", area));
        draft.Sites[SiteNames.Lake] = new Site(new Vector3((water.MinX + bridgeX) * 0.5f, 0f, water.MaxZ + 2f), 180f);
        draft.Sites[SiteNames.MissionSpot(2)] = new Site(new Vector3(water.CentreX, 0f, (area.MinZ + water.MinZ) * 0.5f), 0f);
    }

    /// <summary>Steps from the bank (y = 0) down to the bed; the dry ones form one sloping walkable ramp to the water's edge.</summary>
    static Ghat Ghat(CityDraft draft, PlanRect area, float yaw, int count)
    {
        // Only 180 selects the north bank, with steps going down towards lower z. Any other yaw is
        // laid out as the west bank, going down towards higher x.
        bool south = yaw == 180f;
        var list = new List<LakeStep>();
        for (int k = 1; k <= count; k++)
        {
            float near = (k - 1) * Tread, far = k * Tread;
            var tread = south
                ? new PlanRect(area.MinX, area.MaxZ - far, area.MaxX, area.MaxZ - near)
                : new PlanRect(area.MinX + near, area.MinZ, area.MinX + far, area.MaxZ);
            // Step k has its top at -0.3k, and its solid stands on the bed, so there is no hollow
            // beneath the flight.
            float top = -k * Riser;
            list.Add(new LakeStep(tread, top));
            draft.AddSolid(SolidKind.Step, Box.On(tread, BedLevel, top));
        }
        // With water at -1, the tops at -0.3, -0.6 and -0.9 are dry, so the ramp reaches 2.4 out
        // and drops to -0.9. At least one step must be dry, or the index below would be -1.
        int dry = list.Count(s => s.Top > WaterLevel);
        float reach = dry * Tread, edge = list[dry - 1].Top;
        // Both layouts list the corners in the same turning order, starting at the lowest x and z.
        // Keep that order when editing either one.
        Vector3[] ramp = south
            ?
            [
                new(area.MinX, edge, area.MaxZ - reach), new(area.MaxX, edge, area.MaxZ - reach),
                new(area.MaxX, 0f, area.MaxZ), new(area.MinX, 0f, area.MaxZ),
            ]
            :
            [
                new(area.MinX, 0f, area.MinZ), new(area.MinX + reach, edge, area.MinZ),
                new(area.MinX + reach, edge, area.MaxZ), new(area.MinX, 0f, area.MaxZ),
            ];
        draft.Nav.Add(new SurfacePiece(SurfaceKind.LakeSteps, ramp));
        return new Ghat(area, yaw, list);
    }

    static Bridge Bridge(CityDraft draft, PlanRect water, float x)
    {
        const float Thickness = 0.6f, Railing = 1f;
        var deck = new PlanRect(x - DeckHalf, water.MinZ, x + DeckHalf, water.MaxZ);
        // The deck's top is level with the banks and its walkable surface ends at the water's
        // edge, where it meets the promenades.
        draft.AddSolid(SolidKind.Bridge, Box.On(deck, -Thickness, 0f));
        draft.AddNav(SurfaceKind.Footpath, deck, 0f);
        foreach (float side in (ReadOnlySpan<float>)[deck.MinX + 0.1f, deck.MaxX - 0.1f])
            draft.AddWall(WallKind.Parapet, new Vector3(side, 0f, deck.MinZ), new Vector3(side, 0f, deck.MaxZ), Railing, 0.15f, SolidKind.Bridge);
        // Piers stand every 15 from the south end, and none within 5 of the north end: a deck 62
        // long gets them at 15, 30 and 45. They rise from the bed to the deck's underside.
        for (float z = deck.MinZ + 15f; z < deck.MaxZ - 5f; z += 15f)
            draft.AddSolid(SolidKind.Bridge, Box.On(PlanRect.Around(x, z, 1.6f, 1.6f), BedLevel, -Thickness));
        // Props stay out of the 4 beyond each end, so both landings remain open.
        draft.KeepClear.Add(new PlanRect(deck.MinX - 1f, deck.MinZ - 4f, deck.MaxX + 1f, deck.MaxZ + 4f));
        return new Bridge(deck, 0f, Thickness, Railing);
    }

    /// <summary>A paved esplanade along the ghats on the north, lawns on the other three sides, trees and benches.</summary>
    static void Promenades(CityDraft draft, PlanRect area, PlanRect water)
    {
        // The north and south strips take the full width and the west and east ones only the
        // water's length, so the four tile the bank without overlap.
        var north = new PlanRect(area.MinX, water.MaxZ, area.MaxX, area.MaxZ);
        var south = new PlanRect(area.MinX, area.MinZ, area.MaxX, water.MinZ);
        var west = new PlanRect(area.MinX, water.MinZ, water.MinX, water.MaxZ);
        var east = new PlanRect(water.MaxX, water.MinZ, area.MaxX, water.MaxZ);
        draft.AddNav(SurfaceKind.Footpath, north, 0f);
        foreach (var lawn in (ReadOnlySpan<PlanRect>)[south, west, east]) draft.AddNav(SurfaceKind.Park, lawn, 0f);

        var random = draft.Random;
        // The spacing is drawn whether or not anything was placed, but the choice between banyan
        // and neem is drawn only if the spot is clear. Moving the bridge can therefore change the
        // trees that follow.
        for (float x = area.MinX + 10f; x < area.MaxX - 8f; x += random.Range(14f, 20f))
        {
            var tree = new Vector3(x, 0f, area.MaxZ - 4f);
            if (draft.IsClear(tree, 1f)) TreePlan.Shade(draft, tree, random.Chance(0.3) ? PropKind.BanyanTree : PropKind.NeemTree);
            var bench = new Vector3(x + 6f, 0f, water.MaxZ + 3f);
            if (draft.IsClear(bench, 1f)) draft.AddProp(PropKind.Bench, bench, 180f, 1f, 0, null, new Vector3(1.8f, 0.8f, 0.6f));
            var lawnTree = new Vector3(x, 0f, (area.MinZ + water.MinZ) * 0.5f);
            if (draft.IsClear(lawnTree, 1f)) TreePlan.Shade(draft, lawnTree, PropKind.Tree);
        }
        for (float z = water.MinZ + 10f; z < water.MaxZ - 5f; z += random.Range(14f, 20f))
        {
            // Both rows run down the middle of their lawns, away from the bridge landings, so they
            // need no IsClear test.
            TreePlan.Shade(draft, new Vector3((area.MinX + water.MinX) * 0.5f, 0f, z), PropKind.NeemTree);
            TreePlan.Shade(draft, new Vector3((area.MaxX + water.MaxX) * 0.5f, 0f, z), PropKind.Tree);
        }
        draft.AddProp(PropKind.Stall, new Vector3(area.MinX + 8f, 0f, water.MaxZ + 8f), 90f, 1f, 1, "Janta Chai Point", new Vector3(2.2f, 2.4f, 1.6f));
    }

    /// <summary>Waist-high parapets along the south and east banks, leaving the bridge landing open.</summary>
    static void Parapets(CityDraft draft, PlanRect water, float bridgeX)
    {
        const float Height = 0.9f, Thickness = 0.3f;
        // The centre line lies half a thickness outside the water, so the wall's face is flush
        // with the water's edge.
        float z = water.MinZ - Thickness * 0.5f;
        draft.AddWall(WallKind.Parapet, new Vector3(water.MinX, 0f, z), new Vector3(bridgeX - DeckHalf, 0f, z), Height, Thickness);
        // The extra thickness at the east end closes the corner with the east parapet.
        draft.AddWall(WallKind.Parapet, new Vector3(bridgeX + DeckHalf, 0f, z), new Vector3(water.MaxX + Thickness, 0f, z), Height, Thickness);
        float x = water.MaxX + Thickness * 0.5f;
        draft.AddWall(WallKind.Parapet, new Vector3(x, 0f, water.MinZ), new Vector3(x, 0f, water.MaxZ), Height, Thickness);
    }
}
