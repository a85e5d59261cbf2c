using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Economy;

namespace Shahar.Content.Hud;

/// <summary>The gun shop's panel: a card with a buy button for each gun sold; walking into the shop shows it.</summary>
public static class ShopHud
{
    /// <summary>Gun name, icon, name on the card, price and the buy button's name (the shop's field for it), in the shop's order.</summary>
    public static readonly IReadOnlyList<(string Gun, string Icon, string Title, int Price, string Button)> Stock =
    [
        (GunName.M4A16, IconName.GunM4, "M4A1", MoneyRules.M416Price, nameof(ShopManager.m416BuyButton)),
        (GunName.AUG, IconName.GunAug, "AUG", MoneyRules.AUGPrice, nameof(ShopManager.AUGBuyButton)),
        (GunName.M6, IconName.GunM6, "M6", MoneyRules.M6Price, nameof(ShopManager.M6BuyButton)),
        (GunName.SNIPER, IconName.GunSniper, "SNIPER", MoneyRules.SNIPERPrice, nameof(ShopManager.SNIPERBuyButton)),
    ];

    const float CardWidth = 186f;

    /// <summary>The name of the shop's dialog on the HUD.</summary>
    public const string PanelName = "Gun Shop";

    /// <summary>Builds the panel, shown as built (the HUD controller hides it at start).</summary>
    public static ShopHudParts Build(SceneObject canvas)
    {
        var panel = HudKit.Placed(canvas, PanelName, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(4f * CardWidth + 5f * 16f, 380f));
        HudKit.Panel(panel, HudKit.MenuPanel, radius: 24f);
        HudKit.PlacedLabel(panel, "Title", "GUN SHOP", 34f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 16f),
            new Vector2(400f, 44f), bold: true).Colour = HudKit.Accent;
        HudKit.PlacedLabel(panel, "Subtitle", "Keys 1 to 4 buy  -  walk out of the shop to close", 17f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f),
            new Vector2(0f, 58f), new Vector2(400f, 24f)).Colour = HudStyle.Hint;
        var buttons = new Button[Stock.Count];
        var owned = new SceneObject[Stock.Count];
        for (int i = 0; i < Stock.Count; i++)
        {
            var (_, icon, title, price, button) = Stock[i];
            var card = HudKit.Placed(panel, $"{title} Card", Vector2.Zero, new Vector2(16f + i * (CardWidth + 16f), 96f), new Vector2(CardWidth, 264f));
            HudKit.Panel(card, new Colour(1f, 1f, 1f, 0.07f), radius: 18f, shadow: false);
            HudKit.Icon(card, "Image", icon, HudStyle.Icon, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(170f, 110f));
            HudKit.PlacedLabel(card, "Name", title, 24f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 126f),
                new Vector2(CardWidth, 30f), bold: true);
            HudKit.PlacedLabel(card, "Price", $"${price}", 22f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 160f),
                new Vector2(CardWidth, 28f), bold: true).Colour = StatusHud.MoneyColour;
            buttons[i] = HudKit.TextButton(card, button, $"{i + 1}  BUY", new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(140f, 48f),
                HudKit.Accent.WithAlpha(0.85f));
            // Under the button, shown in its place once the gun is owned.
            owned[i] = HudKit.PlacedLabel(card, $"{title} Owned", "OWNED", 22f, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f),
                new Vector2(0f, -16f), new Vector2(140f, 48f), bold: true).SceneObject;
            owned[i].GetComponent<Text>()!.Colour = StatusHud.MoneyColour;
            owned[i].SetActive(false);
        }
        var note = HudKit.PlacedLabel(panel, "Note", "", 22f, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f), new Vector2(0f, 24f),
            new Vector2(500f, 34f), bold: true);
        note.Colour = new Colour(1f, 0.45f, 0.38f);
        return new ShopHudParts(panel, buttons[0], buttons[1], buttons[2], buttons[3], owned, note);
    }
}
