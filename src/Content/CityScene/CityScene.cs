using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Characters;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine;
using Shahar.Game.Player;
using Shahar.Engine.Maths;

namespace Shahar.Content.CityScene;

/// <summary>
/// The city scene: the generated city's tiles with their meshes and colliders (the ground, the lake bed and the
/// boundary among them), the named sites, the swimming zones and the gun shop's entrance, then the player, his cameras and the game's managers.
/// </summary>
/// <remarks>The look is made on the first build and every later build only creates objects around it.</remarks>
public sealed partial class CityScene(Runtime runtime, int seed)
{
    /// <summary>The name of the parent of the site objects.</summary>
    public const string SitesName = "Sites";

    /// <summary>The name of each lake swimming volume.</summary>
    public const string SwimmingZoneName = "SwimmingZone";

    /// <summary>The seed the city is generated from.</summary>
    public int Seed => seed;

    /// <summary>Builds the scene.</summary>
    public void Build(Scene scene)
    {
        PrepareTraffic();
        var look = CityLook.For(seed);
        runtime.Navigation = look.NavMesh;
        runtime.Rendering.Settings = Weather();
        var sun = AddSun(scene);
        if (KeptCity(scene, look) is null) AddCity(scene, look);
        AddSites(scene, look.Layout);
        AddSwimmingZones(scene, look.Layout.Lake);
        AddGameplay(scene, look.Layout);
        AddTraffic(scene, look.Layout);
        AddRides(scene, look.Layout);
        AddPolice(scene, look.Layout);
        AddPlaces(scene, look.Layout);
        AddPeople(scene, look);
        AddMissions(scene, look.Layout);
        AddAmbience(scene, sun, look.Layout);
    }

    static RenderSettings Weather() => new()
    {
        // A warm, hazy day: the far streets fade into dust.
        FogStart = 90f,
        FogEnd = 420f,
        AmbientSky = new Colour(0.52f, 0.53f, 0.6f),
        AmbientGround = new Colour(0.42f, 0.35f, 0.28f),
    };

    static Light AddSun(Scene scene) => Sunlight.Add(scene, new Vector3(42f, 35f, 0f), new Colour(1f, 0.9f, 0.76f), 0.8f);

    /// <summary>
    /// The city's tiles, kept across loads of the city: a reload then only rebuilds the play around them, not the
    /// thousands of collider triangles (the menu lets them go, see <see cref="ReleaseKeptCity"/>).
    /// </summary>
    static void AddCity(Scene scene, CityLook look)
    {
        var city = scene.CreateObject(CityMap.ObjectName);
        city.KeepAcrossLoads = true;
        city.AddComponent<CityMap>().Look = look;
        AddTiles(scene, city, look);
    }

    static SceneObject? KeptCity(Scene scene, CityLook look)
    {
        foreach (var root in scene.Roots)
            if (root.KeepAcrossLoads && root.GetComponent<CityMap>() is { } map && map.Look == look) return root;
        return null;
    }

    /// <summary>Lets go of the city's kept tiles, for a scene that is not the city.</summary>
    public static void ReleaseKeptCity(Scene scene)
    {
        foreach (var root in scene.Roots.ToArray())
            if (root.KeepAcrossLoads && root.GetComponent<CityMap>() is not null) Component.Destroy(root);
    }

    static void AddTiles(Scene scene, SceneObject city, CityLook look)
    {
        var detail = city.AddComponent<TileDetail>();
        var near = new Dictionary<PlanRect, (List<MeshRenderer> Near, List<MeshRenderer> Far, float NearRange, float FarRange)>();
        foreach (var tile in look.Tiles)
        {
            var o = scene.CreateObject($"Tile {tile.Tile.X},{tile.Tile.Z}", city.Transform);
            if (tile.ColliderIndices.Length > 0) o.AddComponent<MeshCollider>().SetTriangles(tile.ColliderVertices, tile.ColliderIndices);
            near.Clear();
            foreach (var part in tile.Parts)
            {
                var renderer = scene.CreateObject(part.Mesh.Name, o.Transform).AddComponent<MeshRenderer>();
                renderer.Mesh = part.Mesh;
                renderer.Material = part.Material;
                // Far shapes cast no shadow: shadows are only drawn close to the camera.
                renderer.CastShadows = part.Layer != TileLayer.Far;
                if (part.Layer == TileLayer.Base) continue;
                if (!near.TryGetValue(part.Area, out var lists)) near[part.Area] = lists = ([], [], part.NearRange, part.FarRange);
                (part.Layer == TileLayer.Near ? lists.Near : lists.Far).Add(renderer);
            }
            foreach (var (area, lists) in near) detail.AddArea(area, [.. lists.Near], [.. lists.Far], lists.NearRange, lists.FarRange);
        }
    }

    /// <summary>One empty object per named site, placed and turned as the layout says; the gun shop's is its entrance trigger.</summary>
    static void AddSites(Scene scene, CityLayout layout)
    {
        var sites = scene.CreateObject(SitesName);
        foreach (var (name, site) in layout.Sites)
        {
            var o = scene.CreateObject(name, sites.Transform);
            o.Transform.SetPositionAndRotation(site.Position, Angles.Yaw(site.Yaw));
            if (name != SiteNames.GunShopEntrance) continue;
            var entrance = layout.GunShop.Entrance;
            var zone = o.AddComponent<BoxCollider>();
            zone.IsTrigger = true;
            zone.Center = new Vector3(0f, entrance.Centre.Y - site.Position.Y, 0f);
            // The site faces out of the shop, half a turn from the zone; a box looks the same either way round.
            zone.Size = entrance.Size;
        }
    }

    /// <summary>How far below the surface a swimmer's feet float: his back a little above it, his head well clear.</summary>
    const float SwimmerDepth = Humanoid.SwimDepth - 0.25f;

    /// <summary>The deep water of the lake, as trigger boxes for the swimming behaviour.</summary>
    static void AddSwimmingZones(Scene scene, Lake lake)
    {
        foreach (var volume in lake.SwimVolumes)
        {
            var o = scene.CreateObject(SwimmingZoneName);
            o.Transform.SetPositionAndRotation(volume.Centre, Angles.Yaw(volume.Yaw));
            var zone = o.AddComponent<BoxCollider>();
            zone.IsTrigger = true;
            zone.Size = volume.Size;
            o.AddComponent<SwimmingManager>().swimDepth = SwimmerDepth;
        }
    }

}
