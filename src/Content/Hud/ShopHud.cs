using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Content.Hud;

/// <summary>The gun shop's panel: a card with a buy button for each gun sold; walking into the shop shows it.</summary>
public static class ShopHud
{
    /// <summary>Gun name, icon, name on the card and price, in the shop's order.</summary>
    public static readonly IReadOnlyList<(string Gun, string Icon, string Title, int Price)> Stock =
    [
        (GunName.M4A16, IconName.GunM4, "M4A1", 55000), (GunName.AUG, IconName.GunAug, "AUG", 65000),
        (GunName.M6, IconName.GunM6, "M6", 75000), (GunName.SNIPER, IconName.GunSniper, "SNIPER", 100000),
    ];

    const float CardWidth = 186f;

    /// <summary>Builds the panel, shown as built (the HUD controller hides it at start).</summary>
    public static ShopHudParts Build(SceneObject canvas)
    {
        var panel = HudKit.Placed(canvas, "Gun Shop", new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), new Vector2(4f * CardWidth + 5f * 16f, 380f));
        HudKit.Panel(panel, HudKit.MenuPanel, radius: 24f);
        HudKit.PlacedLabel(panel, "Title", "GUN SHOP", 34f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 16f),
            new Vector2(400f, 44f), bold: true).Colour = HudKit.Accent;
        HudKit.PlacedLabel(panel, "Subtitle", "Walk out of the shop to close", 17f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f),
            new Vector2(0f, 58f), new Vector2(400f, 24f)).Colour = HudStyle.Hint;
        var buttons = new Button[Stock.Count];
        for (int i = 0; i < Stock.Count; i++)
        {
            var (gun, icon, title, price) = Stock[i];
            var card = HudKit.Placed(panel, $"{title} Card", Vector2.Zero, new Vector2(16f + i * (CardWidth + 16f), 96f), new Vector2(CardWidth, 264f));
            HudKit.Panel(card, new Colour(1f, 1f, 1f, 0.07f), radius: 18f, shadow: false);
            HudKit.Icon(card, "Image", icon, HudStyle.Icon, new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(170f, 110f));
            HudKit.PlacedLabel(card, "Name", title, 24f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 126f),
                new Vector2(CardWidth, 30f), bold: true);
            HudKit.PlacedLabel(card, "Price", $"${price}", 22f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 160f),
                new Vector2(CardWidth, 28f), bold: true).Colour = StatusHud.MoneyColour;
            buttons[i] = HudKit.TextButton(card, $"{gun} Buy", "BUY", new Vector2(0.5f, 1f), new Vector2(0f, -16f), new Vector2(140f, 48f),
                HudKit.Accent.WithAlpha(0.85f));
        }
        return new ShopHudParts(panel, buttons[0], buttons[1], buttons[2], buttons[3]);
    }
}
