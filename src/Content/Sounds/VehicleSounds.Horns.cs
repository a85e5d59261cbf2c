using Shahar.Engine.Audio;

namespace Shahar.Content.Sounds;

public sealed partial class VehicleSounds
{
    /// <summary>A car's horn: two reedy notes sounding together.</summary>
    static float[] HornPair(float low, float high, float seconds)
    {
        var samples = Synth.Buffer(seconds);
        Reed(samples, 0, samples.Length, low, low, 0.5f);
        Reed(samples, 0, samples.Length, high, high, 0.4f);
        Fade(samples, 0, samples.Length, 0.01f, 0.05f);
        Synth.Normalise(samples, 0.75f);
        return samples;
    }

    /// <summary>The bus's deep two-tone: a low blast, then a lower one.</summary>
    static float[] BusHorn()
    {
        var samples = Synth.Buffer(0.8f);
        int half = samples.Length / 2;
        Reed(samples, 0, half, 330f, 330f, 0.5f);
        Reed(samples, 0, half, 165f, 165f, 0.35f);
        Reed(samples, half, samples.Length - half, 262f, 262f, 0.5f);
        Reed(samples, half, samples.Length - half, 131f, 131f, 0.35f);
        Fade(samples, 0, half, 0.02f, 0.03f);
        Fade(samples, half, samples.Length - half, 0.02f, 0.08f);
        Synth.Normalise(samples, 0.8f);
        return samples;
    }

    /// <summary>An auto-rickshaw's rubber-bulb horn: two nasal honks, each sagging in pitch as the bulb empties.</summary>
    static float[] BulbHorn(Synth synth)
    {
        var samples = Synth.Buffer(0.5f);
        int honk = (int)(0.18f * Synth.SampleRate), gap = (int)(0.07f * Synth.SampleRate);
        foreach (int start in (ReadOnlySpan<int>)[0, honk + gap])
        {
            Reed(samples, start, honk, 420f, 340f, 0.6f);
            Fade(samples, start, honk, 0.008f, 0.06f);
        }
        var breath = Synth.Buffer(0.5f);
        synth.AddNoise(breath, 0.08f, 0.3f);
        for (int i = 0; i < samples.Length; i++) samples[i] += breath[i] * MathF.Min(1f, MathF.Abs(samples[i]) * 4f);
        Synth.Normalise(samples, 0.75f);
        return samples;
    }

    /// <summary>The wreck's blast: a sharp crack, a low roar that rolls away, and a tail of crackle.</summary>
    static AudioClip MakeBlast(Synth synth)
    {
        var samples = Synth.Buffer(2.6f);
        synth.AddNoise(samples, 1f, 0.06f);
        Synth.Envelope(samples, 0.004f, 1.6f);
        var crack = Synth.Buffer(0.25f);
        synth.AddNoise(crack, 1f, 0.8f);
        Synth.Envelope(crack, 0.001f, 22f);
        for (int i = 0; i < crack.Length; i++) samples[i] += crack[i] * 0.7f;
        var rumble = Synth.Buffer(2.6f);
        Synth.AddTone(rumble, 60f, 28f, 0.8f);
        Synth.Envelope(rumble, 0.01f, 1.4f);
        for (int i = 0; i < samples.Length; i++) samples[i] += rumble[i];
        var random = new Random(5);
        for (int k = 0; k < 40; k++)
        {
            int at = (int)((0.3f + random.NextSingle() * 2f) * Synth.SampleRate);
            float pop = 0.25f * MathF.Exp(-(at / (float)Synth.SampleRate) * 1.2f);
            for (int j = 0; j < 300 && at + j < samples.Length; j++)
                samples[at + j] += pop * (random.NextSingle() * 2f - 1f) * MathF.Exp(-j / 60f);
        }
        Synth.Normalise(samples, 0.9f);
        return new AudioClip("car blast", samples, Synth.SampleRate);
    }

    /// <summary>A reed-like note (odd and even harmonics falling away) gliding between two pitches over a stretch.</summary>
    static void Reed(float[] buffer, int start, int count, float fromHz, float toHz, float gain)
    {
        double phase = 0;
        for (int i = 0; i < count && start + i < buffer.Length; i++)
        {
            float t = i / (float)Math.Max(1, count);
            phase += Math.Tau * (fromHz + (toHz - fromHz) * t) / Synth.SampleRate;
            float s = 0f;
            for (int h = 1; h <= 6; h++) s += MathF.Sin((float)(phase * h)) / (h * (h % 2 == 0 ? 1.6f : 1f));
            buffer[start + i] += s * gain;
        }
    }

    /// <summary>Fades a stretch in and out, so a note starts and stops without a click.</summary>
    static void Fade(float[] buffer, int start, int count, float inSeconds, float outSeconds)
    {
        int fadeIn = Math.Max(1, (int)(inSeconds * Synth.SampleRate)), fadeOut = Math.Max(1, (int)(outSeconds * Synth.SampleRate));
        for (int i = 0; i < count && start + i < buffer.Length; i++)
            buffer[start + i] *= MathF.Min(1f, MathF.Min(i / (float)fadeIn, (count - i) / (float)fadeOut));
    }
}
