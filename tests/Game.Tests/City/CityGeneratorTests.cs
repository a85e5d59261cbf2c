/*
 * Checks what the generator makes of a seed: that the default one repeats, that others differ, and
 * that the size, roads, buildings, districts and gun shop of the default city keep to set ranges.
 * The seed tests generate a second city and compare it with the shared one; the rest measure the
 * shared layout alone.
 */
using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.City.Layout;

namespace Shahar.Game.Tests.City;

/// <summary>
/// xUnit builds the DefaultCity fixture once for the class and hands it to each test's new
/// instance, so a test that changed the layout would upset the others.
/// </summary>
public class CityGeneratorTests(DefaultCity city) : IClassFixture<DefaultCity>
{
    /// <summary>
    /// Room for rounding in metres: a footprint 14.005 wide passes, one of 14.02 does not.
    /// </summary>
    const float Slack = 0.01f;
    readonly CityLayout layout = city.Layout;

    [Fact]
    public void The_same_seed_builds_the_same_city()
    {
        var again = CityGenerator.Generate(CityGenerator.DefaultSeed);

        // The contents are compared as well as the fingerprint, so the match does not rest on a
        // digest alone. Buildings and props must also come out in the same order, since other
        // parts of the layout refer to them by index.
        Assert.Equal(layout.Fingerprint(), again.Fingerprint());
        Assert.Equal(layout.Buildings, again.Buildings);
        Assert.Equal(layout.Props, again.Props);
        Assert.Equal(layout.Solids, again.Solids);
        Assert.Equal(layout.Sites, again.Sites);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(-77)]
    public void A_different_seed_builds_a_different_city(int seed)
    {
        var other = CityGenerator.Generate(seed);

        Assert.NotEqual(layout.Fingerprint(), other.Fingerprint());
        // A fingerprint could differ over some small detail, so the building plots themselves have
        // to differ too.
        Assert.NotEqual(layout.Buildings.Select(b => b.Footprint), other.Buildings.Select(b => b.Footprint));
    }

    [Fact]
    public void Every_site_that_later_content_looks_up_is_there_on_a_surface_one_can_reach()
    {
        foreach (var name in SiteNames.Required)
        {
            var site = layout.Site(name);
            // The filter accepts each kind of surface, so a site may lie on a road as well as on a
            // footpath.
            Assert.True(city.OnSurface(site.Position, _ => true), $"{name} at {site.Position} is on no walkable or drivable surface");
        }
        Assert.Throws<KeyNotFoundException>(() => layout.Site("Atlantis"));
    }

    [Fact]
    public void The_city_is_between_one_and_a_bit_and_one_and_a_half_kilometres_across_and_centred()
    {
        Assert.InRange(layout.Bounds.Width, 1200f, 1600f);
        Assert.InRange(layout.Bounds.Depth, 1200f, 1600f);
        // Centred on the origin, a city 1200 to 1600 m wide runs from about -600 to 600 at the
        // least and -800 to 800 at the most.
        Assert.Equal(0f, layout.Bounds.CentreX, 0.01f);
        Assert.Equal(0f, layout.Bounds.CentreZ, 0.01f);
    }

    [Fact]
    public void Roads_and_footpaths_have_believable_widths_and_the_widest_has_a_median()
    {
        foreach (var road in layout.Roads)
        {
            var (min, max) = road.Kind switch
            {
                RoadKind.Boulevard or RoadKind.MainRoad => (14f, 18f),
                RoadKind.Lane => (6f, 8f),
                _ => (4f, 5f),
            };
            Assert.InRange(road.Width, min, max);
            // Comparing the two truth values checks both ways: a boulevard must have a median and
            // no other kind may.
            Assert.Equal(road.Kind == RoadKind.Boulevard, road.MedianWidth > 0f);
            Assert.Equal(road.Kind is RoadKind.Boulevard or RoadKind.MainRoad ? 2 : 1, road.LanesPerDirection);
            if (road.Kind != RoadKind.OldCityLane) Assert.InRange(road.FootpathWidth, 2.5f, 3.5f);
        }
        // The narrowest boulevard must equal the widest road, so the boulevards share one width
        // and nothing is wider. Min throws on an empty sequence, so a city without a boulevard
        // fails as well.
        Assert.Equal(layout.Roads.Max(r => r.Width), layout.Roads.Where(r => r.Kind == RoadKind.Boulevard).Min(r => r.Width));
        Assert.All(layout.Footpaths, f => Assert.InRange(f.Height, 0.1f, 0.2f));
    }

    [Fact]
    public void Ordinary_buildings_are_two_to_six_floors_and_six_to_fourteen_metres_wide_in_many_colours()
    {
        var ordinary = layout.Buildings.Where(b => b.Style is BuildingStyle.ShopFront or BuildingStyle.Residential or BuildingStyle.OldStone).ToList();
        Assert.All(ordinary, b =>
        {
            Assert.InRange(b.Floors, 2, 6);
            Assert.InRange(b.Footprint.Width, 6f - Slack, 14f + Slack);
            Assert.Equal(Building.StandardFloorHeight, b.FloorHeight);
        });
        Assert.True(ordinary.Select(b => b.Wall).Distinct().Count() >= 10);
        var shops = ordinary.Where(b => b.Style == BuildingStyle.ShopFront).ToList();
        Assert.All(shops, b => Assert.Contains(b.ShopSign, ShopNames.All.Append(ShopNames.GunShop).Append(ShopNames.PaintShop)));
        Assert.Contains(shops, b => b.Awning is not null);
        Assert.Contains(ordinary, b => b.Balconies);
        Assert.Contains(ordinary, b => b.CompoundWall);
        // The tank's Y is the height of the roof it stands on, so a change to a building's height
        // has to move its tank too.
        Assert.All(ordinary.Where(b => b.RoofTank is not null), b => Assert.Equal(b.Height, b.RoofTank!.Value.Y, 0.01f));
    }

    [Fact]
    public void The_districts_hold_what_makes_them()
    {
        Assert.Equal(4, layout.Landmark.Monument.Minarets.Count);
        Assert.True(layout.Landmark.Monument.DomeTop > layout.Landmark.Monument.Hall.Top);
        Assert.All(layout.Landmark.Pools, p => Assert.True(p.Depth > p.Width * 5f, "the pools are long and narrow"));
        Assert.Contains(layout.Roads, r => r.Kind == RoadKind.OldCityLane);
        Assert.All(layout.Buildings.Where(b => b.District == DistrictKind.OldCity), b => Assert.Equal(BuildingStyle.OldStone, b.Style));
        Assert.True(layout.OldCity.Area.Contains(layout.OldCity.Gateway.Position, 0.01f));
        Assert.True(layout.Props.Count(p => p.Kind == PropKind.Stall && layout.Market.Area.Contains(p.Position)) > 100);
        Assert.True(layout.Railway.LevelCrossings.Count >= 10);
        Assert.True(layout.Railway.End.X - layout.Railway.Start.X > 1200f);
        // The station and the gun shop hold positions in layout.Buildings, and the wires below
        // hold positions in layout.Props. Reordering either list without renumbering these would
        // point them at the wrong thing.
        Assert.Equal(BuildingStyle.Civic, layout.Buildings[layout.Railway.Station.Building].Style);
        Assert.Equal(ShopNames.GunShop, layout.Buildings[layout.GunShop.Building].ShopSign);
        Assert.Contains(layout.Walls, w => w.Kind == WallKind.CampFence);
        Assert.NotEmpty(layout.ArmyCamp.Barracks);
        Assert.Contains(layout.Props, p => p.Kind == PropKind.BanyanTree);
        Assert.All(layout.Wires, w =>
        {
            Assert.Equal(PropKind.ElectricPole, layout.Props[w.FromPole].Kind);
            Assert.Equal(PropKind.ElectricPole, layout.Props[w.ToPole].Kind);
        });
    }

    [Fact]
    public void The_gun_shop_entrance_zone_stands_before_its_door_on_the_footpath()
    {
        var shop = layout.Buildings[layout.GunShop.Building];
        var zone = layout.GunShop.Entrance;
        Assert.False(zone.Plan.Overlaps(shop.Footprint), "the zone is outside the shop");
        // Together with the line above this pins the zone down: clear of the footprint, yet with
        // its centre less than 3 m from the middle of the front.
        Assert.True(Vector3.Distance(zone.Centre with { Y = 0f }, shop.Footprint.FrontCentre) < 3f, "the zone touches the front");
        Assert.True(city.OnSurface(zone.Centre, p => p.Kind == SurfaceKind.Footpath));
        // The site is raised half a metre before the test, so the zone has to reach at least that
        // high above it.
        Assert.True(zone.Contains(layout.Site(SiteNames.GunShopEntrance).Position + new Vector3(0f, 0.5f, 0f)));
    }
}
