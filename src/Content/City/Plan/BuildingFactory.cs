/*
 * Settles an ordinary building's look from its district, the kind of street it faces and draws
 * from a shared random stream. StyleFor comes first, because WantsCompound and Make both take its
 * style as input. Make then derives floors, shop, colours and roof tank, and returns a record that
 * CityDraft.AddBuilding numbers. Each draw advances the caller's Random, so adding, dropping or
 * reordering one shifts the picks that follow.
 */
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>Chooses how an ordinary building looks from its quarter and the street it faces.</summary>
static class BuildingFactory
{
    public static BuildingStyle StyleFor(Random random, DistrictKind district, RoadKind? street)
    {
        if (district == DistrictKind.OldCity) return BuildingStyle.OldStone;
        if (district == DistrictKind.Market && street is not null) return BuildingStyle.ShopFront;
        // A plot with no street gets a zero chance of shops, and that includes market plots, which
        // reach this point only when street is null.
        double shops = street switch
        {
            RoadKind.Boulevard or RoadKind.MainRoad => 0.8,
            RoadKind.Lane => 0.35,
            _ => 0.0,
        };
        return random.Chance(shops) ? BuildingStyle.ShopFront : BuildingStyle.Residential;
    }

    /// <summary>Whether a house stands back behind a compound wall.</summary>
    public static bool WantsCompound(Random random, BuildingStyle style, DistrictKind district, RoadKind? street) =>
        style == BuildingStyle.Residential && street == RoadKind.Lane && district is DistrictKind.Town or DistrictKind.Outskirts && random.Chance(0.45);

    public static Building Make(Random random, Footprint plan, BuildingStyle style, bool compound, DistrictKind district, RoadKind? street)
    {
        // The arms are tried in order, so a shop front on a boulevard gets 3 to 6 floors even in
        // the market. Random.Next excludes its upper bound: Next(2, 5) gives 2 to 4.
        int floors = style switch
        {
            BuildingStyle.OldStone => random.Next(2, 5),
            BuildingStyle.ShopFront when street is RoadKind.Boulevard or RoadKind.MainRoad => random.Next(3, 7),
            BuildingStyle.ShopFront when district == DistrictKind.Market => random.Next(2, 5),
            _ when street is null => random.Next(2, 5),
            _ => random.Next(2, 6),
        };
        bool shop = style == BuildingStyle.ShopFront || (style == BuildingStyle.OldStone && street is not null && random.Chance(0.3));
        var wall = style == BuildingStyle.OldStone ? random.Pick(Palette.Stones) : random.Pick(Palette.Facades);
        bool balconies = style switch
        {
            BuildingStyle.Residential => random.Chance(0.8),
            BuildingStyle.ShopFront => floors >= 3 && random.Chance(0.5),
            _ => random.Chance(0.45),
        };
        string? sign = shop ? random.Pick(ShopNames.All) : null;
        var awning = shop && (district == DistrictKind.Market || random.Chance(0.85))
            ? new Awning(random.Pick(Palette.Awnings), random.Range(1.2f, 1.8f))
            : null;
        float height = floors * Building.StandardFloorHeight;
        // The tank sits at roof height, 1.3 in from a side edge and from one end: a 10 by 10 plan
        // puts it at x = ±3.7, z = -3.7 in plan coordinates.
        System.Numerics.Vector3? tank = random.Chance(0.75)
            ? plan.ToWorld((random.Chance(0.5) ? -1f : 1f) * (plan.Width * 0.5f - 1.3f), height, -(plan.Depth * 0.5f - 1.3f))
            : null;
        // AddBuilding overwrites the id 0 with the list index. The count taken from the width is
        // truncated, so 10 gives 3, and anything narrower than 2.6 is raised to 1.
        return new Building(0, plan, floors, Building.StandardFloorHeight, style, wall, random.Pick(Palette.Trims),
            Math.Max(1, (int)(plan.Width / 2.6f)), balconies, sign, awning, tank, compound, district);
    }
}
