using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>The car physics with the game's engine sound: idle while the driven car stands, running while it moves.</summary>
public class CarController : CarPhysicsController
{
    /// <summary>Above this speed (metres per second) the car counts as moving, whichever way it goes.</summary>
    const float MovingSpeed = 0.5f;

    /// <summary>How far the engine note rises from idle to the redline, as a share of the source's own pitch.</summary>
    const float PitchRise = 0.8f;

    public AudioClip? runningSound;
    public AudioClip? carIdleSound;
    public bool isCarIdle;
    public bool isRunning;
    public AudioSource? audioSource;

    float scenePitch = 1f;
    bool pitched;

    protected override void OnStart()
    {
        base.OnStart();
        audioSource ??= GetComponent<AudioSource>();
        if (audioSource is not null) scenePitch = audioSource.Pitch;
        Input.CursorLocked = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A parked car idles at the note the scene gave it, not at the revs it was left at.
        if (!pitched || audioSource is null) return;
        audioSource.Pitch = scenePitch;
        pitched = false;
    }

    protected override void OnDriveStep()
    {
        var velocity = Body!.Velocity;
        if (Log.IsListening) Log.Debug(velocity.ToString());
        // Speed, not one world axis, tells moving from standing: a car heading for -x or -z moves too.
        if (velocity.LengthSquared() > MovingSpeed * MovingSpeed)
        {
            if (!isRunning) RunningCarSound();
        }
        else if (!isCarIdle) CarIdleSound();
        if (audioSource is null) return;
        audioSource.Pitch = scenePitch * (1f + PitchRise * EngineRevs);
        pitched = true;
    }

    public void CarIdleSound()
    {
        isCarIdle = true;
        isRunning = false;
        Play(carIdleSound);
    }

    public void RunningCarSound()
    {
        isCarIdle = false;
        isRunning = true;
        Play(runningSound);
    }

    void Play(AudioClip? clip)
    {
        if (audioSource is null) return;
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
