/*
 * Loads the city scene for each test and holds its objects, colliders, navigation mesh and
 * renderers against the layout of the same seed. The constructor does the loading, so each test
 * starts from a freshly loaded city. Solid things are probed with rays. The tests of detail move
 * the main camera and then call Step, because what is visible is only brought up to date when a
 * frame runs.
 */
using System.Numerics;
using Shahar.Content;
using Shahar.Content.City;
using Shahar.Content.City.Layout;
using Shahar.Content.CityScene;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Game.Tests.CityScene;

/// <summary>The city scene built from the layout: sites, trigger zones, colliders, the navigation mesh and detail by distance.</summary>
public sealed class CitySceneTests : GameTest
{
    readonly CityLayout layout;

    public CitySceneTests()
    {
        // The order matters: scenes must be registered before one can be loaded by its index, and
        // the intro is saved as seen before the load so that the city starts with that already
        // set.
        SceneCatalog.Register(Runtime, seed: 1);
        SaveIntroSeen();
        Runtime.LoadNow(SceneCatalog.City);
        layout = CityLook.For(1).Layout;
    }

    [Fact]
    public void Every_site_of_the_layout_is_an_object_of_its_name_placed_and_turned_as_the_layout_says()
    {
        Assert.Superset(layout.Sites.Keys.ToHashSet(), SiteNames.Required.ToHashSet());
        foreach (var (name, site) in layout.Sites)
        {
            var o = Scene.Find(name);
            Assert.NotNull(o);
            Assert.Equal(site.Position, o!.Transform.Position);
            var forward = o.Transform.Forward;
            // A footprint with the site's yaw supplies the expected direction, and its 1 by 1 size
            // plays no part. Comparing directions instead of angles also avoids a false difference
            // between, say, a full turn and none.
            var expected = new Footprint(site.Position, 1f, 1f, site.Yaw).Forward;
            Assert.True(Vector3.Distance(expected, forward) < 1e-3f, $"{name} faces {forward}, not {expected}");
        }
    }

    [Fact]
    public void The_lake_is_swimming_zones_and_the_gun_shop_door_an_entrance_trigger()
    {
        var zones = Scene.Objects.Where(o => o.Name == Shahar.Content.CityScene.CityScene.SwimmingZoneName).ToList();
        // The zones share one name, so they are matched to the swim volumes by count, and the
        // centre of the first volume then shows that a zone really covers the water.
        Assert.Equal(layout.Lake.SwimVolumes.Count, zones.Count);
        var deep = layout.Lake.SwimVolumes[0];
        Assert.All(zones, z => Assert.True(z.GetComponent<BoxCollider>()!.IsTrigger));
        Assert.Contains(zones, z => z.GetComponent<BoxCollider>()!.Bounds.Contains(deep.Centre));

        var entrance = Scene.Find(SiteNames.GunShopEntrance)!.GetComponent<BoxCollider>()!;
        Assert.True(entrance.IsTrigger);
        Assert.True(entrance.Bounds.Contains(layout.GunShop.Entrance.Centre));
        Assert.True(entrance.Bounds.Size.Y > 2f);
    }

    [Fact]
    public void Buildings_the_ground_the_lake_bed_and_the_city_boundary_are_solid()
    {
        var building = layout.Buildings[layout.Buildings.Count / 2];
        // Off the middle: a ray along the edge two triangles share can slip between them.
        var top = building.Footprint.ToWorld(building.Footprint.Width * 0.2f, building.Height + 20f, building.Footprint.Depth * 0.1f);
        // The ray starts 20 above the expected roof and is 40 long, so it could also hit something
        // lower. That is why the height of the hit is compared as well.
        Assert.True(Runtime.Physics.RayCast(top, -Vector3.UnitY, out var roof, 40f));
        Assert.Equal(building.Height, roof.Point.Y, 0.01f);

        var lake = layout.Lake.Water.Centre(5f) + new Vector3(1.3f, 0f, 2.1f);
        // The swimming zones are triggers, so the hit must be the bed and not the zone above it.
        Assert.True(Runtime.Physics.RayCast(lake, -Vector3.UnitY, out var bed, 20f));
        Assert.Equal(layout.Lake.BedLevel, bed.Point.Y, 0.01f);

        // Straight up from the start and out towards each edge of the city, something always stops you.
        var start = layout.Site(SiteNames.PlayerStart).Position + new Vector3(0f, 30f, 0f);
        foreach (var direction in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            Assert.True(Runtime.Physics.RayCast(start + new Vector3(0f, 300f, 0f), direction, out var wall, 2000f), $"open towards {direction}");
            // The dot product measures from the world origin along the direction, not from the
            // start: a wall at X = -700 seen towards -X gives 700. One range therefore serves all
            // four sides.
            Assert.InRange(Vector3.Dot(wall.Point, direction), 690f, 710f);
        }
    }

    [Fact]
    public void The_scene_sets_the_city_navigation_mesh_and_builds_it_once()
    {
        var look = CityLook.For(1);
        Assert.Same(look.NavMesh, NavMesh.Current);
        Assert.Same(look, Scene.Find(CityMap.ObjectName)!.GetComponent<CityMap>()!.Look);

        Runtime.LoadNow(SceneCatalog.City);

        // Same compares identity. A look built again from seed 1 would hold equal data but be
        // another object, so this fails if the reload makes a new one.
        Assert.Same(look, CityLook.For(1));
        Assert.Same(look.NavMesh, NavMesh.Current);
    }

    [Fact]
    public void Full_detail_shows_only_near_the_camera_and_the_simple_shapes_everywhere_else()
    {
        var detail = Scene.Find(CityMap.ObjectName)!.GetComponent<TileDetail>()!;
        // A frame has to run before near tiles and visible renderers mean anything for the
        // camera's position.
        Step();
        var camera = Camera.Main!.Transform.Position;
        var renderers = Runtime.Rendering.Renderers;

        int near = Enumerable.Range(0, detail.Count).Count(detail.IsNear);
        // The lower limit shows that full detail appears at all, the upper one that it stays
        // limited to a few tiles.
        Assert.InRange(near, 1, 16);
        Assert.Contains(renderers, r => r.Visible && r.Name.Contains("Near"));

        Camera.Main.Transform.Position = new Vector3(600f, 30f, 600f);
        Step();

        // Distance runs from the camera to the nearest point of the renderer's box, and both sides
        // are squared, so 300 is the limit in plain units.
        Assert.All(renderers.Where(r => r.Name.Contains("Near") && r.Visible),
            r => Assert.True(r.WorldBounds.SquaredDistance(Camera.Main.Transform.Position) < 300f * 300f, r.Name));
        // If Step had put the camera back where it began, the check above would say nothing about
        // the move.
        Assert.NotEqual(camera, Camera.Main.Transform.Position);
    }

    [Fact]
    public void From_high_above_the_roofs_the_ground_right_below_shows_only_its_simple_shapes()
    {
        var detail = Scene.Find(CityMap.ObjectName)!.GetComponent<TileDetail>()!;
        var street = layout.Site(SiteNames.PlayerStart).Position + new Vector3(0f, 2f, 0f);
        Camera.Main!.Transform.Position = street;
        Step();
        Assert.Contains(Enumerable.Range(0, detail.Count), detail.IsNear);

        // Only the height changes, so the tiles below can leave the near set only because height
        // counts towards their distance.
        Camera.Main.Transform.Position = street + new Vector3(0f, 150f, 0f);
        Step();
        Assert.DoesNotContain(Enumerable.Range(0, detail.Count), detail.IsNear);
        Assert.Contains(Runtime.Rendering.Renderers, r => r.Visible && r.Name.Contains("Far"));
    }

    [Fact]
    public void Market_stalls_are_whole_close_by_simple_further_off_and_left_out_deep_in_the_haze()
    {
        var eye = layout.Sites[SiteNames.Market].Position + new Vector3(0f, 2f, 0f);
        Camera.Main!.Transform.Position = eye;
        Step();
        var cells = Runtime.Rendering.Renderers.Where(r => r.Name.Contains(" cell ")).ToList();
        float Distance(MeshRenderer r) => MathF.Sqrt(r.WorldBounds.SquaredDistance(eye));
        // Room for the cell's own size: the ranges are measured to its edge, the distance here to its stalls.
        float diagonal = CityGenerator.TileSize / 4f;

        var near = cells.Where(r => r.Visible && r.Name.Contains("Near")).ToList();
        var far = cells.Where(r => r.Visible && r.Name.Contains("Far")).ToList();
        Assert.NotEmpty(near);
        Assert.NotEmpty(far);
        Assert.All(near, r => Assert.True(Distance(r) < TileDetail.CellNearRange + diagonal, r.Name));
        Assert.All(far, r => Assert.True(Distance(r) < TileDetail.CellFarRange + diagonal, r.Name));
        // The checks above look at visible cells alone. This one shows that some simple cells
        // beyond the far range are really hidden.
        Assert.Contains(cells, r => !r.Visible && r.Name.Contains("Far") && Distance(r) > TileDetail.CellFarRange);
    }

    [Fact]
    public void Crowns_and_awnings_are_drawn_apart_in_a_canopy_that_may_fade_and_every_camera_watches_its_own_subject()
    {
        Step();
        var start = layout.Site(SiteNames.PlayerStart).Position;
        // The street's neems, whose crowns hang over the parked car by the start.
        var tree = layout.Props.Where(p => p.Kind == PropKind.NeemTree).MinBy(p => Vector3.DistanceSquared(p.Position, start))!;
        // A point inside the crown, raised in step with the tree's size: a scale of 1.2 puts it
        // 5.88 above the foot.
        var crown = tree.Position + new Vector3(0f, 4.9f * tree.Scale, 0f);
        var near = Runtime.Rendering.Renderers.Where(r => r.Visible && r.Name.Contains("Near")).ToList();
        var canopy = near.Where(r => r.Material!.MayFade).ToList();
        Assert.NotEmpty(canopy);
        // Ties the material to the name: whatever may fade must be in a renderer whose name ends
        // in " canopy".
        Assert.All(canopy, r => Assert.EndsWith(" canopy", r.Name));
        Assert.Contains(canopy, r => r.WorldBounds.Contains(crown));
        // Walls, trunks and the ground never fade: the camera must pull in for those.
        Assert.Contains(near, r => !r.Material!.MayFade && r.WorldBounds.Contains(tree.Position + Vector3.UnitY));

        var player = Scene.FindWithTag(TagName.PLAYER)!;
        Assert.Same(player.Transform.Find("Camera Target"), Camera.Main!.Subject);
        var cars = Scene.FindAllWithTag(TagName.CAR);
        Assert.NotEmpty(cars);
        // A car's camera can be inactive, and the search would pass over it without
        // includeInactive. It watches the car itself, whereas the player's camera watches a child
        // object of the player.
        Assert.All(cars, car => Assert.Same(car.Transform, car.GetComponentInChildren<Camera>(includeInactive: true)!.Subject));
    }
}
