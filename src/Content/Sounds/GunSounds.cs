using Shahar.Engine.Audio;
using Shahar.Game.Core;

namespace Shahar.Content.Sounds;

/// <summary>The guns' synthesised sounds, each made on first use from its own seed and kept for the run.</summary>
public static partial class GunSounds
{
    static readonly Lazy<AudioClip> ak = new(() => Crack("AK shot", 1, 0.5f, bodyHz: 170f, crackDecay: 55f, tailDecay: 9f, tailBrightness: 0.16f));
    static readonly Lazy<AudioClip> m4 = new(() => Crack("M4A1 shot", 2, 0.36f, bodyHz: 250f, crackDecay: 85f, tailDecay: 14f, tailBrightness: 0.26f));
    static readonly Lazy<AudioClip> aug = new(MakeAug);
    static readonly Lazy<AudioClip> m6 = new(MakeM6);
    static readonly Lazy<AudioClip> sniper = new(MakeSniper);
    static readonly Lazy<AudioClip> reload = new(MakeReload);
    static readonly Lazy<AudioClip> empty = new(MakeEmpty);
    static readonly Lazy<AudioClip> punch = new(MakePunch);
    static readonly Lazy<AudioClip> hitMarker = new(MakeHitMarker);

    /// <summary>The report of a gun's shot.</summary>
    public static AudioClip Shot(Gun gun) => gun switch
    {
        Gun.Ak => ak.Value,
        Gun.m4 => m4.Value,
        Gun.Aug => aug.Value,
        Gun.M6 => m6.Value,
        Gun.Sniper => sniper.Value,
        _ => throw new ArgumentOutOfRangeException(nameof(gun), gun, "Bare hands fire no shot."),
    };

    /// <summary>A magazine out, a new one in, and the bolt pulled and let go.</summary>
    public static AudioClip Reload => reload.Value;

    /// <summary>The dry click of a trigger on an empty magazine.</summary>
    public static AudioClip Empty => empty.Value;

    /// <summary>A fist landing: a dull thud.</summary>
    public static AudioClip Punch => punch.Value;

    /// <summary>The HUD's short tick when a shot hits.</summary>
    public static AudioClip HitMarker => hitMarker.Value;

    static AudioClip Clip(string name, float[] samples, float peak)
    {
        Synth.Normalise(samples, peak);
        return new AudioClip(name, samples, Synth.SampleRate);
    }

    /// <summary>Adds a part into a clip from a moment on; whatever runs past the clip's end is cut.</summary>
    static void Mix(float[] into, float atSeconds, float[] part, float gain = 1f)
    {
        int start = (int)(atSeconds * Synth.SampleRate);
        for (int i = 0; i < part.Length && start + i < into.Length; i++) into[start + i] += part[i] * gain;
    }

    /// <summary>A burst of filtered noise with a sharp attack and an exponential fall.</summary>
    static float[] Noise(Synth synth, float seconds, float lowPass, float decayPerSecond, float attack = 0.0008f)
    {
        var part = Synth.Buffer(seconds);
        synth.AddNoise(part, 1f, lowPass);
        Synth.Envelope(part, attack, decayPerSecond);
        return part;
    }

    /// <summary>A falling tone with a sharp attack: the body of a bang or a thud.</summary>
    static float[] Thump(float seconds, float fromHz, float toHz, float decayPerSecond)
    {
        var part = Synth.Buffer(seconds);
        Synth.AddTone(part, fromHz, toHz, 1f);
        Synth.Envelope(part, 0.001f, decayPerSecond);
        return part;
    }
}
