using Shahar.Engine.Navigation;

namespace Shahar.Game.Vehicles;

/// <summary>The volume in front of a traffic car: it stops the car and sounds the horn for the player.</summary>
public class CarSensor : Behaviour
{
    /// <summary>
    /// Within this distance of the player (or the vehicle he drives) the volume listens; beyond
    /// <see cref="RestDistance"/> it rests, since it answers no one else. Measured from the volume's middle, it
    /// leaves room for the volume's own reach, a bus's half length and a fast closing speed.
    /// </summary>
    public const float WakeDistance = 30f;

    /// <summary>The volume rests beyond this distance; the gap keeps a car at the edge from waking and resting by turns.</summary>
    public const float RestDistance = 35f;

    public NavAgent? nPCCarController;
    public AudioSource? audioSource;
    public float audioMaxLength = 2f;
    /// <summary>
    /// Seconds since the last horn; starting at 20, above the limit of 2, it lets the first contact
    /// sound.
    /// </summary>
    public float audioCurrentPlayTime = 20f;

    [NotCopied] Collider? volume;

    protected override void OnStart()
    {
        nPCCarController = GetComponentInParent<NavAgent>();
        audioSource = GetComponentInParent<AudioSource>();
        volume = GetComponent<Collider>();
        Listen();
    }

    protected override void OnFrame()
    {
        audioCurrentPlayTime += Time.DeltaTime;
        Listen();
    }

    void Listen() => NearPlayer.Listen(volume, Transform.Position, WakeDistance, RestDistance);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPlayer(other) || nPCCarController is not { Enabled: true } agent) return;
        agent.IsStopped = true;
        // Within the limit only the horn is skipped; the agent is already stopped.
        if (audioCurrentPlayTime <= audioMaxLength) return;
        audioSource?.Play();
        audioCurrentPlayTime = 0f;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPlayer(other) && nPCCarController is { Enabled: true } agent) agent.IsStopped = false;
    }

    static bool IsPlayer(Collider other) => other.CompareTag(TagName.PLAYER) || other.CompareTag(TagName.PLAYERCAR);
}
