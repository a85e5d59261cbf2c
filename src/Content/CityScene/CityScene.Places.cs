using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Content.Places;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Ui;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>
    /// The paint shop with its hoist, the video kiosk with the advertising bridge and the link opener, their panels on
    /// the HUD; the monument's viewpoint; the gun shop, the cash in the streets and the taxi job's places.
    /// </summary>
    static void AddPlaces(Scene scene, CityLayout layout, InterfaceHudParts hud)
    {
        var ui = scene.FindFirst<UiManager>()!;
        var canvas = ui.SceneObject;
        PaintShopPlace.Build(scene, layout, canvas);
        var advert = AdKioskPlace.Build(scene, layout, canvas);
        MonumentViewpoint.Build(scene, layout);
        GunPickups.Build(scene, layout, canvas);
        var sites = scene.Find(SitesName)!;
        var shop = GunShopPlace.Build(GunShopPlace.Entrance(sites), hud.Shop, hud.Pause.Menu.GetComponent<EventManager_>()!);
        CashPickups.Build(scene, layout, sites);
        RickshawJob.Build(scene, layout, sites, hud);
        // Below the pause menu's screens, Esc closes the HUD's, the last drawn first.
        var escape = scene.FindFirst<EscapeScreens>()!.screens;
        escape.Add(new EscapeScreens.Screen(hud.Shop.Panel, shop.Close));
        escape.Add(advert);
        escape.Add(new EscapeScreens.Screen(ui.mapUI, ui.bigMapManager));
        // The black screen of a death covers the places' panels too: it goes back to the top of the HUD.
        canvas.Transform.Children.First(c => c.SceneObject.CompareTag(TagName.BLACKUI)).SetAsLastSibling();
    }
}
