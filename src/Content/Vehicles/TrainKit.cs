using System.Numerics;
using Shahar.Content.Sounds;
using Shahar.Engine.Audio;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Content.Vehicles;

/// <summary>
/// The train: an engine and three coaches on one kinematic body that the railway train mover runs along the track,
/// tagged "Car" so the player's sensor offers the get-in button beside it. The rider's views hang under "LookAt";
/// "LeftExit" is on the left of the way it runs, the side the station's platform is on.
/// </summary>
public static class TrainKit
{
    const int Coaches = 3;
    const float Gap = 1f;

    /// <summary>The whole train's length, metres.</summary>
    public const float Length = TrainShape.EngineLength + Coaches * (TrainShape.CoachLength + Gap);

    static readonly Material marker = new("Train marker", new Colour(0.25f, 0.55f, 1f))
    {
        Emission = new Colour(0.25f, 0.5f, 1f),
        GlowByDay = 1f,
    };

    /// <summary>The train on a track, standing at the station; its views start on the chase view.</summary>
    public static TrainTimetable Build(Scene scene, Vector3[] track, float station, float lineEnd, SceneObject hudControls)
    {
        var train = scene.CreateObject("Train");
        train.Tag = TagName.CAR;
        var body = train.AddComponent<RigidBody>();
        body.Mass = 200000f;
        body.IsKinematic = true;
        body.UseGravity = false;
        float front = Length * 0.5f;
        Car(train, "Engine", TrainShape.Engine, front - TrainShape.EngineLength * 0.5f, TrainShape.EngineLength);
        for (int i = 0; i < Coaches; i++)
        {
            float middle = front - TrainShape.EngineLength - Gap - i * (TrainShape.CoachLength + Gap) - TrainShape.CoachLength * 0.5f;
            Car(train, $"Coach {i + 1}", TrainShape.Coach, middle, TrainShape.CoachLength);
        }

        var mover = train.AddComponent<RailwayTrainMover>();
        mover.Track = track;
        mover.MaxSpeed = 16f;
        mover.Acceleration = 0.7f;
        mover.Braking = 0.9f;

        var wheels = train.AddComponent<AudioSource>();
        wheels.Clip = RideSounds.Shared.Rails;
        wheels.Category = SoundCategory.Engine;
        wheels.Loop = true;
        wheels.MinDistance = 10f;
        wheels.MaxDistance = 200f;
        var horn = scene.CreateObject("Horn", train.Transform);
        horn.Transform.LocalPosition = new Vector3(0f, TrainShape.Height, front);
        var hooter = horn.AddComponent<AudioSource>();
        hooter.Clip = RideSounds.Shared.TrainHorn;
        hooter.MinDistance = 20f;
        hooter.MaxDistance = 600f;

        var hud = train.AddComponent<VehicleControlsHud>();
        hud.controls = hudControls;
        Views(train);
        Arrow(train);
        var (left, right) = Doors(train);
        var timetable = train.AddComponent<TrainTimetable>();
        timetable.mover = mover;
        timetable.horn = hooter;
        timetable.wheels = wheels;
        timetable.station = station;
        timetable.lineEnd = lineEnd;
        var getIn = train.AddComponent<GetInATrain>();
        getIn.timetable = timetable;
        getIn.controls = hud;
        // From the middle of the train to its platform edge at either end.
        getIn.maxDistance = front + 4f;
        var getOut = train.AddComponent<GetOutATrain>();
        getOut.controls = hud;
        getOut.leftExit = left;
        getOut.RightExit = right;
        timetable.exit = getOut;
        mover.PlaceAt(station);
        return timetable;
    }

    static void Car(SceneObject train, string name, Mesh mesh, float middle, float length)
    {
        var car = train.Scene!.CreateObject(name, train.Transform);
        car.Transform.LocalPosition = new Vector3(0f, 0f, middle);
        var renderer = car.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = VehicleMaterials.Trim;
        // The body's shapes stay on the train's own object, so each carries its tag for the player's sensor.
        var box = train.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, (0.4f + TrainShape.Height) * 0.5f, middle);
        box.Size = new Vector3(TrainShape.Width, TrainShape.Height - 0.4f, length);
    }

    /// <summary>"LookAt" with the six views: chase (on at first), top, cab, left, right and front.</summary>
    static void Views(SceneObject train)
    {
        var views = train.Scene!.CreateObject(SceneObjectName.LOOKAT, train.Transform);
        float front = Length * 0.5f;
        var cams = train.AddComponent<traincam>();
        cams.traincamq = OutsideView(views, "Chase View", new Vector3(-9f, 9f, -front - 20f), new Vector3(14f, 15f, 0f));
        cams.topcam = OutsideView(views, "Top View", new Vector3(0f, 70f, 0f), new Vector3(85f, 0f, 0f));
        // In the cab nothing comes between the driver's seat and the glass.
        cams.fpscam = View(views, "Cab View", new Vector3(0.6f, 3.2f, front + 0.4f), new Vector3(4f, 0f, 0f));
        cams.leftcam = OutsideView(views, "Left View", new Vector3(-9f, 5f, front - 6f), new Vector3(14f, 140f, 0f));
        cams.rightcam = OutsideView(views, "Right View", new Vector3(9f, 5f, front - 6f), new Vector3(14f, 220f, 0f));
        cams.frontcam = OutsideView(views, "Front View", new Vector3(2f, 4.5f, front + 18f), new Vector3(8f, 185f, 0f));
        cams.traincamview();
        views.SetActive(false);
    }

    /// <summary>
    /// A view from outside the train, kept out of the walls beside the track as the player's follow camera is: it
    /// hangs from a point just over the roof, above the nearest part of the train, and is pulled in along the line
    /// from there when something stands in the way. From over the roof that line never crosses the train itself.
    /// </summary>
    static SceneObject OutsideView(SceneObject views, string name, Vector3 local, Vector3 turn)
    {
        float front = Length * 0.5f;
        var pivot = views.Scene!.CreateObject($"{name} Pivot", views.Transform);
        var over = new Vector3(0f, TrainShape.Height + 0.5f, Math.Clamp(local.Z, -front, front));
        pivot.Transform.LocalPosition = over;
        var view = View(pivot, name, local - over, turn);
        var collision = view.AddComponent<CameraCollision>();
        collision.minDistance = 1f;
        collision.maxDistance = (local - over).Length();
        // Quicker than on foot: at the train's speed a house beside the line comes up in a moment.
        collision.smooth = 20f;
        return view;
    }

    static SceneObject View(SceneObject parent, string name, Vector3 local, Vector3 turn)
    {
        var view = parent.Scene!.CreateObject(name, parent.Transform);
        view.Tag = TagName.MAINCAMERA;
        view.Transform.LocalPosition = local;
        view.Transform.LocalRotation = EulerAngles.ToQuaternion(turn);
        view.AddComponent<Engine.Rendering.Camera>().FieldOfView = 60f;
        view.AddComponent<AudioListener>();
        return view;
    }

    static void Arrow(SceneObject train)
    {
        var arrow = train.Scene!.CreateObject("miniMapArrow", train.Transform);
        arrow.Transform.LocalPosition = new Vector3(0f, 60f, 0f);
        var renderer = arrow.AddComponent<MeshRenderer>();
        renderer.Mesh = HelicopterShape.Marker;
        renderer.Material = marker;
        renderer.CastShadows = false;
        arrow.SetActive(false);
    }

    /// <summary>The doors of the second car from the engine, a step above the platform's top.</summary>
    static (SceneObject Left, SceneObject Right) Doors(SceneObject train)
    {
        float z = Length * 0.5f - TrainShape.EngineLength - Gap - 1.2f;
        SceneObject Door(string name, float x)
        {
            var door = train.Scene!.CreateObject(name, train.Transform);
            door.Transform.LocalPosition = new Vector3(x, 1f, z);
            var volume = door.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(0.7f, 1.5f, 1f);
            volume.Center = new Vector3(0f, 0.9f, 0f);
            door.AddComponent<DoorExit>();
            return door;
        }
        return (Door(CarDoorTag.LEFTEXIT, -TrainShape.Width * 0.5f - 1.3f), Door(CarDoorTag.RIGHTEXIT, TrainShape.Width * 0.5f + 1.3f));
    }
}
