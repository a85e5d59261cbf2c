using Shahar.Engine.Navigation;

namespace Shahar.Game.Police;

/// <summary>
/// A police officer on foot: out of his car he runs at the player, stands and fires from close range, walks back
/// and gets in when the player is out of his reach or the crime level has fallen, and dies to bullets or wheels.
/// </summary>
public partial class PoliceNpcController : Behaviour
{
    /// <summary>Within this distance of his car's door point the officer is back in the car.</summary>
    const float InCarDistance = 1f;

    /// <summary>The player must move this far from where the officer was sent before he is sent again.</summary>
    const float ResendDistance = 1f;

    [NotCopied] public SceneObject? player;
    public float maxFireDistance = 10f;
    public float MaxPlayerDistance = 30f;
    public NavAgent? navMeshAgent;
    public RigidBody? rigidbody;
    public float movingspeed;
    public PoliceNpcAnimationUpdate? policeNpcAnimationUpdate;
    public AkHelper? akHelper;
    public Vector3 movingDirection;
    [NotCopied] public Transform? CarPosition;
    [NotCopied] public NpcPoliceCarController? npcPoliceCarController;
    public int bulletsDamage = 4;
    [NotCopied] public SceneObject? BloodEffect;
    public AudioClip? firesound;
    public SceneObject? FirePosition;
    public AudioSource? audioSource;
    public NpcHealth? npcHealth;

    /// <summary>An officer fired: true from his shot until his next step.</summary>
    public static bool PoliceIsFire;

    [NotCopied] bool sent;

    static PoliceNpcController() => ResetStatics();

    internal static void ResetStatics() => PoliceIsFire = false;

    protected override void OnStart()
    {
        policeNpcAnimationUpdate = GetComponent<PoliceNpcAnimationUpdate>();
        player = SceneObject.FindWithTag(TagName.PLAYER);
        navMeshAgent = GetComponent<NavAgent>();
        rigidbody = GetComponent<RigidBody>();
        BloodEffect = GameManager.BloodEffectUI;
        audioSource = GetComponent<AudioSource>();
        npcHealth = GetComponent<NpcHealth>();
    }

    protected override void OnDisable() => ClearFiring();

    protected override void OnFrame()
    {
        ClearFiring();
        BloodEffectTimer();
        player = GameManager.MainPlayer;
        if (npcHealth is { PlayerDied: true } || !Alive(player)) return;
        var target = player!.Transform.Position;
        if (navMeshAgent is { } agent) movingspeed = agent.Speed > 0f ? agent.Velocity.Length() / agent.Speed : 0f;

        float d = Vector3.Distance(Transform.Position, target);
        // NOTE: with the crime level fallen below 1 he stands down: no chase, no fire, back to the car.
        bool wanted = PlayerCrimeManager.CrimeLevel >= 1f;
        if (d > maxFireDistance || !wanted)
        {
            SetStopped(false);
            if (d <= MaxPlayerDistance && wanted) Chase(target);
            else if (ReturnToCar()) return;
        }
        else
        {
            SetStopped(true);
            Transform.LookAt(new Vector3(target.X, Transform.Position.Y, target.Z));
            if (!GameManager.mainPlayerDied) gunfire();
        }
        if (SceneObject.ActiveSelf && navMeshAgent is { Enabled: true }) navMeshAgent.SetDestination(movingDirection);
    }

    void Chase(Vector3 target)
    {
        if (!sent || Vector3.Distance(movingDirection, target) > ResendDistance) movingDirection = target;
        sent = true;
    }

    /// <summary>Walks to the car's door point; true once he is in the car (his object is then inactive).</summary>
    bool ReturnToCar()
    {
        sent = false;
        if (!Alive(CarPosition)) return false;
        movingDirection = CarPosition!.Position;
        if (Vector3.Distance(Transform.Position, movingDirection) > InCarDistance) return false;
        if (Alive(npcPoliceCarController)) npcPoliceCarController!.policeInCar = true;
        movingspeed = 0f;
        SceneObject.SetActive(false);
        return true;
    }

    void SetStopped(bool stopped)
    {
        if (navMeshAgent is { } agent) agent.IsStopped = stopped;
    }

    /// <summary>A hit by the player's vehicle: at 9 or more he dies; a bus kills him from 3.</summary>
    protected override void OnCollisionEnter(Collision collision) => StruckBy(collision.Other, collision.OtherBody);

    // His body is kinematic: the volume round him hears the car too, a physics step before it would touch him.
    protected override void OnTriggerEnter(Collider other) => StruckBy(other.SceneObject, other.AttachedRigidBody);

    void StruckBy(SceneObject other, RigidBody? body)
    {
        if (!other.CompareTag(TagName.PLAYERCAR) || body is null) return;
        RunOver(body.Velocity.Length(), other.GetComponentInParent<CarHealth>());
    }
}
