/*
 * Restyles an existing building as the gun shop and records the entrance zone in front of it.
 * Blocks, lots and buildings must already be in the draft, with at least one built lot in the
 * block whose yaw equals the facing exactly.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>Turns one shop on a main road into the gun shop and marks the zone before its door.</summary>
static class GunShopPlan
{
    public static void Build(CityDraft draft, BlockRange block, float facing)
    {
        var area = draft.Grid.BlockArea(block);
        var lots = draft.Blocks.First(b => b.Area == area).Lots.Where(l => l.Yaw == facing && l.Building >= 0).ToList();
        // Of the matching lots, the one nearest the block's centre wins.
        var lot = lots.MinBy(l => Vector3.DistanceSquared(l.Area.Centre(), area.Centre()))!;
        var shop = draft.Buildings[lot.Building];
        shop = shop with
        {
            Style = BuildingStyle.ShopFront,
            ShopSign = ShopNames.GunShop,
            Awning = new Awning(Palette.Maroon, 1.4f),
            Wall = Palette.Ochre,
        };
        // The copy keeps its id, footprint and floors, so its list index and the collider added
        // earlier still match.
        draft.Buildings[lot.Building] = shop;

        var plan = shop.Footprint;
        const float Depth = 2.8f, Height = 2.5f;
        float ground = StreetNetworkPlan.FootpathHeight;
        var centre = plan.FrontCentre + plan.Forward * (Depth * 0.5f) + new Vector3(0f, ground + Height * 0.5f, 0f);
        var entrance = new Box(centre, new Vector3(3f, Height, Depth), plan.Yaw);
        // The negative inset widens the zone by 0.6 on each side.
        draft.KeepClear.Add(entrance.Plan.Bounds.Inset(-0.6f));
        draft.GunShop = new GunShop(shop.Id, entrance);
        // The site looks back at the door: a shop with yaw 270 gives 90.
        draft.Sites[SiteNames.GunShopEntrance] = new Site(centre with { Y = ground }, (plan.Yaw + 180f) % 360f);
    }
}
