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
    /// <summary>The HUD, the player at the start site with his camera rig, and the game's managers.</summary>
    static InterfaceHudParts AddGameplay(Scene scene, CityLayout layout)
    {
        var start = layout.Site(SiteNames.PlayerStart);
        var hud = OnFootHud.Build(scene);
        var player = PlayerKit.Build(scene, start.Position, Angles.Yaw(start.Yaw), hud);
        var manager = scene.CreateObject("GameManager").AddComponent<GameManager>();
        var ui = InterfaceHud.Build(hud, layout, hud.LookPanel.GetComponent<FixedTouchController>(), manager);
        PlayerGuns.Wire(scene, player, ui.Weapons, ui.UiManager);
        AddDog(scene, layout.Park, player);
        // Its own root: the save system keeps its object across loads and must not take the manager with it.
        scene.CreateObject("SaveSystem").AddComponent<SaveSystem>();
        return ui;
    }

    /// <summary>The park's street dog, on the lawn south of the fountain; from there it trots after the player wherever he goes.</summary>
    static void AddDog(Scene scene, Park park, SceneObject player)
    {
        var at = new Vector3(park.Fountain.X, park.Fountain.Y, park.FountainPool.MinZ - 4f);
        DogKit.Build(scene, at, player.Transform);
    }
}
