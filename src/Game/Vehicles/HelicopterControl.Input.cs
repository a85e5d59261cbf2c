namespace Shahar.Game.Vehicles;

public partial class HelicopterControl
{
    // The pad's buttons by number, as the joystick scheme names them.
    const int ThrottleUpButton = 2;
    const int ThrottleDownButton = 1;
    const int YawRightButton = 4;
    const int YawLeftButton = 3;

    /// <summary>Reads the pilot's keys, buttons and axes through the touch-input rig into the control values.</summary>
    public void InputControl(HC c)
    {
        float dt = Time.DeltaTime;
        switch (c.ControlType)
        {
            case CT.Keyboard:
                c.Throttle += Pair(TouchInput.GetKey(Key.W), TouchInput.GetKey(Key.S)) * Settings.ThrotleSpeed * dt;
                c.Yaw = Held(c.Yaw, Pair(TouchInput.GetKey(Key.D), TouchInput.GetKey(Key.A)), c, dt);
                c.Pitch = Held(c.Pitch, Pair(TouchInput.GetKey(Key.Up), TouchInput.GetKey(Key.Down)), c, dt);
                c.Roll = Held(c.Roll, Pair(TouchInput.GetKey(Key.Right), TouchInput.GetKey(Key.Left)), c, dt);
                if (c.ClampValues)
                {
                    c.Roll = Math.Clamp(c.Roll, -1f, 1f);
                    c.Pitch = Math.Clamp(c.Pitch, -1f, 1f);
                    c.Yaw = Math.Clamp(c.Yaw, -1f, 1f);
                }
                break;
            case CT.JoyStick:
                c.Throttle += Pair(TouchInput.GetJoystickButton(ThrottleUpButton), TouchInput.GetJoystickButton(ThrottleDownButton)) *
                    Settings.ThrotleSpeed * dt;
                c.Yaw = Held(c.Yaw, Pair(TouchInput.GetJoystickButton(YawRightButton), TouchInput.GetJoystickButton(YawLeftButton)), c, dt);
                c.Pitch = TouchInput.GetAxis(Direction.VERTICAL_);
                c.Roll = TouchInput.GetAxis(Direction.HORIZONTAL_);
                if (c.ClampValues) c.Yaw = Math.Clamp(c.Yaw, -1f, 1f);
                break;
            case CT.KeyBoardAndMouse:
                break;
            default:
                Log.Debug("HelicopterControl: no control scheme is selected");
                break;
        }
        c.Throttle = Math.Clamp(c.Throttle, 0f, FullThrottle);
    }

    /// <summary>+1 for the first of a pair of keys, −1 for the second, 0 for neither; the first wins when both are held.</summary>
    static float Pair(bool plus, bool minus) => plus ? 1f : minus ? -1f : 0f;

    /// <summary>A held control moves by the step's time; a released one returns towards 0 without passing it.</summary>
    static float Held(float value, float push, HC c, float dt) =>
        push != 0f ? value + push * dt : value + (0f - value) * Math.Clamp(c.ReturnSpeed * dt, 0f, 1f);
}
