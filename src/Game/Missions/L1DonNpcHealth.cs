namespace Shahar.Game.Missions;

/// <summary>The death of the don of the first mission: by a bullet (the gun's hit) or under the player's car.</summary>
public class L1DonNpcHealth : Behaviour
{
    /// <summary>Seconds from his death until his body is taken away.</summary>
    public const float RemovalSeconds = 5f;

    const float RamCrime = 2f;

    public int Health = 100;
    public bool PlayerDied;
    public AudioClip[] DiedSound = [];
    public AudioSource? audioSource;
    bool laidDown;

    protected override void OnStart() => audioSource = GetComponent<AudioSource>();

    /// <summary>One of his death cries, at random.</summary>
    public void playerDiedSoundPlay()
    {
        if (DiedSound.Length == 0 || audioSource is null) return;
        audioSource.Clip = DiedSound[GameRandom.Range(0, DiedSound.Length)];
        audioSource.Play();
    }

    // NOTE: only the living don of a running first mission dies; his body no longer reacts.
    protected override void OnTriggerEnter(Collider other)
    {
        if (PlayerDied || GameManager.currentLevel != LevelManager.Level1 || !Ramming.Kills(other)) return;
        PlayerDied = true;
        playerDiedSoundPlay();
        GetComponent<AnimationController>()?.SetTrigger(AnimationTags.PLAYERDIETH);
        PlayerCrimeManager.CrimeLevel += RamCrime;
        LevelManager.L1DonKill = true;
    }

    /// <summary>Once dead, he lies where he fell, out of the way of bullets and cars, until he is taken away.</summary>
    protected override void OnFrame()
    {
        if (!PlayerDied || laidDown) return;
        laidDown = true;
        Destroy(SceneObject, RemovalSeconds);
        foreach (var collider in SceneObject.GetComponents<Collider>()) collider.Enabled = false;
        if (GetComponent<Shahar.Engine.Navigation.NavAgent>() is { } agent) agent.Enabled = false;
        if (GetComponent<RigidBody>() is { } body) body.IsKinematic = true;
    }
}
