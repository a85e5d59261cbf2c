namespace Shahar.Engine.Scene;

/// <summary>What a routine yields to wait longer than one frame.</summary>
public sealed class Wait
{
    Wait(float seconds, bool realTime)
    {
        Seconds_ = seconds;
        RealTime = realTime;
    }

    internal float Seconds_ { get; }
    internal bool RealTime { get; }

    /// <summary>Waits a number of seconds of game time (paused while the time scale is 0).</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);

    /// <summary>Waits a number of seconds of real time (goes on while the game is paused).</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true);
}
