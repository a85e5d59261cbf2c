/*
 * Fills whole grid blocks with special grounds: a police compound, an army camp, a helipad and a
 * park. Each method asks the grid for its block area, adds solids, walkable surfaces and props to
 * the shared CityDraft, then records its own result, a district and one or more named sites. The
 * two walled grounds call EnclosurePlan.Build first and measure everything else from the area
 * inset by the wall thickness. The police compound and the helipad also reserve their ground so
 * that no lot is placed there.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>The police station compound, the army camp and the helipad: guarded grounds with their buildings and yards.</summary>
static class CompoundPlan
{
    public static void Police(CityDraft draft, BlockRange block)
    {
        var area = draft.Grid.BlockArea(block);
        var compound = new PlanRect(area.MinX, area.MaxZ - 42f, area.MaxX, area.MaxZ);
        // The compound takes the northern 42 of the block, and the reserved ground reaches 1
        // further south so that lots keep off the back wall.
        draft.Reserved.Add(compound with { MinZ = compound.MinZ - 1f });
        // The clear height equals the gate height, so EnclosurePlan adds pillars but no solid
        // across the top. The camp gate does the same with 3.5.
        var gate = EnclosurePlan.Build(draft, compound, WallKind.Compound, 2.4f, 0.3f, true, compound.CentreX, 8f, 0.6f, 3f, 3f, Palette.Cream);
        var inside = compound.Inset(0.3f);
        // The centre lies 14 plus half the 16 depth south of the inner wall face, which leaves a
        // forecourt 14 deep between the building and the gate.
        var plan = new Footprint(new Vector3(compound.CentreX, 0f, inside.MaxZ - 14f - 8f), 36f, 16f, 0f);
        int building = draft.AddBuilding(new Building(0, plan, 3, Building.StandardFloorHeight, BuildingStyle.Civic, Palette.Cream,
            Palette.NavyBlue, 12, false, ShopNames.Police, null, plan.ToWorld(14f, 3 * Building.StandardFloorHeight, -6f), false, DistrictKind.Police));
        // The yard runs from the building's north face (centre + 8) to the inner wall face, where
        // the gate passage begins, so the two walkable surfaces share an edge. Changing the
        // building's depth means changing this 8 too.
        var yard = inside with { MinZ = plan.Centre.Z + 8f };
        draft.AddNav(SurfaceKind.Footpath, yard, 0f);
        TreePlan.Shade(draft, new Vector3(yard.MinX + 4f, 0f, yard.CentreZ), PropKind.NeemTree);
        TreePlan.Shade(draft, new Vector3(yard.MaxX - 4f, 0f, yard.CentreZ), PropKind.NeemTree);
        draft.PoliceStation = new PoliceStation(building, compound, yard);
        draft.Districts.Add(new District(DistrictKind.Police, "Kotwali", compound));
        draft.Sites[SiteNames.PoliceStation] = new Site(gate.Position + new Vector3(0f, StreetNetworkPlan.FootpathHeight, 1.5f), 180f);
    }

    public static void ArmyCamp(CityDraft draft, BlockRange range)
    {
        var area = draft.Grid.BlockArea(range);
        float gx = area.CentreX;
        var gate = EnclosurePlan.Build(draft, area, WallKind.CampFence, 3f, 0.2f, true, gx, 8f, 1f, 3.5f, 3.5f, Palette.Olive);
        var inside = area.Inset(0.2f);
        // The margins hold the barracks: 32 on the west and east for the side rows, 40 on the
        // north for the two blocks flanking the gate path.
        var parade = new PlanRect(inside.MinX + 32f, inside.MinZ + 20f, inside.MaxX - 32f, inside.MaxZ - 40f);
        draft.AddNav(SurfaceKind.Footpath, parade, 0f);
        // This strip is as wide as the gate opening and ends at the inner wall face, so it joins
        // the parade ground to the gate passage without a gap.
        draft.AddNav(SurfaceKind.Footpath, new PlanRect(gx - 4f, parade.MaxZ, gx + 4f, inside.MaxZ), 0f);

        var barracks = new List<int>();
        int Barrack(Footprint plan, int floors) => draft.AddBuilding(new Building(0, plan, floors, Building.StandardFloorHeight,
            BuildingStyle.Barracks, Palette.Khaki, Palette.Olive, (int)(plan.Width / 3f), false, null, null, null, false, DistrictKind.ArmyCamp));
        // Each barrack takes 30 along z and the step of 38 leaves 8 between them. With an inner
        // depth of 100, pairs start at 10 and 48; a third at 86 would end at 116, past the limit
        // of 90.
        for (float z = inside.MinZ + 10f; z + 30f <= inside.MaxZ - 10f; z += 38f)
        {
            // The quarter turn lays the 30 width along z, so the building covers x from 6 to 18
            // inside the wall, clear of the parade ground.
            barracks.Add(Barrack(new Footprint(new Vector3(inside.MinX + 12f, 0f, z + 15f), 30f, 12f, 90f), 2));
            barracks.Add(Barrack(new Footprint(new Vector3(inside.MaxX - 12f, 0f, z + 15f), 30f, 12f, 270f), 2));
        }
        // The two northern blocks are 16 deep around this line, from 32 to 16 south of the inner
        // wall face. They stop 12 either side of gx, which keeps the gate path open.
        float north = inside.MaxZ - 24f;
        barracks.Add(Barrack(Footprint.Of(new PlanRect(parade.MinX, north - 8f, gx - 12f, north + 8f), 180f), 3));
        barracks.Add(Barrack(Footprint.Of(new PlanRect(gx + 12f, north - 8f, parade.MaxX, north + 8f), 180f), 2));
        // Each box is 1.5 wide and spans 5.25 to 6.75 from the centre line, beside the path, whose
        // half-width is 4.
        foreach (float side in (ReadOnlySpan<float>)[-6f, 6f])
            draft.AddProp(PropKind.SentryBox, new Vector3(gx + side, 0f, inside.MaxZ - 2f), 0f, 1f, 0, null, new Vector3(1.5f, 2.5f, 1.5f));
        for (float x = parade.MinX + 6f; x < parade.MaxX - 4f; x += 16f)
        {
            TreePlan.Shade(draft, new Vector3(x, 0f, parade.MinZ - 8f), PropKind.NeemTree);
        }

        draft.ArmyCamp = new ArmyCamp(area, inside, parade, gate, barracks);
        draft.Districts.Add(new District(DistrictKind.ArmyCamp, "Cantonment", area));
        draft.Sites[SiteNames.ArmyCamp] = new Site(parade.Centre(), 0f);
        draft.Sites[SiteNames.MissionSpot(3)] = new Site(new Vector3(gx + 12f, StreetNetworkPlan.FootpathHeight, area.MaxZ + 1.5f), 90f);
    }

    public static void Helipad(CityDraft draft, BlockRange block)
    {
        var area = draft.Grid.BlockArea(block);
        draft.Reserved.Add(area);
        draft.AddNav(SurfaceKind.Footpath, area, 0f);
        var centre = area.Centre();
        var corners = area.Inset(3f).Corners(0f);
        // AddProp does not apply the scale to the collider, so the 4.8 height is given for the
        // lamp at its scale of 0.6. Change both together.
        foreach (var corner in corners)
            draft.AddProp(PropKind.StreetLight, corner, 0f, 0.6f, 0, null, new Vector3(0.18f, 4.8f, 0.18f), SolidKind.Pole);
        draft.AddProp(PropKind.WindSock, corners[2] + new Vector3(-6f, 0f, 0f), 0f, 1f, 0, null, new Vector3(0.2f, 6f, 0.2f), SolidKind.Pole);
        draft.Helipad = new Helipad(area, centre, 11f);
        draft.Districts.Add(new District(DistrictKind.Helipad, "Helipad", area));
        draft.Sites[SiteNames.Helipad] = new Site(centre, 0f);
    }

    public static void Park(CityDraft draft, BlockRange range)
    {
        var area = draft.Grid.BlockArea(range);
        var random = draft.Random;
        float cx = area.CentreX, cz = area.CentreZ;
        // The cut lines split the park into a 3 by 3 grid whose middle cell is the 12 by 12 pool.
        // That cell is skipped below, so eight walkable pieces surround the pool.
        float[] xs = [area.MinX, cx - 6f, cx + 6f, area.MaxX];
        float[] zs = [area.MinZ, cz - 6f, cz + 6f, area.MaxZ];
        var pool = new PlanRect(cx - 6f, cz - 6f, cx + 6f, cz + 6f);
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                if (i != 1 || j != 1) draft.AddNav(SurfaceKind.Park, new PlanRect(xs[i], zs[j], xs[i + 1], zs[j + 1]), 0f);
            }
        }
        draft.AddSolid(SolidKind.Prop, Box.On(pool, 0f, 0.5f));
        // The fountain stands on top of the 0.5 high solid that fills the pool.
        var fountain = new Vector3(cx, 0.5f, cz);
        draft.AddProp(PropKind.Fountain, fountain, 0f, 1.5f, 1, null, new Vector3(3f, 1.5f, 3f));
        // The benches stand 10 from the centre, 4 beyond the pool's edge, one on each side. Each
        // is turned 180 degrees from the direction in which it was placed.
        for (int k = 0; k < 4; k++)
        {
            float yaw = 90f * k;
            var facing = new Footprint(pool.Centre(), 1f, 1f, yaw).Forward;
            draft.AddProp(PropKind.Bench, pool.Centre() + facing * 10f, yaw + 180f, 1f, 0, null, new Vector3(1.8f, 0.8f, 0.6f));
        }
        int banyans = 0;
        for (float x = area.MinX + 10f; x < area.MaxX - 8f; x += random.Range(14f, 22f))
        {
            // The z step is drawn afresh in each column, so the trees do not line up in rows.
            for (float z = area.MinZ + 10f; z < area.MaxZ - 8f; z += random.Range(14f, 22f))
            {
                // The margin of 8 round the pool also keeps trees off the benches.
                if (pool.Contains(x, z, 8f)) continue;
                // Once four banyans stand, the test short-circuits and the 0.2 chance is no longer
                // drawn.
                bool big = banyans < 4 && random.Chance(0.2);
                if (big) banyans++;
                TreePlan.Shade(draft, new Vector3(x, 0f, z), big ? PropKind.BanyanTree : random.Chance(0.5) ? PropKind.NeemTree : PropKind.Tree);
            }
        }
        draft.Park = new Park(area, fountain, pool);
        draft.Districts.Add(new District(DistrictKind.Park, "Gulmohar Park", area));
        draft.Sites[SiteNames.Park] = new Site(new Vector3(cx, 0f, cz - 12f), 0f);
        draft.Sites[SiteNames.MissionSpot(6)] = new Site(new Vector3(area.MinX + 6f, 0f, area.MaxZ - 6f), 135f);
    }
}
