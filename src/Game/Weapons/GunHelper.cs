namespace Shahar.Game.Weapons;

/// <summary>A gun's fire-rate timer and its muzzle flash.</summary>
/// <remarks>
/// The timer grows by <see cref="fireSpeed"/> a second and a shot may go once it passes <see cref="fireTime"/>.
/// A flash lit by a shot stays on for <see cref="MuzzleSeconds"/> and then goes out by itself, trigger held or not:
/// a flash of one frame is hardly seen.
/// </remarks>
public abstract class GunHelper : Behaviour
{
    /// <summary>How long a shot's flash stays lit: a few frames, shorter than the quickest gun's interval.</summary>
    public const float MuzzleSeconds = 0.05f;

    public float fireTime = 0.3f;
    public float currentFireTime;
    public float fireSpeed = 2f;
    public SceneObject? muzzle;

    bool lit;
    float litAt;

    protected override void OnStart() => HideMuzzle();

    /// <summary>Lights the flash for a shot.</summary>
    public void ShowMuzzle()
    {
        if (!Alive(muzzle)) return;
        muzzle!.SetActive(true);
        lit = true;
        litAt = Time.SinceStart;
    }

    /// <summary>Puts the flash out.</summary>
    public void HideMuzzle()
    {
        lit = false;
        if (Alive(muzzle) && muzzle!.ActiveSelf) muzzle.SetActive(false);
    }

    // PERF: one timer instead of a waiting routine started every frame. Timed from the shot, so the frame of the
    // shot and the ones after it within the time are all drawn with the flash, whichever step runs first.
    protected override void OnFrame()
    {
        if (lit && Time.SinceStart - litAt >= MuzzleSeconds) HideMuzzle();
    }
}
