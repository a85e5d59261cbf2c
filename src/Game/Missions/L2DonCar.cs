using Shahar.Engine.Navigation;

namespace Shahar.Game.Missions;

/// <summary>
/// The second mission's car: it drives off when the player comes near, and at its end point the boss steps out.
/// Wrecked before that, it leaves nobody to kill, and the mission is lost.
/// </summary>
public class L2DonCar : Behaviour
{
    /// <summary>How near the player sets the car off, metres.</summary>
    public const float StartDistance = 60f;

    /// <summary>How near its end point the car stops, metres.</summary>
    public const float ArrivalDistance = 10f;

    public NavAgent? navMeshAgent;
    public SceneObject? L2Don;
    public SceneObject? CarEndPoint;
    public SceneObject? LeftDoor;
    public SceneObject? player;
    public bool isMove;
    public LevelManager? levelManager;

    /// <summary>The boss once he has stepped out, or null.</summary>
    public SceneObject? boss;

    protected override void OnStart()
    {
        navMeshAgent = GetComponent<NavAgent>();
        LeftDoor = Transform.Find("LeftDoor")?.SceneObject;
        player = GameManager.MainPlayer;
        isMove = false;
        levelManager = SceneObject.FindWithTag(TagName.LEVELMANAGER)?.GetComponent<LevelManager>();
    }

    protected override void OnFrame()
    {
        if (GetComponent<CarHealth>() is { carDied: true })
        {
            if (GameManager.currentLevel == LevelManager.Level2) levelManager?.MissionFailed();
            Enabled = false;
            return;
        }
        player = GameManager.MainPlayer;
        if (Alive(player) && Vector3.Distance(Transform.Position, player!.Transform.Position) <= StartDistance) isMove = true;
        if (!Alive(CarEndPoint)) return;
        var end = CarEndPoint!.Transform.Position;
        if (Vector3.Distance(Transform.Position, end) <= ArrivalDistance)
        {
            Arrive();
            return;
        }
        if (isMove && navMeshAgent is { Enabled: true }) navMeshAgent.SetDestination(end);
    }

    void Arrive()
    {
        if (navMeshAgent is not null)
        {
            navMeshAgent.IsStopped = true;
            navMeshAgent.ResetPath();
        }
        if (L2Don is not null && Alive(LeftDoor)) boss = Spawn(L2Don, LeftDoor!.Transform.Position, Quaternion.Identity);
        Enabled = false;
    }
}
