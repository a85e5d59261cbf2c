/*
 * Plays getting in and out of a parked car in a small scene made of the real player kit and city
 * HUD. The constructor builds ground, player, HUD and car; a test then changes raw key state
 * through Frames, where DesktopControls passes it to the HUD before the runtime advances. The
 * HUD's buttons lead to shared statics such as PlayerInACar and VehicleSimpleInput, which the
 * tests read along with the active state of buttons and hints. A test has to run a few frames
 * first, so that the player's sensor can notice the car.
 */
using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Content.Player;
using Shahar.Engine.Audio;
using Shahar.Engine.Hud;
using Shahar.Engine.Input;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;
using Shahar.Host.Controls;

namespace Shahar.Game.Tests.Ui;

/// <summary>The city's player kit and HUD beside a parked car, played with the desktop's keys: in, drive, out.</summary>
public class CarDoorScenarioTests : GameTest
{
    /// <summary>
    /// Generated on first use and shared by the class's tests, since xUnit makes a new instance of
    /// the class, and so a new scene, for each of them.
    /// </summary>
    static readonly Lazy<CityLayout> layout = new(() => CityGenerator.Generate(1));
    readonly DesktopControls controls = new(DefaultControls.Bindings);
    SceneObject player = null!;
    SceneObject car = null!;
    InterfaceHudParts parts = null!;

    public CarDoorScenarioTests()
    {
        Build(scene =>
        {
            // The box is 1 m thick with its middle at -0.5, which puts its top at y = 0, where
            // player and car are placed.
            var ground = scene.CreateObject("ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(60f, 1f, 60f);
            var hud = OnFootHud.Build(scene);
            // The order matters: the player kit takes the finished on-foot HUD, and the interface
            // HUD below needs that HUD's look panel and the manager.
            player = PlayerKit.Build(scene, Vector3.Zero, Quaternion.Identity, hud);
            var manager = scene.CreateObject("GameManager").AddComponent<GameManager>();
            parts = InterfaceHud.Build(hud, layout.Value, hud.LookPanel.GetComponent<FixedTouchController>(), manager);
            // Parked with its middle 1.9 m to his right, as when he stands at its door.
            car = ParkedCar(scene, new Vector3(1.9f, 0f, 0f));
        });
    }

    static SceneObject ParkedCar(Shahar.Engine.Scene.Scene scene, Vector3 at)
    {
        var car = scene.CreateObject("car");
        car.Tag = TagName.CAR;
        car.Transform.Position = at;
        var body = car.AddComponent<RigidBody>();
        // Without gravity and kinematic, the car neither sinks nor is pushed away, so its doors
        // stay at the distances the test counts on.
        body.UseGravity = false;
        body.IsKinematic = true;
        var shape = car.AddComponent<BoxCollider>();
        // The body reaches from 0.05 to 1.45 m in height and 0.9 m to each side, so its near side
        // is at x = 1.0 in the world.
        shape.Center = new Vector3(0f, 0.75f, 0f);
        shape.Size = new Vector3(1.8f, 1.4f, 4.2f);
        car.AddComponent<AudioSource>().Loop = true;
        car.AddComponent<CarController>();
        // Read afresh at each call from the same statics that the driving buttons set, which links
        // a key to the car by way of the HUD.
        car.AddComponent<CarDriverInput>().Source = () => (VehicleSimpleInput.h, VehicleSimpleInput.v);
        car.AddComponent<NavAgent>();
        var sound = car.AddComponent<SoundManager>();
        car.AddComponent<CarHealth>();
        scene.CreateObject(SceneObjectName.LOOKAT, car.Transform);
        scene.CreateObject("miniMapArrow", car.Transform);
        car.AddComponent<GetInACar>().soundManager = sound;
        var exit = car.AddComponent<GetOutACar>();
        exit.soundManager = sound;
        exit.leftExit = Door(scene, car, CarDoorTag.LEFTEXIT, -1.5f);
        exit.RightExit = Door(scene, car, CarDoorTag.RIGHTEXIT, 1.5f);
        return car;
    }

    /// <summary>
    /// Makes one exit as a child of the car, x metres to its side; negative is left. Its name is
    /// what Transform.Find looks it up by later.
    /// </summary>
    static SceneObject Door(Shahar.Engine.Scene.Scene scene, SceneObject car, string name, float x)
    {
        var door = scene.CreateObject(name, car.Transform);
        door.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        var volume = door.AddComponent<BoxCollider>();
        // A trigger notices what stands in it without stopping it, so the door volume never bars
        // the player's way.
        volume.IsTrigger = true;
        // With x = -1.5 the volume spans -1.9 to -1.1 beside the car, 0.2 m clear of the body's
        // side at -0.9, so the car does not fill its own doorway.
        volume.Center = new Vector3(0f, 0.9f, 0f);
        volume.Size = new Vector3(0.8f, 1.6f, 0.8f);
        door.AddComponent<DoorExit>();
        return door;
    }

    void Frames(int count, Action<InputState>? devices = null)
    {
        for (int i = 0; i < count; i++)
        {
            // The change is made in the first frame only; a key set down stays down through the
            // remaining frames, until a later call lets it go.
            if (i == 0) devices?.Invoke(Runtime.Input);
            // Before the runtime's frame, so that the HUD handles this frame's keys in the same
            // frame.
            controls.Apply(Runtime.Input, Runtime.Hud, FrameTime);
            Runtime.Frame(FrameTime);
        }
    }

    /// <summary>
    /// One full press and release. The frames after the release let the door's action finish, and
    /// leave E up so that the next tap counts as a new press.
    /// </summary>
    void TapE()
    {
        Frames(2, i => i.SetKey(Key.E, true));
        Frames(3, i => i.SetKey(Key.E, false));
    }

    [Fact]
    public void Beside_a_car_E_gets_in_W_drives_and_E_gets_out_at_the_free_door()
    {
        Frames(5);
        Assert.True(PlayerSensor.PlayerIsNearByCar);
        Assert.True(parts.Doors.GetIn.SceneObject.ActiveSelf);
        Assert.False(parts.Doors.GetOut.SceneObject.ActiveSelf);

        TapE();
        Assert.True(PlayerController.PlayerInACar);
        Assert.Equal(TagName.PLAYERCAR, car.Tag);
        Assert.False(player.ActiveSelf);
        Assert.True(parts.Doors.GetOut.SceneObject.ActiveSelf);
        Assert.True(parts.Driving.Controls.ActiveInHierarchy);

        // The pedal is checked while W is still down, and again one frame after it is let go: the
        // release must not lag.
        Frames(3, i => i.SetKey(Key.W, true));
        Assert.Equal(1, VehicleSimpleInput.v);
        Frames(1, i => i.SetKey(Key.W, false));
        Assert.Equal(0, VehicleSimpleInput.v);

        // His sensor went with him, so it blocks neither door: he gets out at the left one.
        TapE();
        Assert.False(PlayerController.PlayerInACar);
        Assert.True(player.ActiveSelf);
        Assert.Equal(TagName.CAR, car.Tag);
        // The left door is at x = 1.9 - 1.5 = 0.4 and the right one at 3.4, so 0.3 m of tolerance
        // cannot confuse them.
        var left = car.Transform.Find(CarDoorTag.LEFTEXIT)!.Position;
        Assert.True(Vector3.Distance(left, player.Transform.Position) < 0.3f);
        Assert.True(parts.Doors.GetIn.SceneObject.ActiveSelf);
        Assert.Empty(Runtime.Errors);
    }
    [Fact]
    public void With_the_touch_controls_hidden_a_key_hint_takes_the_door_buttons_place()
    {
        // The same table that the controls field uses, so the key named in the hint is the one
        // TapE presses.
        DesktopSettings.Bindings = DefaultControls.Bindings;
        // The hints start hidden, so they are looked up with inactive objects included.
        var inHint = Runtime.Scene.FindIncludingInactive("Get In Button Key Hint")!;
        var outHint = Runtime.Scene.FindIncludingInactive("Get Out Button Key Hint")!;
        Frames(5);
        Assert.True(Runtime.Hud.TouchControlsShown);
        Assert.False(inHint.ActiveSelf);

        // A key press is enough to hide the touch controls, whether or not it opens a door.
        Frames(2, i => i.SetKey(Key.Q, true));
        Assert.False(Runtime.Hud.TouchControlsShown);
        Assert.True(parts.Doors.GetIn.SceneObject.ActiveSelf);
        Assert.True(inHint.ActiveSelf);
        Assert.Equal("E  Get in", inHint.GetComponentInChildren<Text>()!.Value);
        var door = parts.Doors.GetIn.RectTransform;
        // The door button's object stays active, since E works through it, but a click at its
        // centre must no longer land on it.
        Assert.NotSame(door, Runtime.Hud.Raycast(HudSystem.CenterOf(door)));

        Frames(1, i => i.SetKey(Key.Q, false));
        TapE();
        Assert.True(PlayerController.PlayerInACar);
        Assert.False(inHint.ActiveSelf);
        Assert.Equal("E  Get out", outHint.GetComponentInChildren<Text>()!.Value);
        Assert.True(outHint.ActiveSelf);

        // A pointer press brings the touch controls back, and the hint goes although he is still
        // in the car.
        Frames(2, i => i.AddPointerEvent(new PointerEvent(new Vector2(640f, 300f), true, 199)));
        Assert.True(Runtime.Hud.TouchControlsShown);
        Assert.False(outHint.ActiveSelf);
    }
}
