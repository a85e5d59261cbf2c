namespace Shahar.Engine.Scene;

/// <summary>The engine's clock: advanced only by the frame loop, never read from the wall.</summary>
public sealed class Clock
{
    /// <summary>The fixed physics step in seconds.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>The most simulated time one drawn frame may catch up.</summary>
    public const float MaxCatchUp = 0.1f;

    /// <summary>Scaled seconds of the current frame (the physics step inside physics steps).</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Unscaled seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the program started.</summary>
    public double Time { get; private set; }

    /// <summary>Unscaled seconds since the program started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames begun since the program started.</summary>
    public int FrameCount { get; private set; }

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>True while physics steps run.</summary>
    public bool InPhysicsStep { get; internal set; }

    internal float FrameDelta { get; private set; }

    internal void BeginFrame(float seconds)
    {
        seconds = Math.Max(0f, seconds);
        FrameCount++;
        UnscaledDeltaTime = seconds;
        UnscaledTime += seconds;
        FrameDelta = seconds * Math.Max(0f, TimeScale);
        DeltaTime = FrameDelta;
        Time += FrameDelta;
    }
}
