using Shahar.Engine.Audio;

namespace Shahar.Content.Sounds;

/// <summary>
/// The helicopter's and the train's synthesised sounds, and the ambience of the two districts the railway switches:
/// made once per run. Every loop holds a whole number of its beats, so it repeats without a seam.
/// </summary>
public sealed class RideSounds
{
    static RideSounds? shared;
    static readonly Lock making = new();

    RideSounds()
    {
        var synth = new Synth(41);
        Rotor = new AudioClip("rotor", RotorLoop(synth), Synth.SampleRate);
        Rails = new AudioClip("rails", RailLoop(synth), Synth.SampleRate);
        TrainHorn = new AudioClip("train horn", Horn(), Synth.SampleRate);
        GardenBirds = new AudioClip("garden birds", Birds(synth), Synth.SampleRate);
        TempleBells = new AudioClip("temple bells", Bells(synth), Synth.SampleRate);
    }

    /// <summary>The one set of the run.</summary>
    public static RideSounds Shared
    {
        get
        {
            lock (making) return shared ??= new RideSounds();
        }
    }

    /// <summary>The rotor: the slap of the blades over the whine of the turbine; its pitch follows the throttle.</summary>
    public AudioClip Rotor { get; }

    /// <summary>Wheels on rails: the rumble of the coaches and the double click of each rail joint; its pace follows the speed.</summary>
    public AudioClip Rails { get; }

    /// <summary>The engine's two-tone horn.</summary>
    public AudioClip TrainHorn { get; }

    /// <summary>Birds in the monument's garden over the splash of its fountains.</summary>
    public AudioClip GardenBirds { get; }

    /// <summary>Temple bells rung now and then over the hum of the old city's lanes.</summary>
    public AudioClip TempleBells { get; }

    static float[] RotorLoop(Synth synth)
    {
        // Four blades at about five turns a second: a thump every 1/20 s.
        const int Beats = 20;
        int interval = Synth.SampleRate / Beats;
        var sound = new float[interval * Beats];
        var wash = Synth.Buffer(sound.Length / (float)Synth.SampleRate);
        synth.AddNoise(wash, 0.5f, 0.05f);
        for (int b = 0; b < Beats; b++)
            for (int j = 0; j < interval; j++)
            {
                float t = j / (float)Synth.SampleRate;
                float slap = MathF.Exp(-t * 45f) * (MathF.Sin(MathF.Tau * 70f * t) + 0.6f * wash[b * interval + j] * 3f);
                sound[b * interval + j] += slap;
            }
        // The turbine's whine: whole cycles per loop, so it wraps round cleanly.
        for (int i = 0; i < sound.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            sound[i] += 0.06f * MathF.Sin(MathF.Tau * 1400f * t) + 0.3f * wash[i];
        }
        Synth.Normalise(sound, 0.7f);
        return sound;
    }

    static float[] RailLoop(Synth synth)
    {
        var sound = Synth.Buffer(1.6f);
        synth.AddNoise(sound, 0.35f, 0.03f);
        // Two bogies over a joint, then the next coach's: clack-clack ... clack-clack.
        foreach (float at in (ReadOnlySpan<float>)[0f, 0.18f, 0.8f, 0.98f])
        {
            int start = (int)(at * Synth.SampleRate);
            for (int j = 0; j < 2200; j++)
            {
                float t = j / (float)Synth.SampleRate;
                sound[(start + j) % sound.Length] += MathF.Exp(-t * 60f) * (MathF.Sin(MathF.Tau * 180f * t) + 0.5f * MathF.Sin(MathF.Tau * 910f * t));
            }
        }
        Synth.Normalise(sound, 0.7f);
        return sound;
    }

    static float[] Horn()
    {
        var sound = Synth.Buffer(1.6f);
        int half = sound.Length / 2;
        for (int i = 0; i < sound.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            float hz = i < half ? 311f : 262f;
            float note = 0f;
            for (int h = 1; h <= 5; h++) note += MathF.Sin(MathF.Tau * hz * h * t) / h;
            float edge = i < half ? i : i - half;
            float fade = MathF.Min(1f, edge / 800f) * MathF.Min(1f, ((i < half ? half : sound.Length) - i) / 1500f);
            sound[i] = note * fade;
        }
        Synth.Normalise(sound, 0.8f);
        return sound;
    }

    static float[] Birds(Synth synth)
    {
        var sound = Synth.Buffer(4f);
        synth.AddNoise(sound, 0.15f, 0.3f);
        var random = new Random(7);
        for (int k = 0; k < 14; k++)
        {
            int start = (int)(random.NextSingle() * (sound.Length - Synth.SampleRate / 4));
            float from = 2600f + random.NextSingle() * 1800f, to = from * (0.7f + random.NextSingle() * 0.6f);
            int length = Synth.SampleRate / 12;
            double phase = 0;
            for (int j = 0; j < length; j++)
            {
                float t = j / (float)length;
                phase += Math.Tau * (from + (to - from) * t) / Synth.SampleRate;
                sound[start + j] += 0.5f * MathF.Sin((float)phase) * MathF.Sin(MathF.PI * t);
            }
        }
        Synth.Normalise(sound, 0.5f);
        return sound;
    }

    static float[] Bells(Synth synth)
    {
        var sound = Synth.Buffer(6f);
        synth.AddNoise(sound, 0.12f, 0.02f);
        foreach (float at in (ReadOnlySpan<float>)[0.2f, 1.1f, 3.4f])
        {
            int start = (int)(at * Synth.SampleRate);
            for (int j = 0; start + j < sound.Length; j++)
            {
                float t = j / (float)Synth.SampleRate;
                float ring = MathF.Sin(MathF.Tau * 880f * t) + 0.5f * MathF.Sin(MathF.Tau * 2176f * t) + 0.3f * MathF.Sin(MathF.Tau * 3520f * t);
                sound[start + j] += 0.4f * ring * MathF.Exp(-t * 1.6f);
            }
        }
        Synth.Normalise(sound, 0.5f);
        return sound;
    }
}
