using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Content.Sounds;
using Shahar.Content.Vehicles;
using Shahar.Engine.Audio;
using Shahar.Engine.Hud;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The name of the helicopter's pad zone, with its timer.</summary>
    public const string HelipadZoneName = "Helipad Zone";

    /// <summary>The name of the object that holds the train's track.</summary>
    public const string RailwayTrackName = "Railway Track";

    /// <summary>The holder of the level crossings' gates.</summary>
    public const string CrossingGatesName = "Level Crossings";

    /// <summary>The names of the two districts' life, which the railway's zones switch.</summary>
    public const string MonumentLifeName = "Monument Garden Life";

    public const string OldCityLifeName = "Old City Life";

    /// <summary>The helicopter at the helipad with its timer, the mission helicopter, and the train with its zones.</summary>
    static void AddRides(Scene scene, CityLayout layout)
    {
        var canvas = scene.FindFirst<UiManager>()!.SceneObject;
        AddHelicopter(scene, layout, canvas);
        AddTrain(scene, layout, canvas);
    }

    static void AddHelicopter(Scene scene, CityLayout layout, SceneObject canvas)
    {
        var pad = layout.Helipad;
        var gauges = HelicopterHud.Build(canvas);
        var helicopter = HelicopterKit.Build(scene, pad.Centre, 0f, gauges.SceneObject);
        gauges.helicopter = helicopter;
        helicopter.GetComponent<VehicleControlsHud>()!.mapMark = MapHud.AddVehicleMark(scene, "Helicopter Mark", IconName.Helicopter, new Colour(0.95f, 0.6f, 0.1f));
        helicopter.SceneObject.SetActive(false);

        var zone = scene.CreateObject(HelipadZoneName);
        zone.Transform.Position = pad.Centre;
        var volume = zone.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(pad.Radius * 2f, 4f, pad.Radius * 2f);
        volume.Center = new Vector3(0f, 2f, 0f);
        var activator = zone.AddComponent<HeliActivator>();
        activator.HeliCopter = helicopter.SceneObject;
        var waiting = Message(canvas, "Helipad Message", "");
        var message = waiting.AddComponent<HelipadMessage>();
        message.activator = activator;
        message.text = waiting.GetComponentInChildren<Text>(includeInactive: true);
        activator.textinfo = waiting;
        activator.textinfospawn = Message(canvas, "Helicopter Arrived Message", "THE HELICOPTER HAS LANDED ON THE HELIPAD");

        // The big map is built hidden, so its picture is found by name.
        var bigMap = scene.FindFirst<UiManager>()!.mapUI!.Transform.Find(MapHud.BigMapPictureName)!.SceneObject.GetComponent<MiniMap>()!;
        var place = scene.CreateObject("Helipad", scene.Find("Map Places")?.Transform);
        place.Transform.Position = pad.Centre;
        MapHud.AddBlip(bigMap, place.Transform, IconName.Helicopter, new Colour(0.95f, 0.6f, 0.1f), MapColours.SafeHelipad, 36f);

        var camp = layout.Site(SiteNames.ArmyCamp);
        HelicopterKit.BuildMissionHelicopter(scene, camp.Position + new Vector3(18f, 0f, 0f), camp.Yaw);
    }

    /// <summary>A message in the middle of the HUD, hidden at first.</summary>
    static SceneObject Message(SceneObject canvas, string name, string text)
    {
        var (o, _) = CentreMessage.Build(canvas, name, text, 18f);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// The train between the station and the line's east end, off until the player comes to the station; a zone over
    /// the forecourt brings it, and zones across the street in front and up and down the road from the last level crossing take it away again.
    /// </summary>
    static void AddTrain(Scene scene, CityLayout layout, SceneObject canvas)
    {
        var railway = layout.Railway;
        var station = railway.Station;
        const float RailTop = 0.1f;
        var start = railway.Start with { Y = RailTop };
        var end = railway.End with { Y = RailTop };
        var track = scene.CreateObject(RailwayTrackName);
        track.Transform.Position = start;
        Vector3[] points = [start, end];
        float atStation = station.Platform.CentreX - start.X;
        // The line ends at the buffers just past the last level crossing; the train stops short of that crossing, so
        // it never stands across the road, and its rider walks out along the road.
        var last = railway.LevelCrossings.MaxBy(c => c.Position.X)!;
        float atEnd = last.Area.MinX - 3f - TrainKit.Length * 0.5f - start.X;

        var (views, buttons) = TrainHud.Build(canvas);
        var timetable = TrainKit.Build(scene, points, atStation, atEnd, views);
        var cams = timetable.GetComponent<traincam>()!;
        Action[] show = [cams.traincamview, cams.topcamview, cams.fpscamview, cams.leftcamview, cams.rightcamview, cams.frontcamview];
        for (int i = 0; i < buttons.Length; i++) buttons[i].Click += show[i];
        var train = timetable.SceneObject;
        train.GetComponent<VehicleControlsHud>()!.mapMark = MapHud.AddVehicleMark(scene, "Train Mark", IconName.Train, new Colour(0.25f, 0.45f, 0.85f));

        var monument = Life(scene, MonumentLifeName, layout.Site(SiteNames.Landmark).Position, RideSounds.Shared.GardenBirds);
        var oldCity = Life(scene, OldCityLifeName, layout.Site(SiteNames.OldCity).Position, RideSounds.Shared.TempleBells);

        var forecourt = station.Forecourt;
        var on = Zone(scene, "Station Approach", new Vector3(forecourt.CentreX, 0f, forecourt.CentreZ), new Vector3(forecourt.Width, 4f, forecourt.Depth))
            .AddComponent<ActiveTrain>();
        (on.train, on.rail, on.tajmehl, on.iolcity) = (train, track, monument, oldCity);
        var street = Zone(scene, "Leaving The Station", new Vector3(forecourt.CentreX, 0f, forecourt.MaxZ + 4f), new Vector3(forecourt.Width + 40f, 4f, 3f));
        Off(street, train, track, monument, oldCity);
        // Up and down the road from the last crossing, far enough that the train is out of sight behind its fences.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var away = last.Position + new Vector3(0f, 0f, side * (railway.Corridor.Depth * 0.5f + LeavingDistance));
            Off(Zone(scene, "Leaving The Line", away, new Vector3(last.Area.Width + 8f, 4f, 3f)), train, track, monument, oldCity);
        }

        AddCrossingGates(scene, railway, start, train.GetComponent<RailwayTrainMover>()!);
        track.SetActive(false);
        train.SetActive(false);
    }

    /// <summary>
    /// A square on every level crossing that the traffic does not give way at but that closes to it while the
    /// train comes by.
    /// </summary>
    static void AddCrossingGates(Scene scene, Railway railway, Vector3 start, RailwayTrainMover train)
    {
        var holder = scene.CreateObject(CrossingGatesName);
        foreach (var crossing in railway.LevelCrossings)
        {
            var o = scene.CreateObject("Level Crossing", holder.Transform);
            o.Transform.Position = crossing.Area.Centre();
            var square = o.AddComponent<NavJunction>();
            (square.Size, square.GiveWay) = (new Vector2(crossing.Area.Width, crossing.Area.Depth), false);
            var gate = o.AddComponent<CrossingGate>();
            (gate.train, gate.crossing) = (train, square);
            gate.along = crossing.Position.X - start.X;
            gate.reach = TrainKit.Length * 0.5f + crossing.Area.Width * 0.5f;
        }
    }

    /// <summary>How far up the road from the railway its zone switches the train off, metres.</summary>
    const float LeavingDistance = 40f;

    static SceneObject Zone(Scene scene, string name, Vector3 at, Vector3 size)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = at;
        var volume = o.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = size;
        volume.Center = new Vector3(0f, size.Y * 0.5f, 0f);
        return o;
    }

    static void Off(SceneObject zone, SceneObject train, SceneObject track, SceneObject monument, SceneObject oldCity)
    {
        var off = zone.AddComponent<trainoff>();
        (off.train, off.trainrail, off.tajmehl, off.oldcity) = (train, track, monument, oldCity);
    }

    /// <summary>A district's ambient life: a sound over it that nobody far away can hear, so switching it goes unseen.</summary>
    static SceneObject Life(Scene scene, string name, Vector3 at, AudioClip clip)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = at + new Vector3(0f, 4f, 0f);
        var sound = o.AddComponent<AudioSource>();
        sound.Clip = clip;
        sound.Loop = true;
        sound.PlayOnAwake = true;
        sound.Volume = 0.6f;
        sound.MinDistance = 15f;
        sound.MaxDistance = 120f;
        return o;
    }
}
