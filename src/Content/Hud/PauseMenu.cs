using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;

namespace Shahar.Content.Hud;

/// <summary>
/// The pause menu over the city: Esc or the pause button beside the map button opens it; resume, reset
/// vehicle (greyed unless the car needs it), settings, controls, restart, main menu and quit. It lives on its own canvas over every other one.
/// </summary>
public static class PauseMenu
{
    /// <summary>The sort order of the pause menu's canvas: over everything.</summary>
    public const int Order = 20;

    /// <summary>Builds the menu (hidden) and its pause button; the menu hides the HUD canvas while it shows.</summary>
    public static PauseMenuParts Build(SceneObject hudCanvas, RectTransform mapArea, VehicleRecovery recovery)
    {
        var scene = hudCanvas.Scene!;
        var root = scene.CreateObject("Pause");
        var pause = root.AddComponent<GamePause>();
        var canvas = scene.CreateObject("Pause Menu", root.Transform);
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>().SortOrder = Order;
        HudKit.Filled(canvas, "Dim").AddComponent<Image>().Colour = new Colour(0.02f, 0.03f, 0.05f, 0.62f);

        var card = HudKit.Placed(canvas, "Card", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(440f, 632f));
        HudKit.Panel(card, HudKit.MenuPanel, radius: 28f);
        HudKit.PlacedLabel(card, "Title", "PAUSED", 40f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f), new Vector2(0f, 26f),
            new Vector2(400f, 54f), bold: true).Colour = HudKit.Accent;
        (string Label, string Icon)[] entries =
        [
            ("Resume", IconName.Play), ("Reset vehicle", IconName.Car), ("Settings", IconName.Gear), ("Controls", IconName.Keyboard), ("Restart", IconName.Reload),
            ("Main menu", IconName.Home), ("Quit", IconName.Power),
        ];
        var buttons = new Button[entries.Length];
        for (int i = 0; i < entries.Length; i++)
        {
            var fill = i == 0 ? HudKit.Accent.WithAlpha(0.9f) : new Colour(1f, 1f, 1f, 0.1f);
            buttons[i] = HudKit.TextButton(card, entries[i].Label, entries[i].Label, new Vector2(0.5f, 0f), new Vector2(0f, 104f + i * 72f),
                new Vector2(340f, 60f), fill, entries[i].Icon);
        }

        var settings = SettingsPanel.Build(canvas);
        var controls = ControlsPanel.Build(canvas);
        var events = canvas.AddComponent<EventManager_>();
        settings.Connect(events);
        var settingsToggle = Toggle(root, settings.Screen);
        var controlsToggle = Toggle(root, controls.Screen);
        buttons[2].Click += settingsToggle.showhidepanel;
        settings.Close.Click += settingsToggle.showhidepanel;
        buttons[3].Click += controlsToggle.showhidepanel;
        settings.Controls.Click += controlsToggle.showhidepanel;
        controls.Close.Click += controlsToggle.showhidepanel;
        buttons[0].Click += pause.Resume;
        buttons[1].Click += recovery.ResetVehicle;
        buttons[1].Click += pause.Resume;
        recovery.menuButton = buttons[1];
        buttons[4].Click += root.AddComponent<restart>().reset;
        buttons[5].Click += pause.MainMenu;
        buttons[6].Click += pause.Quit;

        var pauseButton = HudKit.RoundButton(mapArea.SceneObject, "Pause Button", IconName.Pause, Vector2.Zero, HudLayout.MapColumn(1),
            HudLayout.MapColumnButton);
        pauseButton.Click += pause.Pause;
        pause.pauseMenu = canvas;
        pause.hud = hudCanvas;
        pause.subPanels = [controlsToggle, settingsToggle];
        // Top first: the controls screen opens over the settings, both over the menu; the HUD's screens come below.
        var escape = root.AddComponent<EscapeScreens>();
        escape.screens = [controls.Capture, EscapeScreens.Of(controlsToggle), EscapeScreens.Of(settingsToggle), new(canvas, pause.Resume)];
        escape.whenNoneShows = pause.Pause;
        canvas.SetActive(false);
        return new PauseMenuParts(pause, canvas, pauseButton, settings);
    }

    static panelopenclose Toggle(SceneObject root, SceneObject panel)
    {
        var toggle = root.AddComponent<panelopenclose>();
        toggle.panel = panel;
        return toggle;
    }
}
