/*
 * Walks the weapon panel and checks that the slot shown and the gun in hand are kept apart:
 * CurrentGunId moves with each press, while currentGun changes only when the slot's gun is owned
 * or the slot is bare hands. The constructor builds the range anew for each test. Slot, gun and
 * magazines are static on GunController and outlive a rebuilt scene, whereas models and buttons
 * belong to the scene.
 */
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Weapons;

/// <summary>The gun panel's arrows, what a new game owns, the models and buttons that follow the hand, and the magazines at start.</summary>
public sealed class GunPanelTests : GunFixture
{
    public GunPanelTests() => BuildShootingRange();

    [Fact]
    public void With_only_the_AK_owned_next_walks_every_slot_and_wraps_to_bare_hands_keeping_the_AK_over_locked_slots()
    {
        // Slot after each press of next, and what stays in hand.
        (int Slot, Gun InHand, string Label)[] walk =
        [
            (1, Gun.Ak, ""), (2, Gun.Ak, "Lock"), (3, Gun.Ak, "Lock"), (4, Gun.Ak, "Lock"), (5, Gun.Ak, "Lock"), (0, Gun.None, ""),
        ];
        foreach (var (slot, inHand, _) in walk)
        {
            Guns.NextGun();
            Assert.Equal(slot, GunController.CurrentGunId);
            Assert.Equal(inHand, GunController.currentGun);
            Assert.Equal(inHand != Gun.None, GunController.holdingGun);
            if (inHand == Gun.Ak)
            {
                // Checked on locked slots too, so passing over a gun he lacks must not leave its
                // damage or range on the AK.
                Assert.Equal(30, Guns.BulletDamage);
                Assert.Equal(220f, Guns.maxfireDistance);
                Assert.True(Models[0].ActiveSelf, "the AK shows in his hands");
            }
        }
        Assert.All(Models, m => Assert.False(m.ActiveSelf));
    }

    [Fact]
    public void Back_from_bare_hands_goes_to_the_sniper_slot_and_takes_it_when_owned()
    {
        Guns.BackGun();
        Assert.Equal(5, GunController.CurrentGunId);
        Assert.Equal(Gun.None, GunController.currentGun);

        // Next wraps from slot 5 to 0 and back returns to 5, so the sniper slot is entered afresh
        // now that the gun is owned.
        Own(GunName.SNIPER);
        Guns.NextGun();
        Guns.BackGun();
        Assert.Equal(Gun.Sniper, GunController.currentGun);
        Assert.Equal((100, 400f), (Guns.BulletDamage, Guns.maxfireDistance));
        Assert.True(Models[4].ActiveSelf);
        Assert.False(Models[0].ActiveSelf);
    }

    [Theory]
    [InlineData(Gun.None, false, true, false)]
    [InlineData(Gun.Ak, true, false, false)]
    [InlineData(Gun.Sniper, true, false, true)]
    public void The_next_frame_shows_the_buttons_of_the_hand(Gun gun, bool fireAndReload, bool punch, bool scope)
    {
        Own(GunName.SNIPER);
        Take(gun);
        // The buttons are brought up to date in the frame's update and not by the arrow press, so
        // one frame must run first.
        Step();
        Assert.Equal(fireAndReload, FireUi.ActiveSelf);
        Assert.Equal(fireAndReload, ReloadUi.ActiveSelf);
        Assert.Equal(punch, PunchUi.ActiveSelf);
        Assert.Equal(scope, ScopeUi.ActiveSelf);
    }

    [Fact]
    public void While_reloading_neither_shots_nor_the_buttons_change()
    {
        Take(Gun.Ak);
        Step();
        Guns.isReloading = true;
        Guns.BackGun();
        Step();
        Assert.True(FireUi.ActiveSelf, "the buttons keep their state");
        Take(Gun.Ak);
        HoldFire(60);
        Assert.Equal(30, GunController.Akgunbullet.currentBullets);
    }

    [Fact]
    public void A_new_scene_fills_every_magazine_and_puts_the_gun_carried_over_back_in_his_hands()
    {
        Own(GunName.M6);
        Take(Gun.M6);
        // Spends ten of the M6's 120 rounds, and the next line cuts the sniper's reserve, so the
        // refill by the new scene has something to restore.
        Shoot(10);
        GunController.Sniperbullet.totalBullets = 3;

        BuildShootingRange();
        Step();
        // Listed in enum order from the AK at value 1, which is why the loop asks for gun i + 1.
        int[] magazines = [30, 30, 30, 120, 5];
        for (int i = 0; i < 5; i++)
        {
            var b = GunController.BulletsOf((Gun)(i + 1))!;
            Assert.Equal((magazines[i], 550), (b.currentBullets, b.totalBullets));
        }
        Assert.Equal(Gun.M6, GunController.currentGun);
        Assert.True(Models[3].ActiveSelf, "the M6 is in his hands");
        Assert.Equal(40, Guns.BulletDamage);
    }

    [Fact]
    public void Out_of_the_water_the_gun_put_away_shows_again()
    {
        Take(Gun.Ak);
        Step();
        Guns.resetGun();
        PlayerController.PlayerIsSwimming = true;
        Step();
        HoldFire(60);
        Assert.Equal(30, GunController.Akgunbullet.currentBullets);
        Assert.False(Models[0].ActiveSelf);

        // No arrow is pressed after this; clearing the flag alone must bring the model back within
        // a frame.
        PlayerController.PlayerIsSwimming = false;
        Step();
        Assert.True(Models[0].ActiveSelf);
    }
}
