using Shahar.Content;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Game.Ui;
using Shahar.Host;

namespace Shahar.Game.Tests.Ui;

/// <summary>The HUD scale and the colour-blind-safe palette reach the city's HUD on the frame they change, and go back.</summary>
public class HudLookTests : GameTest
{
    [Fact]
    public void The_hud_grows_with_its_scale_and_the_markers_and_stars_wear_the_safe_palette_at_once()
    {
        var session = new GameSession(ProgramOptions.Parse(["--headless", "--scene", "1"]), SceneCatalog.Register, new StringWriter(), hasWindow: false);
        session.Start();
        HeadlessRun.Step(session);
        session.Runtime.Hud.Layout();
        var canvas = session.Runtime.Scene.FindFirst<HudScale>()!.canvas!;
        float fit = canvas.Scale;
        var you = session.Runtime.Scene.Find("You")!.GetComponent<Image>()!;
        Assert.Equal(HudKit.Accent, you.Colour);

        DesktopSettings.Current = DesktopSettings.Current with { HudScale = 1.5f, ColourBlindSafe = true };
        HeadlessRun.Step(session);
        // As the window does before it draws the frame.
        session.Runtime.Hud.Layout();
        Assert.Equal(1.5f * fit, canvas.Scale, 4);
        Assert.Equal(MapColours.SafePlayer, you.Colour);
        Assert.Equal(MapColours.SafeOutline, you.Outline);

        DesktopSettings.Current = DesktopSettings.Current with { HudScale = 0.75f, ColourBlindSafe = false };
        HeadlessRun.Step(session);
        session.Runtime.Hud.Layout();
        Assert.Equal(0.75f * fit, canvas.Scale, 4);
        Assert.Equal(HudKit.Accent, you.Colour);
        Assert.Equal(0, session.ErrorCount);
    }
}
