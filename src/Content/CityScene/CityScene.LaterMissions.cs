using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Effects;
using Shahar.Content.Missions;
using Shahar.Content.Sounds;
using Shahar.Content.Vehicles;
using Shahar.Content.Weapons;
using Shahar.Engine.Audio;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Ui;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The names of the later missions' places among the sites, for scripts to go to.</summary>
    public const string SniperRoofSite = "SniperRoof", BombSite = "Bomb", BombPointSite = "BombPoint";

    /// <summary>
    /// The third mission at the army camp: its start outside the gate, the firing position with the rifle on the roof
    /// of the camp's tallest barracks, the enemy helicopter circling that roof with its pilot and the boss, the end point
    /// beside the rifle. The fifth: three bombs to pick up (the station, the lake, the old city's square) and three
    /// places to plant them (the market, the park's corner, the monument's terrace), the countdown and the blast at each.
    /// </summary>
    static void AddLaterMissions(Scene scene, CityLayout layout, SceneObject root, LevelManager levels)
    {
        var canvas = scene.FindFirst<UiManager>()!.SceneObject;
        var black = LaterMissionKit.BlackScreen(canvas);
        var sites = scene.Find(SitesName)!;
        AddHelicopterMission(scene, layout, root, levels, black, sites);
        AddBombMission(scene, layout, root, levels, canvas, sites);
    }

    static void AddHelicopterMission(Scene scene, CityLayout layout, SceneObject root, LevelManager levels, SceneObject black, SceneObject sites)
    {
        var street = layout.Site(SiteNames.MissionSpot(3)).Position;
        var tower = layout.ArmyCamp.Barracks.Select(i => layout.Buildings[i]).MaxBy(b => b.Height)!;
        var roof = tower.Footprint.Centre + new Vector3(0f, tower.Height, 0f);
        Site(scene, sites, SniperRoofSite, roof);
        // Beside the start ring, not in it: set down there, the player would start the mission again.
        var down = Point(scene, root, "Mission 3 Way Down", street + new Vector3(5f, 0f, 0f));
        var firing = Point(scene, root, "Mission 3 Firing Position", roof + new Vector3(0f, 0.1f, 0f));

        var helicopter = scene.FindIncludingInactive("Mission Helicopter")!;
        helicopter.Transform.SetParent(root.Transform);
        var rotor = helicopter.AddComponent<AudioSource>();
        (rotor.Clip, rotor.Loop, rotor.PlayOnAwake, rotor.MinDistance, rotor.MaxDistance) = (RideSounds.Shared.Rotor, true, true, 10f, 250f);
        rotor.Category = SoundCategory.Engine;
        var crash = scene.CreateObject("Crash Collider", helicopter.Transform);
        var skids = crash.AddComponent<BoxCollider>();
        skids.Size = new Vector3(2.2f, 3.6f, 0.5f);
        skids.Center = new Vector3(0f, 0f, 0.2f);
        LaterMissionKit.OpenCabin(helicopter, HelicopterKit.BodyAxes);
        var (pilot, boss) = LaterMissionKit.Crew(helicopter, HelicopterKit.BodyAxes);
        var flight = helicopter.AddComponent<L3Helicopter_Controller>();
        (flight.tower, flight.bodyAxes, flight.pilot, flight.boss) = (firing.Transform, HelicopterKit.BodyAxes, pilot, boss);
        (flight.blackScreen, flight.missionFailedUI) = (black, levels.MissionFailedUI);
        levels.L3Helicopter = helicopter;

        var start = Ring(scene, root, "Mission 3 Start", street);
        var begin = start.AddComponent<L3MissionStart>();
        (begin.blackScreen, begin.PlayerPosition, begin.L3Helicopter, begin.levelManager) = (black, firing.Transform, helicopter, levels);
        levels.L3MissionStartPoint = start;

        var end = Ring(scene, root, "Mission 3 End", roof + tower.Footprint.Across * 4f);
        var finish = end.AddComponent<L3MissionEnd>();
        (finish.playerDownPosition, finish.blackScreen, finish.levelManager, finish.L3MissionStartPoint) = (down.Transform, black, levels, start);
        levels.L3MissionEndPoint = end;

        (pilot.mainHelicopter, pilot.helicopterCollider, pilot.helicopterDestroyAudio) = (helicopter, crash, VehicleSounds.Shared.Blast);
        (pilot.levelManager, pilot.L3EndPoint, pilot.L3MissionStartPoint) = (levels, end, start);
        (boss.L3EndPoint, boss.levelManager) = (end, levels);

        var rifle = GunModels.BuildDisplay(scene, Gun.Sniper);
        rifle.Transform.SetParent(root.Transform);
        rifle.Transform.Position = roof - tower.Footprint.Across * 2f;
        Trigger(rifle, 1.2f);
        rifle.AddComponent<L3SniperUnlock>();
        levels.L3SniperPickup = rifle;
    }

    static void AddBombMission(Scene scene, CityLayout layout, SceneObject root, LevelManager levels, SceneObject canvas, SceneObject sites)
    {
        Vector3[] pickups = [Spot(layout, 5), Spot(layout, 2), Spot(layout, 1)];
        Vector3[] places = [Spot(layout, 7), Spot(layout, 6), Spot(layout, 4)];
        Site(scene, sites, BombSite, pickups[0]);
        Site(scene, sites, BombPointSite, places[0]);

        var points = new BombConnect[places.Length];
        var planted = new SceneObject[places.Length];
        var markers = new SceneObject[places.Length];
        var blasts = new SceneObject[places.Length];
        for (int i = places.Length - 1; i >= 0; i--)
        {
            var o = Point(scene, root, $"Bomb Point {i + 1}", places[i]);
            var point = o.AddComponent<BombConnect>();
            markers[i] = point.bombEnterPoint = Ring(scene, o, "Bomb Enter Point", places[i]);
            planted[i] = point.bomb = LaterMissionKit.BombModel(scene, "Planted Bomb", o.Transform, 2f);
            point.nextBomb = i + 1 < places.Length ? points[i + 1].SceneObject : null;
            blasts[i] = ExplosionEffect.Add(o, new Vector3(0f, 2f, 0f), 4f);
            points[i] = point;
        }
        (levels.L5Bomb_Point_1, levels.L6Bomb_Point_2, levels.L7Bomb_Point_3) = (points[0].SceneObject, points[1].SceneObject, points[2].SceneObject);

        SceneObject? next = null;
        for (int i = pickups.Length - 1; i >= 0; i--)
        {
            var o = Ring(scene, root, $"Bomb {i + 1}", pickups[i]);
            LaterMissionKit.BombModel(scene, "Bomb", o.Transform, 2.5f).Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
            var pickup = o.AddComponent<BombManager>();
            (pickup.levelManager, pickup.Nextbomb, pickup.isLastBomb) = (levels, next, i == pickups.Length - 1);
            if (pickup.isLastBomb) pickup.BombLocationOn = points[0].SceneObject;
            // The later bombs wait hidden for the one before them.
            if (i > 0) o.SetActive(false);
            next = o;
        }
        levels.B1 = next!;
        levels.B1.Tag = TagName.B1;

        var (countdown, time) = LaterMissionKit.Countdown(canvas);
        var finale = scene.CreateObject("Bomb Blast", root.Transform);
        var blast = finale.AddComponent<BombBlastEffect>();
        var sound = finale.AddComponent<AudioSource>();
        (sound.Clip, sound.SpatialBlend, sound.Volume) = (VehicleSounds.Shared.Blast, 0f, 1f);
        (blast.BombTimer, blast.particleSystems, blast.levelManager, blast.allBomb, blast.MainBomb) = (time, blasts, levels, planted, markers);
        (blast.bombUI, blast.countdownUI) = (levels.BombUI, countdown);
        // NOTE: shown only when the fifth mission begins, so its watch for the three bombs runs then alone.
        finale.SetActive(false);
        levels.CurrentBomb = finale;
    }

    static Vector3 Spot(CityLayout layout, int number) => layout.Site(SiteNames.MissionSpot(number)).Position;

    /// <summary>A gold ring on the ground with a trigger over it, the size of a person walking in.</summary>
    static SceneObject Ring(Scene scene, SceneObject parent, string name, Vector3 at)
    {
        var o = scene.CreateObject(name, parent.Transform);
        o.Transform.Position = at;
        var ring = scene.CreateObject("Ring", o.Transform).AddComponent<MeshRenderer>();
        ring.Mesh = GoalRing();
        ring.Material = new Material("Mission Ring", new Colour(1f, 0.78f, 0.1f)) { Emission = new Colour(0.6f, 0.45f, 0.05f) };
        ring.CastShadows = false;
        ring.Transform.LocalScale = new Vector3(0.3f, 1f, 0.3f);
        Trigger(o, 1.6f);
        return o;
    }

    static void Trigger(SceneObject o, float radius)
    {
        var zone = o.AddComponent<SphereCollider>();
        zone.IsTrigger = true;
        zone.Radius = radius;
        zone.Center = new Vector3(0f, 1f, 0f);
    }
}
