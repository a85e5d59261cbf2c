using Shahar.Engine.Navigation;

namespace Shahar.Game.Police;

public partial class NpcPoliceCarController
{
    /// <summary>How far a car that stands down heads.</summary>
    public float driveOffDistance = 150f;

    /// <summary>A car that stands down is taken away once this far from the player and out of his sight.</summary>
    public float goneDistance = 40f;

    /// <summary>Room the car takes, for the sight test.</summary>
    static readonly Vector3 CarRoom = new(2f, 2.2f, 5f);

    /// <summary>How far from the point it aims at a car that stands down looks for a road.</summary>
    const float RoadSearch = 80f;

    /// <summary>Seconds before a car that found no way off, or came to the end of it still in sight, looks again.</summary>
    const float HeadAgainSeconds = 1f;

    /// <summary>Seconds a car that stands down may stand held up before it tries another way.</summary>
    const float StuckSeconds = 3f;

    /// <summary>
    /// The ways a car that stands down tries, in degrees from its own heading: on first, as it only drives forward and
    /// a turn on the spot may find no room, then ever further round.
    /// </summary>
    static readonly float[] LeavingTurns = [0f, 60f, -60f, 120f, -120f, 180f];

    [NotCopied] bool leaving;
    [NotCopied] float headAgainAt;
    [NotCopied] int leavingTurn;

    /// <summary>
    /// The crime level is below 1 with the officer back in: the car drives off and is taken away once it is far enough
    /// from the player and he cannot see it.
    /// </summary>
    void DriveOff()
    {
        if (navMeshAgent is null || !Alive(player)) return;
        var from = player!.Transform.Position;
        if (Vector3.Distance(Transform.Position, from) >= goneDistance && !Sight.Sees(Transform.Position, CarRoom))
        {
            Remove();
            return;
        }
        navMeshAgent.IsStopped = false;
        heldFor = navMeshAgent.Velocity.LengthSquared() < HeldSpeed * HeldSpeed ? heldFor + Time.DeltaTime : 0f;
        if (heldFor >= StuckSeconds)
        {
            heldFor = 0f;
            leavingTurn++;
            navMeshAgent.ResetPath();
        }
        else if (leaving && (navMeshAgent.HasPath || Time.SinceStart < headAgainAt)) return;
        leaving = true;
        headAgainAt = Time.SinceStart + HeadAgainSeconds;
        HeadOff(navMeshAgent, from);
    }

    // NOTE: the point it aims at is mostly off the roads, and a destination off the mesh is refused, which once left the
    // car on its way to the player: it heads for the road nearest that point, the first way round that has one.
    void HeadOff(NavAgent agent, Vector3 from)
    {
        var mesh = agent.Mesh ?? NavMesh.Current;
        if (mesh is null) return;
        var ahead = Transform.Forward;
        ahead.Y = 0f;
        ahead = ahead.LengthSquared() > 0.01f ? Vector3.Normalize(ahead) : Vector3.UnitZ;
        for (int i = 0; i < LeavingTurns.Length; i++)
        {
            int way = (leavingTurn + i) % LeavingTurns.Length;
            var heading = Vector3.Transform(ahead, Quaternion.CreateFromAxisAngle(Vector3.UnitY, LeavingTurns[way] * MathF.PI / 180f));
            if (!mesh.FindNearest(Transform.Position + heading * driveOffDistance, RoadSearch, agent.AreaMask, out var road)) continue;
            if (Vector3.Distance(road.Position, from) < goneDistance || !agent.SetDestination(road.Position)) continue;
            leavingTurn = way;
            movingDirection = road.Position;
            return;
        }
        agent.ResetPath();
    }
}
