namespace Shahar.Game.Missions;

/// <summary>The third mission's end point on the roof: walked into, it takes the player down and starts the fourth mission.</summary>
public class L3MissionEnd : Behaviour
{
    public Transform? playerDownPosition;
    public SceneObject? blackScreen;
    public SceneObject? Player;
    public LevelManager? levelManager;
    public SceneObject? L3MissionStartPoint;

    protected override void OnStart()
    {
        Player = GameManager.MainPlayer;
        levelManager ??= SceneObject.FindWithTag(TagName.LEVELMANAGER)?.GetComponent<LevelManager>();
    }

    protected override void OnFrame() => Player = GameManager.MainPlayer;

    // NOTE: it puts itself away once used; shown again, it would start the fourth mission over.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(TagName.PLAYER)) return;
        if (Alive(blackScreen)) blackScreen!.SetActive(true);
        if (Alive(Player) && playerDownPosition is not null) Player!.Transform.Position = playerDownPosition.Position;
        CallLater(nameof(offBlackScreen), L3MissionStart.BlackSeconds);
        GameManager.currentLevel = LevelManager.Level4;
        if (Alive(L3MissionStartPoint)) L3MissionStartPoint!.SetActive(false);
        // A helicopter whose boss was shot would circle the camp on through the later missions.
        levelManager?.Level3DataReset();
        levelManager?.UpdateLevel_();
        GameManager.SaveProgress();
        SceneObject.SetActive(false);
    }

    /// <summary>Lifts the black screen; a delayed call, which still comes with this object put away.</summary>
    public void offBlackScreen()
    {
        if (Alive(blackScreen)) blackScreen!.SetActive(false);
    }
}
