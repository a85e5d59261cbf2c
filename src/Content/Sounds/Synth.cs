namespace Shahar.Content.Sounds;

/// <summary>Small building blocks for the game's synthesised sounds: noise, tones and envelopes.</summary>
public sealed class Synth
{
    /// <summary>Samples per second of every generated clip.</summary>
    public const int SampleRate = 44100;

    readonly Random random;

    /// <summary>A synthesiser whose noise repeats for a seed, so the sounds are the same every run.</summary>
    public Synth(int seed) => random = new Random(seed);

    /// <summary>Room for a clip of a length in seconds.</summary>
    public static float[] Buffer(float seconds) => new float[Math.Max(1, (int)(seconds * SampleRate))];

    /// <summary>White noise shaped by a low-pass filter (0 to 1: 1 passes all), added into the buffer.</summary>
    public void AddNoise(float[] buffer, float gain, float lowPass)
    {
        float state = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            float white = (float)(random.NextDouble() * 2.0 - 1.0);
            state += lowPass * (white - state);
            buffer[i] += state * gain;
        }
    }

    /// <summary>A tone whose frequency glides from one value to another, added into the buffer.</summary>
    public static void AddTone(float[] buffer, float fromHz, float toHz, float gain)
    {
        double phase = 0;
        for (int i = 0; i < buffer.Length; i++)
        {
            float t = i / (float)buffer.Length;
            phase += 2 * Math.PI * (fromHz + (toHz - fromHz) * t) / SampleRate;
            buffer[i] += (float)Math.Sin(phase) * gain;
        }
    }

    /// <summary>Shapes the buffer with a fast attack and an exponential decay.</summary>
    public static void Envelope(float[] buffer, float attackSeconds, float decayPerSecond)
    {
        int attack = Math.Max(1, (int)(attackSeconds * SampleRate));
        for (int i = 0; i < buffer.Length; i++)
        {
            float rise = Math.Min(1f, i / (float)attack);
            float fall = MathF.Exp(-decayPerSecond * Math.Max(0, i - attack) / SampleRate);
            buffer[i] *= rise * fall;
        }
    }

    /// <summary>Scales the buffer so its loudest sample has the given peak.</summary>
    public static void Normalise(float[] buffer, float peak)
    {
        float max = 0f;
        foreach (float s in buffer) max = Math.Max(max, Math.Abs(s));
        if (max <= 0f) return;
        float scale = peak / max;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= scale;
    }
}
