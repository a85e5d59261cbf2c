using Shahar.Engine.Scene;

namespace Shahar.Engine.Audio;

/// <summary>Plays a clip once or looped, with volume, pitch and 3D distance settings.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] AudioVoice? voice;

    /// <summary>The clip that <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Volume, 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Playback speed; 1 is normal.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>Starts again at the end.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays as soon as the object goes live.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>0 for a flat sound, 1 for a sound placed in the world.</summary>
    public float SpatialBlend { get; set; } = 1f;

    /// <summary>Full volume within this distance.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Silent beyond this distance.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>How much motion bends the pitch; 0 for none.</summary>
    public float DopplerLevel { get; set; }

    /// <summary>Which of the player's volumes the source's own clip and its one-shots keep to.</summary>
    public SoundCategory Category { get; set; }

    /// <summary>Silenced without stopping.</summary>
    public bool Mute { get; set; }

    /// <summary>True while the source's own clip plays (tracked the same with or without a sound device).</summary>
    public bool IsPlaying => voice is { Finished: false };

    /// <summary>Playhead of the source's own clip in seconds.</summary>
    public float Time
    {
        get => voice?.Time ?? 0f;
        set
        {
            if (voice is not null && Clip is not null) voice.Time = Math.Clamp(value, 0f, Clip.Length);
        }
    }

    /// <summary>Plays the clip from the start (a clip already playing restarts).</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive) return;
        voice = Runtime.Current?.Audio.Start(this, Clip, Loop, 1f, Category);
    }

    /// <summary>Stops the clip.</summary>
    public void Stop()
    {
        if (voice is null) return;
        Runtime.Current?.Audio.Stop(voice);
        voice = null;
    }

    /// <summary>
    /// Plays a clip once on top of whatever plays, of the source's category unless another is named (a crash
    /// heard from a car's engine source is an effect).
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f, SoundCategory? category = null)
    {
        if (clip is null || !IsLive) return;
        Runtime.Current?.Audio.Start(this, clip, false, volumeScale, category ?? Category);
    }

    /// <inheritdoc />
    protected override void OnLive()
    {
        if (PlayOnAwake) Play();
    }

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        Stop();
        Runtime.Current?.Audio.StopAll(this);
    }
}
