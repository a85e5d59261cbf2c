namespace Shahar.Game.Missions;

/// <summary>The boss of the second mission: shot (the gun's hit calls <see cref="NpcDied"/>) or run over, he ends the mission.</summary>
public class L2MainBoss : Behaviour
{
    /// <summary>Seconds from a gun kill until his body is taken away.</summary>
    public const float RemovalSeconds = 7f;

    public const int Reward = 50000;

    const float RamCrime = 0.2f;

    public bool imAlive = true;
    public AnimationController? animator;
    public AudioClip? playerDiedAudio;
    public AudioSource? audioSource;
    public LevelManager? levelManager;

    protected override void OnStart()
    {
        animator = GetComponent<AnimationController>();
        audioSource = GetComponent<AudioSource>();
        levelManager = SceneObject.FindWithTag(TagName.LEVELMANAGER)?.GetComponent<LevelManager>();
    }

    /// <summary>His death by gunfire: the fall, his cry, the reward, the banner; his body goes 7 s later.</summary>
    public void NpcDied()
    {
        animator?.SetTrigger(TagName.NPCDIED);
        Destroy(SceneObject, RemovalSeconds);
        GameManager.AddMoney(Reward);
        if (audioSource is not null && playerDiedAudio is not null)
        {
            audioSource.Clip = playerDiedAudio;
            audioSource.Play();
        }
        GameManager.SaveProgress();
        levelManager?.WinUiOnOff();
        LieDown();
    }

    // NOTE: only the living boss of a running second mission dies; his body, run over again, does nothing. The
    // new level is saved at once, as after a gun kill.
    protected override void OnTriggerEnter(Collider other)
    {
        if (!imAlive || GameManager.currentLevel != LevelManager.Level2 || !Ramming.Kills(other)) return;
        imAlive = false;
        audioSource?.Play();
        levelManager?.WinUiOnOff();
        animator?.SetTrigger(AnimationTags.PLAYERDIETH);
        PlayerCrimeManager.CrimeLevel += RamCrime;
        GameManager.currentLevel = LevelManager.Level3;
        GameManager.SaveProgress();
        LieDown();
    }

    /// <summary>A dead boss no longer stops bullets or cars.</summary>
    void LieDown()
    {
        foreach (var collider in SceneObject.GetComponents<Collider>()) collider.Enabled = false;
    }
}
