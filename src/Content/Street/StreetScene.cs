/*
 * Fills a scene with the street's objects, taking meshes and placements from a StreetLook and
 * attaching components to them. Build sets the weather, then runs the Add methods in turn; the
 * static ones share nothing but the scene and look passed in. Draw gives an object its renderer
 * and AddBox a collider, so what is seen and what is solid are set separately. The player must
 * come before the cameras, which are placed from its position.
 */
using System.Numerics;
using Shahar.Content.Shapes;
using Shahar.Engine.Audio;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Content.Street;

/// <summary>The city scene until the generated city replaces it: one crossroads with houses, trees and a monument, the player, his cameras and the game's managers.</summary>
public sealed class StreetScene(Runtime runtime, int seed)
{
    /// <summary>Where the player stands when the scene starts.</summary>
    public static Vector3 PlayerStart { get; } = new(1.5f, StreetMesh.RoadTop, 0f);

    /// <summary>
    /// Null until the first Build. Later builds reuse the same meshes and house placements, so
    /// nothing here may be altered for one scene.
    /// </summary>
    StreetLook? look;

    /// <summary>Builds the scene; the look is made on the first build and reused after.</summary>
    public void Build(Scene scene)
    {
        look ??= new StreetLook(seed);
        // These settings belong to the runtime, not the scene, so they are put back on each build.
        runtime.Rendering.Settings = Weather();
        AddSun(scene);
        AddStreets(scene, look);
        AddHouses(scene, look);
        AddTrees(scene, look);
        AddMonument(scene, look);
        var player = AddPlayer(scene, look);
        AddCameras(scene, player);
        AddDropPath(scene);
        // Nothing is attached to this object here; the tag is what marks it out.
        var effect = scene.CreateObject("BloodEffect");
        effect.Tag = TagName.BLOODEFFECTUI;
        var manager = scene.CreateObject("GameManager");
        manager.AddComponent<GameManager>();
        manager.AddComponent<SaveSystem>();
    }

    static RenderSettings Weather()
    {
        // A warm, hazy late afternoon.
        var haze = new Colour(0.96f, 0.84f, 0.7f);
        // The ground ends 200 from the middle, where a viewer at the centre is (200 - 70) / 290,
        // about 45%, of the way through the fog's range.
        return new RenderSettings
        {
            Sky = new SkyMaterial("Hazy afternoon") { ZenithColour = new Colour(0.38f, 0.58f, 0.86f), HorizonColour = haze },
            FogStart = 70f,
            FogEnd = 360f,
            AmbientSky = new Colour(0.5f, 0.52f, 0.6f),
            AmbientGround = new Colour(0.42f, 0.34f, 0.27f),
        };
    }

    static void AddSun(Scene scene)
    {
        var sun = scene.CreateObject("Sun");
        // Low in the sky behind the viewer's left shoulder, so the fronts on the right of the road catch it.
        sun.Transform.EulerAnglesDegrees = new Vector3(38f, 40f, 0f);
        var light = sun.AddComponent<Light>();
        light.Colour = new Colour(1f, 0.87f, 0.7f);
        light.Intensity = 0.78f;
    }

    static void AddStreets(Scene scene, StreetLook look)
    {
        var streets = scene.CreateObject("Streets");
        Draw(streets, look.Streets, look.Painted);
        // One unit thick and centred at -0.5, so its top lies at y = 0, the level the footpath
        // boxes rise from.
        AddBox(streets, new Vector3(0f, -0.5f, 0f), new Vector3(StreetLook.GroundSide, 1f, StreetLook.GroundSide));
        int n = 0;
        foreach (var path in look.Plan.Footpaths)
        {
            // The Streets mesh already draws the footpaths; these children carry colliders. Their
            // parent stays at the origin, so plan coordinates serve unchanged.
            var piece = scene.CreateObject($"Footpath {++n}", streets.Transform);
            // A strip's Size.Y is its length along z. The first footpath, centred at (6.5, -10)
            // and sized 3 by 96, covers x 5 to 8 and z -58 to 38.
            AddBox(piece, path.Center + new Vector3(0f, StreetMesh.FootpathTop * 0.5f, 0f),
                new Vector3(path.Size.X, StreetMesh.FootpathTop, path.Size.Y));
        }
    }

    static void AddHouses(Scene scene, StreetLook look)
    {
        foreach (var house in look.Houses)
        {
            var o = scene.CreateObject(house.Mesh.Name);
            o.Transform.Position = house.Position;
            o.Transform.EulerAnglesDegrees = new Vector3(0f, house.Yaw, 0f);
            Draw(o, house.Mesh, look.Painted);
            // The position is on the ground, so the box is raised by half its height. It turns
            // with the house: one 12 deep on the right stands at x = 14 and reaches from x = 8,
            // the footpath's outer edge, to 20.
            AddBox(o, new Vector3(0f, house.Size.Y * 0.5f, 0f), house.Size);
        }
    }

    static void AddTrees(Scene scene, StreetLook look)
    {
        // Distances along z, on alternate sides starting at the right. The gap between 30 and 60
        // keeps trees off the side road, which covers z 40 to 50.
        float[] along = [12f, 30f, 60f, 78f, 96f, 104f];
        for (int i = 0; i < along.Length; i++)
        {
            var tree = scene.CreateObject($"Tree {i + 1}");
            tree.Transform.Position = new Vector3(i % 2 == 0 ? 6.8f : -6.8f, StreetMesh.FootpathTop, along[i]);
            // The trees share one mesh, so each is turned differently to hide it: 0, 73, 146, 219,
            // 292 and 365 degrees, the last the same as 5.
            tree.Transform.EulerAnglesDegrees = new Vector3(0f, i * 73f, 0f);
            Draw(tree, look.Tree, look.Painted);
            // The trunk alone is solid; the box is as wide as its diameter.
            AddBox(tree, new Vector3(0f, TreeMesh.TrunkHeight * 0.5f, 0f),
                new Vector3(TreeMesh.TrunkRadius * 2f, TreeMesh.TrunkHeight, TreeMesh.TrunkRadius * 2f));
        }
    }

    static void AddMonument(Scene scene, StreetLook look)
    {
        var monument = scene.CreateObject("Monument");
        monument.Transform.Position = look.Plan.Plaza.Center;
        Draw(monument, look.Monument, look.Painted);
        AddBox(monument, new Vector3(0f, MonumentMesh.PlinthSize.Y * 0.5f, 0f), MonumentMesh.PlinthSize);
        // Half of the 10 height is added to the plinth's, so this box stands exactly on the first
        // one.
        AddBox(monument, new Vector3(0f, MonumentMesh.PlinthSize.Y + 5f, 0f), new Vector3(9f, 10f, 9f));
    }

    static SceneObject AddPlayer(Scene scene, StreetLook look)
    {
        var player = scene.CreateObject("Player");
        player.Tag = TagName.PLAYER;
        player.Transform.Position = PlayerStart;
        Draw(player, look.Player, look.Painted);
        return player;
    }

    static void AddCameras(Scene scene, SceneObject player)
    {
        // The offsets are along world axes, which suits a player who starts unturned, facing +z.
        // The view drops 1.6 over 10, about 9 degrees.
        var eye = player.Transform.Position + new Vector3(0f, 3f, -6f);
        var aim = player.Transform.Position + new Vector3(0f, 1.4f, 4f);
        var main = scene.CreateObject("Main Camera");
        main.Tag = TagName.MAINCAMERA;
        main.Transform.Position = eye;
        main.Transform.LookAt(aim);
        main.AddComponent<Camera>().FieldOfView = 60f;
        main.AddComponent<AudioListener>();
        // The rig starts in the main camera's pose but gets no Camera component.
        var rig = scene.CreateObject("CM FreeLook");
        rig.Tag = TagName.CMCAMERA;
        rig.Transform.Position = eye;
        rig.Transform.LookAt(aim);
    }

    static void AddDropPath(Scene scene)
    {
        // The points run down the middle of the side road, whose end is at x = -120. They share
        // one tag, so their order shows in the names and the order of creation.
        Vector3[] points = [new(-30f, StreetMesh.RoadTop, 45f), new(-70f, StreetMesh.RoadTop, 45f), new(-100f, StreetMesh.RoadTop, 45f)];
        for (int i = 0; i < points.Length; i++)
        {
            var point = scene.CreateObject($"Drop Point {i + 1}");
            point.Tag = TagName.PASSENGERSDROPPATH;
            point.Transform.Position = points[i];
        }
    }

    static void Draw(SceneObject o, Mesh mesh, Material material)
    {
        var r = o.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.Material = material;
    }

    static void AddBox(SceneObject o, Vector3 center, Vector3 size)
    {
        // Each call adds another collider, which is how the monument gets two. The centre is
        // relative to the object.
        var box = o.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
    }
}
