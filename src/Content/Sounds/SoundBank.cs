using Shahar.Engine.Audio;

namespace Shahar.Content.Sounds;

/// <summary>The game's synthesised sounds, made once per run and shared by every scene load.</summary>
public sealed class SoundBank
{
    static SoundBank? shared;

    SoundBank()
    {
        var synth = new Synth(7);
        Footstep = MakeFootstep(synth);
        SwimStroke = MakeSwimStroke(synth);
        Bark = MakeBark(synth);
    }

    /// <summary>The one bank of the run.</summary>
    public static SoundBank Shared => shared ??= new SoundBank();

    /// <summary>A shoe on a stone footpath.</summary>
    public AudioClip Footstep { get; }

    /// <summary>An arm stroke through water.</summary>
    public AudioClip SwimStroke { get; }

    /// <summary>A street dog's double bark.</summary>
    public AudioClip Bark { get; }

    static AudioClip MakeFootstep(Synth synth)
    {
        var samples = Synth.Buffer(0.12f);
        synth.AddNoise(samples, 1f, 0.35f);
        Synth.AddTone(samples, 110f, 60f, 0.5f);
        Synth.Envelope(samples, 0.004f, 45f);
        Synth.Normalise(samples, 0.7f);
        return new AudioClip("footstep", samples, Synth.SampleRate);
    }

    static AudioClip MakeSwimStroke(Synth synth)
    {
        var samples = Synth.Buffer(0.6f);
        synth.AddNoise(samples, 1f, 0.12f);
        synth.AddNoise(samples, 0.4f, 0.6f);
        Synth.Envelope(samples, 0.08f, 6f);
        Synth.Normalise(samples, 0.6f);
        return new AudioClip("swim stroke", samples, Synth.SampleRate);
    }

    static AudioClip MakeBark(Synth synth)
    {
        // One bark: a harmonic yelp falling an octave, roughened with noise; the clip holds two.
        var one = Synth.Buffer(0.15f);
        Synth.AddTone(one, 640f, 320f, 0.6f);
        Synth.AddTone(one, 1280f, 640f, 0.3f);
        Synth.AddTone(one, 1920f, 960f, 0.15f);
        synth.AddNoise(one, 0.45f, 0.5f);
        Synth.Envelope(one, 0.008f, 16f);
        var samples = Synth.Buffer(0.45f);
        one.CopyTo(samples, 0);
        one.CopyTo(samples, (int)(0.25f * Synth.SampleRate));
        Synth.Normalise(samples, 0.8f);
        return new AudioClip("bark", samples, Synth.SampleRate);
    }
}
