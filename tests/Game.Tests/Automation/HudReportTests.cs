/*
 * Builds the on-foot HUD and the interface HUD around a tagged player and a GameManager, then
 * works the buttons by script. Play creates and starts the session, Run steps it, and Hud reads
 * the "hud" section of a report file written on the way. Game values such as health and crime
 * level are statics, which a test sets between two calls of Run so that a later report shows them.
 */
using System.Text.Json;
using Shahar.Content.City;
using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Ui;
using Shahar.Game.Weapons;
using Shahar.Host;

namespace Shahar.Game.Tests.Automation;

/// <summary>The whole city HUD on a bare scene, driven by scripts and read back through the report.</summary>
public class HudReportTests : GameTest
{
    /// <summary>
    /// The layout is generated on first use and then shared by the tests of this class, so a test
    /// that altered it would affect the others.
    /// </summary>
    static readonly Lazy<CityLayout> layout = new(() => CityGenerator.Generate(1));
    readonly StringWriter output = new();
    /// <summary>
    /// Set while the scene is built, so it is null until Play has returned.
    /// </summary>
    InterfaceHudParts parts = null!;

    GameSession Play(string script)
    {
        string path = Path.Combine(DataFolder, "hud.txt");
        File.WriteAllText(path, script);
        var options = ProgramOptions.Parse(["--headless", "--script", path]);
        var session = new GameSession(options, (runtime, _) => runtime.RegisterScene(1, scene =>
        {
            var player = scene.CreateObject("player");
            player.Tag = TagName.PLAYER;
            var hud = OnFootHud.Build(scene);
            var manager = scene.CreateObject("GameManager").AddComponent<GameManager>();
            parts = InterfaceHud.Build(hud, layout.Value, hud.LookPanel.AddComponent<FixedTouchController>(), manager);
        }), output, hasWindow: false);
        session.Start();
        return session;
    }

    static void Run(GameSession session, int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    JsonElement Hud(string name) =>
        JsonDocument.Parse(File.ReadAllText(Path.Combine(DataFolder, name))).RootElement.GetProperty("hud");

    [Fact]
    public void The_report_reads_the_hud_as_the_player_sees_it()
    {
        string first = Path.Combine(DataFolder, "first.json"), map = Path.Combine(DataFolder, "map.json"), paused = Path.Combine(DataFolder, "paused.json");
        // Coordinates of a click lie in a screen of 1280 by 720. The map is closed on frame 5
        // before the click on frame 6, which is the one that has to pause the game.
        var session = Play($"2 report {first}\n3 press Map Button\n4 report {map}\n5 press Close Map\n6 click 1004 114\n7 report {paused}\n");
        // Plays frames 0 to 2, so first.json holds the starting values; the statics set next are
        // seen from frame 3 on and appear in map.json on frame 4.
        Run(session, 3);
        GunController.CurrentGunId = 3;
        GameManager.MainPlayerHealth = 7;
        Shahar.Game.Police.PlayerCrimeManager.CrimeLevel = 2.5f;
        Run(session, 5);

        var hud = Hud("first.json");
        Assert.Equal("$10000", hud.GetProperty("moneyText").GetString());
        Assert.Equal("100", hud.GetProperty("healthText").GetString());
        Assert.Equal(0, hud.GetProperty("stars").GetInt32());
        Assert.Equal("", hud.GetProperty("gunPanelLabel").GetString());
        Assert.False(hud.GetProperty("mapOpen").GetBoolean() || hud.GetProperty("paused").GetBoolean());

        hud = Hud("map.json");
        Assert.True(hud.GetProperty("mapOpen").GetBoolean());
        Assert.Equal("7", hud.GetProperty("healthText").GetString());
        // A crime level of 2.5 lights two stars: the half does not earn a third.
        Assert.Equal(2, hud.GetProperty("stars").GetInt32());
        // Gun 3 was made current without being unlocked, and the panel label says so, where it was
        // empty at the start.
        Assert.Equal("Lock", hud.GetProperty("gunPanelLabel").GetString());

        hud = Hud("paused.json");
        Assert.False(hud.GetProperty("mapOpen").GetBoolean());
        Assert.True(hud.GetProperty("paused").GetBoolean());
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void A_scripted_press_and_click_work_while_the_cursor_is_captured()
    {
        string map = Path.Combine(DataFolder, "map.json"), shut = Path.Combine(DataFolder, "shut.json");
        var session = Play($"3 press Map Button\n4 report {map}\n5 press Close Map\n6 report {shut}\n");
        // As the city's player and camera do when they start.
        session.Runtime.Input.CursorLocked = true;
        Run(session, 7);

        // The scripted press and click must not have freed the cursor to do their work, so it is
        // still captured at the end.
        Assert.True(session.Runtime.Input.CursorCaptured);
        Assert.True(Hud("map.json").GetProperty("mapOpen").GetBoolean());
        Assert.False(Hud("shut.json").GetProperty("mapOpen").GetBoolean());
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void The_hud_has_every_tag_its_controller_looks_up_once_and_runs_clean()
    {
        var session = Play("0 log start\n");
        var scene = session.Runtime.Scene;
        foreach (var tag in new[]
                 {
                     TagName.FIREBUTTONUI, TagName.SCOPEBUTTONUI, TagName.GUNRELOADINGBUTTON, TagName.PUNCHUIBUTTON,
                     TagName.PLAYER_CONTROLLER_UI, TagName.JUMPBUTTONUI, TagName.CARCONTROLLERUI, TagName.GUNPANALUI,
                     TagName.BOMBSETBUTTON, TagName.BIGMAP, TagName.MINICAMERA,
                 })
            Assert.Single(scene.AllWithTag(tag));
        var ui = parts.UiManager;
        Assert.Equal(5, ui.gunUI.Length);
        Assert.Equal(6, ui.GunsInPanal.Length);
        Assert.Equal(StatusHud.StarCount, parts.Status.Stars.Length);

        // Two seconds' worth of frames at 60 a second give the controllers time to start and
        // update; the static checked below is compared only after that.
        Run(session, 120);
        Assert.Equal(0, session.ErrorCount);
        // The static must point to the very object the builder made, not to an equal one or to one
        // left from an earlier scene.
        Assert.Same(parts.Weapons.FireButton, UiManager.GunFireUI);
        Assert.False(parts.Weapons.BombSetButton.SceneObject.ActiveSelf);
        // The minimap shows the painted city map under its camera, which draws nothing itself.
        Assert.Null(parts.Maps.MinimapCamera.GetComponent<Shahar.Engine.Rendering.Camera>()!.TargetTexture);
    }
}
