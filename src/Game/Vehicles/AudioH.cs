namespace Shahar.Game.Vehicles;

/// <summary>The helicopter's engine sound: the source, its clip, and how throttle and speed set pitch and volume.</summary>
public sealed class AudioH
{
    public AudioSource? AudioPoint;
    public AudioClip? IdleMotorSound;
    public float PitchMultiplier;
    public float VolumeMultiplier;
}
