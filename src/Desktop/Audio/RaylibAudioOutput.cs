using Raylib_cs;
using Shahar.Engine.Audio;

namespace Shahar.Desktop.Audio;

/// <summary>Plays the engine's voices on the sound device; each voice gets its own alias of its clip's sound.</summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    readonly Dictionary<AudioClip, Sound> sounds = [];
    readonly Dictionary<AudioClip, Stack<Sound>> idleAliases = [];
    readonly List<Sound> allAliases = [];

    RaylibAudioOutput()
    {
    }

    /// <summary>The device's output, or null when the machine has no sound device (the game then runs silently).</summary>
    /// <remarks>The libraries' own complaints about a missing device are kept off the terminal; the caller says it in one line.</remarks>
    public static RaylibAudioOutput? TryOpen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        bool ready = NativeErrors.Silenced(() =>
        {
            Raylib.InitAudioDevice();
            return Raylib.IsAudioDeviceReady();
        });
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        return ready ? new RaylibAudioOutput() : null;
    }

    /// <inheritdoc />
    public void Begin(AudioVoice voice)
    {
        var sound = Rent(voice.Clip);
        voice.OutputHandle = sound;
        Apply(sound, voice);
        Raylib.PlaySound(sound);
    }

    /// <inheritdoc />
    public void Update(AudioVoice voice)
    {
        if (voice.OutputHandle is not Sound sound) return;
        Apply(sound, voice);
        if (voice.Paused)
        {
            Raylib.PauseSound(sound);
            return;
        }
        if (Raylib.IsSoundPlaying(sound)) return;
        // A sound has no loop flag: a looping voice restarts when its sound ran out, a paused one resumes.
        if (voice.Loop) Raylib.PlaySound(sound);
        else Raylib.ResumeSound(sound);
    }

    /// <inheritdoc />
    public void End(AudioVoice voice)
    {
        if (voice.OutputHandle is not Sound sound) return;
        Raylib.StopSound(sound);
        idleAliases[voice.Clip].Push(sound);
        voice.OutputHandle = null;
    }

    /// <summary>Frees every sound and closes the device.</summary>
    public void Dispose()
    {
        foreach (var alias in allAliases) Raylib.UnloadSoundAlias(alias);
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        allAliases.Clear();
        sounds.Clear();
        idleAliases.Clear();
        Raylib.CloseAudioDevice();
    }

    static void Apply(Sound sound, AudioVoice voice)
    {
        Raylib.SetSoundVolume(sound, voice.Volume);
        Raylib.SetSoundPitch(sound, voice.Pitch);
        // raylib's pan: 0.5 is centre, 1 is fully left.
        Raylib.SetSoundPan(sound, 0.5f - 0.5f * voice.Pan);
    }

    Sound Rent(AudioClip clip)
    {
        if (!idleAliases.TryGetValue(clip, out var idle)) idleAliases[clip] = idle = new Stack<Sound>();
        if (idle.Count > 0) return idle.Pop();
        var alias = Raylib.LoadSoundAlias(SoundOf(clip));
        allAliases.Add(alias);
        return alias;
    }

    Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound)) return sound;
        var samples = clip.Samples;
        var wave = new Wave
        {
            SampleCount = (uint)samples.Length, // NOTE: raylib counts frames here, not samples.
            SampleRate = (uint)clip.SampleRate,
            SampleSize = 32,
            Channels = 1,
            Data = Raylib.MemAlloc((uint)(samples.Length * sizeof(float))),
        };
        samples.AsSpan().CopyTo(new Span<float>(wave.Data, samples.Length));
        sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        sounds[clip] = sound;
        return sound;
    }
}
