using Shahar.Engine.Navigation;

namespace Shahar.Game.Npc;

/// <summary>Drives a traffic car round its generator's four waypoints and removes it when the player is far.</summary>
public partial class NPCCarController : Behaviour
{
    /// <summary>Within this many metres of its waypoint a car heads for the next one.</summary>
    const float WaypointReach = 50f;

    /// <summary>A track is driven over its first four waypoints, however many it has.</summary>
    const int TrackLength = 4;

    public Vector3 CarEndPoint;
    public NavAgent? navMeshAgent;
    public float NPCCurrentSpeed;
    public SceneObject? Player;
    public CarGeneretor? currentGeneretor;
    public int CurrentroadTrackId;
    public int totalRoadTrack;
    public CarHealth? carHealth;

    protected override void OnStart()
    {
        navMeshAgent = GetComponent<NavAgent>();
        Player = GameManager.MainPlayer;
        if (Waypoint() is { } first) CarEndPoint = first.Position;
        carHealth = GetComponent<CarHealth>();
    }

    protected override void OnFrame()
    {
        if (carHealth is not null && carHealth.carDied)
        {
            StopEngine();
            return;
        }
        if (navMeshAgent is { } agent)
            NPCCurrentSpeed = agent.Speed > 0f ? agent.Velocity.Length() / agent.Speed : 0f;
        findDestination();
        if (Waypoint() is { } waypoint)
        {
            navMeshAgent?.SetDestination(CarEndPoint);
            if (Vector3.Distance(Transform.Position, waypoint.Position) <= WaypointReach)
                CurrentroadTrackId = (CurrentroadTrackId + 1) % TrackLength;
        }
        HearEngine();
        DistroyMe();
    }

    /// <summary>Removes the car, and frees its generator, once it is well beyond the distance its generator spawns at.</summary>
    public void DistroyMe()
    {
        // The player as he is now: the body he left to take a car, or a car since wrecked, would keep the
        // car alive wherever he goes.
        Player = GameManager.MainPlayer;
        // A player object or generator that is gone skips the test.
        if (!Alive(Player) || !Alive(currentGeneretor)) return;
        if (Vector3.Distance(Transform.Position, Player!.Transform.Position) < Population.Reach(currentGeneretor!.carSpawnDistance) + currentGeneretor.carRemovalMargin) return;
        currentGeneretor.CarIsGenerated = false;
        Destroy(SceneObject);
    }

    /// <summary>Counts the track's waypoints and heads for the current one.</summary>
    public void findDestination()
    {
        totalRoadTrack = currentGeneretor?.roadTrack.Length ?? 0;
        if (Waypoint() is { } waypoint) CarEndPoint = waypoint.Position;
    }

    /// <summary>The current waypoint; null without a generator or when its track is too short.</summary>
    Transform? Waypoint()
    {
        var track = Alive(currentGeneretor) ? currentGeneretor!.roadTrack : [];
        return CurrentroadTrackId < track.Length && Alive(track[CurrentroadTrackId]) ? track[CurrentroadTrackId] : null;
    }
}
