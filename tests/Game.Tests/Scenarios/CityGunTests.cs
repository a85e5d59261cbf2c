/*
 * Shoots up a parked car in the full city and follows the money, the save file, the ammunition and
 * the HUD through it. The constructor loads the city, then the test places the player beside the
 * car, aims the camera and works the guns through bound HUD buttons and the gun's fire button. The
 * order matters, because the reload check depends on the rounds left by the burst.
 */
using System.Numerics;
using Shahar.Content;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;
using Shahar.Game.Ui;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Scenarios;

/// <summary>The guns in the real city, through the HUD's own buttons: a parked car shot until it blows up, a reload, bare hands.</summary>
public sealed class CityGunTests : GameTest
{
    public CityGunTests()
    {
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        Step(2);
    }


    [Fact]
    public void The_AK_from_the_panel_wrecks_a_parked_car_for_500_saved_then_reloads_and_goes_back_to_bare_hands()
    {
        var player = GameManager.Gameplayer!;
        // Moving traffic carries the same tag, so cars with a running NavAgent are left out: they
        // would drive out of the aim.
        var car = SceneObject.FindAllWithTag(TagName.CAR)
            .Where(c => !c.GetComponent<Shahar.Engine.Navigation.NavAgent>()!.Enabled)
            .MinBy(c => Vector3.Distance(c.Transform.Position, player.Transform.Position))!;
        var health = car.GetComponent<CarHealth>()!;
        // Stand 9 m off its side, and the camera behind him with the middle of the screen on the car's body.
        var side = car.Transform.Right;
        player.Transform.SetPositionAndRotation(car.Transform.Position + side * 9f, Transform.LookRotation(-side, Vector3.UnitY));
        Step(2);
        Shahar.Host.Scripting.PlayerPlacement.AimCamera(Scene, health.SceneObject.GetComponent<Shahar.Engine.Physics.BoxCollider>()!.Bounds.Center);
        Step();

        HudControl.Bound("gunNext").Press();
        Assert.Equal(Gun.Ak, GunController.currentGun);
        Step(30);
        var fire = player.GetComponentInChildren<GunController>()!.GunFireButton!;
        int money = GameManager.PlayerMoney;
        fire.Pressed = true;
        bool burned = false;
        // Stops at the wreck or after 240 steps, so a car that cannot be destroyed fails the
        // assert instead of hanging the test.
        for (int i = 0; i < 240 && !health.carDied; i++)
        {
            Step();
            // Gathered over all steps, because the fire need not still be showing when the car
            // blows up.
            burned |= health.fireEffect is { ActiveSelf: true };
        }
        fire.Pressed = false;
        Assert.True(burned, "the car burned before it blew up");
        Assert.True(health.carDied, $"the car is wrecked (health {health.carCurrentHelth})");
        Assert.Equal(money + 500, GameManager.PlayerMoney);
        Assert.Contains($"\"playerMoney\": {money + 500}", File.ReadAllText(SaveFile));

        int left = GunController.Akgunbullet.currentBullets;
        HudControl.Bound("reload").Press();
        Step(60 * 3);
        // The reload takes only the missing rounds from the reserve: with 12 left in the magazine
        // it takes 18, giving 30 loaded and 532 in reserve.
        Assert.Equal((30, 550 - (30 - left)), (GunController.Akgunbullet.currentBullets, GunController.Akgunbullet.totalBullets));

        HudControl.Bound("gunBack").Press();
        Step();
        Assert.Equal(Gun.None, GunController.currentGun);
        Assert.True(UiManager.PlayerPunchUI!.ActiveSelf, "the fist shows in the fire button's place");
        Assert.Empty(Runtime.Errors);
    }
}
