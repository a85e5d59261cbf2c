using Shahar.Engine.Hud;
using Shahar.Engine.Platform;

namespace Shahar.Game.Missions;

/// <summary>
/// The story's progress: shows and hides each mission's objects, holds the mission flags, shows the win banner,
/// plays the intro film on the first play and hands each frame to the running mission.
/// </summary>
public partial class LevelManager : Behaviour
{
    /// <summary>The first mission's name: the value of currentLevel while the don is chased.</summary>
    public const string Level1 = "Level_1";
    public const string Level2 = "Level_2";
    public const string Level3 = "Level_3";
    public const string Level4 = "Level_4";
    public const string Level5 = "Level_5";

    /// <summary>The value of currentLevel once every mission is done: free play.</summary>
    public const string NoLevel = "None";

    /// <summary>How high over a target the question marks float, metres.</summary>
    public const float MarkerHeight = 4f;

    /// <summary>How long the win banner shows, seconds.</summary>
    public const float WinBannerSeconds = 4.5f;

    /// <summary>How long the intro film runs before it is put away, seconds.</summary>
    public const float IntroSeconds = 20f;

    public SceneObject? LevelInfo1;
    public SceneObject? LevelInfo2;
    public SceneObject? LevelInfo3;
    public SceneObject? LevelInfo4;
    public VideoClip?[] mainVideoClip = [];
    public SceneObject? VideoPlayer_;
    public SceneObject? VideoPlayerUI;
    public SceneObject? L1Don;
    public SceneObject? L1DonCar;
    public SceneObject? L2DonCar;
    public bool L2DonKill;
    public SceneObject? L3MissionStartPoint;
    public SceneObject? L3MissionEndPoint;
    public SceneObject? L3Helicopter;

    /// <summary>The sniper rifle lying at the third mission's firing position, marked until it is taken.</summary>
    public SceneObject? L3SniperPickup;
    public bool L3MissionStarted;
    public float L4timer = 300f;
    public SceneObject? TimerUI;
    public Text? TimerInNumber;
    public Text? NumberOfKillText;
    public Text? MaxNpcKillText;
    public int maxNpcKill = 20;
    public bool L4MissionStop;
    public SceneObject? BombUI;
    public Text? numberOfBomb;
    public SceneObject? B1;
    public SceneObject? CurrentBomb;
    public SceneObject? L5Bomb_Point_1;
    public SceneObject? L6Bomb_Point_2;
    public SceneObject? L7Bomb_Point_3;
    public SceneObject? L1WinPoint;
    public SceneObject? BigQuestionMark;
    public SceneObject? SmallQuestionMark;
    public SceneObject? WinUI;
    public SceneObject? MissionFailedUI;

    public static bool L1DonKill;
    public static bool playerInAL1Car;
    public static int NumberOfNpcKill;
    public static bool L5BombSet;
    public static bool L6BombSet;
    public static bool L7BombSet;
    public static int NumberOfBombCollect;

    static LevelManager() => ResetStatics();

    /// <summary>True for one of the level names, the only values currentLevel takes.</summary>
    public static bool IsLevelName(string name) => name is Level1 or Level2 or Level3 or Level4 or Level5 or NoLevel;

    internal static void ResetStatics()
    {
        L1DonKill = false;
        playerInAL1Car = false;
        ResetSceneFlags();
    }

    /// <summary>The counts of kills and bombs describe the scene that made them, and go with it.</summary>
    public static void ResetSceneFlags()
    {
        NumberOfNpcKill = 0;
        L5BombSet = false;
        L6BombSet = false;
        L7BombSet = false;
        NumberOfBombCollect = 0;
    }

    static void Show(SceneObject? o, bool on)
    {
        if (Alive(o)) o!.SetActive(on);
    }
}
