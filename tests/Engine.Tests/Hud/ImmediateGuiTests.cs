/*
 * Checks immediate buttons, which are declared anew in each OnGui call and report their click as
 * the return value. The tests send pointer input through HudWorld, which steps a frame, then run
 * the GUI pass by hand and read what the panel recorded.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Hud;

public class ImmediateGuiTests
{
    sealed class Panel : Behaviour
    {
        public readonly List<string> Clicked = [];

        protected override void OnGui()
        {
            // Returns true only in the pass that receives the click, so each click adds one entry.
            if (ImmediateGui.Button(new Rect(0, 0, 100, 50), "Jump")) Clicked.Add("Jump");
            if (ImmediateGui.Button(new Rect(1820, 0, 100, 50), "Roll")) Clicked.Add("Roll");
        }
    }

    [Fact]
    public void Buttons_are_placed_in_window_pixels_and_click_once_in_the_pass_after_the_frame()
    {
        using var hud = new HudWorld(1920, 1080);
        var panel = hud.World.Add<Panel>("panel");
        hud.World.Step();

        // (1870, 25) in the window is (1246.7, 16.7) in the 1280 x 720 reference layout.
        hud.Click(new Vector2(1246.7f, 16.7f));
        hud.Hud.Gui.BeginPass();
        hud.World.Runtime.Gui();
        Assert.Equal(["Roll"], panel.Clicked);
        Assert.Equal(["Jump", "Roll"], hud.Hud.Gui.Buttons.Select(b => b.Label));

        // A second frame and pass without input show that the click was used up and is not
        // reported again.
        hud.World.Step();
        hud.Hud.Gui.BeginPass();
        hud.World.Runtime.Gui();
        Assert.Equal(["Roll"], panel.Clicked);
    }

    [Fact]
    public void A_press_that_slides_off_the_button_does_not_click_it()
    {
        using var hud = new HudWorld();
        var panel = hud.World.Add<Panel>("panel");
        hud.Down(new Vector2(50, 25));
        hud.World.Runtime.Gui();
        Assert.True(hud.Hud.Gui.Buttons[0].Held);
        // (300, 300) is outside both buttons, so the press begun on Jump ends without a click.
        hud.Up(new Vector2(300, 300));
        hud.World.Runtime.Gui();
        Assert.Empty(panel.Clicked);
    }
}
