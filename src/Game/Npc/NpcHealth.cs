namespace Shahar.Game.Npc;

/// <summary>The health of a pedestrian or a police officer on foot, and whether he is dead.</summary>
public class NpcHealth : Behaviour
{
    public int Health = 100;
    public bool PlayerDied;
    public AudioClip?[] DiedSound = [];
    public AudioSource? audioSource;

    protected override void OnStart() => audioSource = GetComponent<AudioSource>();

    /// <summary>Plays the death cry.</summary>
    public void playerDiedSoundPlay()
    {
        if (DiedSound.Length > 0 && DiedSound[0] is { } cry) audioSource?.PlayOneShot(cry);
    }
}
