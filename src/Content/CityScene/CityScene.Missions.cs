using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Missions;
using Shahar.Content.Vehicles;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine.Maths;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The name of the parent of the mission objects.</summary>
    public const string MissionsName = "Missions";

    /// <summary>The names of the mission places among the sites, for scripts to go to.</summary>
    public const string DonSite = "DonWalk", DonCarSite = "DonCar", GoalSite = "MissionGoal", BossCarSite = "BossCar", BossCarEndSite = "BossCarEnd";

    /// <summary>How far from the old city's square the don's path points lie, metres.</summary>
    const float DonWalkRadius = 18f;

    /// <summary>
    /// The story: the level manager with every mission's objects, the don and his path through the old city, his
    /// car at the gateway, the goal on the boulevard, the boss's car by the market and where it drives to by the
    /// lake, the third mission's start at the army camp, the fifth's bombs, the banners and panels on the HUD.
    /// </summary>
    static void AddMissions(Scene scene, CityLayout layout)
    {
        var root = scene.CreateObject(MissionsName);
        var canvas = scene.FindFirst<UiManager>()!.SceneObject;
        var hud = MissionHud.Build(canvas, scene.FindWithTag(TagName.MAINCAMERA)!);
        var o = scene.CreateObject("Level Manager", root.Transform);
        o.Tag = TagName.LEVELMANAGER;
        var levels = o.AddComponent<LevelManager>();
        (levels.WinUI, levels.MissionFailedUI) = (hud.Win, hud.Failed);
        (levels.LevelInfo1, levels.LevelInfo2, levels.LevelInfo3, levels.LevelInfo4) = (hud.Briefings[0], hud.Briefings[1], hud.Briefings[2], hud.Briefings[3]);
        (levels.TimerUI, levels.TimerInNumber, levels.NumberOfKillText, levels.MaxNpcKillText) = (hud.TimerPanel, hud.Timer, hud.Kills, hud.KillsNeeded);
        (levels.BombUI, levels.numberOfBomb) = (hud.BombPanel, hud.Bombs);
        levels.BigQuestionMark = QuestionMark.Build(scene, "Big Question Mark", 2.2f);
        levels.BigQuestionMark.Transform.SetParent(root.Transform);
        levels.SmallQuestionMark = QuestionMark.Build(scene, "Small Question Mark", 0.9f);
        levels.SmallQuestionMark.Transform.SetParent(root.Transform);
        levels.mainVideoClip = IntroFilm.Clips(layout);
        (levels.VideoPlayer_, levels.VideoPlayerUI, var film) = IntroFilm.Build(scene, root, levels);
        // Over every other screen while it plays, so Esc puts the film away before anything else.
        scene.FindFirst<EscapeScreens>()!.screens.Insert(0, new EscapeScreens.Screen(levels.VideoPlayerUI, film.Skip));
        hud.Waypoint.target = levels.BigQuestionMark.Transform;
        hud.Waypoint.offset = new Vector3(0f, 1.2f, 0f);

        var taken = scene.Find(ParkedCarsName)?.Transform.Children.Select(c => c.Position).ToList() ?? [];
        var sites = scene.Find(SitesName)!;
        AddDonChase(scene, layout, root, levels, taken, sites);
        AddBossCar(scene, layout, root, levels, taken, sites);
        AddLaterMissions(scene, layout, root, levels);
    }

    static void AddDonChase(Scene scene, CityLayout layout, SceneObject root, LevelManager levels, List<Vector3> taken, SceneObject sites)
    {
        var square = layout.Site(SiteNames.MissionSpot(1)).Position;
        var mesh = NavMesh.Current;
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.Tau / 8f;
            var wanted = square + new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * DonWalkRadius;
            if (mesh is not null && mesh.FindNearest(wanted, DonWalkRadius, NavArea.Walkable, out var near)) wanted = near.Position;
            var point = scene.CreateObject($"Don Path {i + 1}", root.Transform);
            point.Tag = TagName.RANDOML1PATH;
            point.Transform.Position = wanted;
        }
        levels.L1Don = Component.Spawn(MissionPeople.Don, square, Quaternion.Identity, root.Transform);
        Site(scene, sites, DonSite, square);

        var spot = KerbSpot(layout, layout.Site(SiteNames.OldCity).Position, taken);
        var car = Component.Spawn(VehicleTemplates.Parked(VehicleKind.Luxury, 0), spot.Position, Angles.Yaw(spot.Yaw), root.Transform);
        car.Name = "Don's Car";
        MakeMissionCar(car);
        levels.L1DonCar = car;
        Site(scene, sites, DonCarSite, spot.Position);

        var goal = layout.Site(SiteNames.MissionSpot(8)).Position;
        var win = scene.CreateObject("Mission Goal", root.Transform);
        win.Transform.Position = goal;
        var zone = win.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(12f, 4f, 12f);
        zone.Center = new Vector3(0f, 2f, 0f);
        win.AddComponent<Level1EndPoint>().levelManager = levels;
        var ring = scene.CreateObject("Goal Ring", win.Transform).AddComponent<MeshRenderer>();
        ring.Mesh = GoalRing();
        ring.Material = new Material("Goal Ring", new Colour(1f, 0.78f, 0.1f)) { Emission = new Colour(0.6f, 0.45f, 0.05f) };
        ring.CastShadows = false;
        levels.L1WinPoint = win;
        Site(scene, sites, GoalSite, goal);
    }

    /// <summary>The don's own car: the first mission's entry and exit in place of a car's own, which stay off.</summary>
    static void MakeMissionCar(SceneObject car)
    {
        var getIn = car.GetComponent<GetInACar>()!;
        var getOut = car.GetComponent<GetOutACar>()!;
        (getIn.Enabled, getOut.Enabled) = (false, false);
        car.AddComponent<L1GetInACar>();
        var exit = car.AddComponent<L1GetOutACar>();
        (exit.leftExit, exit.RightExit) = (getOut.leftExit, getOut.RightExit);
        exit.Enabled = false;
    }

    static void AddBossCar(Scene scene, CityLayout layout, SceneObject root, LevelManager levels, List<Vector3> taken, SceneObject sites)
    {
        var spot = KerbSpot(layout, layout.Site(SiteNames.Market).Position, taken);
        var car = Component.Spawn(VehicleTemplates.Parked(VehicleKind.Suv, 1), spot.Position, Angles.Yaw(spot.Yaw), root.Transform);
        car.Name = "Boss's Car";
        var door = scene.CreateObject("LeftDoor", car.Transform);
        door.Transform.LocalPosition = car.Transform.Find("LeftExit")!.LocalPosition;
        car.GetComponent<NavAgent>()!.Enabled = true;
        var drive = car.AddComponent<L2DonCar>();
        drive.L2Don = MissionPeople.Boss;
        var endSpot = KerbSpot(layout, layout.Site(SiteNames.Lake).Position, taken);
        var end = scene.CreateObject("Boss's Car End", root.Transform);
        end.Transform.Position = endSpot.Position;
        drive.CarEndPoint = end;
        levels.L2DonCar = car;
        Site(scene, sites, BossCarSite, spot.Position);
        Site(scene, sites, BossCarEndSite, endSpot.Position);
    }

    static SceneObject Point(Scene scene, SceneObject root, string name, Vector3 at)
    {
        var o = scene.CreateObject(name, root.Transform);
        o.Transform.Position = at;
        return o;
    }

    static void Site(Scene scene, SceneObject sites, string name, Vector3 at) => scene.CreateObject(name, sites.Transform).Transform.Position = at;

    /// <summary>The kerbside parking spot nearest a place, clear of the parked cars and of the spots already taken.</summary>
    static SpawnPoint KerbSpot(CityLayout layout, Vector3 near, List<Vector3> taken)
    {
        var spot = layout.SpawnPointsOf(SpawnKind.ParkedCar)
            .Where(s => !taken.Exists(t => Vector3.Distance(t, s.Position) < 12f))
            .MinBy(s => Vector3.DistanceSquared(s.Position, near))!;
        taken.Add(spot.Position);
        return spot;
    }

    static Mesh? goalRing;

    /// <summary>A gold ring on the road, six metres across, where the first mission ends.</summary>
    static Mesh GoalRing()
    {
        if (goalRing is not null) return goalRing;
        var b = new MeshBuilder();
        const int Segments = 24;
        for (int i = 0; i < Segments; i++)
        {
            float a = i * MathF.Tau / Segments;
            var at = new Vector3(MathF.Cos(a) * 5.5f, 0.04f, MathF.Sin(a) * 5.5f);
            b.AddCylinder(at, at + new Vector3(0f, 0.06f, 0f), 0.75f, new Colour(1f, 0.78f, 0.1f), 10);
        }
        return goalRing = b.Build("Goal Ring");
    }
}
