/*
 * Each frame measures the don's distance to his target point, draws a new one on arrival, and
 * hands speed and target to the NavAgent, which does the walking.
 */
using Shahar.Engine.Navigation;

namespace Shahar.Game.Missions;

/// <summary>The don strolls from one of his path points to another, chosen at random.</summary>
public class L1DonNpcController : Behaviour
{
    /// <summary>How near a path point counts as reached, metres.</summary>
    public const float ArrivalDistance = 1f;

    public SceneObject[] randomL1Path = [];
    public float movingSpeed;
    public Vector3 movingDirection;
    public NavAgent? navMeshAgent;
    public bool isMoving;
    public float walkSpeed = 0.4f;
    public L1DonNpcHealth? l1DonNpcHealth;

    protected override void OnStart()
    {
        randomL1Path = SceneObject.FindAllWithTag(TagName.RANDOML1PATH);
        movingDirection = RandomPoint();
        // Read only here, so a later change of walkSpeed has no effect.
        movingSpeed = walkSpeed;
        navMeshAgent = GetComponent<NavAgent>();
        l1DonNpcHealth = GetComponent<L1DonNpcHealth>();
    }

    protected override void OnFrame() => move();

    /// <summary>One step of his stroll.</summary>
    public void move()
    {
        if (Vector3.Distance(Transform.Position, movingDirection) <= ArrivalDistance)
        {
            movingDirection = RandomPoint();
            // Usually false for one frame: the next finds the new point over 1 m away, unless the
            // same one was drawn again.
            isMoving = false;
        }
        else isMoving = true;
        if (navMeshAgent is null) return;
        navMeshAgent.Speed = movingSpeed;
        // L1DonNpcHealth disables the agent at his death, so his body gets no destination.
        if (navMeshAgent.Enabled) navMeshAgent.SetDestination(movingDirection);
    }

    /// <summary>
    /// Without path points he targets his own position, distance 0, and stays put.
    /// </summary>
    Vector3 RandomPoint() =>
        randomL1Path.Length == 0 ? Transform.Position : randomL1Path[GameRandom.Range(0, randomL1Path.Length)].Transform.Position;
}
