using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>
/// Turns a shop facing east onto a main road, near the block's south-east corner, into the paint shop, and keeps its
/// forecourt (the footpath before it and the kerb lane) clear for a car to pull in, with a spot beside it for the ad kiosk.
/// </summary>
static class PaintShopPlan
{
    /// <summary>How far the forecourt reaches into the road past the kerb: the kerb lane.</summary>
    public const float IntoRoad = 3.2f;

    const float ForecourtWidth = 7f;
    const float ForecourtHeight = 3f;

    /// <summary>From the forecourt's side to the kiosk's middle.</summary>
    const float KioskGap = 2.8f;

    public static void Build(CityDraft draft, BlockRange block)
    {
        var area = draft.Grid.BlockArea(block);
        var corner = new Vector3(area.MaxX, 0f, area.MinZ);
        var lot = draft.Blocks.First(b => b.Area == area).Lots.Where(l => l.Yaw == 90f && l.Building >= 0)
            .MinBy(l => Vector3.DistanceSquared(l.Area.Centre(), corner))!;
        var shop = draft.Buildings[lot.Building] with
        {
            Style = BuildingStyle.ShopFront,
            ShopSign = ShopNames.PaintShop,
            Awning = null,
            Wall = Palette.Turquoise,
        };
        draft.Buildings[lot.Building] = shop;

        var plan = shop.Footprint;
        float footpath = draft.Grid.X.Lines[block.East + 1].FootpathWidth;
        float toKerb = area.MaxX - plan.FrontCentre.X + footpath;
        float ground = StreetNetworkPlan.FootpathHeight;
        var centre = plan.FrontCentre + plan.Forward * ((toKerb + IntoRoad) * 0.5f);
        var kiosk = plan.FrontCentre + plan.Forward * (toKerb - footpath * 0.5f) + plan.Across * (ForecourtWidth * 0.5f + KioskGap);
        draft.Sites[SiteNames.PaintShop] = new Site(centre with { Y = ground }, (plan.Yaw + 180f) % 360f);
        draft.Sites[SiteNames.AdKiosk] = new Site(kiosk with { Y = ground }, plan.Yaw);
        draft.KeepClear.Add(Forecourt(shop, draft.Sites[SiteNames.PaintShop]).Plan.Bounds.Inset(-0.6f));
        draft.KeepClear.Add(PlanRect.Around(kiosk.X, kiosk.Z, 3f, 3f));
    }

    /// <summary>The zone before the paint shop's front: across the footpath and out over the kerb lane, from the road up.</summary>
    public static Box Forecourt(CityLayout layout) =>
        Forecourt(layout.Buildings.First(b => b.ShopSign == ShopNames.PaintShop), layout.Site(SiteNames.PaintShop));

    static Box Forecourt(Building shop, Site site)
    {
        var front = shop.Footprint.FrontCentre;
        float depth = 2f * Vector2.Distance(new Vector2(site.Position.X, site.Position.Z), new Vector2(front.X, front.Z));
        return new Box(site.Position with { Y = ForecourtHeight * 0.5f }, new Vector3(ForecourtWidth, ForecourtHeight, depth), shop.Footprint.Yaw);
    }
}
