using Shahar.Engine.Audio;

namespace Shahar.Content.Sounds;

public sealed partial class VehicleSounds
{
    /// <summary>Seconds of one rise and fall of the siren's wail.</summary>
    const float SirenCycle = 3f;

    /// <summary>The police siren: a wail that climbs and falls between two pitches, looping without a seam.</summary>
    static AudioClip MakeSiren()
    {
        const float Middle = 1000f, Swing = 380f;
        var samples = Synth.Buffer(SirenCycle);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // The swing averages out over a cycle, so the loop holds a whole number of waves and meets its start.
            float t = i / (float)samples.Length;
            phase += Math.Tau * (Middle - Swing * MathF.Cos(MathF.Tau * t)) / Synth.SampleRate;
            float s = 0f;
            for (int h = 1; h <= 7; h += 2) s += MathF.Sin((float)(phase * h)) / (h * h * 0.6f + 0.4f);
            samples[i] = s;
        }
        Synth.Normalise(samples, 0.7f);
        return new AudioClip("siren", samples, Synth.SampleRate);
    }
}
