namespace Shahar.Game.Missions;

/// <summary>The boss riding in the third mission's helicopter: shot (the gun's hit calls <see cref="NpcDied"/> once), the end point shows.</summary>
public class L3MainBoss : Behaviour
{
    public const int Reward = 15000;

    public bool imAlive = true;
    public SceneObject? L3EndPoint;
    public AnimationController? animator;
    public LevelManager? levelManager;

    protected override void OnStart()
    {
        animator = GetComponent<AnimationController>();
        levelManager ??= SceneObject.FindWithTag(TagName.LEVELMANAGER)?.GetComponent<LevelManager>();
    }

    /// <summary>His death: he slumps in the doorway, the banner, the reward saved, the end point.</summary>
    public void NpcDied()
    {
        animator?.SetTrigger(TagName.NPCDIED);
        levelManager?.WinUiOnOff();
        if (Alive(L3EndPoint)) L3EndPoint!.SetActive(true);
        GameManager.AddMoney(Reward);
        GameManager.SaveProgress();
    }
}
