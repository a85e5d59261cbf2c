using Shahar.Engine.Hud;

namespace Shahar.Game.Missions;

/// <summary>
/// A place to plant one of the fifth mission's bombs: near it the bomb-set button shows (its key presses it), and
/// with all three bombs in hand the bomb is set here and the next place shows.
/// </summary>
public class BombConnect : Behaviour
{
    public SceneObject? player;
    public float maxDistance = 10f;
    public SceneObject? bomb;
    public SceneObject? bombEnterPoint;
    public SceneObject? nextBomb;

    [NotCopied] Button? button;

    protected override void OnStart()
    {
        player = GameManager.MainPlayer;
        if (Alive(bomb)) bomb!.SetActive(false);
        button = UiManager.BombSetButton?.GetComponent<Button>();
        if (button is not null) button.Click += Clicked;
    }

    protected override void OnDestroy()
    {
        if (button is not null) button.Click -= Clicked;
    }

    protected override void OnFrame()
    {
        player = GameManager.MainPlayer;
        if (Alive(bombEnterPoint)) bombEnterPoint!.SetActive(true);
        bool near = InReach();
        if (Alive(UiManager.BombSetButton)) UiManager.BombSetButton!.SetActive(near);
    }

    bool InReach() =>
        Alive(player) && Vector3.Distance(player!.Transform.Position, Transform.Position) <= maxDistance;

    // Every point hears the shared button; only the one that is live and near takes the click.
    void Clicked()
    {
        if (Enabled && SceneObject.ActiveInHierarchy && InReach()) setBomb();
    }

    /// <summary>Sets the bomb here, once all three are in hand.</summary>
    public void setBomb()
    {
        if (LevelManager.NumberOfBombCollect != BombManager.BombCount) return;
        if (Alive(bomb)) bomb!.SetActive(true);
        if (Alive(bombEnterPoint)) bombEnterPoint!.SetActive(false);
        if (Alive(nextBomb)) nextBomb!.SetActive(true);
        else if (Alive(UiManager.BombSetButton)) UiManager.BombSetButton!.SetActive(false);
        if (!LevelManager.L5BombSet) LevelManager.L5BombSet = true;
        else if (!LevelManager.L6BombSet) LevelManager.L6BombSet = true;
        else LevelManager.L7BombSet = true;
        Enabled = false;
        Log.Debug($"bombs set: {LevelManager.L5BombSet} {LevelManager.L6BombSet} {LevelManager.L7BombSet}");
    }
}
