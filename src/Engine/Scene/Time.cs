namespace Shahar.Engine.Scene;

/// <summary>The current runtime's clock, as the game reads it.</summary>
public static class Time
{
    static Clock Clock => Runtime.CurrentClock;

    /// <summary>Seconds of this frame, scaled (the fixed step inside physics steps).</summary>
    public static float DeltaTime => Clock.DeltaTime;

    /// <summary>Seconds of this frame, unscaled.</summary>
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>The fixed physics step.</summary>
    public static float FixedDeltaTime => Clock.PhysicsStep;

    /// <summary>Scaled seconds since start.</summary>
    public static float SinceStart => (float)Clock.Time;

    /// <summary>Unscaled seconds since start.</summary>
    public static float RealSinceStart => (float)Clock.UnscaledTime;

    /// <summary>Frames since start.</summary>
    public static int FrameCount => Clock.FrameCount;

    /// <summary>How fast game time runs; 0 pauses the game.</summary>
    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
