/*
 * Keeps the list of playing voices and mirrors it to an output. Start mixes a voice, lists it and
 * calls Begin; Step then moves each playhead, remixes the voice from its source, the listener and
 * the volume settings, and calls Update. A voice leaves through Stop, whether its clip ran out,
 * its source was stopped or everything is cleared, so the output gets one End for it.
 */
using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Audio;

/// <summary>Tracks every playing voice, advances it with the clock and hands volume, pan and pitch to the output.</summary>
public sealed class AudioSystem
{
    const float SpeedOfSound = 343f;
    readonly List<AudioVoice> voices = [];
    AudioListener? listener;
    Vector3 lastListenerPosition;

    /// <summary>Where voices are heard.</summary>
    public IAudioOutput Output { get; set; } = new SilentOutput();

    /// <summary>Volume of everything, 0 to 1.</summary>
    public float MasterVolume { get; set; } = 1f;

    /// <summary>
    /// Indexed by the numeric value of SoundCategory, so a new category needs an entry here too.
    /// </summary>
    readonly float[] categoryVolumes = [1f, 1f, 1f];

    /// <summary>The volume of one kind of sound, 0 to 1, under the master volume.</summary>
    public float VolumeOf(SoundCategory category) => categoryVolumes[(int)category];

    /// <summary>Sets the volume of one kind of sound (clamped to 0 to 1); playing voices follow on the next step.</summary>
    public void SetVolume(SoundCategory category, float volume) => categoryVolumes[(int)category] = Math.Clamp(volume, 0f, 1f);

    /// <summary>Voices playing now.</summary>
    public IReadOnlyList<AudioVoice> Voices => voices;

    internal void SetListener(AudioListener l) => listener = l;

    internal void ClearListener(AudioListener l)
    {
        // A listener that goes away after another took over must not clear its successor.
        if (listener == l) listener = null;
    }

    internal AudioVoice Start(AudioSource source, AudioClip clip, bool loop, float volumeScale, SoundCategory category)
    {
        var voice = new AudioVoice(source, clip, loop, volumeScale, category);
        // Mixed before Begin so the output starts with real levels; zero seconds leaves Doppler
        // out.
        Mix(voice, Vector3.Zero, 0f);
        voices.Add(voice);
        Output.Begin(voice);
        return voice;
    }

    internal void Stop(AudioVoice voice)
    {
        // Makes a second Stop harmless: the voice is already unlisted and End has been called.
        if (voice.Finished) return;
        voice.Finished = true;
        voices.Remove(voice);
        Output.End(voice);
    }

    internal void StopAll(AudioSource source)
    {
        // Runs backwards because Stop removes from the list being walked.
        for (int i = voices.Count - 1; i >= 0; i--)
            if (voices[i].Source == source) Stop(voices[i]);
    }

    /// <summary>Advances the playheads by a frame of game time; a paused game pauses its voices.</summary>
    internal void Step(float scaledSeconds, float unscaledSeconds)
    {
        Vector3 listenerVelocity = Vector3.Zero;
        if (listener is { IsLive: true })
        {
            var p = listener.Transform.Position;
            if (unscaledSeconds > 0f) listenerVelocity = (p - lastListenerPosition) / unscaledSeconds;
            lastListenerPosition = p;
        }
        // Only a frame in which real time passed but game time did not counts as a pause.
        bool paused = scaledSeconds <= 0f && unscaledSeconds > 0f;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var v = voices[i];
            v.Paused = paused;
            if (!paused)
            {
                v.Time += scaledSeconds * v.Pitch;
                if (v.Time >= v.Clip.Length)
                {
                    // Keeps the overshoot: a 2 s clip at 2.2 s resumes at 0.2 s. An empty clip
                    // ends even when looping, as a remainder by zero would be NaN.
                    if (v.Loop && v.Clip.Length > 0f) v.Time %= v.Clip.Length;
                    else
                    {
                        Stop(v);
                        continue;
                    }
                }
            }
            Mix(v, listenerVelocity, unscaledSeconds);
            Output.Update(v);
        }
    }

    void Mix(AudioVoice v, Vector3 listenerVelocity, float seconds)
    {
        var s = v.Source;
        // Turning off the source's Loop while it still holds this clip lets the voice play out and
        // end; the flag is never turned back on.
        v.Loop = v.Loop && (s.Clip != v.Clip || s.Loop);
        float volume = s.Mute ? 0f : s.Volume * v.VolumeScale * MasterVolume * VolumeOf(v.Category);
        float pan = 0f;
        float pitch = s.Pitch;
        if (listener is { IsLive: true } && s.SpatialBlend > 0f && s.IsLive)
        {
            var toSource = s.Transform.Position - listener.Transform.Position;
            float distance = toSource.Length();
            float attenuation = distance <= s.MinDistance ? 1f
                : distance >= s.MaxDistance ? 0f
                : s.MinDistance / distance;
            // With MinDistance 2, distance 8 and blend 0.5, attenuation is 0.25 and the factor 0.5
            // + 0.5 * 0.25 = 0.625.
            volume *= 1f - s.SpatialBlend + s.SpatialBlend * attenuation;
            if (distance > 1e-3f) pan = s.SpatialBlend * Vector3.Dot(toSource / distance, listener.Transform.Right);
            if (s.DopplerLevel > 0f && seconds > 0f && distance > 1e-3f)
            {
                // Positive when the listener moves towards the source, which raises the pitch:
                // 34.3 units a second at level 1 gives 1.1.
                float closing = Vector3.Dot(listenerVelocity, toSource / distance);
                pitch *= Math.Clamp(1f + s.DopplerLevel * closing / SpeedOfSound, 0.5f, 2f);
            }
        }
        v.Volume = Math.Clamp(volume, 0f, 1f);
        v.Pan = Math.Clamp(pan, -1f, 1f);
        // The floor keeps the playhead moving forwards, so a non-looping voice still reaches its
        // end.
        v.Pitch = Math.Max(0.05f, pitch);
    }

    internal void Clear()
    {
        for (int i = voices.Count - 1; i >= 0; i--) Stop(voices[i]);
        listener = null;
    }
}
