/*
 * Checks that the city's walk areas are free of obstacles and that its people generators are
 * placed within their limits and thickest at the market. The first test compares walk areas with
 * solids from the city look alone, while the second loads the scene and reads the generators in
 * it. Both use seed 1, so look and scene describe the same city.
 */
using Shahar.Content;
using Shahar.Content.City.Layout;
using Shahar.Content.CityScene;
using Shahar.Game.Npc;

namespace Shahar.Game.Tests.CityScene;

/// <summary>Where the city's people stroll and are made.</summary>
public sealed class CityPeopleTests : GameTest
{
    [Fact]
    public void Walk_areas_are_clear_of_everything_solid_at_body_height()
    {
        var look = CityLook.For(1);
        var solid = look.Layout.Solids.Where(s => s.Kind is not (SolidKind.Ground or SolidKind.Footpath or SolidKind.LakeBed or SolidKind.Step)).ToList();
        Assert.NotEmpty(look.WalkAreas);
        foreach (var area in look.WalkAreas)
        {
            // A solid blocks if it enters the band from 0.3 to 2.1 above the area. With the area
            // at 0.15 that is 0.45 to 2.25, so a box topping out at 0.4 or starting at 2.5 is let
            // through.
            var blocking = solid.FirstOrDefault(s => s.Box.Top > area.Height + 0.3f && s.Box.Bottom < area.Height + 2.1f &&
                s.Box.Plan.Bounds.Overlaps(area.Area));
            Assert.True(blocking is null, $"{blocking?.Kind} in the walk area {area.Area}");
        }
    }

    [Fact]
    public void Generators_stand_in_their_own_areas_and_the_bazaar_is_busier_than_the_lanes()
    {
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        var generators = Scene.FindAll<NPCGenerator>();
        foreach (var g in generators)
        {
            var at = g.Transform.Position;
            // The four markers are the area's limits: radius_2 and radius_1 give the low and high
            // X, radius_4 and radius_3 the low and high Z.
            Assert.InRange(at.X, g.radius_2!.Transform.Position.X, g.radius_1!.Transform.Position.X);
            Assert.InRange(at.Z, g.radius_4!.Transform.Position.Z, g.radius_3!.Transform.Position.Z);
            Assert.True(g.playerMaxDistance < NPCController.RemovalDistance / 2f);
        }
        var layout = CityLook.For(1).Layout;
        int Near(string site) => generators.Count(g => Shahar.Engine.Maths.Flat.Distance(g.Transform.Position, layout.Site(site).Position) < 60f);
        Assert.InRange(Near(SiteNames.Market), 25, 60);
        Assert.True(Near(SiteNames.Market) > 2 * Near(SiteNames.OldCity));
    }
}
