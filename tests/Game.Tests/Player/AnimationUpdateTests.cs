/*
 * Checks how gun, swimming and speed state reaches the player's animator, and when a reload may
 * begin. The tests drive shared static fields on GunController, PlayerController and Joystick,
 * then read the animator's parameters back. BuildPlayer has to run before AddAnimator, because the
 * animator is attached to PlayerObject. The reload tests call the AnimationUpdate handlers
 * directly, while the last test lets Step carry the values across.
 */
using Shahar.Engine.Animation;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Player;

public class AnimationUpdateTests : PlayerFixture
{
    /// <summary>
    /// Declares the six parameters under the AnimationTags names the tests read back, and one
    /// looping state so that the layer has something to play.
    /// </summary>
    AnimationController AddAnimator()
    {
        var definition = new AnimatorDefinition()
            .Parameter(AnimationTags.MOVESPEED, ParameterKind.Float)
            .Parameter(AnimationTags.GUNHOLD, ParameterKind.Bool)
            .Parameter(AnimationTags.ISSWIMMING, ParameterKind.Bool)
            .Parameter(AnimationTags.PLAYERINAGROUND, ParameterKind.Bool)
            .Parameter(AnimationTags.RELOADING, ParameterKind.Trigger)
            .Parameter(AnimationTags.JUMP, ParameterKind.Trigger);
        definition.Layer(new AnimationLayer("base")).Add(new AnimationState("Ideal", new AnimationClip("idle", 1f, true, [])));
        var animator = PlayerObject.AddComponent<AnimationController>();
        animator.Definition = definition;
        return animator;
    }

    [Theory]
    [InlineData(false, 10, 550, false)]
    [InlineData(true, 30, 550, false)]
    [InlineData(true, 10, 0, false)]
    [InlineData(true, 10, 550, true)]
    public void Reload_starts_only_with_a_gun_room_in_the_magazine_and_a_reserve(bool holding, int inMagazine, int reserve, bool starts)
    {
        BuildPlayer();
        var animator = AddAnimator();
        Step();
        GunController.currentGun = Gun.Ak;
        GunController.holdingGun = holding;
        GunController.Akgunbullet.currentBullets = inMagazine;
        GunController.Akgunbullet.totalBullets = reserve;

        // Called with no Step before the check, so the trigger is read just as this call leaves
        // it. For the Ak, 30 rounds count as full: 30 with 550 in reserve is refused, 10 with 550
        // is accepted.
        PlayerObject.GetComponent<AnimationUpdate>()!.GunReloading_();

        Assert.Equal(starts, animator.GetBool(AnimationTags.RELOADING));
    }

    [Fact]
    public void The_reload_events_refill_the_magazine_and_nothing_starts_while_reloading()
    {
        BuildPlayer();
        var animator = AddAnimator();
        Step();
        var update = PlayerObject.GetComponent<AnimationUpdate>()!;
        GunController.currentGun = Gun.M6;
        GunController.holdingGun = true;
        GunController.M6gunbullet.currentBullets = 100;
        GunController.M6gunbullet.totalBullets = 15;

        // The reload must already be running when GunReloading_ is called, or the refusal below
        // would prove nothing.
        update.reloadingStart();
        update.GunReloading_();
        Assert.False(animator.GetBool(AnimationTags.RELOADING));
        update.GunReloadingAnim();
        update.reloadingEnd();

        // The reserve is smaller than the room left, so all of it moves: 100 + 15 = 115, leaving
        // 0.
        Assert.Equal((115, 0), (GunController.M6gunbullet.currentBullets, GunController.M6gunbullet.totalBullets));
        Assert.False(Guns.isReloading);
    }

    [Fact]
    public void The_animator_follows_speed_gun_swim_and_ground()
    {
        BuildPlayer();
        var animator = AddAnimator();
        Joystick.ExternalInput = new System.Numerics.Vector2(0, 1);
        // A gun in hand, as the panel leaves it.
        GunController.currentGun = Gun.Ak;
        GunController.holdingGun = true;
        PlayerController.PlayerIsSwimming = true;
        Step(10);

        Assert.Equal(PlayerController.PlayercurrentSpeed, animator.GetFloat(AnimationTags.MOVESPEED));
        Assert.True(animator.GetBool(AnimationTags.GUNHOLD));
        Assert.True(animator.GetBool(AnimationTags.ISSWIMMING));
        Assert.Same(animator, AnimationUpdate.animator);
    }
}
