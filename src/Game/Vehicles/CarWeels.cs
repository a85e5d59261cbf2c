/*
 * Spins the wheel about X from the speed of the NPCCarController above it, and holds the angle
 * once that car's agent is off or the car has died.
 */
namespace Shahar.Game.Vehicles;

/// <summary>Turns a traffic car's wheel model in step with the car's speed.</summary>
public class CarWeels : Behaviour
{
    public float WeelsMovingSpeed = 150f;
    public Vector3 weelRotation;
    public NPCCarController? nPCCarController;
    public CarHealth? npcCarHealth;
    public float AngleX;

    protected override void OnStart()
    {
        nPCCarController = GetComponentInParent<NPCCarController>();
        npcCarHealth = GetComponentInParent<CarHealth>();
    }

    protected override void OnFrame()
    {
        if (nPCCarController is not { navMeshAgent.Enabled: true } car || npcCarHealth is { carDied: true }) return;
        // At speed 2 and a frame of 0.02 s the angle falls by 2 * 150 * 0.02 = 6 degrees.
        AngleX -= car.NPCCurrentSpeed * WeelsMovingSpeed * Time.DeltaTime;
        Transform.LocalEulerAngles = new Vector3(AngleX, weelRotation.Y, weelRotation.Z);
    }
}
