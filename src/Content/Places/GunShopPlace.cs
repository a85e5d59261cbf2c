using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Economy;
using Shahar.Game.Ui;

namespace Shahar.Content.Places;

/// <summary>The gun shop's doorway: its entrance zone opens the shop panel, whose buttons buy through the menu's purchases.</summary>
public static class GunShopPlace
{
    /// <summary>Puts the shop on the entrance site's zone and binds the panel's buy buttons; Esc closes the panel.</summary>
    public static ShopManager Build(SceneObject entrance, ShopHudParts panel, EventManager_ events)
    {
        var shop = entrance.AddComponent<ShopManager>();
        shop.ShopCenterUI = panel.Panel;
        shop.m416BuyButton = panel.M416Buy.SceneObject;
        shop.AUGBuyButton = panel.AugBuy.SceneObject;
        shop.M6BuyButton = panel.M6Buy.SceneObject;
        shop.SNIPERBuyButton = panel.SniperBuy.SceneObject;
        shop.ownedMarks = panel.Owned;
        shop.noteText = panel.Note;
        shop.events = events;
        events.ShopCenter = entrance;
        panel.M416Buy.Click += events.BUYM416;
        panel.AugBuy.Click += events.BUYAUG;
        panel.M6Buy.Click += events.BUYM6;
        panel.SniperBuy.Click += events.BUYSNIPER;
        return shop;
    }

    /// <summary>The entrance site's object among the city's sites.</summary>
    public static SceneObject Entrance(SceneObject sites) => sites.Transform.Find(SiteNames.GunShopEntrance)!.SceneObject;
}
