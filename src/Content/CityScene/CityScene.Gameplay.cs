using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.Shapes;
using Shahar.Engine.Audio;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    static readonly Mesh playerLook = HumanoidMesh.Build("Player", new HumanoidMesh.Look(
        new Colour(0.62f, 0.44f, 0.32f), new Colour(0.95f, 0.95f, 0.92f), new Colour(0.22f, 0.26f, 0.38f),
        new Colour(0.08f, 0.07f, 0.07f), new Colour(0.3f, 0.2f, 0.14f)));

    static readonly Material playerMaterial = new("Player");

    /// <summary>The player at the start site, his camera behind him, the effect and drop-route objects the game finds, and its managers.</summary>
    static void AddGameplay(Scene scene, CityLayout layout)
    {
        var start = layout.Site(SiteNames.PlayerStart);
        var player = scene.CreateObject("Player");
        player.Tag = TagName.PLAYER;
        player.Transform.SetPositionAndRotation(start.Position, YawRotation(start.Yaw));
        var body = player.AddComponent<MeshRenderer>();
        body.Mesh = playerLook;
        body.Material = playerMaterial;
        AddCameras(scene, player);
        AddDropPath(scene, layout);
        var effect = scene.CreateObject("BloodEffect");
        effect.Tag = TagName.BLOODEFFECTUI;
        scene.CreateObject("GameManager").AddComponent<GameManager>();
        // Its own root: the save system keeps its object across loads and must not take the manager with it.
        scene.CreateObject("SaveSystem").AddComponent<SaveSystem>();
    }

    static void AddCameras(Scene scene, SceneObject player)
    {
        var t = player.Transform;
        var eye = t.Position - t.Forward * 6f + new Vector3(0f, 3f, 0f);
        var aim = t.Position + t.Forward * 4f + new Vector3(0f, 1.4f, 0f);
        var main = scene.CreateObject("Main Camera");
        main.Tag = TagName.MAINCAMERA;
        main.Transform.Position = eye;
        main.Transform.LookAt(aim);
        main.AddComponent<Camera>().FieldOfView = 60f;
        main.AddComponent<AudioListener>();
        var rig = scene.CreateObject("CM FreeLook");
        rig.Tag = TagName.CMCAMERA;
        rig.Transform.Position = eye;
        rig.Transform.LookAt(aim);
    }

    /// <summary>The rickshaw job's drop route: points along the kerb lane of the first road loop.</summary>
    static void AddDropPath(Scene scene, CityLayout layout)
    {
        var start = layout.Site(SiteNames.PlayerStart).Position;
        var loop = layout.RoadLoops.MinBy(l => Vector3.DistanceSquared(l.Around.Centre(), start))!;
        for (int i = 0; i < 3; i++)
        {
            var point = scene.CreateObject($"Drop Point {i + 1}");
            point.Tag = TagName.PASSENGERSDROPPATH;
            point.Transform.Position = loop.Waypoints[i];
        }
    }
}
