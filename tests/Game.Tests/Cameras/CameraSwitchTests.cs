/*
 * Exercises the camera switcher, the exit point's panel toggle and the focus point on small
 * scenes. The switching methods act as soon as they are called, so their results are checked
 * without a frame in between. Choosing the first camera and moving the focus point happen during
 * frames, so those parts need Step.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;

namespace Shahar.Game.Tests.Cameras;

public class CameraSwitchTests : GameTest
{
    [Fact]
    public void ChangeCam_cycles_with_exactly_one_camera_on()
    {
        var cams = new[] { Create("a"), Create("b"), Create("c") };
        // With all three off beforehand, the camera found on after the first step must have been
        // turned on by the switcher.
        foreach (var c in cams) c.SetActive(false);
        var switcher = Create("switch").AddComponent<EnterExitMG>();
        switcher.cams = cams;
        Step();
        Assert.True(cams[0].ActiveSelf);

        var seen = new List<int>();
        // Four calls on three cameras show the wrap: from camera 0 the order is 1, 2, 0, 1.
        for (int i = 0; i < 4; i++)
        {
            switcher.ChangeCam();
            seen.Add(Array.FindIndex(cams, c => c.ActiveSelf));
            Assert.Single(cams, c => c.ActiveSelf);
        }
        Assert.Equal([1, 2, 0, 1], seen);
    }

    [Fact]
    public void Panels_hide_on_odd_calls_and_a_single_canvas_stays_on()
    {
        var panel = Create("panel");
        var canvas = Create("canvas");
        var switcher = Create("switch").AddComponent<EnterExitMG>();
        switcher.Character = panel;
        switcher.canvas = [canvas];
        var point = Create("point").AddComponent<EnterexitPoint>();
        point.exitpoint = Create("exit");

        // Both objects start out active, so the first call hides them and the second shows them
        // again. The two components keep their own toggles and are called in step here.
        switcher.showhidepanel();
        point.showhidepanel();
        Assert.False(panel.ActiveSelf || point.exitpoint.ActiveSelf);
        switcher.showhidepanel();
        point.showhidepanel();
        Assert.True(panel.ActiveSelf && point.exitpoint.ActiveSelf);
        // With one canvas the next one is the same one, so switching must not leave it off.
        switcher.NextCamera();
        Assert.True(canvas.ActiveSelf);
    }

    [Fact]
    public void The_focus_point_moves_only_towards_something_in_sight()
    {
        var eye = Create("camera", Shahar.Game.Core.TagName.MAINCAMERA);
        eye.AddComponent<Shahar.Engine.Rendering.Camera>();
        var focus = Create("focus").AddComponent<FocusPoint>();
        Step(10);
        Assert.Equal(Vector3.Zero, focus.Transform.Position);

        var wall = Create("wall");
        wall.AddComponent<BoxCollider>().Size = new Vector3(10, 10, 1);
        // The wall is 1 thick, so its near face is at Z 10, straight ahead of the camera at the
        // origin. The focus point travels there over several frames, and 60 are enough to pass 9.
        wall.Transform.Position = new Vector3(0, 0, 10.5f);
        Step(60);
        Assert.True(focus.Transform.Position.Z > 9f);
    }
}
