/*
 * Drives the city HUD with simulated pointers, keys and pad, and reads what comes out in the
 * shared statics: steering and throttle in VehicleSimpleInput, door requests in GameManager. There
 * is no car in the scene; GetInACar just sets the flag that makes the HUD change its controls.
 * Each Frame call is one step from device state through DesktopControls to the HUD, so the number
 * of calls in a test says how soon an effect is due.
 */
using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Engine.Input;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;
using Shahar.Host.Controls;

namespace Shahar.Game.Tests.Ui;

/// <summary>The city's HUD driven as the desktop drives it: the driving buttons, the door buttons and the shared keys.</summary>
public class DrivingControlsTests : GameTest
{
    /// <summary>
    /// Made once for the class, as xUnit builds a new instance and HUD for each test case.
    /// </summary>
    static readonly Lazy<CityLayout> layout = new(() => CityGenerator.Generate(1));
    // The bindings as a first run writes them to the controls file and reads them back.
    readonly DesktopControls controls = new(ControlBindings.Parse(DefaultControls.Bindings.ToJson(), DefaultControls.Bindings, []));
    OnFootHudLayout onFoot = null!;
    InterfaceHudParts parts = null!;

    public DrivingControlsTests()
    {
        Build(scene =>
        {
            // A bare object with the player's tag is enough here, because the tests set
            // PlayerInACar themselves.
            Create("player", TagName.PLAYER);
            onFoot = OnFootHud.Build(scene);
            var manager = scene.CreateObject("GameManager").AddComponent<GameManager>();
            parts = InterfaceHud.Build(onFoot, layout.Value, onFoot.LookPanel.AddComponent<FixedTouchController>(), manager);
        });
        // One frame without input lets the HUD settle before a test presses anything.
        Frame();
    }

    /// <summary>
    /// One step: the devices change first, then the controls pass that on to the HUD, then the
    /// runtime runs, so a press can take effect in the frame it is made.
    /// </summary>
    void Frame(Action<InputState>? devices = null)
    {
        devices?.Invoke(Runtime.Input);
        controls.Apply(Runtime.Input, Runtime.Hud, FrameTime);
        Runtime.Frame(FrameTime);
    }

    // One frame for the HUD to switch to the driving controls.
    void GetInACar()
    {
        PlayerController.PlayerInACar = true;
        Frame();
    }

    static (int H, int V) Statics => (VehicleSimpleInput.h, VehicleSimpleInput.v);

    /// <summary>
    /// A space starts a new frame, &amp; joins events of one frame, + presses and - releases. Of
    /// two opposed buttons the one pressed last wins: "+accelerate +brake -accelerate" gives 1, -1
    /// and again -1, because the brake is still held.
    /// </summary>
    [Theory]
    [InlineData("+accelerate", 0, 1)]
    [InlineData("+accelerate +brake", 0, -1)]
    [InlineData("+accelerate +brake -accelerate", 0, -1)]
    // The one still held wins when its partner is let go, also when both change in one frame (joined by &).
    [InlineData("+accelerate +brake -brake", 0, 1)]
    [InlineData("+brake +accelerate&-brake", 0, 1)]
    [InlineData("+brake -brake&+accelerate", 0, 1)]
    [InlineData("+accelerate +brake -brake -accelerate", 0, 0)]
    [InlineData("+steerLeft", -1, 0)]
    [InlineData("+steerLeft +steerRight", 1, 0)]
    [InlineData("+steerLeft +steerRight -steerLeft", 1, 0)]
    [InlineData("+steerRight +steerLeft&-steerRight", -1, 0)]
    [InlineData("+steerRight +accelerate -steerRight", 0, 1)]
    public void Pressing_and_releasing_the_driving_buttons_sets_the_shared_steering_and_throttle(string presses, int h, int v)
    {
        GetInACar();
        // A control's place in this list gives its pointer number, 50 for the first and 51 for the
        // second, so a release reaches the pointer that pressed it, like separate fingers.
        var ids = new List<string>();
        foreach (var frame in presses.Split(' '))
        {
            var events = frame.Split('&');
            Frame(i =>
            {
                foreach (var press in events)
                {
                    string control = press[1..];
                    if (!ids.Contains(control)) ids.Add(control);
                    bool down = press[0] == '+';
                    // The press names its control, so the position is left at zero; the release
                    // names none and is matched by its pointer number.
                    i.AddPointerEvent(new PointerEvent(Vector2.Zero, down, 50 + ids.IndexOf(control), down ? control : null));
                }
            });
        }
        Assert.Equal((h, v), Statics);
    }

    [Fact]
    public void Getting_out_while_the_buttons_are_held_lets_them_go()
    {
        GetInACar();
        Frame(i =>
        {
            i.SetKey(Key.W, true);
            i.SetKey(Key.A, true);
        });
        Assert.Equal((-1, 1), Statics);

        // W and A stay down from here on, so the zeros below come from leaving the car and not
        // from the keys. The second frame gives the HUD time to switch.
        PlayerController.PlayerInACar = false;
        Frame();
        Frame();
        Assert.Equal((0, 0), Statics);
        Assert.False(parts.Driving.Controls.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("W", 0, 1)]
    [InlineData("UP", 0, 1)]
    [InlineData("S", 0, -1)]
    [InlineData("DOWN", 0, -1)]
    [InlineData("A", -1, 0)]
    [InlineData("RIGHT", 1, 0)]
    [InlineData("PAD_RIGHT_TRIGGER", 0, 1)]
    [InlineData("PAD_LEFT_TRIGGER", 0, -1)]
    [InlineData("PAD_STICK_LEFT", -1, 0)]
    [InlineData("PAD_STICK_RIGHT", 1, 0)]
    public void In_a_car_the_keys_triggers_and_left_stick_hold_the_driving_buttons(string input, int h, int v)
    {
        GetInACar();
        Frame(i => Hold(i, input, true));
        // A frame with no change shows that a held input keeps its button down; the release below
        // has to work within a single frame.
        Frame();
        Assert.Equal((h, v), Statics);

        Frame(i => Hold(i, input, false));
        Assert.Equal((0, 0), Statics);
    }

    [Fact]
    public void W_walks_with_the_joystick_on_foot_and_accelerates_in_a_car_never_both_also_held_through_the_change()
    {
        Frame(i => i.SetKey(Key.W, true));
        Frame();
        Assert.True(onFoot.Joystick.Vertical > 0.5f);
        Assert.Equal(0, VehicleSimpleInput.v);

        // Still held as the car is entered: the pedal takes it from the next frame and the hidden stick lets go.
        GetInACar();
        // The frame inside GetInACar switches the HUD, and this one lets the pedal take the W that
        // is still held.
        Frame();
        Assert.Equal(1, VehicleSimpleInput.v);
        // The stick's input must be cleared as well as hidden, or the walk would go on in the car.
        Assert.Equal(Vector2.Zero, onFoot.Joystick.ExternalInput);
        Assert.False(onFoot.Joystick.SceneObject.ActiveInHierarchy);

        // Out and in again, W held all along.
        PlayerController.PlayerInACar = false;
        Frame();
        Frame();
        Assert.Equal(0, VehicleSimpleInput.v);
        Assert.True(onFoot.Joystick.Vertical > 0.5f);
        GetInACar();
        Frame();
        Assert.Equal(1, VehicleSimpleInput.v);

        Frame(i => i.SetKey(Key.W, false));
        Assert.Equal(0, VehicleSimpleInput.v);
    }

    /// <summary>
    /// The last case hides the button: E must then ask for nothing, neither in nor out.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void E_presses_the_door_button_that_shows(bool inCar, bool shown)
    {
        if (inCar) GetInACar();
        (inCar ? parts.Doors.GetOut : parts.Doors.GetIn).SceneObject.SetActive(shown);
        Frame(i => i.SetKey(Key.E, true));
        Frame(i => i.SetKey(Key.E, false));

        // At most one of the two requests may be set, and only the one whose button shows.
        Assert.Equal((shown && !inCar, shown && inCar), (GameManager.GetIn_, GameManager.GetOut_));
    }

    /// <summary>
    /// Sets one named input to fully held or to rest. Triggers and stick get an amount, and other
    /// names are read as keys; an unknown name fails the test instead of passing unnoticed.
    /// </summary>
    static void Hold(InputState state, string input, bool down)
    {
        float amount = down ? 1f : 0f;
        switch (input)
        {
            case "PAD_RIGHT_TRIGGER": state.RightTrigger = amount; break;
            case "PAD_LEFT_TRIGGER": state.LeftTrigger = amount; break;
            // The stick goes to 0.8 of its way, yet the tests expect full steering of -1 or 1, as
            // from a button.
            case "PAD_STICK_LEFT": state.LeftStick = new Vector2(-0.8f * amount, 0f); break;
            case "PAD_STICK_RIGHT": state.LeftStick = new Vector2(0.8f * amount, 0f); break;
            default:
                Assert.True(KeyNames.TryParse(input, out var key));
                state.SetKey(key, down);
                break;
        }
    }
}
