namespace Shahar.Game.Weapons;

public partial class GunController
{
    /// <summary>The shortest time between two dry clicks while the trigger is held on an empty magazine.</summary>
    const float DryClickSeconds = 0.3f;

    /// <summary>Heard as a reload starts: the magazine out, a new one in, the bolt.</summary>
    public AudioClip? reloadSound;

    /// <summary>The trigger on an empty magazine.</summary>
    public AudioClip? emptySound;

    /// <summary>A punch thrown.</summary>
    public AudioClip? punchSound;

    float dryClickLeft;

    /// <summary>The reload animation's start: the sound of the magazine being changed.</summary>
    public void ReloadSound() => PlayOnce(reloadSound);

    // An empty gun tells the player so, without a click on every frame the trigger is held.
    void DryClick(BulletManager bullets)
    {
        if (bullets.currentBullets > 0 || dryClickLeft > 0f) return;
        dryClickLeft = DryClickSeconds;
        PlayOnce(emptySound);
    }

    void CoolDryClick(float dt)
    {
        if (dryClickLeft > 0f) dryClickLeft -= dt;
    }

    // NOTE: one-shots, so they neither cut off nor are cut off by the report of a shot.
    void PlayOnce(AudioClip? clip)
    {
        if (clip is not null) audioSource?.PlayOneShot(clip);
    }
}
