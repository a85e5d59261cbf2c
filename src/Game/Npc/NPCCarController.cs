using Shahar.Engine.Navigation;

namespace Shahar.Game.Npc;

/// <summary>Drives a traffic car round its generator's four waypoints and removes it when the player is far.</summary>
public class NPCCarController : Behaviour
{
    public Vector3 CarEndPoint;
    public NavAgent? navMeshAgent;
    public float NPCCurrentSpeed;
    public SceneObject? Player;
    public CarGeneretor? currentGeneretor;
    public int CurrentroadTrackId;
    public int totalRoadTrack;
    public CarHealth? carHealth;
}
