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
    public void The_hud_groups_grow_about_their_corners_and_the_markers_and_stars_wear_the_safe_palette_at_once()
    {
        SaveIntroSeen();
        var session = new GameSession(ProgramOptions.Parse(["--headless", "--scene", "1"]), SceneCatalog.Register, new StringWriter(), hasWindow: false);
        session.Start();
        HeadlessRun.Step(session);
        session.Runtime.Hud.Layout();
        var scene = session.Runtime.Scene;
        var status = scene.Find("Status")!.GetComponent<RectTransform>()!;
        var map = scene.Find("Minimap")!.GetComponent<RectTransform>()!;
        var guns = scene.Find("Gun Panel")!.GetComponent<RectTransform>()!;
        var designed = status.Rect;
        var mapDesigned = map.Rect;
        float canvasWidth = session.Runtime.Hud.Canvases[0].RectTransform.Rect.Width;
        var you = scene.Find("You")!.GetComponent<Image>()!;
        Assert.Equal(HudKit.Accent, you.Colour);

        DesktopSettings.Current = DesktopSettings.Current with { HudScale = 1.5f, ColourBlindSafe = true };
        HeadlessRun.Step(session);
        // As the window does before it draws the frame.
        session.Runtime.Hud.Layout();
        // Each group keeps to its corner or edge: the margins grow with it, the far edges move into the screen.
        Assert.Equal(1.5f * designed.Position, status.Rect.Position);
        Assert.Equal(1.5f * designed.Width, status.Rect.Width, 3);
        Assert.Equal(canvasWidth - 1.5f * (canvasWidth - mapDesigned.Right), map.Rect.Right, 3);
        Assert.Equal(canvasWidth / 2f, guns.Rect.Center.X, 3);
        Assert.Equal(MapColours.SafePlayer, you.Colour);
        Assert.Equal(MapColours.SafeOutline, you.Outline);

        DesktopSettings.Current = DesktopSettings.Current with { HudScale = 0.75f, ColourBlindSafe = false };
        HeadlessRun.Step(session);
        session.Runtime.Hud.Layout();
        Assert.Equal(0.75f * designed.Width, status.Rect.Width, 3);
        Assert.Equal(HudKit.Accent, you.Colour);
        Assert.Equal(0, session.ErrorCount);
    }
}
