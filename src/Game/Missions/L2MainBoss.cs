namespace Shahar.Game.Missions;

/// <summary>The boss of the second mission, in his car: alive until shot.</summary>
public class L2MainBoss : Behaviour
{
    public bool imAlive = true;

    /// <summary>His death; the mission plays it out.</summary>
    public void NpcDied() => imAlive = false;
}
