namespace Shahar.Game.Missions;

/// <summary>The story's progress; for now the mission-1 flags that the cars read and set.</summary>
public class LevelManager : Behaviour
{
    /// <summary>The first mission's name: the value of currentLevel while the don is chased.</summary>
    public const string Level1 = "Level_1";

    public static bool L1DonKill;
    public static bool playerInAL1Car;

    static LevelManager() => ResetStatics();

    internal static void ResetStatics()
    {
        L1DonKill = false;
        playerInAL1Car = false;
    }
}
