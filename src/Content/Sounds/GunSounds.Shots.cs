using Shahar.Engine.Audio;

namespace Shahar.Content.Sounds;

public static partial class GunSounds
{
    // A rifle's report: a bright crack, a falling body and a darker tail of the shot rolling off the walls.
    static AudioClip Crack(string name, int seed, float seconds, float bodyHz, float crackDecay, float tailDecay, float tailBrightness)
    {
        var synth = new Synth(seed);
        var samples = Synth.Buffer(seconds);
        Mix(samples, 0f, Noise(synth, 0.12f, 0.95f, crackDecay));
        Mix(samples, 0f, Thump(0.2f, bodyHz, bodyHz * 0.4f, 28f), 0.8f);
        Mix(samples, 0.01f, Noise(synth, seconds, tailBrightness, tailDecay, 0.01f), 0.35f);
        return Clip(name, samples, 0.95f);
    }

    // A crack whose tail rings hollow, as in a tube.
    static AudioClip MakeAug()
    {
        var synth = new Synth(3);
        var samples = Synth.Buffer(0.5f);
        Mix(samples, 0f, Noise(synth, 0.1f, 0.9f, 65f));
        Mix(samples, 0f, Thump(0.2f, 210f, 90f, 30f), 0.7f);
        var ring = Synth.Buffer(0.45f);
        Synth.AddTone(ring, 440f, 415f, 0.5f);
        Synth.AddTone(ring, 660f, 630f, 0.3f);
        Synth.AddTone(ring, 880f, 850f, 0.15f);
        Synth.Envelope(ring, 0.01f, 11f);
        Mix(samples, 0.01f, ring, 0.3f);
        Mix(samples, 0.01f, Noise(synth, 0.45f, 0.2f, 10f, 0.01f), 0.25f);
        return Clip("AUG shot", samples, 0.95f);
    }

    // A heavy, punchy thump that is over quickly, so shots can follow each other fast.
    static AudioClip MakeM6()
    {
        var synth = new Synth(4);
        var samples = Synth.Buffer(0.22f);
        Mix(samples, 0f, Thump(0.22f, 120f, 45f, 26f));
        Mix(samples, 0f, Noise(synth, 0.22f, 0.55f, 40f), 0.8f);
        Mix(samples, 0f, Noise(synth, 0.05f, 0.95f, 90f), 0.5f);
        return Clip("M6 shot", samples, 0.95f);
    }

    // A deep boom with a long tail that rolls, swelling and fading, away over the city.
    static AudioClip MakeSniper()
    {
        var synth = new Synth(5);
        var samples = Synth.Buffer(2.2f);
        Mix(samples, 0f, Noise(synth, 0.1f, 0.95f, 50f), 0.8f);
        Mix(samples, 0f, Thump(0.7f, 80f, 30f, 7f));
        var roll = Noise(synth, 2.1f, 0.05f, 2.2f, 0.05f);
        for (int i = 0; i < roll.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            roll[i] *= 0.75f + 0.25f * MathF.Sin(MathF.Tau * 2.3f * t) * MathF.Sin(MathF.Tau * 0.7f * t);
        }
        Mix(samples, 0.04f, roll, 0.9f);
        return Clip("sniper shot", samples, 0.95f);
    }
}
