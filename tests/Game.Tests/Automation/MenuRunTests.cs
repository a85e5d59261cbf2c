/*
 * Plays clicks and presses on the menu scene and checks which screen or scene is open afterwards.
 * Play registers the menu as scene 0 and a one-object city as scene 1, so opening the city shows
 * as a change of BuildIndex. Run steps frame by frame, which lets a test look before and after the
 * frame a line acts on.
 */
using System.Text.Json;
using Shahar.Content.Menu;
using Shahar.Engine.Scene;
using Shahar.Host;
using Shahar.Host.Scripting;

namespace Shahar.Game.Tests.Automation;

/// <summary>Scripts played on the real main menu, with a small stand-in for the city.</summary>
public class MenuRunTests : GameTest
{
    readonly StringWriter output = new();

    GameSession Play(string script)
    {
        string path = Path.Combine(DataFolder, "menu.txt");
        File.WriteAllText(path, script);
        // Scene 0 has to be named, because a headless run starts in scene 1 by default.
        var options = ProgramOptions.Parse(["--headless", "--scene", "0", "--script", path]);
        var session = new GameSession(options, (runtime, seed) =>
        {
            runtime.RegisterScene(0, new MenuScene(seed).Build);
            runtime.RegisterScene(1, scene => scene.CreateObject("city"));
        }, output, hasWindow: false);
        session.Start();
        return session;
    }

    static void Run(GameSession session, int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    [Fact]
    public void A_click_on_play_opens_the_city()
    {
        var session = Play("3 click 249 368\n");
        // Three steps play frames 0 to 2, so the menu is still open; the fourth plays frame 3, and
        // the scene has changed by the time that step ends.
        Run(session, 3);
        Assert.Equal(0, session.Runtime.Scene.BuildIndex);

        Run(session, 1);
        Assert.Equal(1, session.Runtime.Scene.BuildIndex);
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void Press_clicks_the_topmost_shown_button_by_its_label_or_its_name()
    {
        // The presses are two frames apart, so the screen opened by one is in place before the
        // next looks for its button.
        var session = Play("1 press Settings\n3 press Controls\n5 press Close\n");
        Assert.Null(session.Runtime.Scene.Find("Settings Screen"));
        Run(session, 2);
        Assert.NotNull(session.Runtime.Scene.Find("Settings Screen"));

        Run(session, 2);
        Assert.NotNull(session.Runtime.Scene.Find("Controls Screen"));
        Run(session, 2);
        // The controls screen lay over the settings, so its own close button was the one pressed.
        Assert.Null(session.Runtime.Scene.Find("Controls Screen"));
        Assert.NotNull(session.Runtime.Scene.Find("Settings Screen"));
        Assert.Equal(0, session.ErrorCount);
    }

    [Theory]
    [InlineData("2 press Nowhere\n", "no shown button is labelled or named \"Nowhere\"")]
    [InlineData("1 press Settings\n3 press Play\n", "the button \"Play\" is covered at its centre")]
    public void Press_fails_without_a_button_it_can_reach(string script, string message)
    {
        string report = Path.Combine(DataFolder, "menu.json");
        // The script's own lines end by frame 3, so the report on frame 4 already holds the error.
        // Five steps are needed to play that frame.
        var session = Play(script + $"4 report {report}\n");
        Run(session, 5);

        // Still in the menu: in the second case the settings screen lies over Play, and the press
        // must not reach through it.
        Assert.Equal(0, session.Runtime.Scene.BuildIndex);
        var root = JsonDocument.Parse(File.ReadAllText(report)).RootElement;
        var error = Assert.Single(root.GetProperty("errors").EnumerateArray());
        Assert.Equal("press: " + message, error.GetProperty("message").GetString());
        Assert.Equal(JsonValueKind.Null, root.GetProperty("hud").ValueKind);
    }

    [Fact]
    public void A_press_needs_something_to_look_for() =>
        Assert.Contains("press wants a button's label or name", Assert.Throws<UsageException>(() => Script.Parse("1 press   \n")).Message);
}
