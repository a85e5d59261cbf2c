/*
 * Assembles a complete car from its design: hull and body, engine sound, player controls, wheel
 * colliders, traffic agent, doors or crew, looks, camera and effects. Make runs the steps in order
 * because later ones take what earlier ones return: the sound manager goes to the doors, the
 * colliders to the wheel models, and the chase camera to the crash handling. A car starts with its
 * body kinematic and the player's controls off, and only a traffic car has its agent on. The small
 * helpers for parts, children, buttons and engine sound serve the motorbikes as well.
 */
using System.Numerics;
using Shahar.Content.City.Plan;
using Shahar.Content.Effects;
using Shahar.Content.Sounds;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Vehicles;
using Shahar.Engine.Maths;

namespace Shahar.Content.Vehicles;

public static partial class VehicleTemplates
{
    /// <summary>
    /// Builds a new object on each call. The paint is an index into the design's Paints and is not
    /// wrapped here, so it must lie from 0 to Count - 1.
    /// </summary>
    static SceneObject Make(VehicleDesign d, int paint, bool inTraffic)
    {
        var look = LookOf(d.Kind);
        var tuning = d.Tuning;
        var voice = VehicleSounds.Shared.For(d.Kind);
        var car = new SceneObject($"{d.Name} {paint}") { Tag = TagName.CAR };
        // The hubs hang about a wheel's radius up once the car has settled on its springs.
        float mount = d.WheelRadius + tuning.SuspensionDistance * 0.6f;

        // The hull begins 5 cm above hub height, leaving the lower part of the wheels to meet the
        // road. With a 0.3 m wheel and a height of 1.52 m, it starts at 0.35 m, is 1.17 m tall and
        // is centred at 0.935 m, so its top is exactly at 1.52 m.
        float bottom = d.WheelRadius + 0.05f;
        var hull = car.AddComponent<BoxCollider>();
        hull.Size = new Vector3(d.Width, d.Height - bottom, d.Length);
        hull.Center = new Vector3(0f, (d.Height + bottom) * 0.5f, 0f);
        var body = car.AddComponent<RigidBody>();
        body.Mass = tuning.Mass;
        // The tuning's offsets count from the hubs' height and from the midpoint between the
        // axles, not from the car's origin.
        body.CenterOfMass = new Vector3(0f, mount + tuning.CenterOfMassHeight, (d.FrontAxle + d.RearAxle) * 0.5f + tuning.CenterOfMassForward);
        // Kinematic, so gravity and collisions do not push it while the wheel physics is off.
        body.IsKinematic = true;

        var (engine, sounds) = EngineSound(car, voice, volume: 0.7f, minDistance: 4f, maxDistance: 60f);
        // Replaces the one-clip list from EngineSound with two entries of the same loop, so either
        // index plays the same sound.
        sounds.runningSound = [voice.Running, voice.Running];

        // The input goes first, so what it passes reaches the wheels in the same physics step.
        var input = car.AddComponent<CarDriverInput>();
        input.Source = DrivingButtons;
        input.Enabled = false;
        var controller = car.AddComponent<CarController>();
        controller.Tuning = tuning;
        controller.runningSound = voice.Running;
        controller.carIdleSound = voice.Idle;
        controller.Enabled = false;
        // Fills the controller's wheel list too; the returned array keeps the same order for the
        // wheel models below.
        var colliders = Wheels(car, d, mount, controller);

        var agent = car.AddComponent<NavAgent>();
        agent.DrivesLikeCar = true;
        agent.AreaMask = NavArea.Drivable;
        agent.LaneOffset = GridLine.LaneWidth * 0.5f;
        agent.Speed = d.CruiseSpeed;
        // At 1.8 m/s² the bus needs about 4.4 s to reach its 8 m/s; a hatchback at 3.5 reaches 10
        // m/s in about 2.9 s.
        agent.Acceleration = d.Kind == VehicleKind.Bus ? 1.8f : 3.5f;
        agent.CorneringGrip = d.Kind == VehicleKind.Bus ? 3f : 6f;
        agent.StoppingDistance = 1.5f;
        agent.Radius = d.Width * 0.5f;
        agent.Length = d.Length;
        agent.TurningRadius = d.TurningRadius;
        // Half the wheelbase. The rear axle is negative, so subtracting adds the two distances:
        // for the bus, 0.5 * (3.1 + 2.95) = 3.025 m.
        agent.AxleSpread = 0.5f * (d.FrontAxle - d.RearAxle);
        agent.Enabled = inTraffic;

        var exits = Exits(car, d);
        // The auto-rickshaw's crew depends on whether it is in traffic; the other kinds get the
        // same doors either way.
        if (d.Kind == VehicleKind.AutoRickshaw) RickshawCrew(car, sounds, exits, inTraffic);
        else CarDoors(car, sounds, exits);
        var health = car.AddComponent<CarHealth>();
        health.vehicleName = d.Name;
        health.CarBlastAudio = VehicleSounds.Shared.Blast;

        Look(car, d, look, paint);
        WheelModels(car, d, look, colliders, inTraffic);
        var chase = ChaseCamera(car, d);
        MapMarker(car);
        AddEffects(car, d);
        var crash = car.AddComponent<CarCrash>();
        // Crashes use the engine's own audio source, so they share its position and hearing
        // distances.
        crash.audioSource = engine;
        crash.knockSound = VehicleSounds.Shared.Knock;
        crash.crashSound = VehicleSounds.Shared.Crash;
        crash.sparks = CrashSparks.Add(car);
        crash.chaseCamera = chase;
        car.AddComponent<CarKnock>();
        // A parked car gets neither the traffic driver nor the sensor ahead of it.
        if (inTraffic)
        {
            car.AddComponent<NPCCarController>().engineLoop = voice.Running;
            FrontSensor(car, d, voice.Horn);
        }
        return car;
    }

    /// <summary>
    /// Getting in and getting out share one sound manager, so both act on the same engine loop.
    /// </summary>
    static void CarDoors(SceneObject car, SoundManager sounds, (SceneObject Left, SceneObject Right) exits)
    {
        car.AddComponent<GetInACar>().soundManager = sounds;
        var getOut = car.AddComponent<GetOutACar>();
        getOut.soundManager = sounds;
        getOut.leftExit = exits.Left;
        getOut.RightExit = exits.Right;
    }

    /// <summary>
    /// Read afresh on each call, sideways value first. The values are static and shared by all
    /// vehicles, so it is the Enabled flag of a vehicle's input that keeps it from answering the
    /// player.
    /// </summary>
    static (float, float) DrivingButtons() => (VehicleSimpleInput.h, VehicleSimpleInput.v);

    static void Look(SceneObject car, VehicleDesign d, VehicleLook look, int paint)
    {
        // The paint material is made for this car alone, while trim and lamps use materials shared
        // by every vehicle; recolouring one of those would change them all.
        var body = Part(car, "Body", look.Body, VehicleMaterials.Paint($"{d.Name} paint {paint}", d.Paints[paint]));
        body.AddComponent<BodyPaint>();
        // PERF: the painted body alone casts the car's shadow; the trim and lamps lie within its outline.
        Part(car, "Trim", look.Trim, VehicleMaterials.Trim).GetComponent<MeshRenderer>()!.CastShadows = false;
        Part(car, "Lamps", look.Lamps, VehicleMaterials.Lamps).GetComponent<MeshRenderer>()!.CastShadows = false;
    }

    /// <summary>
    /// The part is placed at the parent's origin, which suits meshes built in the vehicle's own
    /// coordinates. Wheels are moved to their places by the caller afterwards.
    /// </summary>
    static SceneObject Part(SceneObject car, string name, Mesh mesh, Material material)
    {
        var part = Child(car, name, Vector3.Zero);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return part;
    }

    static SceneObject Child(SceneObject parent, string name, Vector3 local)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        // Set after parenting, so it is an offset from the parent.
        child.Transform.LocalPosition = local;
        return child;
    }

    /// <summary>The four wheel colliders, front pair first, at the hubs' mounts.</summary>
    static WheelCollider[] Wheels(SceneObject car, VehicleDesign d, float mount, CarController controller)
    {
        var tuning = d.Tuning;
        (string Name, float X, float Z)[] places =
        [
            ("Front Left", -d.FrontTrack, d.FrontAxle), ("Front Right", d.FrontTrack, d.FrontAxle),
            ("Rear Left", -d.RearTrack, d.RearAxle), ("Rear Right", d.RearTrack, d.RearAxle),
        ];
        // Indices are fixed: 0 and 1 are front left and right, 2 and 3 rear left and right.
        // WheelModels picks colliders by these numbers, so reordering the places would tie models
        // to the wrong wheels.
        var wheels = new WheelCollider[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            var wheel = Child(car, $"{places[i].Name} Wheel Collider", new Vector3(places[i].X, mount, places[i].Z)).AddComponent<WheelCollider>();
            wheel.Radius = d.WheelRadius;
            wheel.SuspensionDistance = tuning.SuspensionDistance;
            controller.Wheels.Add(wheel);
            wheels[i] = wheel;
        }
        return wheels;
    }

    /// <summary>
    /// The wheel models, each following its collider while the car is driven; traffic cars spin them by the agent's speed
    /// too. The auto-rickshaw's one front wheel stands for its close pair of colliders.
    /// </summary>
    static void WheelModels(SceneObject car, VehicleDesign d, VehicleLook look, WheelCollider[] colliders, bool inTraffic)
    {
        var models = d.Kind == VehicleKind.AutoRickshaw
            ? new (string, float, float, WheelCollider[])[] { ("Front", 0f, d.FrontAxle, [colliders[0], colliders[1]]) }
            : [("Front Left", -d.FrontTrack, d.FrontAxle, [colliders[0]]), ("Front Right", d.FrontTrack, d.FrontAxle, [colliders[1]])];
        // The rear pair is the same for every kind, giving three models for the auto-rickshaw and
        // four otherwise; VehicleLook.Wheels must match when it counts vertices.
        models = [.. models, ("Rear Left", -d.RearTrack, d.RearAxle, [colliders[2]]), ("Rear Right", d.RearTrack, d.RearAxle, [colliders[3]])];
        // The spinner turns the wheel backwards about its axle; a half turn about the upright makes that forwards,
        // and the wheel looks the same from either side.
        var upright = new Vector3(0f, 180f, 0f);
        foreach (var (name, x, z, followed) in models)
        {
            var model = Part(car, $"{name} Wheel", look.Wheel, VehicleMaterials.Wheels);
            model.GetComponent<MeshRenderer>()!.CastShadows = false;
            // One radius up, so the tyre's lowest point is on the ground at the car's origin
            // height; the colliders hang higher, at the mount.
            model.Transform.LocalPosition = new Vector3(x, d.WheelRadius, z);
            model.Transform.LocalRotation = EulerAngles.ToQuaternion(upright);
            model.AddComponent<WheelModel>().Wheels = followed;
            if (!inTraffic) continue;
            var spinner = model.AddComponent<CarWeels>();
            spinner.weelRotation = upright;
            // Degrees a second at the agent's full speed: the wheel rolls its circumference without slipping.
            spinner.WeelsMovingSpeed = Angles.ToDegrees(d.CruiseSpeed / d.WheelRadius);
        }
    }

    /// <summary>A vehicle's engine loop, heard by distance and idling at first, and the sound manager that switches it.</summary>
    static (AudioSource Engine, SoundManager Sounds) EngineSound(SceneObject vehicle, VehicleVoice voice, float volume, float minDistance,
        float maxDistance)
    {
        // The source is returned with its manager so that the caller can play other sounds through
        // it.
        var engine = vehicle.AddComponent<AudioSource>();
        engine.Clip = voice.Idle;
        engine.Category = SoundCategory.Engine;
        engine.Loop = true;
        engine.SpatialBlend = 1f;
        engine.Volume = volume;
        engine.MinDistance = minDistance;
        engine.MaxDistance = maxDistance;
        var sounds = vehicle.AddComponent<SoundManager>();
        sounds.idleSounds = [voice.Idle];
        sounds.runningSound = [voice.Running];
        return (engine, sounds);
    }
}
