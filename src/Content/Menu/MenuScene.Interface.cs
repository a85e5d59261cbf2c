/*
 * Builds the main menu's interface under one root object that carries the canvas, the event
 * handlers and the screen toggles. AddInterface runs first and calls the helpers for the shade,
 * the title and the offline notice. Later children of the root lie over earlier ones, so the order
 * of the calls is also the order of the layers: shade, title, buttons, then the settings and
 * controls screens.
 */
using System.Numerics;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Menu;

public sealed partial class MenuScene
{
    /// <summary>The title on the menu.</summary>
    public const string Title = "SHAHAR";

    /// <summary>
    /// Sets both the reach and the darkness of the fade: the widest band is 220 + 47 * 11 = 737
    /// units, and more bands also stack more opacity at the left edge.
    /// </summary>
    const int ShadeBands = 48;

    static void AddInterface(Scene scene)
    {
        var root = scene.CreateObject("Menu");
        root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>();
        root.AddComponent<frame60>();
        AddShade(root);
        AddTitle(root);
        var events = root.AddComponent<EventManager_>();
        var settings = SettingsPanel.Build(root);
        var controls = ControlsPanel.Build(root);
        settings.Connect(events);
        // Two components of the same type sit on the root, one per screen, so each click must be
        // bound to the toggle that holds its own panel.
        var settingsToggle = root.AddComponent<panelopenclose>();
        settingsToggle.panel = settings.Screen;
        var controlsToggle = root.AddComponent<panelopenclose>();
        controlsToggle.panel = controls.Screen;

        // Measured from the top edge: the title area ends at 56 + 250 = 306. The buttons start at
        // 330, 422 and 502, which leaves 16 units between them, so a changed height means moving
        // those below.
        float top = 330f;
        var play = HudKit.TextButton(root, "Play", "Play", Vector2.Zero, new Vector2(84f, top), new Vector2(330f, 76f),
            HudKit.Accent.WithAlpha(0.95f), IconName.Play, 30f);
        var setting = HudKit.TextButton(root, "Settings", "Settings", Vector2.Zero, new Vector2(84f, top + 92f), new Vector2(330f, 64f),
            HudKit.MenuPanel, IconName.Gear);
        var exit = HudKit.TextButton(root, "Exit", "Exit", Vector2.Zero, new Vector2(84f, top + 172f), new Vector2(330f, 64f),
            HudKit.MenuPanel, IconName.Power);
        play.Click += events.PLAY;
        // Both handlers run on one click, in the order they are added here.
        setting.Click += events.SETTING;
        setting.Click += settingsToggle.showhidepanel;
        exit.Click += events.EXIT;
        settings.Close.Click += settingsToggle.showhidepanel;
        settings.Controls.Click += controlsToggle.showhidepanel;
        controls.Close.Click += controlsToggle.showhidepanel;
        // Listed from the innermost screen outwards: the key capture, the controls, then the
        // settings they are opened from.
        root.AddComponent<EscapeScreens>().screens = [controls.Capture, EscapeScreens.Of(controlsToggle), EscapeScreens.Of(settingsToggle)];

        HudKit.PlacedLabel(root, "Hint", "In the city: Esc pauses  ·  M opens the map  ·  E gets in and out", 17f, TextAlignment.MiddleLeft,
            new Vector2(0f, 1f), new Vector2(84f, -34f), new Vector2(700f, 28f)).Colour = HudStyle.Icon.WithAlpha(0.7f);
        AddOfflineNotice(root);
        // The screens come last, so they lie over the menu.
        settings.Screen.Transform.SetParent(null);
        settings.Screen.Transform.SetParent(root.Transform);
        // Moved after the settings, so the controls screen lies over the one whose button opens
        // it.
        controls.Screen.Transform.SetParent(null);
        controls.Screen.Transform.SetParent(root.Transform);
    }

    // A dark fade from the left edge, so the title and the buttons read over the bright city.
    static void AddShade(SceneObject root)
    {
        // The bands all start at the left edge and overlap. Up to 220 units all 48 lie on each
        // other, about 1 - 0.98^48 = 62% dark; beyond that one band drops out every 11 units.
        for (int i = 0; i < ShadeBands; i++)
        {
            var band = HudKit.Element(root, "Shade").GetComponent<RectTransform>()!;
            band.AnchorMin = Vector2.Zero;
            band.AnchorMax = new Vector2(0f, 1f);
            band.Pivot = Vector2.Zero;
            // The anchors stretch the band over the full height, so the zero adds nothing to it
            // and only the width is set here.
            band.SizeDelta = new Vector2(220f + i * 11f, 0f);
            var image = band.SceneObject.AddComponent<Image>();
            image.Colour = new Colour(0.03f, 0.03f, 0.06f, 0.02f);
            image.RaycastTarget = false;
        }
    }

    static void AddTitle(SceneObject root)
    {
        var title = HudKit.Placed(root, "Title Art", Vector2.Zero, new Vector2(70f, 56f), new Vector2(560f, 250f));
        HudKit.Icon(title, "Skyline", IconName.Skyline, HudKit.Accent.WithAlpha(0.9f), Vector2.Zero, new Vector2(0f, 0f), new Vector2(360f, 150f));
        var name = HudKit.PlacedLabel(title, "Name", Title, 112f, TextAlignment.MiddleLeft, Vector2.Zero, new Vector2(12f, 96f),
            new Vector2(560f, 120f), bold: true);
        name.Colour = Colour.White;
        var rule = HudKit.Placed(title, "Rule", Vector2.Zero, new Vector2(18f, 214f), new Vector2(300f, 5f)).AddComponent<Image>();
        rule.Shape = ImageShape.RoundedRectangle;
        // Half the height of 5, which makes the ends of the rule fully round.
        rule.CornerRadius = 2.5f;
        rule.Colour = HudKit.Accent;
        rule.RaycastTarget = false;
        HudKit.PlacedLabel(title, "Tagline", "THE CITY IS YOURS", 24f, TextAlignment.MiddleLeft, Vector2.Zero, new Vector2(18f, 224f),
            new Vector2(500f, 34f), bold: true).Colour = HudStyle.Icon.WithAlpha(0.85f);
    }

    // Hidden while the network answers; the check runs about once a second.
    static void AddOfflineNotice(SceneObject root)
    {
        var notice = HudKit.Placed(root, "Offline Notice", Vector2.One, new Vector2(-36f, -28f), new Vector2(330f, 50f));
        HudKit.Panel(notice, new Colour(0.55f, 0.1f, 0.08f, 0.85f), radius: 25f);
        HudKit.Label(notice, "Text", "No internet connection", 19f, TextAlignment.MiddleCenter, bold: true);
        notice.SetActive(false);
        // Sits on the root rather than on the notice, which starts inactive.
        var check = root.AddComponent<internetconnect>();
        check.offlinePanel = notice;
    }
}
