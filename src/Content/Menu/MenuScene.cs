using System.Numerics;
using Shahar.Content.CityScene;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Menu;

/// <summary>
/// The main menu: a slow flight over the city of the run's seed, the title, the play, settings and exit buttons,
/// the settings and controls screens, and a notice while the network is down.
/// </summary>
/// <remarks>The city's look is made here when the menu comes first, and the city scene reuses it.</remarks>
public sealed partial class MenuScene(int seed)
{
    /// <summary>Builds the menu.</summary>
    public void Build(Scene scene)
    {
        var look = CityLook.For(seed);
        var world = RenderWorld.Current;
        if (world is not null) world.Settings = Evening();
        AddSun(scene);
        AddCity(scene, look);
        AddFlyover(scene, look);
        AddInterface(scene);
    }

    // A low golden sun and a long haze, so the city glows behind the title.
    static RenderSettings Evening() => new()
    {
        FogStart = 160f,
        FogEnd = 520f,
        AmbientSky = new Colour(0.55f, 0.5f, 0.56f),
        AmbientGround = new Colour(0.45f, 0.34f, 0.26f),
    };

    static void AddSun(Scene scene) => Sunlight.Add(scene, new Vector3(24f, 250f, 0f), new Colour(1f, 0.8f, 0.58f), 0.95f);

    // Seen from the air, the far shapes of the tiles are all the city needs: no colliders, no near detail.
    static void AddCity(Scene scene, CityLook look)
    {
        var city = scene.CreateObject("City View");
        foreach (var tile in look.Tiles)
            foreach (var part in tile.Parts)
            {
                if (part.Layer == TileLayer.Near) continue;
                var renderer = scene.CreateObject(part.Mesh.Name, city.Transform).AddComponent<MeshRenderer>();
                renderer.Mesh = part.Mesh;
                renderer.Material = part.Material;
                renderer.CastShadows = false;
            }
    }

    static void AddFlyover(Scene scene, CityLook look)
    {
        var camera = scene.CreateObject("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().FieldOfView = 50f;
        var flyover = camera.AddComponent<MenuFlyover>();
        // Round the white dome, with the streets and roofs of the city behind it.
        var dome = look.Layout.Landmark.Monument.DomeCentre;
        flyover.Centre = new Vector3(dome.X, 0f, dome.Z);
        flyover.LookHeight = dome.Y;
        flyover.Place();
    }
}
