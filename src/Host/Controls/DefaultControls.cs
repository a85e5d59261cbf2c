using Shahar.Content.Hud;
using Shahar.Engine.Input;
using Shahar.Game.Vehicles;

namespace Shahar.Host.Controls;

/// <summary>The controls a new player gets, and that the bindings file starts as.</summary>
public static class DefaultControls
{
    /// <summary>
    /// Left button or right trigger fire; Space or the bottom face button jump; E or the top face button get in
    /// and out; R reloads; Tab, the wheel down or the right shoulder take the next gun, Q, the wheel up or the left
    /// shoulder the one before; M the big map; C or pressing the right stick the camera's distance; the right button
    /// or left trigger the scope; P the phone; F or the d-pad right plant a bomb at a bomb point. In a car
    /// W or Up or the right trigger accelerate, S or Down or the left trigger brake and reverse, and A / D, the
    /// arrows or the left stick steer: the same keys as walking, which press the pedals only while they show; T or
    /// the d-pad down set an overturned or stuck car back on its wheels. In the helicopter W / S or the triggers
    /// raise and lower the throttle, A / D or the shoulders turn, and the arrows or the left stick tilt; on the
    /// train 1 to 6 choose the view.
    /// </summary>
    public static ControlBindings Bindings { get; } = new()
    {
        Controls =
        [
            Control("fire", BindingInput.ForMouse(0), BindingInput.RightTrigger),
            Control("jump", BindingInput.ForKey(Key.Space), BindingInput.ForPad(GamepadButton.South)),
            Control(CarDoorHud.GetInBinding, BindingInput.ForKey(Key.E), BindingInput.ForPad(GamepadButton.North)),
            Control(CarDoorHud.GetOutBinding, BindingInput.ForKey(Key.E), BindingInput.ForPad(GamepadButton.North)),
            Control("reload", BindingInput.ForKey(Key.R), BindingInput.ForPad(GamepadButton.West)),
            Control("gunNext", BindingInput.ForKey(Key.Tab), BindingInput.WheelDown, BindingInput.ForPad(GamepadButton.RightShoulder)),
            Control("gunBack", BindingInput.ForKey(Key.Q), BindingInput.WheelUp, BindingInput.ForPad(GamepadButton.LeftShoulder)),
            Control("map", BindingInput.ForKey(Key.M), BindingInput.ForPad(GamepadButton.Back)),
            Control(OnFootHud.CameraBinding, BindingInput.ForKey(Key.C), BindingInput.ForPad(GamepadButton.RightStick)),
            Control("scope", BindingInput.ForMouse(1), BindingInput.LeftTrigger),
            Control("phone", BindingInput.ForKey(Key.P), BindingInput.ForPad(GamepadButton.DpadUp)),
            Control(WeaponHud.PlantBombBinding, BindingInput.ForKey(Key.F), BindingInput.ForPad(GamepadButton.DpadRight)),
            Control(DrivingHud.AccelerateBinding, BindingInput.ForKey(Key.W), BindingInput.ForKey(Key.Up), BindingInput.RightTrigger),
            Control(DrivingHud.BrakeBinding, BindingInput.ForKey(Key.S), BindingInput.ForKey(Key.Down), BindingInput.LeftTrigger),
            Control(DrivingHud.SteerLeftBinding, BindingInput.ForKey(Key.A), BindingInput.ForKey(Key.Left), BindingInput.StickLeft),
            Control(DrivingHud.SteerRightBinding, BindingInput.ForKey(Key.D), BindingInput.ForKey(Key.Right), BindingInput.StickRight),
            Control(VehicleRecovery.ResetBinding, BindingInput.ForKey(Key.T), BindingInput.ForPad(GamepadButton.DpadDown)),
            Control(HelicopterHud.CollectiveUpBinding, BindingInput.ForKey(Key.W), BindingInput.RightTrigger),
            Control(HelicopterHud.CollectiveDownBinding, BindingInput.ForKey(Key.S), BindingInput.LeftTrigger),
            Control(HelicopterHud.YawLeftBinding, BindingInput.ForKey(Key.A), BindingInput.ForPad(GamepadButton.LeftShoulder)),
            Control(HelicopterHud.YawRightBinding, BindingInput.ForKey(Key.D), BindingInput.ForPad(GamepadButton.RightShoulder)),
            Control(HelicopterHud.PitchForwardBinding, BindingInput.ForKey(Key.Up), BindingInput.StickUp),
            Control(HelicopterHud.PitchBackBinding, BindingInput.ForKey(Key.Down), BindingInput.StickDown),
            Control(HelicopterHud.RollLeftBinding, BindingInput.ForKey(Key.Left), BindingInput.StickLeft),
            Control(HelicopterHud.RollRightBinding, BindingInput.ForKey(Key.Right), BindingInput.StickRight),
            .. TrainViews(),
        ],
        MoveUp = [BindingInput.ForKey(Key.W), BindingInput.ForKey(Key.Up)],
        MoveDown = [BindingInput.ForKey(Key.S), BindingInput.ForKey(Key.Down)],
        MoveLeft = [BindingInput.ForKey(Key.A), BindingInput.ForKey(Key.Left)],
        MoveRight = [BindingInput.ForKey(Key.D), BindingInput.ForKey(Key.Right)],
    };

    // The number keys 1 to 6 choose the train's six views.
    static IEnumerable<ControlBinding> TrainViews()
    {
        for (int i = 1; i <= TrainHud.Views.Length; i++) yield return Control(TrainHud.ViewBinding(i), BindingInput.ForKey(Key.Digit0 + i));
    }

    static ControlBinding Control(string name, params BindingInput[] inputs) => new(name, inputs);
}
