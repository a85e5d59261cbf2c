using System.Collections;
using Shahar.Engine.Navigation;

namespace Shahar.Game.Police;

/// <summary>
/// A police car: it drives at the player with its siren on, stops near him and lets its officer out, drives on
/// when he is back in, vanishes with him left far behind, and stands for the player to take once he is dead.
/// </summary>
public partial class NpcPoliceCarController : Behaviour
{
    /// <summary>Farther than this from the player, the car and its officer are taken away and the crime level cleared.</summary>
    public const float RemovalDistance = 400f;

    /// <summary>Seconds after the car stops before its officer steps out.</summary>
    const float OfficerOutDelay = 1f;

    /// <summary>Seconds the officer's blood overlay may stay once the car drives.</summary>
    const float BloodEffectSeconds = 4f;

    /// <summary>The player must move this far from where the car was sent before it is sent again: a new path a frame would cost more than it gives.</summary>
    const float ResendDistance = 3f;

    /// <summary>Below this speed, metres a second, the car counts as held up.</summary>
    const float HeldSpeed = 0.3f;

    /// <summary>Seconds held up near the player before the car lets its officer out where it is.</summary>
    const float HeldSeconds = 1f;

    public bool policeInCar = true;
    public float maxPlayerDistance = 100f;
    [NotCopied] public SceneObject? player;
    [NotCopied] public SceneObject? policeNPC;
    public SceneObject? police;
    public NavAgent? navMeshAgent;
    public Vector3 movingDirection;
    public SceneObject? Police_Enter_point;
    public AudioSource? audioSource;
    [NotCopied] public SceneObject? BloodEffectUI;

    static readonly List<NpcPoliceCarController> chasing = [];

    [NotCopied] CarHealth? carHealth;
    [NotCopied] bool sent;
    [NotCopied] bool wasInCar;
    [NotCopied] float heldFor;
    [NotCopied] float inCarSince = float.MaxValue;

    static NpcPoliceCarController() => ResetStatics();

    internal static void ResetStatics() => chasing.Clear();

    /// <summary>The police cars out with their officers alive, in the order they came.</summary>
    public static IReadOnlyList<NpcPoliceCarController> Chasing => chasing;

    /// <summary>The officer's controller, while he lives.</summary>
    public PoliceNpcController? Officer => Alive(policeNPC) ? policeNPC!.GetComponent<PoliceNpcController>() : null;

    protected override void OnEnable()
    {
        if (!chasing.Contains(this)) chasing.Add(this);
    }

    // NOTE: a car that no longer chases (its officer dead, the car taken, wrecked or gone) lets the next one come.
    protected override void OnDisable()
    {
        chasing.Remove(this);
        GameManager.policeCarIsGenerate = chasing.Count > 0;
    }

    protected override void OnDestroy()
    {
        // An officer still in the car goes with it.
        if (Alive(policeNPC) && !policeNPC!.ActiveSelf) Destroy(policeNPC);
    }

    protected override void OnStart()
    {
        player = GameManager.MainPlayer;
        navMeshAgent = GetComponent<NavAgent>();
        carHealth = GetComponent<CarHealth>();
        if (police is not null && Alive(Police_Enter_point))
        {
            policeNPC = Spawn(police, Police_Enter_point!.Transform.Position, Quaternion.Identity);
            if (policeNPC.GetComponent<PoliceNpcController>() is { } officer)
            {
                officer.CarPosition = Police_Enter_point.Transform;
                officer.npcPoliceCarController = this;
            }
        }
        BloodEffectUI = GameManager.BloodEffectUI;
        audioSource = GetComponent<AudioSource>();
    }

    protected override void OnFrame()
    {
        player = GameManager.MainPlayer;
        if (carHealth is { carDied: true })
        {
            Enabled = false;
            return;
        }
        bool inCar = policeInCar;
        if (inCar)
        {
            if (!wasInCar) inCarSince = Time.SinceStart;
            Drive();
        }
        else SetSiren(false);
        wasInCar = inCar;
        HideBloodEffect();
        if (Alive(player) && Vector3.Distance(Transform.Position, player!.Transform.Position) > RemovalDistance)
        {
            Remove();
            PlayerCrimeManager.CrimeLevel = 0f;
            return;
        }
        if (Alive(policeNPC) && policeNPC!.GetComponent<NpcHealth>() is { PlayerDied: true }) Abandon();
    }

    void Drive()
    {
        SetSiren(true);
        if (PlayerCrimeManager.CrimeLevel < 1f)
        {
            DriveOff();
            return;
        }
        leaving = false;
        if (navMeshAgent is null || !Alive(player)) return;
        var target = player!.Transform.Position;
        if (!ShouldStop(target))
        {
            navMeshAgent.IsStopped = false;
            if (!sent || Vector3.Distance(movingDirection, target) > ResendDistance) movingDirection = target;
        }
        else
        {
            navMeshAgent.IsStopped = true;
            policeInCar = false;
            StartRoutine(TempWait());
        }
        sent = true;
        navMeshAgent.SetDestination(movingDirection);
    }

    /// <summary>
    /// The car stops within <see cref="maxPlayerDistance"/> of the player; or, with the player within his officer's
    /// reach, at the end of its road (the player off the road) or held up there for a second (the way blocked).
    /// </summary>
    bool ShouldStop(Vector3 target)
    {
        float distance = Vector3.Distance(Transform.Position, target);
        if (distance <= maxPlayerDistance) return true;
        if (navMeshAgent is not { } agent || Officer is not { } officer || distance > officer.MaxPlayerDistance) return false;
        heldFor = agent.Velocity.LengthSquared() < HeldSpeed * HeldSpeed ? heldFor + Time.DeltaTime : 0f;
        return heldFor >= HeldSeconds || (agent.HasPath && agent.RemainingDistance <= agent.StoppingDistance + 1f);
    }

    IEnumerator TempWait()
    {
        yield return Wait.Seconds(OfficerOutDelay);
        if (!Alive(policeNPC) || !Alive(Police_Enter_point)) yield break;
        policeNPC!.Transform.Position = Police_Enter_point!.Transform.Position;
        policeNPC.SetActive(true);
    }

    void SetSiren(bool on)
    {
        if (audioSource is null || audioSource.IsPlaying == on) return;
        if (on) audioSource.Play();
        else audioSource.Stop();
    }

    // PERF: a timer in place of a four-second wait started every frame the officer sits in the car. NOTE: the overlay
    // goes off once the car has driven four seconds, while it drives on; the waits would also have put out, for four
    // seconds after it stopped, the overlay of the officer's first hits.
    void HideBloodEffect()
    {
        if (!policeInCar || Time.SinceStart < inCarSince + BloodEffectSeconds) return;
        if (Alive(BloodEffectUI) && BloodEffectUI!.ActiveSelf) BloodEffectUI.SetActive(false);
    }

    /// <summary>The officer is dead: the car stays where it is, for the player to take.</summary>
    void Abandon()
    {
        CarSwitch.Set<GetInACar>(SceneObject, true);
        CarSwitch.Set<NavAgent>(SceneObject, false);
        SetSiren(false);
        Enabled = false;
    }

    /// <summary>Takes the car and its officer away.</summary>
    void Remove()
    {
        Destroy(policeNPC);
        Destroy(SceneObject);
        Enabled = false;
    }
}
