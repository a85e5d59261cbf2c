namespace Shahar.Game.Missions;

/// <summary>The pilot of the enemy helicopter of the third mission: alive until shot.</summary>
public class L3Helicopterpilot : Behaviour
{
    public bool imAlive = true;

    /// <summary>His death; the mission plays it out.</summary>
    public void NpcDied() => imAlive = false;
}
