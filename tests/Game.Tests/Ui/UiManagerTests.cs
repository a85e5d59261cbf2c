/*
 * Checks what the UiManager shows for a given game state. BuildHud makes a HudFixture and runs one
 * frame; a test then sets static state on GameManager, GunController or PlayerController, steps
 * once more, and reads texts and active flags. Calls such as bigMapManager and ResetGunPanal act
 * at once and are checked without a step, so where a test places its Step is part of what it
 * proves.
 */
using System.Numerics;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Ui;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Ui;

public class UiManagerTests : GameTest
{
    HudFixture hud = null!;

    /// <summary>
    /// The frame after the build lets the manager start and do its first update, so tests begin
    /// from a settled HUD.
    /// </summary>
    void BuildHud()
    {
        Build(scene => hud = new HudFixture(scene));
        Step();
    }

    [Fact]
    public void Creation_and_start_find_the_tagged_controls_and_hide_what_starts_hidden()
    {
        BuildHud();

        // The manager publishes these controls as static fields, so they must point at the objects
        // of the scene just built.
        Assert.Same(hud.Fire, UiManager.GunFireUI);
        Assert.Same(hud.Driving, UiManager.CarControllerButtonUI);
        Assert.Same(hud.GunPanel, UiManager.GunChangePanal);
        Assert.Same(hud.BigMapCamera, hud.Ui.bigMapCamera);
        Assert.Same(hud.Player, UiManager.CurrentplayerPosition);
        Assert.False(hud.Bomb.ActiveSelf);
        Assert.False(hud.BigMapCamera.ActiveSelf);
        Assert.False(hud.Ui.SniperUI!.ActiveSelf);
        Assert.False(hud.Ui.shopUI!.ActiveSelf);
        Assert.False(hud.Ui.CurrentLocationImg!.ActiveSelf);
        Assert.False(hud.Driving.ActiveSelf);
        Assert.True(hud.Joystick.ActiveSelf);
    }

    /// <summary>
    /// Zero and below give "00", but 7 stays "7", unlike the ammunition counts, which are padded.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(-12, "00")]
    [InlineData(7, "7")]
    [InlineData(100, "100")]
    public void Health_reads_00_once_gone_and_never_has_a_leading_zero(int health, string shown)
    {
        BuildHud();
        GameManager.MainPlayerHealth = health;
        Step();

        Assert.Equal(shown, hud.Ui.HealthText!.Value);
    }

    /// <summary>
    /// A different count of a different gun is set in each column: loaded rounds at index 3, spare
    /// ones at index 4. Index 0 must keep its 30 and 550, which shows that the guns do not write
    /// over each other.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(7, "07")]
    [InlineData(9, "09")]
    [InlineData(10, "10")]
    [InlineData(550, "550")]
    public void Ammunition_has_two_digits_at_least_and_each_gun_writes_its_own_texts(int count, string shown)
    {
        BuildHud();
        GunController.M6gunbullet.currentBullets = count;
        GunController.Sniperbullet.totalBullets = count;
        Step();

        Assert.Equal(shown, hud.Ui.currentBullets[3]!.Value);
        Assert.Equal(shown, hud.Ui.totalBullets[4]!.Value);
        Assert.Equal("30", hud.Ui.currentBullets[0]!.Value);
        Assert.Equal("550", hud.Ui.totalBullets[0]!.Value);
    }

    [Fact]
    public void Money_is_a_dollar_sign_and_the_amount_and_follows_changes()
    {
        BuildHud();
        // The starting amount, read before anything is changed.
        Assert.Equal("$10000", hud.Ui.moneyText!.Value);

        GameManager.PlayerMoney = 250;
        Step();
        Assert.Equal("$250", hud.Ui.moneyText.Value);
    }

    [Theory]
    [InlineData(Gun.None, -1)]
    [InlineData(Gun.Ak, 0)]
    [InlineData(Gun.m4, 1)]
    [InlineData(Gun.Sniper, 4)]
    public void Only_the_image_of_the_gun_in_hand_shows(Gun gun, int shown)
    {
        BuildHud();
        // Another gun is in hand for one frame first, so there is an image that has to be switched
        // off again.
        GunController.currentGun = Gun.Aug;
        Step();
        GunController.currentGun = gun;
        Step();

        // With no gun the expected index is -1, which matches no image, so all five must be
        // hidden.
        for (int i = 0; i < 5; i++) Assert.Equal(i == shown, hud.Ui.gunUI[i].ActiveSelf);
    }

    /// <summary>
    /// Slots 0 and 1 carry no label; a gun's slot reads "Lock" until its name is in UnlockGun.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "")]
    [InlineData(2, "Lock")]
    [InlineData(5, "Lock")]
    public void The_gun_panel_shows_the_slot_and_locks_guns_not_owned(int slot, string label)
    {
        BuildHud();
        GunController.CurrentGunId = slot;
        Step();

        Assert.True(hud.Ui.GunsInPanal[slot].ActiveSelf);
        Assert.Equal(label, hud.Ui.GunLockUnlockText!.Value);
    }

    [Fact]
    public void The_gun_panel_only_shows_entries_and_its_reset_hides_them()
    {
        BuildHud();
        // With the sniper owned, slot 5 has an empty label instead of "Lock".
        GameManager.UnlockGun.Add(GunName.SNIPER);
        GunController.CurrentGunId = 4;
        Step();
        GunController.CurrentGunId = 5;
        Step();
        // Moving from slot 4 to 5 leaves entry 4 on, because the update only switches entries on.
        // Hiding them is up to ResetGunPanal.
        Assert.True(hud.Ui.GunsInPanal[4].ActiveSelf && hud.Ui.GunsInPanal[5].ActiveSelf);
        Assert.Equal("", hud.Ui.GunLockUnlockText!.Value);

        hud.Ui.ResetGunPanal();
        Assert.All(hud.Ui.GunsInPanal, e => Assert.False(e.ActiveSelf));
    }

    [Fact]
    public void Getting_in_swaps_the_foot_controls_for_the_driving_ones_in_the_same_frame()
    {
        BuildHud();
        // A single step must do the whole swap, with no frame in which both sets of controls or
        // neither set is shown.
        PlayerController.PlayerInACar = true;
        Step();

        Assert.All(hud.FootControls, c => Assert.False(c.ActiveSelf, c.Name));
        Assert.True(hud.Driving.ActiveSelf);
        Assert.True(hud.Ui.CarUI!.ActiveSelf);
        Assert.False(hud.Ui.cross!.ActiveSelf || hud.Ui.GunUI!.ActiveSelf);

        PlayerController.PlayerInACar = false;
        Step();
        Assert.True(hud.Joystick.ActiveSelf && hud.Jump.ActiveSelf && hud.GunPanel.ActiveSelf);
        Assert.False(hud.Driving.ActiveSelf || hud.Ui.CarUI.ActiveSelf);
        Assert.True(hud.Ui.cross.ActiveSelf && hud.Ui.GunUI!.ActiveSelf);
        // The weapon buttons on foot are the gun controller's to show.
        Assert.False(hud.Fire.ActiveSelf || hud.Scope.ActiveSelf || hud.Punch.ActiveSelf);
    }

    [Fact]
    public void The_big_map_opens_and_closes_and_the_next_frame_brings_the_managed_controls_back()
    {
        BuildHud();
        // No step follows, so these checks see what the call itself did: the map objects on, the
        // foot and driving controls off.
        hud.Ui.bigMapManager();

        Assert.True(hud.Ui.showMap);
        Assert.True(hud.Ui.mapUI!.ActiveSelf && hud.BigMapCamera.ActiveSelf && hud.Ui.CurrentLocationImg!.ActiveSelf);
        Assert.All([hud.Joystick, hud.Jump, hud.Fire, hud.Scope, hud.Reload, hud.Driving], c => Assert.False(c.ActiveSelf, c.Name));

        // The map is still open, yet the frame update applies the on-foot rule and shows joystick
        // and jump again. It leaves the fire button as the call set it.
        Step();
        Assert.True(hud.Joystick.ActiveSelf && hud.Jump.ActiveSelf);
        Assert.False(hud.Fire.ActiveSelf || hud.Driving.ActiveSelf);

        hud.Ui.bigMapManager();
        Assert.False(hud.Ui.showMap);
        Assert.False(hud.Ui.mapUI.ActiveSelf || hud.BigMapCamera.ActiveSelf || hud.Ui.CurrentLocationImg.ActiveSelf);
        // Closing switches the weapon buttons and the driving controls on at once, even on foot;
        // no frame update has run since the call.
        Assert.True(hud.Fire.ActiveSelf && hud.Scope.ActiveSelf && hud.Reload.ActiveSelf && hud.Driving.ActiveSelf);
    }

    [Fact]
    public void The_position_marker_floats_ten_metres_over_whoever_the_player_is()
    {
        BuildHud();
        hud.Player.Transform.Position = new Vector3(4f, 1f, -3f);
        Step();

        // Only the height changes: 1 + 10 = 11, with X and Z taken straight from the player.
        Assert.Equal(new Vector3(4f, 11f, -3f), hud.Ui.CurrentLocationImg!.Transform.Position);
    }
}
