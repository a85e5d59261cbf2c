namespace Shahar.Engine.Scene;

/// <summary>The game's random numbers; one seeded sequence so that a seed and a script replay the same run.</summary>
public static class GameRandom
{
    const int FloatSteps = 1 << 24;
    const int StartSeed = 1;
    static Random random = new(StartSeed);

    /// <summary>Restarts the sequence from a seed.</summary>
    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>Restarts the sequence where the program starts it.</summary>
    internal static void Restart() => Seed(StartSeed);

    /// <summary>A float between two bounds, both included.</summary>
    public static float Range(float min, float max)
    {
        float t = random.Next(0, FloatSteps + 1) / (float)FloatSteps;
        return min + (max - min) * t;
    }

    /// <summary>An integer from min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => Range(0f, 1f);
}
