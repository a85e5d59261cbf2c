/*
 * Builds the on-foot HUD and checks first its freshly built tree, then where its controls land and
 * which of them a touch hits. The second check depends on its order: window size, build, one step
 * and Layout come before any centre or raycast is read.
 */
using System.Numerics;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;

namespace Shahar.Game.Tests.Characters;

public class OnFootHudTests : GameTest
{
    static readonly string[] Tags = ["PlayerControllerUI", "JumpButtonUI", "FixedTouchPanal", "BlackUI", "BloodEffect"];

    [Fact]
    public void Each_tag_and_each_control_binding_is_used_once()
    {
        var hud = OnFootHud.Build(Scene);
        foreach (var tag in Tags) Assert.Single(Scene.AllWithTag(tag));
        var bindings = hud.Canvas.GetComponentsInChildren<RectTransform>(includeInactive: true)
            .Where(r => r.ControlBinding is not null).Select(r => r.ControlBinding!).ToList();
        // Distinct drops repeats and keeps the order, so the two lists match only if no binding
        // name occurs twice. The next line sorts them, which leaves the build order free.
        Assert.Equal(bindings.Distinct(), bindings);
        Assert.Equal(["camera", "jump", "look", "move"], bindings.Order());
        Assert.False(hud.BlackScreen.ActiveSelf);
        Assert.Same(hud.LookPanel.Transform, hud.Canvas.Transform.GetChild(0));
        Assert.All(hud.BloodEffect.GetComponentsInChildren<Image>(), i => Assert.False(i.RaycastTarget));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void The_controls_keep_to_their_corners_and_the_look_panel_takes_the_rest(int width, int height)
    {
        Screen.SetSize(width, height);
        var hud = OnFootHud.Build(Scene);
        Step();
        Runtime.Hud.Layout();
        var stick = HudSystem.CenterOf(hud.Joystick.RectTransform);
        var jump = HudSystem.CenterOf(hud.JumpButton.GetComponent<RectTransform>()!);
        // Points in reference pixels: 1280 by 720 whatever the window.
        Assert.InRange(stick.X, 0f, 400f);
        Assert.InRange(stick.Y, 450f, 720f);
        // At 800 by 600 the button's X must still be at least 1000, more than the window is wide,
        // so a centre given in window pixels would fail here.
        Assert.InRange(jump.X, 1000f, 1280f);
        Assert.InRange(jump.Y, 520f, 720f);
        Assert.Same(hud.Joystick.RectTransform, Runtime.Hud.Raycast(stick));
        Assert.Same(hud.JumpButton.GetComponent<RectTransform>(), Runtime.Hud.Raycast(jump));
        // The blood overlay is shown, yet a touch in the middle of the screen still reaches the look panel.
        Assert.True(hud.BloodEffect.ActiveInHierarchy);
        Assert.Same(hud.LookPanel.GetComponent<RectTransform>(), Runtime.Hud.Raycast(new Vector2(640f, 360f)));
    }
}
