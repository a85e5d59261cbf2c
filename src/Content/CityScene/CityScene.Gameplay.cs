using System.Numerics;
using Shahar.Content.Animals;
using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Content.Player;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Engine.Maths;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The HUD, the player at the start site with his camera rig, the drop-route objects the game finds, and its managers.</summary>
    static void AddGameplay(Scene scene, CityLayout layout)
    {
        var start = layout.Site(SiteNames.PlayerStart);
        var hud = OnFootHud.Build(scene);
        var player = PlayerKit.Build(scene, start.Position, Angles.Yaw(start.Yaw), hud);
        var manager = scene.CreateObject("GameManager").AddComponent<GameManager>();
        var ui = InterfaceHud.Build(hud, layout, hud.LookPanel.GetComponent<FixedTouchController>(), manager);
        PlayerGuns.Wire(scene, player, ui.Weapons, ui.UiManager);
        AddDropPath(scene, layout);
        AddDog(scene, layout.Park, player);
        // Its own root: the save system keeps its object across loads and must not take the manager with it.
        scene.CreateObject("SaveSystem").AddComponent<SaveSystem>();
    }

    /// <summary>The park's street dog, on the lawn south of the fountain; from there it trots after the player wherever he goes.</summary>
    static void AddDog(Scene scene, Park park, SceneObject player)
    {
        var at = new Vector3(park.Fountain.X, park.Fountain.Y, park.FountainPool.MinZ - 4f);
        DogKit.Build(scene, at, player.Transform);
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
