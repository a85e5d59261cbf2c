namespace Shahar.Game.Weapons;

/// <summary>A gun's fire-rate timer and its muzzle flash.</summary>
/// <remarks>
/// The timer grows by <see cref="fireSpeed"/> a second and a shot may go once it passes <see cref="fireTime"/>.
/// A flash lit by a shot goes out by itself after a moment, even while the trigger stays held.
/// </remarks>
public abstract class GunHelper : Behaviour
{
    /// <summary>The longest a flash stays lit.</summary>
    public const float MuzzleSeconds = 0.4f;

    public float fireTime = 0.3f;
    public float currentFireTime;
    public float fireSpeed = 2f;
    public SceneObject? muzzle;

    float muzzleLeft;

    protected override void OnStart() => HideMuzzle();

    /// <summary>Lights the flash for a shot.</summary>
    public void ShowMuzzle()
    {
        if (!Alive(muzzle)) return;
        muzzle!.SetActive(true);
        muzzleLeft = MuzzleSeconds;
    }

    /// <summary>Puts the flash out.</summary>
    public void HideMuzzle()
    {
        muzzleLeft = 0f;
        if (Alive(muzzle) && muzzle!.ActiveSelf) muzzle.SetActive(false);
    }

    // PERF: one timer instead of a waiting routine started every frame.
    protected override void OnFrame()
    {
        if (muzzleLeft <= 0f) return;
        muzzleLeft -= Time.DeltaTime;
        if (muzzleLeft <= 0f) HideMuzzle();
    }
}
