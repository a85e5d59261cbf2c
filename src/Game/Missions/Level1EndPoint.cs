namespace Shahar.Game.Missions;

/// <summary>The first mission's goal: a car driven into it wins the mission.</summary>
public class Level1EndPoint : Behaviour
{
    public const int Reward = 50000;

    public LevelManager? levelManager;
    public SceneObject? Level1Don;

    protected override void OnStart() => Level1Don = SceneObject.FindWithTag(TagName.LEVEL1DON);

    // NOTE: the goal wins only the first mission, and only once: a second car in the same frame finds level 2.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYERCAR) || GameManager.currentLevel != LevelManager.Level1) return;
        GameManager.currentLevel = LevelManager.Level2;
        PlayerCrimeManager.CrimeLevel = 0f;
        GameManager.AddMoney(Reward);
        GameManager.SaveProgress();
        if (levelManager is null) return;
        levelManager.WinUiOnOff();
        levelManager.UpdateLevel_();
    }
}
