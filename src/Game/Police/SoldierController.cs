using Shahar.Engine.Navigation;

namespace Shahar.Game.Police;

/// <summary>A soldier on patrol: walks over the navigation mesh to a random point of his area, waits, and draws the next.</summary>
public class SoldierController : Behaviour
{
    public Vector3 MoveingRadius;
    public float movingspeed;
    public float walkSpeed = 2f;
    public float WaitUntilWalk = 15f;
    [NotCopied] public NavAgent? navMeshAgent;
    public Vector3 radius_1;
    public Vector3 radius_2;
    public Vector3 radius_3;
    public Vector3 radius_4;
    [NotCopied] public AudioSource? mainAudio;

    /// <summary>Time until the next patrol target is drawn.</summary>
    float walkTimer;

    /// <summary>The target the agent was last sent to.</summary>
    Vector3 sentTo;
    bool sent;
    AnimationController? animator;

    protected override void OnStart()
    {
        navMeshAgent = GetComponent<NavAgent>();
        movingspeed = walkSpeed;
        MoveingRadius = RandomPoint();
        walkTimer = WaitUntilWalk;
        mainAudio = GetComponent<AudioSource>();
        animator = GetComponent<AnimationController>();
    }

    // A path is asked for once per target: asked again every frame, a soldier who stands at his point would search anew each time.
    protected override void OnFrame()
    {
        if (navMeshAgent is not null && (!sent || sentTo != MoveingRadius))
        {
            sent = true;
            sentTo = MoveingRadius;
            navMeshAgent.SetDestination(MoveingRadius);
        }
        RandomLocation(Time.DeltaTime);
        Animate();
    }

    /// <summary>His walk follows the agent's real speed.</summary>
    void Animate()
    {
        if (animator is null || navMeshAgent is null) return;
        float speed = Flat.Length(navMeshAgent.Velocity);
        animator.SetBool(AnimationTags.ISMOVING, speed > 0.2f);
        animator.SetFloat(AnimationTags.RUNNINGSPEED, speed);
    }

    /// <summary>A new patrol target every 8 to 19 seconds, the first after <see cref="WaitUntilWalk"/>.</summary>
    void RandomLocation(float dt)
    {
        walkTimer -= dt;
        if (walkTimer > 0f) return;
        WaitUntilWalk = GameRandom.Range(8, 20);
        walkTimer = WaitUntilWalk;
        MoveingRadius = RandomPoint();
    }

    Vector3 RandomPoint() =>
        WalkMarkers.RandomPoint(radius_1, radius_2, radius_3, radius_4, Transform.Position.Y);
}
