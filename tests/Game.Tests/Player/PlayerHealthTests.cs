/*
 * Follows the player from his last health point through death to the reloaded city. The test
 * counts steps against a timed sequence, looking just before and just after the black screen
 * appears. Health, gun and crime level are static and outlive the scene, so it also checks that
 * they are reset while the money is kept.
 */
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Police;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Player;

public class PlayerHealthTests : PlayerFixture
{
    [Fact]
    public void Health_1_lives_and_health_0_runs_the_death_sequence_once_then_reloads_the_city()
    {
        SceneObject black = null!;
        BuildPlayer(scene =>
        {
            black = Create("black", "BlackUI");
            // Hidden at first, so that its showing marks a point in the sequence.
            black.SetActive(false);
        });
        // Copies of the first objects, since building the scene again would assign new ones to the
        // field and to the captured variable.
        var firstPlayer = PlayerObject;
        var firstBlack = black;
        Step();
        GameManager.MainPlayerHealth = 1;
        Step(5);
        Assert.False(GameManager.mainPlayerDied);

        GameManager.MainPlayerHealth = 0;
        GameManager.PlayerMoney = 4321;
        GunController.currentGun = Gun.Ak;
        GunController.holdingGun = true;
        PlayerCrimeManager.CrimeLevel = 2.5f;
        Step();
        Assert.True(GameManager.mainPlayerDied);
        // A further drop during the sequence must not start a second one, hence the single routine
        // counted below.
        GameManager.MainPlayerHealth = -40;
        // With the step above this makes 178 since health reached 0, just short of three seconds;
        // four more pass it.
        Step(177);
        Assert.False(firstBlack.ActiveSelf);
        Assert.Equal(1, Runtime.Scene.RoutineCount);
        Step(4);
        Assert.True(firstBlack.ActiveSelf);

        Step(10);
        Assert.False(Component.Alive(firstPlayer), "the city was loaded again");
        Assert.Equal(100, GameManager.MainPlayerHealth);
        Assert.False(GameManager.mainPlayerDied);
        Assert.Equal((Gun.None, 0, false), (GunController.currentGun, GunController.CurrentGunId, GunController.holdingGun));
        Assert.Equal(0f, PlayerCrimeManager.CrimeLevel);
        Assert.Equal(4321, GameManager.PlayerMoney);
        // Reads the save back, so the money is checked in storage and not only in the static
        // field.
        SaveSystem.LoadData();
        Assert.Equal(4321, SaveSystem.playerData!.playerMoney_);
    }
}
