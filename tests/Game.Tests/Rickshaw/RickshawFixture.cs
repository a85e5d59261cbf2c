/*
 * Builds the small street that the rickshaw tests share and gives them the moves they repeat.
 * BuildStreet fills the protected fields, so it must run before GetIn, DriveThrough, Child or Get.
 * GetIn walks the player up and enters through the GameManager, after which DriveThrough can place
 * the rickshaw wherever a test needs it. Game state such as the current level and the waiting
 * passenger is static, and is reached through the game's own types rather than through fields
 * here.
 */
using System.Numerics;
using Shahar.Content.People;
using Shahar.Content.Vehicles;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Player;
using Shahar.Game.Rickshaw;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Rickshaw;

/// <summary>
/// A flat street with the player, his camera rig and the door buttons, the city's parked rickshaw at the origin,
/// two passenger spots far off, and one drop route 200 m north with its kerb and walk-to points.
/// </summary>
public abstract class RickshawFixture : GameTest
{
    protected static readonly Vector3 DropAt = new(0f, 0f, 200f);

    protected SceneObject PlayerObject = null!;
    protected SceneObject Rig = null!;
    protected GameManager Manager = null!;
    protected SceneObject Rickshaw = null!;
    protected RigidBody Body = null!;
    protected SceneObject Route = null!;
    protected SceneObject[] Spots = [];

    protected void BuildStreet(string level = LevelManager.NoLevel, bool blockLeftDoor = false) => Build(scene =>
    {
        // The level is static, so each build sets it instead of keeping what an earlier test left.
        GameManager.currentLevel = level;
        var ground = Create("Ground");
        // The slab is 1 m thick and centred half a metre down, which puts its top at height 0. At
        // 800 m across it reaches 400 m each way, past the spots at 150 m and the drop at 200 m.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(800f, 1f, 800f);
        Create("camera", TagName.MAINCAMERA);
        Rig = Create("rig", TagName.CMCAMERA);
        Create("get in", TagName.GETINACARUI);
        Create("get out", TagName.GETOUTACARUI);
        PlayerObject = Create("player", TagName.PLAYER);
        // Thirty metres off, so his 1 m sensor does not touch the rickshaw until GetIn moves him.
        PlayerObject.Transform.Position = new Vector3(30f, 0f, 0f);
        PlayerObject.AddComponent<RigidBody>().IsKinematic = true;
        var sensor = PlayerObject.AddComponent<SphereCollider>();
        sensor.IsTrigger = true;
        sensor.Radius = 1f;
        Manager = Create("GameManager").AddComponent<GameManager>();
        Rickshaw = scene.Spawn(VehicleTemplates.Parked(VehicleKind.AutoRickshaw, 0), Vector3.Zero, Quaternion.Identity);
        Body = Rickshaw.GetComponent<RigidBody>()!;
        Spots = [Spot(new Vector3(-150f, 0f, 0f)), Spot(new Vector3(150f, 0f, 0f))];
        Route = Create("route", TagName.PASSENGERSDROPPATH);
        Route.Transform.Position = DropAt;
        var zone = Route.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        // Reaches 3 m each way from DropAt, so the kerb point 4 m to the side lies 1 m outside the
        // zone.
        zone.Size = new Vector3(6f, 3f, 6f);
        var drop = Route.AddComponent<PassengerDropPoint>();
        drop.DropPoint = Create("kerb", parent: Route.Transform);
        drop.DropPoint.Transform.Position = DropAt + new Vector3(4f, 0f, 0f);
        drop.WalkTo = Create("walk to", parent: Route.Transform);
        drop.WalkTo.Transform.Position = DropAt + new Vector3(4f, 0f, 14f);
        drop.NpcModel = Passengers.Walking;
        if (blockLeftDoor)
        {
            var wall = Create("wall");
            // Needs the rickshaw spawned already, since it reads the exit's place. Raising the 2 m
            // wall by 1 m sets its foot level with the exit.
            wall.Transform.Position = Child("LeftExit").Transform.Position + new Vector3(0f, 1f, 0f);
            wall.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 2f, 0.5f);
        }
    });

    SceneObject Spot(Vector3 at)
    {
        var spot = Create("spot", TagName.PASSENGERS);
        spot.Transform.Position = at;
        return spot;
    }

    protected SceneObject Child(string name) => Rickshaw.Transform.Find(name)!.SceneObject;

    protected T Get<T>() where T : class => Rickshaw.GetComponent<T>()!;

    /// <summary>Walks the player to the rickshaw's side and presses get-in.</summary>
    protected void GetIn()
    {
        PlayerObject.Transform.Position = new Vector3(2f, 0f, 0f);
        // The sensor has to meet the rickshaw before the button is pressed, hence the steps
        // between the move and GetIn.
        Step(2);
        Manager.GetIn();
        Step(3);
        // Checked here so that a failed entry stops the test at once, not in some later assert
        // about fares or doors.
        Assert.True(PlayerController.PlayerInACar);
    }

    /// <summary>Puts the driven rickshaw at a point, moving at a speed, for a few physics steps.</summary>
    protected void DriveThrough(Vector3 at, float speed, int frames = 6)
    {
        // Sets it down directly, a little above the ground, without driving there; its heading is
        // left as it was.
        Rickshaw.Transform.Position = at + new Vector3(0f, 0.3f, 0f);
        for (int i = 0; i < frames; i++)
        {
            // Written again before each step so that friction, gravity or the controls cannot
            // build up a change: a speed of 2 starts all six steps at 2 m/s along world Z, and 0
            // holds it at a stop.
            Body.Velocity = new Vector3(0f, 0f, speed);
            Step();
        }
    }

    /// <summary>The waiting passenger now in the street.</summary>
    protected static SceneObject Waiting => RikshaCustomerPickUp.IsWaiting ? RikshaCustomerPickUp.Waiting! : throw new Xunit.Sdk.XunitException("nobody waits");
}

