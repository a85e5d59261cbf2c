namespace Shahar.Game.Player;

/// <summary>The measured speeds (metres per second) at which a footstep or a swim stroke sounds, and its quietest volume.</summary>
public readonly record struct SoundBand(float Slowest, float Fastest, float Quietest)
{
    /// <summary>Footsteps at walking pace.</summary>
    public static readonly SoundBand Walk = new(2f, 4.5f, 0.3f);

    /// <summary>Footsteps at running pace; between the two bands he makes no sound.</summary>
    public static readonly SoundBand Run = new(5f, 10f, 0.3f);

    /// <summary>Strokes in the water, at any speed from 2 up.</summary>
    public static readonly SoundBand Swim = new(2f, float.PositiveInfinity, 0.2f);

    /// <summary>At or below this speed a swimmer's sound stops.</summary>
    public const float SwimStill = 0.5f;

    /// <summary>True when a measured speed lies in the band, both ends included.</summary>
    public bool Holds(float speed) => speed >= Slowest && speed <= Fastest;
}
