namespace Shahar.Game.Npc;

/// <summary>A traffic source beside a road: keeps one car of its own alive while the player is near.</summary>
public class CarGeneretor : Behaviour
{
    public SceneObject[] CarsOrBike = [];
    public bool CarIsGenerated;
    public SceneObject? player;
    public float carSpawnDistance = 50f;
    public int carId;
    public Transform[] roadTrack = [];
    public SceneObject? car;
}
