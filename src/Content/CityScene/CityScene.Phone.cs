using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Phone;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Ui;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The phone in the player's hand with its codes and spawn menus; what they bring waits hidden in the scene.</summary>
    static void AddPhone(Scene scene, CityLayout layout)
    {
        var police = scene.Find(PoliceName)!;
        var city = scene.Find(CityMap.ObjectName)!;
        var buildings = new List<SceneObject>();
        foreach (var tile in city.Transform.Children)
            if (tile.Find(BuildingsName) is { } b) buildings.Add(b.SceneObject);
        var park = layout.Park.Area;
        var housePoint = new Vector3(park.MinX + HouseTemplates.Clearance, layout.Park.Fountain.Y, park.MinZ + HouseTemplates.Clearance);
        var ui = scene.FindFirst<UiManager>()!;
        var escape = scene.FindFirst<EscapeScreens>()!.screens;
        escape.Add(PhoneKit.Build(scene, scene.FindWithTag(TagName.PLAYER)!, ui.SceneObject, police, [.. buildings], housePoint));
    }
}
