namespace Shahar.Engine.Input;

/// <summary>The running engine's touch-input rig, as the game reads it: keys, gamepad buttons and the named axes.</summary>
public static class TouchInput
{
    static Runtime Engine => Runtime.Current ?? throw new InvalidOperationException("No engine is running.");

    /// <summary>True while the key is held on the keyboard or on the screen.</summary>
    public static bool GetKey(Key key) => Engine.TouchRig.GetKey(Engine.Input, key);

    /// <summary>True while a gamepad button (by its number) is held on the pad or on the screen.</summary>
    public static bool GetJoystickButton(int number) => Engine.TouchRig.GetJoystickButton(Engine.Input, number);

    /// <summary>A named axis ("Horizontal", "Vertical"): the hardware's, smoothed for keys.</summary>
    public static float GetAxis(string axisName) => Engine.Input.GetAxis(axisName);

    /// <summary>An on-screen control starts holding a key.</summary>
    public static void Press(Key key) => Engine.TouchRig.Press(key);

    /// <summary>An on-screen control lets a key go.</summary>
    public static void Release(Key key) => Engine.TouchRig.Release(key);
}
