namespace Shahar.Game.Missions;

/// <summary>
/// The third mission's start point: walked into on foot, it blacks the screen for a moment, brings up the enemy
/// helicopter and stands the player at the rooftop firing position.
/// </summary>
public class L3MissionStart : Behaviour
{
    /// <summary>How long the screen stays black, seconds.</summary>
    public const float BlackSeconds = 1f;

    public SceneObject? blackScreen;
    public SceneObject? Player;
    public Transform? PlayerPosition;
    public SceneObject? L3Helicopter;
    public LevelManager? levelManager;

    protected override void OnStart()
    {
        Player = GameManager.MainPlayer;
        levelManager ??= SceneObject.FindWithTag(TagName.LEVELMANAGER)?.GetComponent<LevelManager>();
        Show(blackScreen, false);
        Show(L3Helicopter, false);
    }

    protected override void OnFrame() => Player = GameManager.MainPlayer;

    // NOTE: once a target is dead the mission is won; walking in again would bring back a helicopter already
    // falling or gone and put the player back on the roof.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(TagName.PLAYER) || !TargetsAlive(L3Helicopter)) return;
        if (levelManager is not null) levelManager.L3MissionStarted = true;
        Show(blackScreen, true);
        Show(L3Helicopter, true);
        if (Alive(Player) && PlayerPosition is not null) Player!.Transform.Position = PlayerPosition.Position;
        CallLater(nameof(offBlackScreen), BlackSeconds);
        SceneObject.SetActive(false);
    }

    /// <summary>Lifts the black screen.</summary>
    public void offBlackScreen() => Show(blackScreen, false);

    /// <summary>True while the helicopter is there and neither the pilot nor the boss aboard it has been killed.</summary>
    public static bool TargetsAlive(SceneObject? helicopter) =>
        Alive(helicopter) && helicopter!.GetComponent<L3Helicopter_Controller>() is not { TargetsAlive: false };

    static void Show(SceneObject? o, bool on)
    {
        if (Alive(o)) o!.SetActive(on);
    }
}
