using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;
using Shahar.Game.World;
using Shahar.Engine.Maths;

namespace Shahar.Content.Places;

/// <summary>
/// The video kiosk beside the paint shop under a hoarding on one pole; its panel watches a video, shows an advert, removes
/// the ads (the hoarding and the HUD's ad button) or opens the game's page; and the game's own advert screen.
/// </summary>
public static class AdKioskPlace
{
    /// <summary>The name of the kiosk's zone.</summary>
    public const string ZoneName = "Video Kiosk Zone";

    /// <summary>The name of the object that carries the advertising bridge and the ad remover.</summary>
    public const string AdvertisingName = "Advertising";

    /// <summary>The page the "More games" button opens.</summary>
    public const string MoreGamesAddress = "https://shahar.example.org/more-games";

    const float HoardingMiddle = 6.2f;

    /// <summary>The hoarding turns a little from the road towards the crossing the player starts by.</summary>
    const float HoardingTurn = 110f;

    static readonly PaintedBoard hoarding = new("Hoarding",
        SignPainter.Paint(Palette.RaniPink, Palette.White, "SHAHAR TV", "WATCH & WIN!"), 2.4f);

    static readonly PaintedBoard kioskBoard = new("Kiosk board", SignPainter.Paint(Palette.Yellow, Palette.NavyBlue, "VIDEO KIOSK"), 0.34f);

    static readonly Engine.Rendering.Mesh hoardingPole = PlaceShapes.HoardingPole(HoardingMiddle);

    /// <summary>Builds the place; its panels and the ad button go on the HUD canvas. Answers the advert screen, for Esc to close.</summary>
    public static EscapeScreens.Screen Build(Scene scene, CityLayout layout, SceneObject canvas)
    {
        var site = layout.Site(SiteNames.AdKiosk);
        var kiosk = scene.CreateObject("Video Kiosk");
        kiosk.Transform.SetPositionAndRotation(site.Position, Angles.Yaw(site.Yaw));
        PlaceKit.Drawn(kiosk, "Booth", PlaceShapes.Kiosk, PlaceKit.Painted, Vector3.Zero);
        PlaceKit.Solid(kiosk, new Vector3(0f, PlaceShapes.KioskSize.Y * 0.5f, 0f), PlaceShapes.KioskSize);
        kioskBoard.Place(kiosk, "Board", new Vector3(0f, PlaceShapes.KioskSize.Y + 0.34f, PlaceShapes.KioskSize.Z * 0.5f + 0.2f));

        var ads = scene.CreateObject("Hoarding");
        ads.Transform.SetPositionAndRotation(kiosk.Transform.TransformPoint(new Vector3(0f, 0f, -0.9f)), Angles.Yaw(site.Yaw + HoardingTurn));
        PlaceKit.Drawn(ads, "Pole", hoardingPole, PlaceKit.Painted, Vector3.Zero);
        hoarding.Place(ads, "Board", new Vector3(0f, HoardingMiddle, 0.2f));

        var parts = AdKioskPanel.Build(canvas);
        // It sits with the money and health and grows with them; the shop's dialog and the menus go over it.
        var status = canvas.Transform.Find(OnFootHud.StatusName)!.SceneObject;
        var adButton = HudKit.TextButton(status, "Ad Button", "Watch ad", Vector2.Zero, HudLayout.AdButtonAt, HudLayout.AdButtonSize,
            HudKit.Accent.WithAlpha(0.85f), fontSize: 17f);

        var advertising = scene.CreateObject(AdvertisingName);
        var bridge = advertising.AddComponent<adNetworkAds>();
        bridge.VideoAvailableText = parts.VideoAvailable;
        var remover = advertising.AddComponent<RemoveAds>();
        remover.Ads = ads;
        remover.Internet = adButton.SceneObject;
        var advert = AddAdvertScreen(advertising, canvas);

        parts.WatchVideo.Click += bridge.RewardedVideo;
        parts.ShowAdvert.Click += bridge.ShowInterstitial;
        adButton.Click += bridge.ShowInterstitial;
        parts.RemoveAds.Click += remover.Red;
        var link = parts.MoreGames.SceneObject.AddComponent<OpenLink>();
        link.url = MoreGamesAddress;
        parts.MoreGames.Click += link.openUrl;

        var area = new Box(site.Position + new Vector3(0f, 1.5f, 0f), new Vector3(3.6f, 3f, 3.6f), site.Yaw);
        PlaceKit.Zone(scene, ZoneName, area, parts.Panel);
        return advert;
    }

    /// <summary>The game's own advert, shown when the agent shows one: a word about the rickshaw job, and a close button.</summary>
    static EscapeScreens.Screen AddAdvertScreen(SceneObject advertising, SceneObject canvas)
    {
        var (layer, panel) = MenuWidgets.Dialog(canvas, "Advert", new Vector2(620f, 300f), "Advert", out var close);
        HudKit.PlacedLabel(panel, "Headline", "Drive a rickshaw, earn a fare!", 26f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f),
            new Vector2(0f, 110f), new Vector2(560f, 40f), bold: true);
        HudKit.PlacedLabel(panel, "Line", "Take over a rickshaw, pick up passengers and drop them for money.", 18f,
            TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(580f, 30f)).Colour = HudStyle.Hint;
        layer.SetActive(false);
        var screen = advertising.AddComponent<AdScreen>();
        screen.screen = layer;
        screen.heading = panel.Transform.Find("Title")!.SceneObject.GetComponent<Text>();
        close.Click += screen.Close;
        return new EscapeScreens.Screen(layer, screen.Close);
    }
}
