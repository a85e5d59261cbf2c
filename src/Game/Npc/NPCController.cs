using Shahar.Engine.Navigation;

namespace Shahar.Game.Npc;

/// <summary>
/// A pedestrian: strolls between random points of its walk area, stops to speak when the player bumps into it,
/// chases and punches him after his punch, runs from gunfire over the navigation mesh, and takes itself away far
/// from the player.
/// </summary>
public partial class NPCController : Behaviour
{
    /// <summary>Beyond this distance from the player a pedestrian removes itself and frees its generator.</summary>
    public const float RemovalDistance = 250f;

    /// <summary>Gunfire within this distance of the player sends a pedestrian running.</summary>
    public const float FleeDistance = 100f;

    /// <summary>
    /// Within this distance of the player (or the vehicle he drives) the wider volume round a pedestrian listens for
    /// his bumps and his wheels; beyond <see cref="NearRestDistance"/> it rests, since nothing else it meets answers
    /// it, and a resting volume costs the physics step nothing.
    /// </summary>
    public const float NearWakeDistance = 25f;

    /// <summary>The volume rests beyond this distance; the gap keeps one walking at the edge from waking and resting by turns.</summary>
    public const float NearRestDistance = 30f;

    public Vector3 MoveingRadius;
    public float movingspeed;
    public float walkSpeed = 2f;
    public float LookatSpeed = 2f;
    [NotCopied] public SceneObject? MainPlayer;
    public Vector3 radius_1;
    public Vector3 radius_2;
    public Vector3 radius_3;
    public Vector3 radius_4;
    public float WaitUntilWalk = 15f;
    public bool isMoving;
    public Quaternion targetRotation = Quaternion.Identity;
    public bool followPlayer;
    public int runSpeed = 3;
    public float NPCAttackWaitTime = 2f;
    public float NPCCurrentAttactTime = 2f;
    [NotCopied] public NPCGenerator? myGenerator;
    [NotCopied] public NpcHealth? npcHealth;
    public AudioClip[] HindiplayerTouchAudio = [];
    public AudioClip[] EnglishplayerTouchAudio = [];
    public AudioClip[] MarathiplayerTouchAudio = [];
    [NotCopied] public AudioSource? mainAudio;
    public bool playerIsWalking;
    public float speakTime = 3f;
    public float CurrentspeakTime = 4f;
    public bool runAway;
    [NotCopied] public SceneObject[] RunPath = [];
    public Vector3 currentRunPath;
    [NotCopied] public NavAgent? navMeshAgent;

    /// <summary>Time until the next walk target is drawn.</summary>
    float walkTimer;

    /// <summary>The wider volume that hears the player, when the pedestrian has one.</summary>
    [NotCopied] Collider? nearVolume;

    protected override void OnStart()
    {
        MainPlayer = GameManager.MainPlayer;
        movingspeed = walkSpeed;
        npcHealth = GetComponent<NpcHealth>();
        MoveingRadius = RandomPoint();
        walkTimer = WaitUntilWalk;
        mainAudio = GetComponent<AudioSource>();
        playerIsWalking = true;
        navMeshAgent = GetComponent<NavAgent>();
        RunPath = SceneObject.FindAllWithTag(TagName.RANDOMRUNPATH);
        if (RunPath.Length > 0) currentRunPath = RunPath[GameRandom.Range(0, RunPath.Length)].Transform.Position;
        if (navMeshAgent is not null) navMeshAgent.Enabled = false;
        foreach (var c in SceneObject.GetComponents<Collider>())
            if (c.IsTrigger) nearVolume = c;
        WakeNearVolume();
    }

    /// <summary>The generator's four corner points of the walk area.</summary>
    public void setRadius(Vector3 radius1, Vector3 radius2, Vector3 radius3, Vector3 radius4)
    {
        radius_1 = radius1;
        radius_2 = radius2;
        radius_3 = radius3;
        radius_4 = radius4;
    }

    protected override void OnFrame()
    {
        MainPlayer = GameManager.MainPlayer;
        float dt = Time.DeltaTime;
        bool dead = npcHealth is { PlayerDied: true };
        if (dead) Lie();
        else if (runAway || goingBack) RunOnTheMesh();
        else if (!playerIsWalking) Face(MainPlayer);
        else if (followPlayer) Follow(dt);
        else Stroll(dt);
        if (destroyMe()) return;
        if (!dead) WakeNearVolume();
        CurrentspeakTime += dt;
        if (!dead) WatchForGunfire(dt);
        RandomLocation(dt);
    }

    /// <summary>A new walk target every 8 to 19 seconds, the first after <see cref="WaitUntilWalk"/>.</summary>
    void RandomLocation(float dt)
    {
        walkTimer -= dt;
        if (walkTimer > 0f) return;
        WaitUntilWalk = GameRandom.Range(8, 20);
        walkTimer = WaitUntilWalk;
        MoveingRadius = RandomPoint();
    }

    /// <summary>A point of the walk area at the pedestrian's own height.</summary>
    Vector3 RandomPoint() =>
        WalkMarkers.RandomPoint(radius_1, radius_2, radius_3, radius_4, Transform.Position.Y);

    void Stroll(float dt)
    {
        movingspeed = walkSpeed;
        var to = MoveingRadius - Transform.Position;
        if (to.Length() >= 0.1f)
        {
            isMoving = true;
            Aim(to);
            MoveStraight(MoveingRadius, dt);
        }
        else isMoving = false;
        Turn(dt);
    }

    void Lie()
    {
        isMoving = false;
        movingspeed = 0f;
    }

    void Face(SceneObject? target)
    {
        if (Alive(target)) Aim(target!.Transform.Position - Transform.Position);
        Turn(Time.DeltaTime);
    }

    void Aim(Vector3 direction)
    {
        var flat = Flat.Direction(direction);
        if (flat != Vector3.Zero) targetRotation = Transform.LookRotation(flat, Vector3.UnitY);
    }

    void MoveStraight(Vector3 point, float dt)
    {
        var position = Transform.Position;
        var to = point - position;
        float step = movingspeed * dt, distance = to.Length();
        Transform.Position = distance <= step ? point : position + to * (step / distance);
    }

    void Turn(float dt) => Transform.Rotation = Quaternion.Slerp(Transform.Rotation, targetRotation, MathF.Min(1f, LookatSpeed * dt));

    void WakeNearVolume() => NearPlayer.Listen(nearVolume, Transform.Position, NearWakeDistance, NearRestDistance);

    /// <summary>
    /// Far from the player the pedestrian goes, and its generator may make another at once. One placed by hand has
    /// no generator to bring him back, so he keeps his post.
    /// </summary>
    bool destroyMe()
    {
        if (!Alive(myGenerator) || !Alive(MainPlayer) || Vector3.Distance(Transform.Position, MainPlayer!.Transform.Position) < RemovalDistance) return false;
        Destroy(SceneObject);
        myGenerator!.oneTimeSpawn = false;
        return true;
    }
}
