namespace Shahar.Game.Missions;

/// <summary>The health of the don of the first mission.</summary>
public class L1DonNpcHealth : Behaviour
{
    public int Health = 100;
    public bool PlayerDied;
    public AudioClip? DiedSound;
    public AudioSource? audioSource;

    protected override void OnStart() => audioSource = GetComponent<AudioSource>();

    /// <summary>Plays the don's death cry.</summary>
    public void playerDiedSoundPlay()
    {
        if (DiedSound is not null) audioSource?.PlayOneShot(DiedSound);
    }
}
