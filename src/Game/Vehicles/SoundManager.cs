namespace Shahar.Game.Vehicles;

/// <summary>Plays a vehicle's idle and running engine clips on its one audio source.</summary>
/// <remarks>Each operation starts its clip from the beginning, also when it is the one playing.</remarks>
public class SoundManager : Behaviour
{
    public AudioClip[] idleSounds = [];
    public AudioClip[] runningSound = [];
    public bool isBikeIdle;
    public bool isCarIdle;
    public bool isRunning;
    public AudioSource? audioSource;

    protected override void OnStart() => audioSource ??= GetComponent<AudioSource>();

    public void BikeIdleSound()
    {
        isBikeIdle = true;
        isRunning = false;
        Play(idleSounds, 0);
    }

    public void CarIdleSound()
    {
        isCarIdle = true;
        isRunning = false;
        Play(idleSounds, 0);
    }

    public void RunningBikeSound()
    {
        isBikeIdle = false;
        isRunning = true;
        Play(runningSound, 0);
    }

    public void RunningCarSound()
    {
        isCarIdle = false;
        isRunning = true;
        Play(runningSound, 1);
    }

    public void StopAllSound()
    {
        isBikeIdle = false;
        isCarIdle = false;
        isRunning = false;
        if (audioSource is { IsPlaying: true }) audioSource.Stop();
    }

    /// <summary>Starts one clip of a list; a list too short for it leaves the source as it is.</summary>
    void Play(AudioClip[] clips, int index)
    {
        if (audioSource is null || index >= clips.Length) return;
        audioSource.Clip = clips[index];
        audioSource.Play();
    }
}
