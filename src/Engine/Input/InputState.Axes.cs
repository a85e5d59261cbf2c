namespace Shahar.Engine.Input;

public sealed partial class InputState
{
    /// <summary>The axis name of left and right movement.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>The axis name of forward and back movement.</summary>
    public const string Vertical = "Vertical";

    /// <summary>The axis name of sideways mouse motion.</summary>
    public const string MouseX = "Mouse X";

    /// <summary>The axis name of up and down mouse motion.</summary>
    public const string MouseY = "Mouse Y";

    // How fast a key-driven axis rises towards its key and falls back to rest, per second.
    const float KeySensitivity = 3f;
    const float MouseScale = 0.1f;
    const float StickDeadZone = 0.19f;
    float horizontalKeys;
    float verticalKeys;

    /// <summary>
    /// A named axis, -1 to 1 for movement: "Horizontal" and "Vertical" (A/D, W/S, the arrows, smoothed; the left
    /// stick), "Mouse X" and "Mouse Y" (mouse motion this frame times 0.1, up positive; the right stick).
    /// </summary>
    public float GetAxis(string name) => name switch
    {
        Horizontal => Strongest(horizontalKeys, DeadZone(LeftStick.X)),
        Vertical => Strongest(verticalKeys, DeadZone(LeftStick.Y)),
        _ => GetAxisRaw(name),
    };

    /// <summary>A named axis without smoothing: keys give exactly -1, 0 or 1.</summary>
    public float GetAxisRaw(string name) => name switch
    {
        Horizontal => Strongest(KeyTarget(Key.D, Key.Right, Key.A, Key.Left), DeadZone(LeftStick.X)),
        Vertical => Strongest(KeyTarget(Key.W, Key.Up, Key.S, Key.Down), DeadZone(LeftStick.Y)),
        MouseX => Strongest(MouseDelta.X * MouseScale, DeadZone(RightStick.X)),
        MouseY => Strongest(-MouseDelta.Y * MouseScale, DeadZone(RightStick.Y)),
        _ => throw new ArgumentException($"There is no input axis named \"{name}\".", nameof(name)),
    };

    /// <summary>Moves the smoothed axes on by a frame; the engine calls it once per frame before the game reads them.</summary>
    public void StepAxes(float seconds)
    {
        horizontalKeys = Smooth(horizontalKeys, KeyTarget(Key.D, Key.Right, Key.A, Key.Left), seconds);
        verticalKeys = Smooth(verticalKeys, KeyTarget(Key.W, Key.Up, Key.S, Key.Down), seconds);
    }

    float KeyTarget(Key positive, Key positiveAlt, Key negative, Key negativeAlt) =>
        (held[(int)positive] || held[(int)positiveAlt] ? 1f : 0f) - (held[(int)negative] || held[(int)negativeAlt] ? 1f : 0f);

    static float Smooth(float value, float target, float seconds)
    {
        // A key for the other way snaps through zero at once, so a reversal never drifts through rest.
        if (target != 0f && value != 0f && MathF.Sign(target) != MathF.Sign(value)) value = 0f;
        float step = KeySensitivity * seconds;
        return value < target ? MathF.Min(value + step, target) : MathF.Max(value - step, target);
    }

    internal static float DeadZone(float v)
    {
        float magnitude = MathF.Abs(v);
        if (magnitude <= StickDeadZone) return 0f;
        return MathF.Sign(v) * MathF.Min(1f, (magnitude - StickDeadZone) / (1f - StickDeadZone));
    }

    static float Strongest(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;
}
