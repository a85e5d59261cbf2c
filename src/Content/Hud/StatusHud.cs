using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Economy;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>The top-left status: money with its changes, health and the four crime stars.</summary>
public static class StatusHud
{
    /// <summary>The name of the row whose children are the stars the crime level lights.</summary>
    public const string StarsName = "Crime Stars";

    /// <summary>How many stars the row holds.</summary>
    public const int StarCount = 4;

    const float StarSize = 40f;

    /// <summary>The top of the row of stars in the status area, under the health.</summary>
    public const float StarsTop = 112f;

    /// <summary>The money's green.</summary>
    public static Colour MoneyColour => new(0.55f, 0.96f, 0.5f);

    /// <summary>The gold of a lit star.</summary>
    public static Colour StarColour => new(1f, 0.8f, 0.2f);

    /// <summary>Builds the group in the status area.</summary>
    public static StatusHudParts Build(RectTransform area)
    {
        var root = area.SceneObject;
        var money = HudKit.Placed(root, "Money", Vector2.Zero, Vector2.Zero, new Vector2(230f, 52f));
        HudKit.Panel(money, HudStyle.Panel, radius: 26f);
        var moneyText = HudKit.Label(money, "Money Text", "$10000", 30f, TextAlignment.MiddleLeft, bold: true, sideMargin: 20f);
        moneyText.Colour = MoneyColour;

        var health = HudKit.Placed(root, "Health", Vector2.Zero, new Vector2(0f, 60f), new Vector2(160f, 46f));
        HudKit.Panel(health, HudStyle.Panel, radius: 23f);
        HudKit.Icon(health, "Heart", IconName.Heart, new Colour(1f, 0.32f, 0.3f), new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(34f, 34f));
        var healthText = HudKit.Label(health, "Health Text", "100", 26f, TextAlignment.MiddleLeft, bold: true);
        healthText.RectTransform.SizeDelta = new Vector2(-56f, 0f);
        healthText.RectTransform.AnchoredPosition = new Vector2(28f, 0f);

        // A change of the money shows a moment beside the health, under the money; narrow, so the gun panel stays clear of it.
        var change = HudKit.PlacedLabel(root, "Money Change", "", 24f, TextAlignment.MiddleLeft, Vector2.Zero, new Vector2(172f, 60f),
            new Vector2(100f, 46f), bold: true);
        money.AddComponent<MoneyChange>().changeText = change;

        // Under the money rather than beside it, so the top row leaves the gun panel room at every HUD scale.
        var row = HudKit.Placed(root, StarsName, Vector2.Zero, new Vector2(0f, StarsTop), new Vector2(StarCount * StarSize, StarSize));
        var stars = new SceneObject[StarCount];
        for (int i = 0; i < StarCount; i++)
        {
            // A faint star marks each place; the crime level switches the gold one above it on and off.
            var place = HudKit.Icon(row, $"Star Place {i + 1}", IconName.Star, HudStyle.Hint.WithAlpha(0.22f), Vector2.Zero,
                new Vector2(i * StarSize, 0f), new Vector2(StarSize, StarSize));
            var lit = HudKit.Icon(place.SceneObject, $"Star {i + 1}", IconName.Star, StarColour, new Vector2(0.5f, 0.5f), Vector2.Zero,
                new Vector2(StarSize, StarSize));
            // The safe palette sets the lit star on a dark disc with a white rim, so it reads by its shape too.
            lit.Shape = ImageShape.Circle;
            Wear(lit, Colour.Clear, StarColour, Colour.Clear, SafeStarBack, SafeStarColour, Colour.White);
            stars[i] = lit.SceneObject;
            stars[i].SetActive(false);
        }
        return new StatusHudParts(moneyText, healthText, stars);
    }

    /// <summary>The colour-blind-safe palette's lit star, on its dark disc.</summary>
    public static Colour SafeStarColour => new(1f, 0.9f, 0.25f);

    static Colour SafeStarBack => new(0.08f, 0.09f, 0.12f, 0.9f);

    /// <summary>Gives an image its usual and its colour-blind-safe looks (fill, icon, outline), worn as the settings say.</summary>
    public static void Wear(Image image, Colour fill, Colour icon, Colour outline, Colour safeFill, Colour safeIcon, Colour safeOutline)
    {
        var palette = image.SceneObject.AddComponent<SafePalette>();
        palette.image = image;
        (palette.usualFill, palette.usualIcon, palette.usualOutline) = (fill, icon, outline);
        (palette.safeFill, palette.safeIcon, palette.safeOutline) = (safeFill, safeIcon, safeOutline);
    }

    /// <summary>How many stars of a star row are lit; 0 without a row.</summary>
    public static int StarsShown(SceneObject? row)
    {
        if (row is null) return 0;
        int lit = 0;
        foreach (var place in row.Transform.Children)
            foreach (var star in place.Children)
                if (star.SceneObject.ActiveSelf) lit++;
        return lit;
    }
}
