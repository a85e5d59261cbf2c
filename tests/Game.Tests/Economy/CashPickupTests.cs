/*
 * Moves a tagged sphere into and out of a cash pickup's trigger zone, then checks the money, the
 * save and whether the pickup is still active. Each test calls BuildStreet first, and then WalkIn,
 * which sets positions and steps frames so that the physics sees an entry and an exit. The money
 * is held in GameManager's statics and so outlives a scene reload, while the scene objects do not.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Economy;

namespace Shahar.Game.Tests.Economy;

public class CashPickupTests : GameTest
{
    SceneObject walker = null!;
    SceneObject pickup = null!;

    /// <summary>
    /// The lambda stays registered as scene 1, so a later LoadNow(1) runs it again and points
    /// walker and pickup at the new scene's objects.
    /// </summary>
    void BuildStreet(string walkerTag) => Build(_ =>
    {
        walker = Create("walker", walkerTag);
        walker.Transform.Position = new Vector3(20f, 0f, 0f);
        walker.AddComponent<RigidBody>().IsKinematic = true;
        walker.AddComponent<SphereCollider>().Radius = 0.4f;
        var keeper = Create("cash").AddComponent<PlayerMoneyManager>();
        pickup = Create("Cash 0", parent: keeper.Transform);
        var zone = pickup.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(1.2f, 1.8f, 1.2f);
        keeper.pickups = [pickup.AddComponent<MoneyCollector>()];
    });

    void WalkIn()
    {
        // Straight onto the pickup at the origin, then back out to 20, far beyond the 1.2 wide
        // zone. Without the way out, a second call would be no new entry.
        walker.Transform.Position = Vector3.Zero;
        Step(3);
        walker.Transform.Position = new Vector3(20f, 0f, 0f);
        Step(3);
    }

    [Fact]
    public void The_player_on_foot_takes_the_cash_once_into_the_money_and_the_save()
    {
        BuildStreet(TagName.PLAYER);
        WalkIn();
        WalkIn();

        Assert.Equal(MoneyRules.NewGame + MoneyRules.CashPickup, GameManager.PlayerMoney);
        Assert.Contains($"\"playerMoney\": {MoneyRules.NewGame + MoneyRules.CashPickup}", File.ReadAllText(SaveFile));
        Assert.False(pickup.ActiveSelf);
    }

    [Fact]
    public void A_bundle_far_from_the_player_rests_and_wakes_as_he_comes_near()
    {
        BuildStreet(TagName.PLAYER);
        walker.Transform.Position = new Vector3(300f, 0f, 0f);
        // Stands in for the player whose distance decides whether the bundle rests: at 300 its
        // zone is switched off, at 20 it is on again. The 40 frames, two thirds of a second, leave
        // time for that to be noticed.
        GameManager.MainPlayer = walker;
        Step(40);
        var zone = pickup.GetComponent<BoxCollider>()!;
        Assert.False(zone.Enabled);

        walker.Transform.Position = new Vector3(20f, 0f, 0f);
        Step(40);
        Assert.True(zone.Enabled);
        WalkIn();
        Assert.Equal(MoneyRules.NewGame + MoneyRules.CashPickup, GameManager.PlayerMoney);
    }

    [Fact]
    public void A_car_driven_through_it_leaves_it_lying()
    {
        BuildStreet(TagName.PLAYERCAR);
        WalkIn();

        Assert.Equal(MoneyRules.NewGame, GameManager.PlayerMoney);
        Assert.True(pickup.ActiveSelf);
    }

    [Fact]
    public void A_taken_pickup_stays_gone_through_a_reload_and_lies_there_again_after_ten_minutes_of_play()
    {
        BuildStreet(TagName.PLAYER);
        WalkIn();
        Runtime.LoadNow(1);
        Step(2);
        // The rebuilt pickup is a new object, so the fact that it was taken has to be kept outside
        // the scene.
        Assert.False(pickup.ActiveSelf);
        WalkIn();
        Assert.Equal(MoneyRules.NewGame + MoneyRules.CashPickup, GameManager.PlayerMoney);

        // 6100 frames of 0.1 s make 610 s, ten past the ten minutes. At the usual 1/60 s this
        // would take 36,600 frames.
        for (int i = 0; i < 6100; i++) Runtime.Frame(0.1f);
        Assert.True(pickup.ActiveSelf);
        WalkIn();
        Assert.Equal(MoneyRules.NewGame + 2 * MoneyRules.CashPickup, GameManager.PlayerMoney);
    }
}
