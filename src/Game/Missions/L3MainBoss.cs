namespace Shahar.Game.Missions;

/// <summary>The boss of the third mission, the sniper's target: alive until shot.</summary>
public class L3MainBoss : Behaviour
{
    public bool imAlive = true;

    /// <summary>His death; the mission plays it out.</summary>
    public void NpcDied() => imAlive = false;
}
