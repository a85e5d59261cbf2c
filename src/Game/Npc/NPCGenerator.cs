namespace Shahar.Game.Npc;

/// <summary>Spawns pedestrians into its walk area; for now the request a kill makes and the flag it keeps.</summary>
public class NPCGenerator : Behaviour
{
    /// <summary>The pedestrian it made is still about.</summary>
    public bool oneTimeSpawn;

    /// <summary>A pedestrian of this generator died: asks for another, which the spawning makes later.</summary>
    public void GenerateAgainNPC() => oneTimeSpawn = false;
}
