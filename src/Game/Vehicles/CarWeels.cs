namespace Shahar.Game.Vehicles;

/// <summary>Turns a traffic car's wheel model in step with the car's speed.</summary>
public class CarWeels : Behaviour
{
    public float WeelsMovingSpeed = 150f;
    public Vector3 weelRotation;
    public NPCCarController? nPCCarController;
    public CarHealth? npcCarHealth;
    public float AngleX;
}
