using Shahar.Engine.Rendering;

namespace Shahar.Game.Npc;

/// <summary>A traffic source beside a road: keeps one car of its own alive while the player is near.</summary>
/// <remarks>
/// It waits while its spot is in the player's view, so cars do not appear before his eyes, and while another
/// vehicle stands in its lane there or comes up close behind, so a car never spawns into a passing one.
/// </remarks>
public partial class CarGeneretor : Behaviour
{
    public SceneObject[] CarsOrBike = [];
    public bool CarIsGenerated;
    [NotCopied] public SceneObject? player;
    public float carSpawnDistance = 50f;

    /// <summary>
    /// Metres beyond the spawn distance at which its car is removed: removing it right at the spawn distance lets a
    /// generator on the edge spawn and remove a car every frame or two.
    /// </summary>
    public float carRemovalMargin = 30f;
    public int carId;
    public Transform[] roadTrack = [];
    [NotCopied] public SceneObject? car;

    /// <summary>How many cars this generator has spawned, for measuring how often traffic comes and goes.</summary>
    [NotCopied] public int CarsSpawned;

    /// <summary>Seconds a generator whose spot was in view or whose lane was taken waits before it looks again.</summary>
    const float RetryDelay = 0.25f;

    [NotCopied] float retryAt;

    protected override void OnFrame() => Generate(carSpawnDistance);

    /// <summary>Spawns as each frame does, but for a player up to twice as far away.</summary>
    public void CarGenerateAgain() => Generate(2f * carSpawnDistance);

    /// <summary>Counts this generator as having its car out.</summary>
    public void AgainGenerated() => CarIsGenerated = true;

    void Generate(float distance)
    {
        player = GameManager.MainPlayer;
        if (CarIsGenerated || CarsOrBike.Length == 0 || !Alive(player) || !Population.TakesPart(Transform.Position) ||
            Vector3.Distance(Transform.Position, player!.Transform.Position) > Population.Reach(distance)) return;
        // PERF: a sight line and a lane query are the costly part; a spot in view or a busy lane seldom frees within a frame.
        if (Time.SinceStart < retryAt) return;
        if (InSight() || !LaneIsClear())
        {
            retryAt = Time.SinceStart + RetryDelay;
            return;
        }
        CarIsGenerated = true;
        carId = GameRandom.Range(0, CarsOrBike.Length);
        car = Spawn(CarsOrBike[carId], Transform.Position, Quaternion.Identity);
        CarsSpawned++;
        if (car.GetComponent<NPCCarController>() is { } controller) controller.currentGeneretor = this;
    }
}
