using Shahar.Engine.Rendering;

namespace Shahar.Game.Vehicles;

/// <summary>
/// What a crash feels like: a knock or a crunch as loud as the impact was hard, sparks where the car struck and, for
/// the player's car, a jolt of its chase camera. It does no damage: only gunfire lowers a vehicle's health.
/// </summary>
public class CarCrash : Behaviour
{
    /// <summary>Below this closing speed (metres per second) a touch makes no crash: a car resting against another, a nudge.</summary>
    public float minimumSpeed = 2.5f;
    /// <summary>From this closing speed the hard crash plays instead of the knock.</summary>
    public float heavySpeed = 10f;
    /// <summary>At this closing speed and above, the crash is at its loudest, brightest and roughest.</summary>
    public float fullSpeed = 30f;
    /// <summary>Seconds after a crash in which the next contact stays quiet, so one impact on a mesh of many faces sounds once.</summary>
    public float quietSeconds = 0.2f;
    public AudioClip? knockSound;
    public AudioClip? crashSound;
    public AudioSource? audioSource;
    public ParticleEmitter? sparks;
    public CarCamera? chaseCamera;

    [NotCopied] float quietUntil = float.NegativeInfinity;
    [NotCopied] RigidBody? body;
    [NotCopied] Vector3 before;

    /// <summary>How hard the last crash was, 0 to 1 (0 before any).</summary>
    public float LastStrength { get; private set; }

    protected override void OnStart()
    {
        audioSource ??= GetComponent<AudioSource>();
        body = GetComponent<RigidBody>();
    }

    /// <summary>Keeps the velocity the step starts with: the speed the car had before anything it hits slows it.</summary>
    protected override void OnPhysicsStep() => before = body?.Velocity ?? Vector3.Zero;

    protected override void OnCollisionEnter(Collision collision)
    {
        // NOTE: the contact's own relative velocity is measured after the sweep that stops a fast car at the face,
        // so it is near zero for the hardest crashes; the speed the car came in with is what was lost.
        var theirs = collision.OtherBody?.Velocity ?? Vector3.Zero;
        float closing = MathF.Abs(Vector3.Dot(before - theirs, collision.Normal));
        if (closing < minimumSpeed || Time.SinceStart < quietUntil) return;
        quietUntil = Time.SinceStart + quietSeconds;
        float strength = Math.Clamp((closing - minimumSpeed) / MathF.Max(fullSpeed - minimumSpeed, 0.1f), 0f, 1f);
        LastStrength = strength;
        audioSource?.PlayOneShot(closing >= heavySpeed ? crashSound : knockSound, 0.35f + 0.65f * strength, SoundCategory.Effect);
        if (sparks is not null)
        {
            sparks.Transform.Position = collision.Point;
            sparks.Direction = collision.Normal;
            sparks.Emit(6 + (int)(44f * strength));
        }
        if (SceneObject.Tag == TagName.PLAYERCAR) chaseCamera?.Shake(strength);
    }
}
