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
    }

    /// <summary>The one bank of the run.</summary>
    public static SoundBank Shared => shared ??= new SoundBank();

    /// <summary>A shoe on a stone footpath.</summary>
    public AudioClip Footstep { get; }

    /// <summary>An arm stroke through water.</summary>
    public AudioClip SwimStroke { get; }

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
}
