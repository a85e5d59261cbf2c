/*
 * Starts scene 1 headless with and without --animation-panel, plays one frame, and looks for a
 * PlayerAnimation in the scene: there must be none without the option, and with it one whose
 * animKartPlayer is set.
 */
using Shahar.Content;
using Shahar.Game.Player;
using Shahar.Host;

namespace Shahar.Game.Tests.Automation;

public class AnimationPanelTests : GameTest
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_test_panel_is_there_only_when_asked(bool asked, bool there)
    {
        string[] args = asked ? ["--headless", "--scene", "1", "--animation-panel"] : ["--headless", "--scene", "1"];
        var session = new GameSession(ProgramOptions.Parse(args), SceneCatalog.Register, TextWriter.Null, hasWindow: false);
        session.Start();
        HeadlessRun.Step(session);

        var panel = session.Runtime.Scene.FindFirst<PlayerAnimation>();
        Assert.Equal(there, panel is not null);
        if (panel is not null) Assert.NotNull(panel.animKartPlayer);
        session.Runtime.Shutdown();
    }
}
