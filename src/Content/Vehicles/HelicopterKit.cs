using System.Numerics;
using Shahar.Content.Sounds;
using Shahar.Engine.Audio;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Content.Vehicles;

/// <summary>
/// The flyable helicopter and the mission helicopter. The flyable one's body stands on its own axes as its flight
/// model wants them: z up (the lift), x to the right and −y ahead, so its pitch, roll and yaw are turns about its
/// x, y and z; its model, camera, doors and map arrow sit on children turned back upright.
/// </summary>
public static class HelicopterKit
{
    /// <summary>The body's turn from upright: its z axis up, −y ahead.</summary>
    public static readonly Quaternion BodyAxes = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2f);

    /// <summary>Kilograms; the hover mark sits half way up the throttle.</summary>
    public const float Mass = 1500f;

    const float HoverThrottle = 5f;
    const float MarkerHeight = 60f;

    static readonly Quaternion upright = Quaternion.Conjugate(BodyAxes);
    // Tinted but clear enough to show who flies it.
    static readonly Material glass = new("Helicopter glass", Colour.White.WithAlpha(0.4f)) { Reflection = 0.6f, Blend = MaterialBlend.Transparent };
    static readonly Material blur = new("Rotor blur", new Colour(0.15f, 0.15f, 0.16f, 0.22f)) { Blend = MaterialBlend.Transparent };
    static readonly Material marker = new("Helicopter marker", new Colour(1f, 0.75f, 0.1f))
    {
        Emission = new Colour(1f, 0.7f, 0.1f),
        GlowByDay = 1f,
    };

    /// <summary>
    /// The helicopter standing at a place facing a way, its engine off: tagged "Car", so the player's sensor offers the
    /// get-in button beside it, with the entry and exit, the camera "LookAt", the doors and "miniMapArrow".
    /// </summary>
    public static HelicopterControl Build(Scene scene, Vector3 position, float yaw, SceneObject hudControls)
    {
        var heli = scene.CreateObject("Helicopter");
        heli.Tag = TagName.CAR;
        heli.Transform.SetPositionAndRotation(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f) * BodyAxes);
        var hull = heli.AddComponent<BoxCollider>();
        hull.Center = Body(new Vector3(0f, 1.2f, 0.4f));
        hull.Size = Size(new Vector3(2.1f, 2.4f, 4.4f));
        var boom = heli.AddComponent<BoxCollider>();
        boom.Center = Body(new Vector3(0f, 2f, -4.4f));
        boom.Size = Size(new Vector3(0.6f, 1.6f, 4.6f));
        var body = heli.AddComponent<RigidBody>();
        body.Mass = Mass;
        // Air drag: let go of the tilt and it slows; a throttle a little off the hover mark drifts slowly.
        body.Drag = 0.2f;
        body.AngularDrag = 0.5f;
        body.IsKinematic = true;

        var centre = Child(heli, "Centre Of Mass", Body(new Vector3(0f, 1f, 0.2f)), Quaternion.Identity);
        Model(heli);
        var main = Rotor(heli, "Main Rotor", HelicopterShape.MainHub, HelicopterShape.MainBlades, new Vector3(7f, 0.3f, 7f));
        var disc = Child(main, "Blur", Vector3.Zero, upright).AddComponent<MeshRenderer>();
        disc.Mesh = HelicopterShape.RotorDisc;
        disc.Material = blur;
        disc.CastShadows = false;
        var tail = Rotor(heli, "Tail Rotor", HelicopterShape.TailHub, HelicopterShape.TailBlades, new Vector3(0.2f, 1.7f, 1.7f));

        var engine = heli.AddComponent<AudioSource>();
        engine.Loop = true;
        engine.Category = SoundCategory.Engine;
        engine.SpatialBlend = 1f;
        engine.MinDistance = 8f;
        engine.MaxDistance = 250f;
        engine.Volume = 0f;

        var control = heli.AddComponent<HelicopterControl>();
        control.Parts = new HelicopterParts
        {
            Chasis = heli,
            MainRotor = main,
            RotationAxisMainRotor = Vector3.UnitZ,
            TailRotor = tail,
            RotationAxisTailRotor = Vector3.UnitX,
        };
        control.Settings = new HelicopterSettings
        {
            MotorForce = Mass * 9.81f / HoverThrottle,
            MainForceDir = Vector3.UnitZ,
            ThrotleSpeed = 1.5f,
            PitchForce = 0.5f,
            RollForce = 0.5f,
            YawForce = 1.8f,
            SelfLevel = 1.2f,
            CenterOfMass = centre,
        };
        control.Control = new HC { ControlType = CT.Keyboard, ReturnSpeed = 4f };
        control.HelicopterSound = new AudioH
        {
            AudioPoint = engine,
            IdleMotorSound = RideSounds.Shared.Rotor,
            PitchMultiplier = 1.2f,
            VolumeMultiplier = 1.6f,
        };

        var hud = heli.AddComponent<VehicleControlsHud>();
        hud.controls = hudControls;
        var (left, right) = Doors(heli);
        Camera(heli);
        Arrow(heli);
        var getIn = heli.AddComponent<GetInAHelicopter>();
        getIn.helicopter = control;
        getIn.controls = hud;
        // From the middle of the cabin to a hand on its door.
        getIn.maxDistance = 3.6f;
        var getOut = heli.AddComponent<GetOutAHelicopter>();
        getOut.helicopter = control;
        getOut.controls = hud;
        getOut.leftExit = left;
        getOut.RightExit = right;
        return control;
    }

    /// <summary>The mission helicopter, standing where the mission will want it (on the same axes): turning rotors, and its crash flag.</summary>
    public static SceneObject BuildMissionHelicopter(Scene scene, Vector3 position, float yaw)
    {
        var heli = scene.CreateObject("Mission Helicopter");
        heli.Transform.SetPositionAndRotation(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180f) * BodyAxes);
        var hull = heli.AddComponent<BoxCollider>();
        hull.Center = Body(new Vector3(0f, 1.2f, -1f));
        hull.Size = Size(new Vector3(2.1f, 2.4f, 7.6f));
        var body = heli.AddComponent<RigidBody>();
        body.Mass = Mass;
        body.IsKinematic = true;
        Model(heli);
        var main = NpcRotor(heli, "Helix", HelicopterShape.MainHub, HelicopterShape.MainBlades, main: true);
        var tail = NpcRotor(heli, "Back Helix", HelicopterShape.TailHub, HelicopterShape.TailBlades, main: false);
        var crash = heli.AddComponent<HelicopterCollider>();
        crash.helix = main;
        crash.back_helix = tail;
        heli.SetActive(false);
        return heli;
    }

    // A point and a size of the upright model, in the body's axes.
    static Vector3 Body(Vector3 model) => Vector3.Transform(model, upright);

    static Vector3 Size(Vector3 model) => new(model.X, model.Z, model.Y);

    static SceneObject Child(SceneObject parent, string name, Vector3 local, Quaternion rotation)
    {
        var o = parent.Scene!.CreateObject(name, parent.Transform);
        o.Transform.LocalPosition = local;
        o.Transform.LocalRotation = rotation;
        return o;
    }

    static SceneObject Parts(SceneObject parent, string name, Mesh mesh, Material material, Vector3 local, Quaternion rotation)
    {
        var o = Child(parent, name, local, rotation);
        var renderer = o.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        return o;
    }

    static void Model(SceneObject heli)
    {
        var model = Child(heli, "Model", Vector3.Zero, upright);
        Parts(model, "Body", HelicopterShape.Body, VehicleMaterials.Trim, Vector3.Zero, Quaternion.Identity);
        Parts(model, "Glass", HelicopterShape.Glass, glass, Vector3.Zero, Quaternion.Identity).GetComponent<MeshRenderer>()!.CastShadows = false;
    }

    /// <summary>A rotor with its damage and its solid disc; its blades hang upright below it.</summary>
    static SceneObject Rotor(SceneObject heli, string name, Vector3 hub, Mesh blades, Vector3 reach)
    {
        var rotor = Child(heli, name, Body(hub), Quaternion.Identity);
        var disc = rotor.AddComponent<BoxCollider>();
        disc.Size = Size(reach);
        // Two knocks break it off.
        rotor.AddComponent<RotorDamage>().OnCollicionDamageMultiplier = 50f;
        Parts(rotor, "Blades", blades, VehicleMaterials.Trim, Vector3.Zero, upright).GetComponent<MeshRenderer>()!.CastShadows = name == "Main Rotor";
        return rotor;
    }

    /// <summary>A rotor turned by the frame: the main one about the body's z angle, the tail one about its x angle.</summary>
    static NpcHelicopter NpcRotor(SceneObject heli, string name, Vector3 hub, Mesh blades, bool main)
    {
        var rotor = Child(heli, name, Body(hub), Quaternion.Identity);
        Parts(rotor, "Blades", blades, VehicleMaterials.Trim, Vector3.Zero, upright);
        var spin = rotor.AddComponent<NpcHelicopter>();
        spin.ThisIshelix = main;
        spin.ThisIsBackHelix = !main;
        spin.speed = main ? 1500f : 2400f;
        return spin;
    }

    /// <summary>"LeftExit" and "RightExit" beside the cabin doors, on the ground.</summary>
    static (SceneObject Left, SceneObject Right) Doors(SceneObject heli)
    {
        SceneObject Door(string name, float x)
        {
            var door = Child(heli, name, Body(new Vector3(x, 0f, 0.6f)), upright);
            var volume = door.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(0.7f, 1.5f, 1f);
            volume.Center = new Vector3(0f, 1.15f, 0f);
            door.AddComponent<DoorExit>();
            return door;
        }
        return (Door(CarDoorTag.LEFTEXIT, -2f), Door(CarDoorTag.RIGHTEXIT, 2f));
    }

    /// <summary>"LookAt": a chase camera high behind the tail, off until the player flies.</summary>
    static void Camera(SceneObject heli)
    {
        var view = Child(heli, SceneObjectName.LOOKAT, Body(new Vector3(0f, 5f, -14f)), upright);
        view.Tag = TagName.CARCAMERA;
        view.AddComponent<Engine.Rendering.Camera>().FieldOfView = 60f;
        view.AddComponent<AudioListener>();
        var chase = view.AddComponent<CarCamera>();
        chase.car = heli.Transform;
        chase.forwardAxis = -Vector3.UnitY;
        chase.distance = 14f;
        chase.height = 5.5f;
        chase.lookHeight = 1.8f;
        chase.topSpeed = 40f;
        chase.fieldOfViewAtSpeed = 8f;
        view.SetActive(false);
    }

    static void Arrow(SceneObject heli)
    {
        var arrow = Parts(heli, "miniMapArrow", HelicopterShape.Marker, marker, Body(new Vector3(0f, MarkerHeight, 0f)), upright);
        arrow.GetComponent<MeshRenderer>()!.CastShadows = false;
        arrow.SetActive(false);
    }
}
