using System.Numerics;
using Shahar.Content.Characters;
using Shahar.Content.City.Plan;
using Shahar.Content.Effects;
using Shahar.Content.Sounds;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Vehicles;
using Shahar.Engine.Maths;

namespace Shahar.Content.Vehicles;

public static partial class VehicleTemplates
{
    static readonly Dictionary<BikeKind, BikeLook> bikeLooks = [];
    static readonly Dictionary<(BikeKind, int), SceneObject> parkedBikes = [];

    /// <summary>A parked motorbike of a kind in one of its paints (the variant wraps round its paints): no traffic rider, driver or sensor.</summary>
    public static SceneObject ParkedBike(BikeKind kind, int variant)
    {
        var design = BikeDesigns.Of(kind);
        int paint = ((variant % design.Paints.Count) + design.Paints.Count) % design.Paints.Count;
        lock (making)
        {
            if (!parkedBikes.TryGetValue((kind, paint), out var bike))
            {
                bike = MakeBike(design, paint, inTraffic: false);
                parkedBikes.Add((kind, paint), bike);
            }
            return bike;
        }
    }

    /// <summary>The meshes of a kind of motorbike, made on the first call.</summary>
    public static BikeLook LookOf(BikeKind kind)
    {
        lock (making)
        {
            if (!bikeLooks.TryGetValue(kind, out var look))
            {
                look = BikeLook.Make(BikeDesigns.Of(kind));
                bikeLooks.Add(kind, look);
            }
            return look;
        }
    }

    /// <summary>
    /// A motorbike as car entry, damage and the traffic look it up, with the tag "Car": a kinematic body held upright,
    /// the bike physics (off) ahead of its two wheel colliders, the rider seated in the leaning "Frame" (hidden until
    /// the player mounts), the orbit camera in "LookAt", its own map marker, the exits either side and the effects.
    /// </summary>
    static SceneObject MakeBike(BikeDesign d, int paint, bool inTraffic)
    {
        var look = LookOf(d.Kind);
        var tuning = d.Tuning;
        var voice = VehicleSounds.Shared.For(d.Kind);
        var bike = new SceneObject($"{d.Name} {paint}") { Tag = TagName.CAR };
        float mount = d.WheelRadius + tuning.SuspensionDistance * 0.6f;

        var hull = bike.AddComponent<BoxCollider>();
        // The rider's body is inside it, so he meets a wall with the bike.
        hull.Size = new Vector3(0.7f, 1.25f, d.Length - 0.2f);
        hull.Center = new Vector3(0f, 0.3f + 0.625f, 0f);
        var body = bike.AddComponent<RigidBody>();
        body.Mass = tuning.Mass;
        body.IsKinematic = true;

        var (engine, sounds) = EngineSound(bike, voice, volume: 0.45f, minDistance: 3f, maxDistance: 50f);

        var frame = Child(bike, "Frame", Vector3.Zero);
        // Before the wheels, so what it sets reaches them in the same physics step.
        var physics = bike.AddComponent<MotorbikePhysics>();
        physics.Tuning = tuning;
        physics.Source = DrivingButtons;
        physics.Frame = frame.Transform;
        physics.Enabled = false;
        physics.FrontWheel = BikeWheel(bike, "Front Wheel Collider", mount, d.FrontAxle, d);
        physics.RearWheel = BikeWheel(bike, "Rear Wheel Collider", mount, d.RearAxle, d);

        var agent = bike.AddComponent<NavAgent>();
        agent.DrivesLikeCar = true;
        agent.AreaMask = NavArea.Drivable;
        agent.LaneOffset = GridLine.LaneWidth * 0.5f;
        agent.Speed = d.CruiseSpeed;
        agent.Acceleration = 4f;
        agent.StoppingDistance = 1.5f;
        agent.Radius = 0.45f;
        agent.Length = d.Length;
        agent.AxleSpread = 0.5f * d.Wheelbase;
        agent.TurningRadius = 4f;
        agent.Enabled = inTraffic;

        var rider = Rider(frame, d, "Player In Bike", Outfits.Player);
        var poses = rider.AddComponent<PlayerInBikeAnimationUpdate>();
        poses.rigidbody = body;
        var (left, right) = BikeExits(bike);
        var getIn = bike.AddComponent<GetInABike>();
        getIn.soundManager = sounds;
        getIn.PlayerInBike = rider;
        var getOut = bike.AddComponent<GetOutABike>();
        getOut.soundManager = sounds;
        getOut.PlayerInBike = rider;
        getOut.leftExit = left;
        getOut.RightExit = right;
        var health = bike.AddComponent<CarHealth>();
        health.vehicleName = d.Name;
        health.CarBlastAudio = VehicleSounds.Shared.Blast;
        var note = bike.AddComponent<BulletAudio>();
        note.highAccelClip = voice.Running;
        // The loop was made at a cruise: from about half its pitch at idle to a little over it flat out.
        (note.lowPitchMin, note.lowPitchMax, note.highPitchMultiplier) = (1f, 3f, 0.55f);

        BikeLooks(frame, d, look, paint, physics, inTraffic);
        OrbitCamera(bike);
        MapMarker(bike, bikeMarker ??= BikeMarkerMesh(), VehicleMaterials.BikeMarker);
        FireEffect.Add(bike, new Vector3(0f, 0.55f, 0.1f), 0.5f);
        ExplosionEffect.Add(bike, new Vector3(0f, 1.2f, 0f), 0.8f);
        if (inTraffic)
        {
            var own = Rider(frame, d, SceneObjectName.TRAFFICRIDER, Outfits.Man(new Random(17 + (int)d.Kind * 5 + paint)));
            own.SetActive(true);
            bike.AddComponent<NPCCarController>();
            FrontSensor(bike, 0.8f, d.Length, voice.Horn);
        }
        return bike;
    }

    static WheelCollider BikeWheel(SceneObject bike, string name, float mount, float z, BikeDesign d)
    {
        var wheel = Child(bike, name, new Vector3(0f, mount, z)).AddComponent<WheelCollider>();
        wheel.Radius = d.WheelRadius;
        wheel.SuspensionDistance = d.Tuning.SuspensionDistance;
        return wheel;
    }

    /// <summary>A rider seated on the saddle, his hands on the bars; hidden until he is wanted.</summary>
    static SceneObject Rider(SceneObject frame, BikeDesign d, string name, Outfit outfit)
    {
        var rider = Humanoid.Build(name, outfit, CharacterAnimators.Rider);
        rider.Transform.SetParent(frame.Transform, false);
        rider.Transform.LocalPosition = new Vector3(0f, d.SeatHeight - Humanoid.SeatHeight, d.SeatForward);
        rider.SetActive(false);
        return rider;
    }

    /// <summary>The painted body, trim, lamps and the two wheels, all in the frame so that they lean together.</summary>
    static void BikeLooks(SceneObject frame, BikeDesign d, BikeLook look, int paint, MotorbikePhysics physics, bool inTraffic)
    {
        var body = Part(frame, "Body", look.Body, VehicleMaterials.Paint($"{d.Name} paint {paint}", d.Paints[paint]));
        body.AddComponent<BodyPaint>();
        Part(frame, "Trim", look.Trim, VehicleMaterials.Trim).GetComponent<MeshRenderer>()!.CastShadows = false;
        Part(frame, "Lamps", look.Lamps, VehicleMaterials.Lamps).GetComponent<MeshRenderer>()!.CastShadows = false;
        var upright = new Vector3(0f, 180f, 0f);
        foreach (var (name, z, collider) in (ReadOnlySpan<(string, float, WheelCollider)>)
                 [("Front Wheel", d.FrontAxle, physics.FrontWheel!), ("Rear Wheel", d.RearAxle, physics.RearWheel!)])
        {
            var model = Part(frame, name, look.Wheel, VehicleMaterials.Wheels);
            model.GetComponent<MeshRenderer>()!.CastShadows = false;
            model.Transform.LocalPosition = new Vector3(0f, d.WheelRadius, z);
            model.Transform.LocalRotation = EulerAngles.ToQuaternion(upright);
            var follow = model.AddComponent<WheelModel>();
            follow.Wheels = [collider];
            follow.InFrame = true;
            if (!inTraffic) continue;
            var spinner = model.AddComponent<CarWeels>();
            spinner.weelRotation = upright;
            spinner.WeelsMovingSpeed = Angles.ToDegrees(d.CruiseSpeed / d.WheelRadius);
        }
    }

    /// <summary>The two exit points, either side of the saddle; "LeftExit", tried first, is on the kerb side.</summary>
    static (SceneObject Left, SceneObject Right) BikeExits(SceneObject bike) =>
        (Exit(bike, "LeftExit", new Vector3(-1.05f, 0f, -0.1f)), Exit(bike, "RightExit", new Vector3(1.05f, 0f, -0.1f)));

    /// <summary>"LookAt": the bike's orbit camera over a point above the saddle, off until the player mounts.</summary>
    static void OrbitCamera(SceneObject bike)
    {
        var target = Child(bike, "Camera Target", new Vector3(0f, 1.35f, 0f));
        var view = Child(bike, SceneObjectName.LOOKAT, new Vector3(0f, 2.1f, -4.2f));
        view.Tag = TagName.CARCAMERA;
        var lens = view.AddComponent<Camera>();
        lens.FieldOfView = 62f;
        lens.Subject = bike.Transform;
        // Wide enough to clear the rider's head as well as both wheels.
        lens.SubjectClearance = 1.6f;
        view.AddComponent<AudioListener>();
        var orbit = view.AddComponent<BIKEROTATE>();
        orbit.target = target.Transform;
        orbit.mainCamera = lens;
        orbit.mouseRotateSpeed = 3f;
        orbit.rotX = 10f;
        view.SetActive(false);
    }
}
