using System.Collections;
using Shahar.Engine.Hud;

namespace Shahar.Game.Missions;

/// <summary>
/// The end of the story: ten seconds after the third bomb is set, the bombs go off (fireball, smoke, the blast,
/// the camera shaken), the level becomes free play and is saved.
/// </summary>
public partial class BombBlastEffect : Behaviour
{
    /// <summary>Seconds counted down from the third bomb to the blast.</summary>
    public const int CountdownSeconds = 10;

    /// <summary>What the countdown text starts with, before the seconds.</summary>
    public const string TimePrefix = "TIME:-";

    static readonly string[] countdown = MakeCountdown();

    public Text? BombTimer;
    public SceneObject[] particleSystems = [];
    public AudioSource? audioSource;
    public LevelManager? levelManager;
    public SceneObject[] allBomb = [];
    public SceneObject[] MainBomb = [];
    public bool Yes;
    public SceneObject? bombUI;

    /// <summary>The panel of the countdown, shown while it runs.</summary>
    public SceneObject? countdownUI;

    protected override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        levelManager ??= SceneObject.FindWithTag(TagName.LEVELMANAGER)?.GetComponent<LevelManager>();
    }

    protected override void OnFrame()
    {
        if (GameManager.currentLevel == LevelManager.Level5 && LevelManager.L5BombSet && LevelManager.L6BombSet &&
            LevelManager.L7BombSet && !Yes)
            StartRoutine(nameof(BlastEffectOn));
    }

    /// <summary>The countdown, one second a step, the blast, and the story closed.</summary>
    public IEnumerator BlastEffectOn()
    {
        Yes = true;
        if (Alive(countdownUI)) countdownUI!.SetActive(true);
        for (int left = CountdownSeconds; left > 0; left--)
        {
            SetTimer(left);
            yield return Wait.Seconds(1f);
        }
        SetTimer(0);
        foreach (var effect in particleSystems)
            if (Alive(effect)) effect.SetActive(true);
        audioSource?.Play();
        StartShake();
        levelManager?.WinUiOnOff();
        yield return Wait.Seconds(1f);
        // NOTE: free play first: showing the objects of "Level_5" again would put the first bomb back in the street.
        GameManager.currentLevel = LevelManager.NoLevel;
        levelManager?.UpdateLevel_();
        yield return Wait.Seconds(1f);
        GameManager.SaveProgress();
        Hide(bombUI);
        Hide(countdownUI);
        foreach (var o in allBomb) Hide(o);
        foreach (var o in MainBomb) Hide(o);
        Enabled = false;
    }

    void SetTimer(int seconds)
    {
        if (BombTimer is not null) BombTimer.Value = countdown[seconds];
    }

    static void Hide(SceneObject? o)
    {
        if (Alive(o)) o!.SetActive(false);
    }

    static string[] MakeCountdown()
    {
        var all = new string[CountdownSeconds + 1];
        for (int i = 0; i <= CountdownSeconds; i++) all[i] = TimePrefix + i;
        return all;
    }
}
