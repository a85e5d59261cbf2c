/*
 * Halts the NavAgent found on or above this object when the player or his car enters the trigger,
 * and releases it on exit. Frames only age the horn timer, which the enter handler checks and
 * resets.
 */
using Shahar.Engine.Navigation;

namespace Shahar.Game.Vehicles;

/// <summary>The volume in front of a traffic car: it stops the car and sounds the horn for the player.</summary>
public class CarSensor : Behaviour
{
    public NavAgent? nPCCarController;
    public AudioSource? audioSource;
    public float audioMaxLength = 2f;
    /// <summary>
    /// Seconds since the last horn; starting at 20, above the limit of 2, it lets the first contact
    /// sound.
    /// </summary>
    public float audioCurrentPlayTime = 20f;

    protected override void OnStart()
    {
        nPCCarController = GetComponentInParent<NavAgent>();
        audioSource = GetComponentInParent<AudioSource>();
    }

    protected override void OnFrame() => audioCurrentPlayTime += Time.DeltaTime;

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
