using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>
/// The ridden motorbike's engine note: a looped clip on a source of its own, made while the main camera is within
/// reach, its pitch rising as the engine winds up.
/// </summary>
/// <remarks>A bike nobody rides is silent: its source goes as soon as the rider gets off.</remarks>
public class BulletAudio : Behaviour
{
    /// <summary>The nearest a listener hears the note at full loudness, metres.</summary>
    const float NearDistance = 5f;

    public EngineAudioOptions engineSoundStyle = EngineAudioOptions.Simple;
    public AudioClip? highAccelClip;
    public float pitchMultiplier = 1f;
    public float lowPitchMin = 1f;
    public float lowPitchMax = 6f;
    public float highPitchMultiplier = 0.25f;
    public float maxRolloffDistance = 500f;
    public float dopplerLevel = 1f;
    public bool useDoppler = true;
    [NotCopied] public AudioSource? m_HighAccel;
    [NotCopied] public bool m_StartedSound;

    [NotCopied] MotorbikePhysics? bike;

    protected override void OnFrame()
    {
        bike ??= GetComponent<MotorbikePhysics>();
        bool heard = bike is { Enabled: true } && Camera.Main is { } camera &&
            Vector3.DistanceSquared(camera.Transform.Position, Transform.Position) < maxRolloffDistance * maxRolloffDistance;
        if (m_StartedSound && !heard) StopSound();
        if (!m_StartedSound && heard) StartSound();
        if (!m_StartedSound || m_HighAccel is null || engineSoundStyle != EngineAudioOptions.Simple) return;
        float throttle = bike?.Revs ?? 0f;
        m_HighAccel.Pitch = MathF.Min(lowPitchMax, ULerp(lowPitchMin, lowPitchMax, throttle)) * pitchMultiplier * highPitchMultiplier;
        m_HighAccel.DopplerLevel = useDoppler ? dopplerLevel : 0f;
        m_HighAccel.Volume = 1f;
    }

    // The note goes with the bike: a copy made while it played starts silent and makes its own.
    protected override void OnDisable() => StopSound();

    public void StartSound()
    {
        bike = GetComponent<MotorbikePhysics>();
        if (highAccelClip is null) return;
        m_HighAccel = SetUpEngineAudioSource(highAccelClip);
        m_StartedSound = true;
    }

    /// <summary>Removes this engine note's own source; the bike's other sounds are left to their owners.</summary>
    public void StopSound()
    {
        if (m_HighAccel is not null) Destroy(m_HighAccel);
        m_HighAccel = null;
        m_StartedSound = false;
    }

    public AudioSource SetUpEngineAudioSource(AudioClip clip)
    {
        var source = SceneObject.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Category = SoundCategory.Engine;
        source.Volume = 0f;
        source.Loop = true;
        source.Play();
        // Each new source picks up the loop at a random place, so the note never restarts audibly.
        source.Time = GameRandom.Range(0f, clip.Length);
        source.MinDistance = NearDistance;
        source.MaxDistance = maxRolloffDistance;
        source.DopplerLevel = 0f;
        return source;
    }

    public static float ULerp(float from, float to, float value) => from * (1f - value) + to * value;
}
