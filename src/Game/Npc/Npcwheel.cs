namespace Shahar.Game.Npc;

/// <summary>Spins a traffic car's wheel at a fixed rate while the car drives itself.</summary>
public class Npcwheel : Behaviour
{
    public NPCCarController? nPCCarController;
    public float wheelAxis;
}
