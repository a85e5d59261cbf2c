namespace Shahar.Game.Missions;

/// <summary>The story's progress; for now the mission-1 flags that the cars read and set.</summary>
public class LevelManager : Behaviour
{
    /// <summary>The first mission's name: the value of currentLevel while the don is chased.</summary>
    public const string Level1 = "Level_1";
    public const string Level2 = "Level_2";
    public const string Level3 = "Level_3";
    public const string Level4 = "Level_4";
    public const string Level5 = "Level_5";

    /// <summary>The value of currentLevel once every mission is done: free play.</summary>
    public const string NoLevel = "None";

    public static bool L1DonKill;
    public static bool playerInAL1Car;
    public static int NumberOfNpcKill;

    static LevelManager() => ResetStatics();

    /// <summary>True for one of the level names, the only values currentLevel takes.</summary>
    public static bool IsLevelName(string name) => name is Level1 or Level2 or Level3 or Level4 or Level5 or NoLevel;

    internal static void ResetStatics()
    {
        L1DonKill = false;
        playerInAL1Car = false;
        NumberOfNpcKill = 0;
    }
}
