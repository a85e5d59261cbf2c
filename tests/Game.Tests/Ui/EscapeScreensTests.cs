/*
 * Plays scripted headless sessions of the menu (scene 0) and the city (scene 1) and checks which
 * screens show after a given number of steps. Play writes the script and starts the session, so it
 * comes before Run and Shows, which both use that session. A script line numbered n takes effect
 * on step n + 1, so the counts given to Run are tied to the script's numbers.
 */
using Shahar.Content;
using Shahar.Engine.Hud;
using Shahar.Game.Ui;
using Shahar.Host;

namespace Shahar.Game.Tests.Ui;

/// <summary>Esc closes the top screen first, on the menu and in the city, and a place's panel leaves the pause button free.</summary>
public class EscapeScreensTests : GameTest
{
    GameSession session = null!;

    void Play(int sceneIndex, string script)
    {
        string path = Path.Combine(DataFolder, "escape.txt");
        File.WriteAllText(path, script);
        session = new GameSession(ProgramOptions.Parse(["--headless", "--scene", $"{sceneIndex}", "--script", path]),
            SceneCatalog.Register, new StringWriter(), hasWindow: false);
        session.Start();
    }

    void Run(int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    /// <summary>
    /// An object counts as shown only when its parents are active too; a missing one counts as not
    /// shown.
    /// </summary>
    bool Shows(string name) => session.Runtime.Scene.Find(name) is { ActiveInHierarchy: true };

    [Fact]
    public void On_the_menu_esc_closes_the_controls_then_the_settings_and_then_nothing_more()
    {
        Play(0, "1 press Settings\n3 press Controls\n5 key ESCAPE\n7 key ESCAPE\n9 key ESCAPE\n");
        Run(5);
        Assert.True(Shows("Controls Screen"));
        Run(1);
        Assert.False(Shows("Controls Screen"));
        Assert.True(Shows("Settings Screen"));
        Run(2);
        Assert.False(Shows("Settings Screen"));
        Run(3);
        Assert.Equal(0, session.Runtime.Scene.BuildIndex);
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void In_the_city_esc_closes_the_video_card_without_pausing_then_pauses_and_closes_the_menu_s_screens_top_first()
    {
        // The intro film, seen: on a first play it is the top screen, which its own tests cover.
        SaveIntroSeen();
        // The Esc presses close the card, pause, close the controls, close the settings and
        // resume, in that order. The card must be opened before step 5, when the first one
        // arrives.
        Play(1, "4 key ESCAPE\n6 key ESCAPE\n8 press Settings\n10 press Controls\n12 key ESCAPE\n14 key ESCAPE\n16 key ESCAPE\n");
        Run(2);
        // The card the kiosk's video button and the ad button open.
        session.Runtime.Scene.FindIncludingInactive("Advert")!.SetActive(true);
        Run(2);
        Assert.True(Shows("Advert"));
        Run(1);
        Assert.False(Shows("Advert"));
        Assert.False(GamePause.IsPaused);

        Run(2);
        Assert.True(GamePause.IsPaused);
        Run(5);
        Assert.True(Shows("Controls Screen"));
        Run(1);
        Assert.False(Shows("Controls Screen"));
        Assert.True(Shows("Settings Screen"));
        Run(2);
        Assert.False(Shows("Settings Screen"));
        Assert.True(GamePause.IsPaused);
        Run(2);
        Assert.False(GamePause.IsPaused);
        Assert.Equal(0, session.ErrorCount);
    }

    [Theory]
    [InlineData("Paint Shop Panel")]
    [InlineData("Video Kiosk Panel")]
    public void A_place_s_panel_leaves_the_pause_and_map_buttons_free(string panelName)
    {
        Play(1, "0 log start\n");
        Run(1);
        var scene = session.Runtime.Scene;
        var panel = scene.FindIncludingInactive(panelName)!;
        panel.SetActive(true);
        Run(1);
        var covered = panel.GetComponent<RectTransform>()!.Rect;
        foreach (string button in (string[])["Pause Button", "Map Button"])
        {
            var free = scene.Find(button)!.GetComponent<RectTransform>()!.Rect;
            // The comparisons are strict, so rectangles that only touch do not overlap: a panel
            // ending at x 100 leaves a button starting at x 100 free.
            bool overlaps = covered.X < free.Right && free.X < covered.Right && covered.Y < free.Bottom && free.Y < covered.Bottom;
            Assert.False(overlaps, $"{panelName} {covered} covers the {button} {free}");
        }
    }
}
