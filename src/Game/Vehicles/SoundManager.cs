namespace Shahar.Game.Vehicles;

/// <summary>Plays a vehicle's idle and running engine clips on its one audio source.</summary>
public class SoundManager : Behaviour
{
    public AudioClip[] idleSounds = [];
    public AudioClip[] runningSound = [];
    public bool isBikeIdle;
    public bool isCarIdle;
    public bool isRunning;
    public AudioSource? audioSource;
}
