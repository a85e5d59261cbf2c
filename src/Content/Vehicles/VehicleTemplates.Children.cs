using System.Numerics;
using Shahar.Content.Effects;
using Shahar.Engine.Audio;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Content.Vehicles;

public static partial class VehicleTemplates
{
    /// <summary>How high over its car the map marker floats: in the minimap camera's view, far above the chase camera's.</summary>
    const float MarkerHeight = 60f;

    static Mesh? marker;
    static Mesh? bikeMarker;

    /// <summary>
    /// The two exit points at the doors. India drives on the left with the wheel on the right, so "LeftExit", tried
    /// first, is the passenger's door on the kerb side, and "RightExit" the driver's.
    /// </summary>
    static (SceneObject Left, SceneObject Right) Exits(SceneObject car, VehicleDesign d)
    {
        float z = d.Kind switch
        {
            VehicleKind.Bus => d.Length * 0.5f - 0.7f,
            VehicleKind.AutoRickshaw => 0.1f,
            _ => (d.Profile?.Screen ?? 0f) - 0.6f,
        };
        // Clear of the body, so the car itself never counts as blocking its doors.
        float side = d.Width * 0.5f + 0.75f;
        return (Exit(car, "LeftExit", new Vector3(-side, 0f, z)), Exit(car, "RightExit", new Vector3(side, 0f, z)));
    }

    static SceneObject Exit(SceneObject car, string name, Vector3 local)
    {
        var exit = Child(car, name, local);
        var volume = exit.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(0.7f, 1.5f, 1.0f);
        // Above the kerb, so a footpath beside the car does not block the door.
        volume.Center = new Vector3(0f, 1.15f, 0f);
        exit.AddComponent<DoorExit>();
        return exit;
    }

    /// <summary>"LookAt": the car's own camera with its chase behaviour, off until the player takes the wheel.</summary>
    static CarCamera ChaseCamera(SceneObject car, VehicleDesign d)
    {
        var view = Child(car, "LookAt", new Vector3(0f, d.Height + 1f, -d.Length - 2f));
        view.Tag = TagName.CARCAMERA;
        var lens = view.AddComponent<Camera>();
        lens.FieldOfView = 60f;
        lens.Subject = car.Transform;
        // Wide enough round the car's middle to clear its whole length.
        lens.SubjectClearance = MathF.Max(2f, d.Length * 0.55f);
        view.AddComponent<AudioListener>();
        var chase = view.AddComponent<CarCamera>();
        chase.car = car.Transform;
        chase.distance = MathF.Max(5.5f, d.Length * 1.1f + 2f);
        chase.height = d.Height + 0.9f;
        chase.lookHeight = d.Height * 0.75f;
        chase.topSpeed = d.Tuning.TopSpeedKmh / 3.6f;
        view.SetActive(false);
        return chase;
    }

    /// <summary>"miniMapArrow": an arrow high over the car, pointing its way, for the minimap camera to see while it is driven.</summary>
    static void MapMarker(SceneObject car) => MapMarker(car, marker ??= MarkerMesh(), VehicleMaterials.Marker);

    static void MapMarker(SceneObject vehicle, Mesh mesh, Material material)
    {
        var arrow = Part(vehicle, "miniMapArrow", mesh, material);
        arrow.Transform.LocalPosition = new Vector3(0f, MarkerHeight, 0f);
        arrow.GetComponent<MeshRenderer>()!.CastShadows = false;
        arrow.SetActive(false);
    }

    static Mesh MarkerMesh()
    {
        var b = new MeshBuilder();
        // Big enough to show round the player's dot in the middle of the minimap.
        b.AddTriangle(new Vector3(-8f, 0f, 2f), new Vector3(8f, 0f, 2f), new Vector3(0f, 0f, 14f), Vector3.UnitY, Colour.White);
        b.AddQuad(new Vector3(-3f, 0f, -10f), new Vector3(3f, 0f, -10f), new Vector3(3f, 0f, 2f), new Vector3(-3f, 0f, 2f), Vector3.UnitY,
            Colour.White);
        return b.Build("Car marker");
    }

    /// <summary>A bike's own marker: a slim dart with a notched tail, told apart from a car's broad arrow at a glance.</summary>
    static Mesh BikeMarkerMesh()
    {
        var b = new MeshBuilder();
        b.AddTriangle(new Vector3(-5f, 0f, -9f), new Vector3(0f, 0f, -4f), new Vector3(0f, 0f, 13f), Vector3.UnitY, Colour.White);
        b.AddTriangle(new Vector3(0f, 0f, -4f), new Vector3(5f, 0f, -9f), new Vector3(0f, 0f, 13f), Vector3.UnitY, Colour.White);
        return b.Build("Bike marker");
    }

    /// <summary>"FireEffect" where the engine is, and "DestroyEffect" over the middle of the vehicle.</summary>
    static void AddEffects(SceneObject car, VehicleDesign d)
    {
        var (fireAt, size) = d.Kind switch
        {
            VehicleKind.Bus => (new Vector3(0f, 1.6f, d.RearAxle - 1.6f), 1.6f),
            VehicleKind.AutoRickshaw => (new Vector3(0f, 0.9f, d.RearAxle), 0.7f),
            _ => (new Vector3(0f, (d.Profile?.Belt ?? 0.9f) + 0.05f, d.FrontAxle), 1f),
        };
        FireEffect.Add(car, fireAt, size);
        // The blast rises from the roof, so the body does not hide the fireball.
        ExplosionEffect.Add(car, new Vector3(0f, d.Height * 0.9f + 0.2f, 0f), MathF.Max(size, 1f) * MathF.Sqrt(d.Length / 4f));
    }

    /// <summary>The traffic car's front sensor: a volume ahead of the bumper with the horn on its own object.</summary>
    static void FrontSensor(SceneObject car, VehicleDesign d, AudioClip horn) => FrontSensor(car, d.Width, d.Length, horn);

    static void FrontSensor(SceneObject car, float width, float length, AudioClip horn)
    {
        // Room to stop from cruising speed, braking at twice the agent's acceleration.
        const float Reach = 10f;
        var sensor = Child(car, "Front Sensor", new Vector3(0f, 0f, length * 0.5f + Reach * 0.5f));
        sensor.Tag = TagName.CARSENSOR;
        var volume = sensor.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(width, 1.6f, Reach);
        volume.Center = new Vector3(0f, 1f, 0f);
        var hooter = sensor.AddComponent<AudioSource>();
        hooter.Clip = horn;
        hooter.SpatialBlend = 1f;
        hooter.MinDistance = 5f;
        hooter.MaxDistance = 90f;
        sensor.AddComponent<CarSensor>();
    }
}
