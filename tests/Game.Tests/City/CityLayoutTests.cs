/*
 * Checks how the parts of the default city fit together: what lies inside its bounds, what must
 * not overlap, how the lake, its steps and its bridge are stacked, which tile owns what, and where
 * street posts are solid. The overlap tests work in two stages, a lookup of near candidates by
 * bounding rectangle and then a test on the actual corners. The tests share one layout from the
 * fixture, so they must leave it unchanged.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Game.Tests.City;

public class CityLayoutTests(DefaultCity city) : IClassFixture<DefaultCity>
{
    readonly CityLayout layout = city.Layout;

    [Fact]
    public void Everything_stands_inside_the_city_wall()
    {
        var bounds = layout.Bounds;
        void Inside(Vector3 p, string what) => Assert.True(bounds.Contains(p, 0.01f), $"{what} at {p} is outside the city");
        foreach (var b in layout.Buildings) foreach (var c in b.Footprint.Corners()) Inside(c, $"building {b.Id}");
        foreach (var p in layout.Props) Inside(p.Position, $"{p.Kind} {p.Id}");
        foreach (var n in layout.NavPolygons) foreach (var v in n.Vertices) Inside(v, $"{n.Kind} polygon");
        foreach (var s in layout.SpawnPoints) Inside(s.Position, $"{s.Kind} spawn");
        foreach (var (name, site) in layout.Sites) Inside(site.Position, name);
        // City walls are left out here, as are ground and boundary solids below. The boundary
        // boxes have to lie outside the bounds, as the next test shows by probing 1 m beyond them.
        foreach (var w in layout.Walls.Where(w => w.Kind != WallKind.CityWall))
        {
            Inside(w.Start, $"{w.Kind} wall");
            Inside(w.End, $"{w.Kind} wall");
        }
        foreach (var s in layout.Solids.Where(s => s.Kind is not SolidKind.Ground and not SolidKind.Boundary))
            foreach (var c in s.Box.Plan.Corners()) Inside(c, $"{s.Kind} solid");
    }

    [Fact]
    public void The_boundary_closes_the_city_on_all_four_sides_higher_than_anything_flies_in_it()
    {
        var walls = layout.Solids.Where(s => s.Kind == SolidKind.Boundary).Select(s => s.Box).ToList();
        Assert.Equal(4, walls.Count);
        // One probe lies 1 m outside each side, 50 m up, and the fifth lies outside a corner in
        // both X and Z, where a gap between two walls would show.
        var probes = new[]
        {
            new Vector3(layout.Bounds.MinX - 1f, 50f, 0f), new Vector3(layout.Bounds.MaxX + 1f, 50f, 300f),
            new Vector3(-250f, 50f, layout.Bounds.MinZ - 1f), new Vector3(0f, 50f, layout.Bounds.MaxZ + 1f),
            new Vector3(layout.Bounds.MaxX + 1f, 50f, layout.Bounds.MaxZ + 1f),
        };
        Assert.All(probes, p => Assert.Contains(walls, w => w.Contains(p)));
        Assert.All(walls, w => Assert.True(w.Top > 300f && w.Bottom < 0f));
    }

    [Fact]
    public void Buildings_overlap_no_road_footpath_crossing_park_or_each_other()
    {
        var buildings = new PlanIndex<Building>(layout.Buildings, b => b.Footprint.Bounds);
        foreach (var b in layout.Buildings)
        {
            // Near goes by bounding rectangles, which for a turned footprint take in more than the
            // building covers, so the corners decide.
            foreach (var p in city.Surfaces.Near(b.Footprint.Bounds))
                Assert.False(PlanOverlap.Convex(b.Footprint.Corners(), p.Vertices), $"building {b.Id} {b.Footprint.Bounds} stands on {p.Kind} {p.Bounds}");
            foreach (var o in buildings.Near(b.Footprint.Bounds))
            {
                // The lookup finds the building itself too, hence the test on Id. Two neighbours
                // are compared twice, once from each side.
                if (o.Id != b.Id) Assert.False(b.Footprint.Overlaps(o.Footprint), $"buildings {b.Id} and {o.Id} overlap");
            }
        }
    }

    [Fact]
    public void Props_and_walls_stand_clear_of_buildings_and_water()
    {
        var buildings = new PlanIndex<Building>(layout.Buildings, b => b.Footprint.Bounds);
        foreach (var p in layout.Props)
        {
            // A prop counts as a square 0.2 m across around its position, whatever its drawn size.
            Assert.DoesNotContain(buildings.Near(PlanRect.Around(p.Position.X, p.Position.Z, 0.1f, 0.1f)),
                b => PlanOverlap.Convex(b.Footprint.Corners(), PlanRect.Around(p.Position.X, p.Position.Z, 0.2f, 0.2f).Corners(0f)));
            // The negative margin shrinks the water by a centimetre, so a prop right on the
            // shoreline passes.
            Assert.False(layout.Lake.Water.Contains(p.Position, -0.01f), $"{p.Kind} stands in the lake");
        }
        foreach (var w in layout.Solids.Where(s => s.Kind is SolidKind.Wall or SolidKind.Fence))
        {
            var plan = w.Box.Plan;
            Assert.DoesNotContain(buildings.Near(plan.Bounds), b => b.Footprint.Overlaps(plan, 0.05f));
        }
    }

    [Fact]
    public void Walls_fences_and_gateways_taller_than_a_parapet_leave_every_surface_clear()
    {
        // The kinds form one pattern, so the height limit applies to all three of them: a parapet
        // of 1.2 m is left out, a fence of 1.3 m is tested.
        var tall = layout.Solids.Where(s => s.Kind is SolidKind.Wall or SolidKind.Fence or SolidKind.Gateway && s.Box.Size.Y > 1.2f);
        foreach (var solid in tall)
        {
            var corners = solid.Box.Plan.Corners();
            foreach (var p in city.Surfaces.Near(solid.Box.Plan.Bounds))
            {
                // A gateway piece whose underside is above 2.5 m spans the way overhead and may
                // cross a surface; its lower pieces may not.
                if (solid.Kind == SolidKind.Gateway && solid.Box.Bottom > 2.5f) continue;
                Assert.False(PlanOverlap.Convex(corners, p.Vertices), $"{solid.Kind} {solid.Box.Plan.Bounds} blocks {p.Kind} {p.Bounds}");
            }
        }
    }

    [Fact]
    public void The_lake_bed_lies_under_the_water_and_its_ghats_step_down_into_it()
    {
        var lake = layout.Lake;
        Assert.True(lake.BedLevel < lake.WaterLevel && lake.WaterLevel < 0f);
        Assert.Contains(layout.Solids, s => s.Kind == SolidKind.LakeBed && s.Box.Top <= lake.BedLevel + 0.01f && s.Box.Plan.Bounds.Contains(lake.Water, 0.01f));
        // A ground box over the lake would close it with a floor above the water, so the ground
        // has to leave a hole there for the bed.
        Assert.DoesNotContain(layout.Solids, s => s.Kind == SolidKind.Ground && s.Box.Plan.Overlaps(lake.Water));
        Assert.All(lake.Shore, v => Assert.Equal(lake.WaterLevel, v.Y));
        Assert.True(lake.Ghats.Count >= 2);
        foreach (var ghat in lake.Ghats)
        {
            // Steps run from the top down: the first lies between ground level at 0 and the water,
            // the last below the water, and each is lower than the one before. Code that reads
            // them by index relies on that order.
            Assert.True(ghat.Steps[0].Top < 0f && ghat.Steps[0].Top > lake.WaterLevel, "the first step is dry");
            Assert.True(ghat.Steps[^1].Top < lake.WaterLevel, "the last step is under water");
            for (int k = 1; k < ghat.Steps.Count; k++) Assert.True(ghat.Steps[k].Top < ghat.Steps[k - 1].Top);
            Assert.All(ghat.Steps, s => Assert.True(lake.Water.Contains(s.Tread, 0.01f)));
        }
        Assert.NotEmpty(lake.SwimVolumes);
        Assert.All(lake.SwimVolumes, v =>
        {
            Assert.Equal(lake.WaterLevel, v.Top, 0.01f);
            Assert.Equal(lake.BedLevel, v.Bottom, 0.01f);
            Assert.True(lake.Water.Contains(v.Plan.Bounds, 0.01f));
        });
        var deck = lake.Bridge.Deck;
        // The bridge crosses along Z, so its deck has to reach both Z edges of the water. The top
        // less the thickness gives the underside, which must clear the surface.
        Assert.True(deck.MinZ <= lake.Water.MinZ + 0.01f && deck.MaxZ >= lake.Water.MaxZ - 0.01f, "the bridge spans the lake");
        Assert.True(lake.Bridge.DeckTop - lake.Bridge.DeckThickness > lake.WaterLevel);
    }

    [Fact]
    public void Every_piece_of_static_geometry_belongs_to_the_one_tile_that_holds_its_centre()
    {
        Assert.Equal(layout.TilesPerSide * layout.TilesPerSide, layout.Tiles.Count);
        // Counts how many tiles list each building. A 0 would be a building no tile holds and a 2
        // one held twice, so each count has to end at 1.
        var owners = new int[layout.Buildings.Count];
        foreach (var tile in layout.Tiles)
        {
            foreach (int b in tile.Buildings)
            {
                owners[b]++;
                Assert.True(tile.Bounds.Contains(layout.Buildings[b].Footprint.Centre, 0.01f));
            }
            Assert.All(tile.Props, p => Assert.Same(tile, layout.TileAt(layout.Props[p].Position)));
        }
        Assert.All(owners, n => Assert.Equal(1, n));
        // Each prop listed was already matched to its tile by TileAt; the totals add that the
        // tiles list as many props, roads and surfaces as the layout has.
        Assert.Equal(layout.Props.Count, layout.Tiles.Sum(t => t.Props.Count));
        Assert.Equal(layout.Roads.Count, layout.Tiles.Sum(t => t.Roads.Count));
        Assert.Equal(layout.NavPolygons.Count, layout.Tiles.Sum(t => t.NavPolygons.Count));
    }

    [Fact]
    public void Street_posts_are_solid_where_they_are_drawn_and_nowhere_else()
    {
        var posts = layout.Solids.Where(s => s.Kind == SolidKind.Pole).Select(s => s.Box).ToList();
        // Looks through the posts of the whole city, so a neighbour's post standing on a probe
        // point counts as solid too.
        bool Solid(Vector3 point) => posts.Any(b => b.Contains(point));
        var boards = layout.Props.Where(p => p.Kind == PropKind.Signboard).ToList();
        Assert.NotEmpty(boards);
        foreach (var board in boards)
        {
            // Yaw is in degrees. At 0 the board runs along X, at 90 along Z, and its posts are
            // expected 0.8 m to either side of the middle.
            var across = Vector3.Transform(Vector3.UnitX, Matrix4x4.CreateRotationY(board.Yaw * MathF.PI / 180f));
            var knee = board.Position + new Vector3(0f, 0.5f, 0f);
            // Under the board, between its posts, there is nothing to hit.
            Assert.False(Solid(knee), $"signboard {board.Id} is solid in the open middle");
            Assert.True(Solid(knee + across * 0.8f) && Solid(knee - across * 0.8f), $"signboard {board.Id} has a post without a collider");
        }
        foreach (var lamp in layout.Props.Where(p => p.Kind is PropKind.StreetLight or PropKind.ElectricPole))
        {
            // A car's width off the post's middle is clear: no collider reaches out past what is drawn.
            foreach (var side in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
                Assert.False(Solid(lamp.Position + new Vector3(0f, 0.5f, 0f) + side * 0.3f), $"{lamp.Kind} {lamp.Id} is solid 0.3 m off its post");
            // The middle must be solid while the four points 0.3 m away are not, so a missing
            // collider fails as surely as an oversized one.
            Assert.True(Solid(lamp.Position + new Vector3(0f, 0.5f, 0f)), $"{lamp.Kind} {lamp.Id} has no collider");
        }
    }
}

