/*
 * Checks pausing on a small built scene where one root object holds the pause, the settings toggle
 * and the Esc handling. BuildPause must run first in each test, as it fills the fields. The tests
 * then pause through Esc or by a direct call, and read the result from the paused flag, the time
 * scale, the pointer lock and the objects' own active flags.
 */
using Shahar.Engine.Input;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Ui;

public class GamePauseTests : GameTest
{
    GamePause pause = null!;
    SceneObject menu = null!;
    SceneObject hud = null!;
    panelopenclose settings = null!;

    void BuildPause()
    {
        // MainMenu needs a scene 0 to load.
        Runtime.RegisterScene(0, scene => scene.CreateObject("main menu"));
        Build(scene =>
        {
            hud = scene.CreateObject("hud");
            var root = scene.CreateObject("pause");
            pause = root.AddComponent<GamePause>();
            menu = scene.CreateObject("pause menu", root.Transform);
            var panel = scene.CreateObject("settings", menu.Transform);
            panel.SetActive(false);
            settings = root.AddComponent<panelopenclose>();
            settings.panel = panel;
            menu.SetActive(false);
            pause.pauseMenu = menu;
            pause.hud = hud;
            pause.subPanels = [settings];
            var escape = root.AddComponent<EscapeScreens>();
            // The order matters: the settings lie over the menu, so they come first and Esc closes
            // them before it resumes the game.
            escape.screens = [EscapeScreens.Of(settings), new(menu, pause.Resume)];
            escape.whenNoneShows = pause.Pause;
        });
        // Locked as in play, so that a pause has a pointer to free.
        Input.CursorLocked = true;
        Step();
    }

    /// <summary>
    /// The key is released for a step as well, so that a second call is a new press and not the
    /// same one held.
    /// </summary>
    void PressEscape()
    {
        Runtime.Input.SetKey(Key.Escape, true);
        Step();
        Runtime.Input.SetKey(Key.Escape, false);
        Step();
    }

    [Fact]
    public void Escape_stops_the_game_and_frees_the_pointer_and_escape_again_lets_it_run_on()
    {
        BuildPause();
        PressEscape();

        Assert.True(GamePause.IsPaused);
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(Input.CursorLocked);
        Assert.True(menu.ActiveSelf);
        Assert.False(hud.ActiveSelf);
        float before = Time.SinceStart;
        Step(10);
        Assert.Equal(before, Time.SinceStart);

        PressEscape();
        Assert.False(GamePause.IsPaused);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(Input.CursorLocked);
        Assert.False(menu.ActiveSelf);
        Assert.True(hud.ActiveSelf);
    }

    [Fact]
    public void Escape_closes_an_open_settings_screen_first_and_its_button_opens_it_again()
    {
        BuildPause();
        pause.Pause();
        settings.showhidepanel();

        PressEscape();
        Assert.True(GamePause.IsPaused);
        Assert.False(settings.panel!.ActiveSelf);

        // The toggle shows its panel on odd calls. One call must open it again here, so closing by
        // Esc may not leave the toggle believing that the panel is still open.
        settings.showhidepanel();
        Assert.True(settings.panel.ActiveSelf);
        // Hiding the menu would leave the panel's own flag set, so the check below holds only if
        // Resume closes the sub-panels too.
        pause.Resume();
        Assert.False(settings.panel.ActiveSelf);
    }

    [Fact]
    public void Leaving_for_the_main_menu_unfreezes_the_game()
    {
        BuildPause();
        pause.Pause();
        pause.MainMenu();
        // The menu scene is loaded during the step after the call.
        Step();

        Assert.Equal(0, Scene.BuildIndex);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(GamePause.IsPaused);
    }

    [Fact]
    public void A_reload_while_paused_does_not_leave_the_new_scene_frozen()
    {
        BuildPause();
        pause.Pause();
        // Neither Resume nor a step comes between the pause and the checks, so loading alone has
        // to clear the pause.
        Runtime.LoadNow(1);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(GamePause.IsPaused);
    }
}
