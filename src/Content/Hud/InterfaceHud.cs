using Shahar.Content.City.Layout;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Police;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;

namespace Shahar.Content.Hud;

/// <summary>
/// Adds the rest of the city's HUD to the on-foot HUD: status, weapons, driving, the car doors, the maps, the shop
/// panel and the pause menu, the crime stars, the police car's map markers and the way to the mission's target, and the HUD controller that keeps them in step with the game.
/// </summary>
public static class InterfaceHud
{
    /// <summary>
    /// Builds every group on the on-foot HUD; the look panel's touch controller lets drags pan the big map, and the
    /// door buttons ask the game manager to get in and out.
    /// </summary>
    public static InterfaceHudParts Build(OnFootHudLayout onFoot, CityLayout layout, FixedTouchController? lookPanel, GameManager manager)
    {
        var canvas = onFoot.Canvas;
        var status = StatusHud.Build(onFoot.StatusArea);
        var weapons = WeaponHud.Build(canvas, onFoot.ActionArea, onFoot.LookPanel);
        var driving = DrivingHud.Build(canvas);
        var doors = CarDoorHud.Build(canvas, manager);
        var maps = MapHud.Build(canvas, onFoot.MapArea, layout, lookPanel);
        var shop = ShopHud.Build(canvas);
        var subtitle = SubtitleHud.Build(canvas);
        var recovery = canvas.AddComponent<VehicleRecovery>();
        recovery.resetButton = driving.Reset.SceneObject;
        driving.Reset.Click += recovery.ResetVehicle;
        var pause = PauseMenu.Build(canvas, onFoot.MapArea, recovery);
        // The black screen of a death covers everything, the groups just added too.
        onFoot.BlackScreen.Transform.SetParent(null);
        onFoot.BlackScreen.Transform.SetParent(canvas.Transform);
        // The crosshair and scope belong to the view, the shop is a dialog, the subtitles have a size of their own.
        canvas.AddComponent<Game.Ui.HudScale>().groups = HudGroups.Of(canvas, onFoot.LookPanel, subtitle.SceneObject, shop.Panel);

        var ui = canvas.AddComponent<UiManager>();
        ui.gunUI = weapons.GunImages;
        ui.currentBullets = weapons.MagazineTexts;
        ui.totalBullets = weapons.ReserveTexts;
        ui.moneyText = status.Money;
        ui.CarUI = driving.VehicleBadge;
        ui.cross = weapons.Crosshair;
        ui.GunUI = weapons.GunInfo;
        ui.SniperUI = weapons.SniperScope;
        ui.HealthText = status.Health;
        ui.mapUI = maps.BigMap;
        ui.CurrentLocationImg = maps.PlayerLocation;
        ui.shopUI = shop.Panel;
        ui.GunsInPanal = weapons.GunEntries;
        ui.GunLockUnlockText = weapons.LockText;
        canvas.AddComponent<PlayerCrimeManager>().CrimeUI = status.Stars;
        MapHud.AddPoliceBlips(canvas, maps);
        RouteHud.Build(canvas, maps);
        maps.MapButton.Click += ui.bigMapManager;
        maps.CloseButton.Click += ui.bigMapManager;
        return new InterfaceHudParts(ui, status, weapons, driving, doors, maps, shop, pause);
    }
}
