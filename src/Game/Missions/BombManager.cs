namespace Shahar.Game.Missions;

/// <summary>A bomb of the fifth mission lying where it is to be picked up; taken, it shows the next one, and the last shows the first bomb point.</summary>
public class BombManager : Behaviour
{
    /// <summary>How many bombs the mission wants.</summary>
    public const int BombCount = 3;

    public LevelManager? levelManager;
    public SceneObject? Nextbomb;
    public bool isLastBomb;
    public SceneObject? BombLocationOn;

    protected override void OnStart()
    {
        levelManager ??= SceneObject.FindWithTag(TagName.LEVELMANAGER)?.GetComponent<LevelManager>();
        if (Alive(Nextbomb)) Nextbomb!.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.CompareTag(TagName.PLAYER)) return;
        LevelManager.NumberOfBombCollect++;
        levelManager?.WinUiOnOff();
        if (LevelManager.NumberOfBombCollect != BombCount && Alive(Nextbomb)) Nextbomb!.SetActive(true);
        if (isLastBomb && Alive(BombLocationOn)) BombLocationOn!.SetActive(true);
        SceneObject.SetActive(false);
    }
}
