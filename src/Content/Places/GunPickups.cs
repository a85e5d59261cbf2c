using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Content.Weapons;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Weapons;
using Shahar.Game.World;
using Shahar.Engine.Maths;

namespace Shahar.Content.Places;

/// <summary>The magazine crates round the city, and the display guns in the gun shop's doorway with their panels.</summary>
public static class GunPickups
{
    /// <summary>Where a crate lies, in turn for the four guns that take magazines: a few metres out from each of these sites.</summary>
    static readonly string[] crateSites =
    [
        SiteNames.PlayerStart, SiteNames.Market, SiteNames.OldCity, SiteNames.Park, SiteNames.RailwayStation, SiteNames.Landmark,
        SiteNames.PoliceStation, SiteNames.Lake,
    ];

    static readonly (GunMagManager.Mag Mag, Gun Gun)[] magazines =
        [(GunMagManager.Mag.Ak_mag, Gun.Ak), (GunMagManager.Mag.m4_mag, Gun.m4), (GunMagManager.Mag.Aug_mag, Gun.Aug), (GunMagManager.Mag.m6_mag, Gun.M6)];

    /// <summary>The guns on show in the shop, with the name their panel gives.</summary>
    static readonly (Gun Gun, string Name)[] displays = [(Gun.m4, "M4A1"), (Gun.Aug, "AUG"), (Gun.M6, "M6"), (Gun.Sniper, "SNIPER")];

    // How far a crate lies ahead of its site, and how high it floats.
    const float CrateAhead = 4f;
    const float CrateLift = 0.35f;

    /// <summary>Builds the crates and the display guns; the display panels go on the HUD canvas.</summary>
    public static void Build(Scene scene, CityLayout layout, SceneObject canvas)
    {
        for (int i = 0; i < crateSites.Length; i++)
        {
            var site = layout.Site(crateSites[i]);
            var (mag, gun) = magazines[i % magazines.Length];
            var at = site.Position + Vector3.Transform(new Vector3(0f, CrateLift, CrateAhead), Angles.Yaw(site.Yaw));
            AddCrate(scene, at, mag, gun);
        }
        AddDisplays(scene, layout, canvas);
    }

    static void AddCrate(Scene scene, Vector3 at, GunMagManager.Mag mag, Gun gun)
    {
        var pickup = scene.CreateObject($"{gun} Magazine");
        pickup.Transform.Position = at;
        var zone = pickup.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(1.2f, 1.6f, 1.2f);
        zone.Center = new Vector3(0f, 0.5f, 0f);
        pickup.AddComponent<GunMagManager>().currentMag = mag;
        var crate = AmmoCrate.Build(scene, gun);
        crate.Transform.SetParent(pickup.Transform, false);
        crate.AddComponent<Hover>();
    }

    // Stands along the doorway, each with its own small zone and a panel naming its gun.
    static void AddDisplays(Scene scene, CityLayout layout, SceneObject canvas)
    {
        var (panel, label) = Panel(canvas);
        var door = layout.Site(SiteNames.GunShopEntrance);
        var turn = Angles.Yaw(door.Yaw);
        float width = MathF.Max(layout.GunShop.Entrance.Size.X, 4f);
        for (int i = 0; i < displays.Length; i++)
        {
            var (gun, name) = displays[i];
            float across = (i - (displays.Length - 1) * 0.5f) * width / displays.Length;
            var stand = GunModels.BuildDisplay(scene, gun);
            stand.Transform.SetPositionAndRotation(door.Position + Vector3.Transform(new Vector3(across, 0f, 0f), turn), turn);
            var zone = stand.AddComponent<BoxCollider>();
            zone.IsTrigger = true;
            zone.Size = new Vector3(1f, 2f, 1.6f);
            zone.Center = new Vector3(0f, 1f, 0.6f);
            var display = stand.AddComponent<DummyGun>();
            (display.gunUi, display.label, display.gunName) = (panel, label, name);
            // The shop's dialog opens at the same door; the panel waits while it shows.
            display.coveredBy = canvas.Transform.Find(ShopHud.PanelName)?.SceneObject;
        }
    }

    static (SceneObject Panel, Text Label) Panel(SceneObject canvas)
    {
        var panel = HudKit.Placed(canvas, "Display Panel", new Vector2(0.5f, 1f), new Vector2(0f, -HudLayout.GunStandPanelLift),
            HudLayout.GunStandPanelSize);
        HudKit.Panel(panel, HudStyle.Panel, radius: 20f);
        // Narrow enough to pass between the joystick and the minimap, so the gun's name and "on sale inside" take two lines.
        var label = HudKit.Label(panel, "Name", "", 22f, TextAlignment.MiddleCenter, bold: true, sideMargin: 10f);
        label.Wrap = true;
        HudLayout.GrowWithHud(canvas, panel);
        panel.SetActive(false);
        return (panel, label);
    }
}
