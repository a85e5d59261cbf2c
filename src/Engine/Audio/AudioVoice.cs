namespace Shahar.Engine.Audio;

/// <summary>One sound playing: a source's own clip or a one-shot; the output mirrors it.</summary>
public sealed class AudioVoice
{
    internal AudioVoice(AudioSource source, AudioClip clip, bool loop, float volumeScale, SoundCategory category)
    {
        Category = category;
        Source = source;
        Clip = clip;
        Loop = loop;
        VolumeScale = volumeScale;
    }

    /// <summary>The source that plays it.</summary>
    public AudioSource Source { get; }

    /// <summary>What it plays.</summary>
    public AudioClip Clip { get; }

    /// <summary>The kind of sound, whose volume it keeps to.</summary>
    public SoundCategory Category { get; }

    /// <summary>True when it starts again at its end.</summary>
    public bool Loop { get; internal set; }

    /// <summary>Playhead in seconds.</summary>
    public float Time { get; internal set; }

    /// <summary>Volume after distance, the master volume and its category's, 0 to 1.</summary>
    public float Volume { get; internal set; }

    /// <summary>Left (-1) to right (1).</summary>
    public float Pan { get; internal set; }

    /// <summary>Playback speed (1 is normal).</summary>
    public float Pitch { get; internal set; } = 1f;

    /// <summary>True while the game is paused.</summary>
    public bool Paused { get; internal set; }

    /// <summary>Whatever the output keeps for this voice.</summary>
    public object? OutputHandle { get; set; }

    internal float VolumeScale { get; }
    internal bool Finished { get; set; }
}
