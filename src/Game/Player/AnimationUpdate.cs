/*
 * Copies the player's static movement, gun and swimming state into the animator each frame;
 * without an animator nothing is sent. A reload is split over several calls: GunReloading_ only
 * sets the trigger, then reloadingStart raises isReloading, GunReloadingAnim has the gun reload,
 * and reloadingEnd lowers the flag so that another reload can be asked for.
 */
namespace Shahar.Game.Player;

/// <summary>Feeds the player's animation from the game state, and offers the jump and reload triggers and events.</summary>
public class AnimationUpdate : Behaviour
{
    public static AnimationController? animator;

    static AnimationUpdate() => ResetStatics();

    internal static void ResetStatics() => animator = null;

    protected override void OnStart() => animator = GetComponent<AnimationController>();

    protected override void OnFrame()
    {
        if (animator is null) return;
        animator.SetFloat(AnimationTags.MOVESPEED, PlayerController.PlayercurrentSpeed);
        animator.SetBool(AnimationTags.GUNHOLD, GunController.holdingGun);
        SwimmingAnim();
        animator.SetBool(AnimationTags.PLAYERINAGROUND, PlayerController.charactercontroller?.IsGrounded ?? false);
    }

    public void jump() => animator?.SetTrigger(AnimationTags.JUMP);

    public void SwimmingAnim() => animator?.SetBool(AnimationTags.ISSWIMMING, PlayerController.PlayerIsSwimming);

    /// <summary>The reload button: starts the reload animation when the magazine can take rounds.</summary>
    public void GunReloading_()
    {
        var guns = Guns;
        if (guns is null || guns.isReloading || !GunController.holdingGun) return;
        if (GunController.BulletsOf(GunController.currentGun) is not { } bullets) return;
        // A full magazine or an empty reserve starts nothing: 30 rounds of 30, or 12 of 30 with
        // totalBullets at 0.
        if (bullets.currentBullets != bullets.maxBulletsHold && bullets.totalBullets > 0)
            animator?.SetTrigger(AnimationTags.RELOADING);
    }

    public void reloadingStart()
    {
        if (Guns is not { } guns) return;
        guns.isReloading = true;
        guns.ReloadSound();
    }

    public void GunReloadingAnim()
    {
        if (GunController.holdingGun) Guns?.GunReloading();
    }

    public void reloadingEnd()
    {
        if (Guns is { } guns) guns.isReloading = false;
    }

    /// <summary>
    /// Looked up afresh on each use, inactive children included; null means there is no gun
    /// controller, and the callers then do nothing.
    /// </summary>
    GunController? Guns => GetComponentInChildren<GunController>(includeInactive: true);
}
