/*
 * Builds a small shop out of a trigger zone at the door, a panel with four gun buttons and the
 * EventManager_ that carries out the purchases. A test sets the money, calls BuildShop, walks a
 * tagged sphere into the zone and then buys through an event method or a key. The outcome is read
 * from GameManager's static money and gun lists, the panel's objects, the log and the save file.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Economy;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Economy;

public class GunShopTests : GameTest
{
    SceneObject walker = null!;
    SceneObject panel = null!;
    ShopManager shop = null!;
    EventManager_ events = null!;
    SceneObject[] buttons = [];

    void BuildShop(string walkerTag = TagName.PLAYER) => Build(_ =>
    {
        walker = Create("walker", walkerTag);
        walker.Transform.Position = new Vector3(20f, 0f, 0f);
        walker.AddComponent<RigidBody>().IsKinematic = true;
        walker.AddComponent<SphereCollider>().Radius = 0.4f;
        var door = Create("shop door");
        var zone = door.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(4f, 3f, 4f);
        panel = Create("panel");
        // The order matters: the assignment below takes the buttons by index, and the purchase
        // test reads buttons[0] as that of the M4A1.
        buttons = [Create("m4", parent: panel.Transform), Create("aug", parent: panel.Transform), Create("m6", parent: panel.Transform),
            Create("sniper", parent: panel.Transform)];
        shop = door.AddComponent<ShopManager>();
        (shop.ShopCenterUI, shop.m416BuyButton, shop.AUGBuyButton, shop.M6BuyButton, shop.SNIPERBuyButton) =
            (panel, buttons[0], buttons[1], buttons[2], buttons[3]);
        shop.noteText = Create("note", parent: panel.Transform).AddComponent<Text>();
        events = Create("events").AddComponent<EventManager_>();
        events.ShopCenter = door;
        shop.events = events;
    });

    void WalkIn()
    {
        // The zone is 4 wide around the origin and the walker starts at 20, so this is a fresh
        // entry, given three frames to be reported.
        walker.Transform.Position = Vector3.Zero;
        Step(3);
    }

    /// <summary>
    /// The cases sit on the edge of the rule: exactly the price buys and leaves 0, one less is
    /// refused and leaves the sum untouched, and 100000 leaves the difference.
    /// </summary>
    [Theory]
    [InlineData(MoneyRules.M416Price, true, 0)]
    [InlineData(MoneyRules.M416Price - 1, false, MoneyRules.M416Price - 1)]
    [InlineData(100000, true, 100000 - MoneyRules.M416Price)]
    public void Buying_the_M4A1_takes_its_price_when_the_money_covers_it_and_tells_the_player_when_not(int money, bool bought, int left)
    {
        GameManager.PlayerMoney = money;
        BuildShop();
        WalkIn();
        Assert.True(panel.ActiveSelf);
        events.BUYM416();

        Assert.Equal(left, GameManager.PlayerMoney);
        Assert.Equal(bought, GameManager.UnlockGun.Contains(GunName.M4A16));
        Assert.Equal(!bought, GameManager.LockGun.Contains(GunName.M4A16));
        Assert.Equal(!bought, buttons[0].ActiveSelf);
        Assert.Equal(!bought, shop.noteText!.SceneObject.ActiveSelf);
        // LastOrDefault gives null when the message was never logged, so one comparison covers
        // both the purchase and the refusal.
        Assert.Equal(bought ? null : EventManager_.NoMoney, Log.Lines.LastOrDefault(l => l == EventManager_.NoMoney));
        // A refused purchase saves nothing; a purchase saves at once.
        Assert.Equal(bought, File.Exists(SaveFile));
    }

    [Fact]
    public void Purchases_keep_the_lists_in_order_in_the_save_and_a_gun_owned_costs_nothing()
    {
        GameManager.PlayerMoney = 1_000_000;
        BuildShop();
        WalkIn();
        // The AUG is bought before the M4A1, against the order of the buttons, so the saved list
        // shows that guns are added in the order of purchase: AK, AUG, M4A1.
        events.BUYAUG();
        events.BUYM416();
        int money = GameManager.PlayerMoney;
        events.BUYAUG();
        Assert.Equal(money, GameManager.PlayerMoney);

        // Loads without saving first, so the values below can only come from the saves that the
        // purchases made themselves.
        SaveSystem.LoadData();
        Assert.Equal([GunName.AK, GunName.AUG, GunName.M4A16], SaveSystem.playerData!.UnlockGun_);
        Assert.Equal([GunName.M6, GunName.SNIPER], SaveSystem.playerData.LockGun_);
        Assert.Equal(1_000_000 - MoneyRules.AUGPrice - MoneyRules.M416Price, SaveSystem.playerData.playerMoney_);
    }

    [Fact]
    public void Only_the_player_on_foot_opens_the_shop_the_keys_buy_and_walking_out_closes_it()
    {
        GameManager.PlayerMoney = MoneyRules.M6Price;
        BuildShop(TagName.PLAYERCAR);
        WalkIn();
        Assert.False(panel.ActiveSelf);

        // Retagged and taken out of the zone before walking in again, because the shop opens on
        // entry and the walker was still standing inside as a car.
        walker.Tag = TagName.PLAYER;
        walker.Transform.Position = new Vector3(20f, 0f, 0f);
        Step(3);
        WalkIn();
        Assert.True(panel.ActiveSelf);
        Assert.False(Shahar.Engine.Input.Input.CursorLocked);
        // Digit3 buys the third gun in button order, the M6. The key is down for one frame only,
        // and the money was set to exactly that gun's price.
        Runtime.Input.SetKey(Shahar.Engine.Input.Key.Digit3, true);
        Step();
        Runtime.Input.SetKey(Shahar.Engine.Input.Key.Digit3, false);
        Assert.Contains(GunName.M6, GameManager.UnlockGun);
        walker.Transform.Position = new Vector3(20f, 0f, 0f);
        Step(3);
        Assert.False(panel.ActiveSelf);
    }
}
