/*
 * Base for tests of getting in and out of a car. BuildStreet must run first, as it fills the
 * fields the other helpers read; it leaves the player out of reach and the car parked. PutPlayer,
 * GetIn and Wall then arrange a situation, and AssertDriven compares the whole state of car,
 * player, HUD and minimap with driven or parked. Whether the player is in a car and what the
 * minimap follows are static, so they belong to no one scene object.
 */
using System.Numerics;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Player;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

/// <summary>A player with his sensor, the HUD's door buttons and an enterable car at the origin, floating without gravity.</summary>
public abstract class VehicleFixture : GameTest
{
    protected static readonly AudioClip Idle = Clip("idle");
    protected static readonly AudioClip BikeRunning = Clip("bike running");
    protected static readonly AudioClip Running = Clip("running");
    protected static readonly AudioClip Blast = Clip("blast");

    protected SceneObject PlayerObject = null!;
    protected SceneObject Rig = null!;
    protected SceneObject GetInButton = null!;
    protected SceneObject GetOutButton = null!;
    protected GameManager Manager = null!;
    protected SceneObject CarObject = null!;
    protected RigidBody Body = null!;

    /// <summary>Ten seconds of a clip, long enough to tell a restart from a clip that plays on.</summary>
    protected static AudioClip Clip(string name) => new(name, new float[441000]);

    /// <summary>
    /// The optional action runs last, when the player, manager, car and Body are already there for
    /// it to use or change.
    /// </summary>
    protected void BuildStreet(bool missionCar = false, Action? more = null) => Build(scene =>
    {
        Create("camera", TagName.MAINCAMERA);
        Rig = Create("rig", TagName.CMCAMERA);
        GetInButton = Create("get in", TagName.GETINACARUI);
        GetOutButton = Create("get out", TagName.GETOUTACARUI);
        PlayerObject = Create("player", TagName.PLAYER);
        // Far enough that the sensor, 3 in radius, reaches from x = 27 to 33 and touches neither
        // the car nor its doors.
        PlayerObject.Transform.Position = new Vector3(30, 0, 0);
        PlayerObject.AddComponent<RigidBody>().IsKinematic = true;
        var sensor = PlayerObject.AddComponent<SphereCollider>();
        sensor.IsTrigger = true;
        sensor.Radius = 3f;
        PlayerObject.AddComponent<PlayerSensor>();
        Manager = Create("GameManager").AddComponent<GameManager>();
        CarObject = Car(missionCar);
        Body = CarObject.GetComponent<RigidBody>()!;
        more?.Invoke();
    });

    /// <summary>A parked car as the city has them; the mission car has the first mission's entry and exit.</summary>
    SceneObject Car(bool mission)
    {
        var car = Create(mission ? "mission car" : "car", TagName.CAR);
        var body = car.AddComponent<RigidBody>();
        // There is no ground here, so once the body stops being kinematic gravity would drop the
        // car out of the test.
        body.UseGravity = false;
        body.IsKinematic = true;
        car.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1.4f, 4.2f);
        car.AddComponent<AudioSource>().Loop = true;
        car.AddComponent<CarController>();
        // The driver reads the same static input that the on-screen controls set, so a test can
        // steer by setting VehicleSimpleInput.
        car.AddComponent<CarDriverInput>().Source = () => (VehicleSimpleInput.h, VehicleSimpleInput.v);
        car.AddComponent<NavAgent>();
        car.AddComponent<NPCCarController>();
        var sound = car.AddComponent<SoundManager>();
        sound.idleSounds = [Idle];
        // The order matters to a test that expects a certain clip: the bike's sound is at index 0
        // and the car's at 1.
        sound.runningSound = [BikeRunning, Running];
        car.AddComponent<CarHealth>().CarBlastAudio = Blast;
        Create("FireEffect", parent: car.Transform);
        var blast = Create("DestroyEffect", parent: car.Transform).AddComponent<ParticleEmitter>();
        (blast.PlayOnStart, blast.Looping) = (false, false);
        Create(SceneObjectName.LOOKAT, parent: car.Transform);
        Create("miniMapArrow", parent: car.Transform);
        var left = Door(car, CarDoorTag.LEFTEXIT, -1.8f);
        var right = Door(car, CarDoorTag.RIGHTEXIT, 1.8f);
        if (mission)
        {
            car.AddComponent<L1GetInACar>();
            var exit = car.AddComponent<L1GetOutACar>();
            (exit.leftExit, exit.RightExit) = (left, right);
        }
        else
        {
            car.AddComponent<GetInACar>().soundManager = sound;
            var exit = car.AddComponent<GetOutACar>();
            (exit.leftExit, exit.RightExit, exit.soundManager) = (left, right, sound);
        }
        return car;
    }

    SceneObject Door(SceneObject car, string name, float x)
    {
        var door = Create(name, parent: car.Transform);
        // The door volume is 0.8 wide, so at 1.8 it spans 1.4 to 2.2 and stays clear of the hull,
        // which ends at 0.9.
        door.Transform.LocalPosition = new Vector3(x, 0, 0);
        var volume = door.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(0.8f, 1f, 0.8f);
        door.AddComponent<DoorExit>();
        return door;
    }

    protected SceneObject Child(string name) => CarObject.Transform.Find(name)!.SceneObject;

    protected T CarGet<T>() where T : class => CarObject.GetComponent<T>()!;

    /// <summary>A wall beside one of the doors, clear of the car's body.</summary>
    protected SceneObject Wall(string door)
    {
        var wall = Create($"wall by {door}");
        // Pushed 0.7 further out than the door: on the right the wall spans x = 2.1 to 2.9,
        // cutting 0.1 into the door's volume and so blocking it.
        wall.Transform.Position = Child(door).Transform.Position + new Vector3(door == CarDoorTag.LEFTEXIT ? -0.7f : 0.7f, 0, 0);
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 2f, 2f);
        return wall;
    }

    protected void PutPlayer(float x)
    {
        PlayerObject.Transform.Position = new Vector3(x, 0, 0);
        // Moving the transform alone raises no trigger events; the steps let the sensor notice
        // what it now touches.
        Step(3);
    }

    /// <summary>Presses get-in beside the car and steps until the car is driven.</summary>
    protected void GetIn()
    {
        // At x = 2 the sensor spans -1 to 5 and so overlaps the right door and the car, which has
        // to be noticed before get-in is pressed.
        PutPlayer(2f);
        Manager.GetIn();
        Step(3);
        Assert.True(PlayerController.PlayerInACar);
    }

    /// <summary>Everything that tells a driven car from a parked one.</summary>
    protected void AssertDriven(bool driven)
    {
        Assert.Equal(driven, PlayerController.PlayerInACar);
        Assert.Equal(driven ? TagName.PLAYERCAR : TagName.CAR, CarObject.Tag);
        Assert.Equal((driven, driven), (CarGet<CarController>().Enabled, CarGet<CarDriverInput>().Enabled));
        // A parked car is held still as a kinematic body, and a driven one is simulated.
        Assert.Equal(!driven, Body.IsKinematic);
        Assert.Equal((driven, driven), (Child(SceneObjectName.LOOKAT).ActiveSelf, Child("miniMapArrow").ActiveSelf));
        Assert.Equal((!driven, !driven), (PlayerObject.ActiveSelf, Rig.ActiveSelf));
        Assert.Same(driven ? CarObject : PlayerObject, CameraMiniMap.TargetPosition);
        // The buttons swap: get-in shows on foot, wherever the player stands, and get-out shows
        // only while driving.
        Assert.Equal((!driven, driven), (GetInButton.ActiveSelf, GetOutButton.ActiveSelf));
    }
}
