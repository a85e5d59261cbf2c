namespace Shahar.Game.Npc;

/// <summary>Spins a traffic car's wheel at a fixed rate while the car drives itself.</summary>
public class Npcwheel : Behaviour
{
    /// <summary>Degrees a second, whatever the car's speed.</summary>
    const float SpinRate = 20f;

    public NPCCarController? nPCCarController;
    public float wheelAxis;

    protected override void OnFrame()
    {
        if (nPCCarController is not { } car || car.navMeshAgent is not { Enabled: true } || car.NPCCurrentSpeed < 0f) return;
        wheelAxis += SpinRate * Time.DeltaTime;
        Transform.EulerAnglesDegrees = new Vector3(wheelAxis, 0f, 0f);
    }
}
