/*
 * Drives Guns on the range built by the constructor and checks how a reload splits bullets between
 * magazine and reserve, and how the scope changes the view. A test gives guns with Own, puts one
 * in hand with Take, then calls the gun method directly. The scope tests read the sniperIsScoping
 * flag together with Eye and BodyMesh, because leaving the scope has to undo all of them.
 */
using Shahar.Engine.Rendering;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Weapons;

/// <summary>The reload's arithmetic and the sniper scope: when it comes on, and everything that ends it.</summary>
public sealed class ReloadAndScopeTests : GunFixture
{
    public ReloadAndScopeTests() => BuildShootingRange();

    /// <summary>
    /// The empty sniper lacks 5, so 550 becomes 545, while the M6 gets just the 20 that remain. An
    /// Ak holding 31 must stay as it is, where a plain 30 - 31 would push a bullet back into the
    /// reserve.
    /// </summary>
    [Theory]
    [InlineData(Gun.Sniper, 0, 550, 5, 545)]
    [InlineData(Gun.M6, 60, 20, 80, 0)]
    [InlineData(Gun.Ak, 25, 550, 30, 545)]
    [InlineData(Gun.Ak, 30, 550, 30, 550)]
    [InlineData(Gun.Ak, 31, 550, 31, 550)]
    [InlineData(Gun.Ak, 10, 0, 10, 0)]
    public void A_refill_takes_what_the_magazine_lacks_from_the_reserve(Gun gun, int magazine, int reserve, int magazineAfter, int reserveAfter)
    {
        Own(GunName.M6, GunName.SNIPER);
        Take(gun);
        var bullets = GunController.BulletsOf(gun)!;
        (bullets.currentBullets, bullets.totalBullets) = (magazine, reserve);
        // No frame is stepped before the assert, so the refill must be finished when this call
        // returns.
        Guns.GunReloading();
        Assert.Equal((magazineAfter, reserveAfter), (bullets.currentBullets, bullets.totalBullets));
    }

    [Fact]
    public void The_scope_comes_on_only_with_the_sniper_and_a_second_press_gives_back_the_camera_s_own_view()
    {
        Take(Gun.Ak);
        Guns.PlayerSniperScoping();
        Assert.False(GunController.sniperIsScoping);

        Own(GunName.SNIPER);
        Take(Gun.Sniper);
        Guns.PlayerSniperScoping();
        Assert.True(GunController.sniperIsScoping);
        Assert.Equal(5f, Eye.FieldOfView);
        Assert.False(BodyMesh.ActiveSelf, "his body would fill the view");

        Guns.PlayerSniperScoping();
        Assert.False(GunController.sniperIsScoping);
        Assert.Equal(62f, Eye.FieldOfView);
        Assert.True(BodyMesh.ActiveSelf);
    }

    public enum Ending { GunChange, Water, BigMap, Death, Vehicle }

    [Theory]
    [InlineData(Ending.GunChange)]
    [InlineData(Ending.Water)]
    [InlineData(Ending.BigMap)]
    [InlineData(Ending.Death)]
    [InlineData(Ending.Vehicle)]
    public void The_scope_ends_with_the_camera_s_own_view_and_his_body_shown(Ending ending)
    {
        Own(GunName.SNIPER);
        Take(Gun.Sniper);
        Guns.PlayerSniperScoping();
        // Only the gun change goes through Guns. The other endings merely set state, which must
        // have ended the scope once the next frame has run, even with the player's object
        // inactive.
        switch (ending)
        {
            case Ending.GunChange: Guns.NextGun(); break;
            case Ending.Water: PlayerController.PlayerIsSwimming = true; break;
            case Ending.BigMap: Ui.showMap = true; break;
            case Ending.Death: GameManager.mainPlayerDied = true; break;
            case Ending.Vehicle: PlayerObject.SetActive(false); break;
        }
        Step();
        Assert.False(GunController.sniperIsScoping);
        Assert.Equal(62f, Eye.FieldOfView);
        Assert.Equal(new System.Numerics.Vector2(36f, 24f), Eye.SensorSize);
        Assert.True(BodyMesh.ActiveSelf);
    }
}
