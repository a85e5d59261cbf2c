/*
 * Tests where a target's marker goes on the screen and when it shows. The placement theory hands
 * made-up numbers straight to Place, while the distance and hiding tests change the target, step
 * the runtime and read back the image and the text. Those three work on the small scene that Start
 * builds, so they call it first. The city test builds nothing of its own but a probe: it loads the
 * whole city and uses the waypoint found on its main camera.
 */
using System.Numerics;
using Shahar.Content;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;

namespace Shahar.Game.Tests.Missions;

/// <summary>The target's screen marker: held inside the screen, sent to the far edge for a target behind, and its distance.</summary>
public class NewMissionWaypointTests : GameTest
{
    /// <summary>
    /// Half of the 44 pixel marker is 22, so its centre may run from 22 to 1280 - 22 = 1258 across.
    /// The held heights in the cases, 288 and 432, are 0.4 and 0.6 of 720.
    /// </summary>
    static readonly Vector2 Screen1280 = new(1280f, 720f), Marker = new(44f, 44f);

    NewMissionWaypoint waypoint = null!;
    Transform target = null!;
    Image marker = null!;
    Text meter = null!;

    void Start()
    {
        Build(_ =>
        {
            var eye = Create("Main Camera", TagName.MAINCAMERA);
            eye.AddComponent<Camera>();
            var canvas = Create("HUD");
            canvas.AddComponent<Canvas>();
            marker = Create("Marker", parent: canvas.Transform).AddComponent<Image>();
            meter = Create("Distance", parent: canvas.Transform).AddComponent<Text>();
            target = Create("Target").Transform;
            waypoint = eye.AddComponent<NewMissionWaypoint>();
            (waypoint.img, waypoint.meter, waypoint.target) = (marker, meter, target);
        });
    }

    // The target's screen point (pixels from the bottom left), whether it lies ahead of the viewer or behind, and where the marker goes.
    [Theory]
    [InlineData(600f, 300f, true, 600f, 300f)]
    [InlineData(1500f, 300f, true, 1258f, 300f)]
    [InlineData(1500f, 600f, true, 1258f, 432f)]
    [InlineData(-80f, 800f, true, 22f, 432f)]
    [InlineData(600f, -50f, true, 600f, 288f)]
    [InlineData(630f, 300f, false, 1258f, 300f)]
    [InlineData(650f, 300f, false, 22f, 300f)]
    [InlineData(630f, 900f, false, 1258f, 432f)]
    [InlineData(630f, 100f, false, 1258f, 288f)]
    [InlineData(600f, 100f, true, 600f, 100f)]
    public void The_marker_keeps_half_itself_inside_the_screen_and_a_target_behind_goes_to_the_edge_across_held_in_the_middle_band(float x, float y, bool ahead,
        float placedX, float placedY)
    {
        Start();
        // A negative depth stands for a target behind. At x = 630, left of the centre at 640, such
        // a target sends the marker to the right edge, 1258; at 650 it goes to the left edge, 22.
        var at = new Vector3(0f, 0f, ahead ? 10f : -10f);
        Assert.Equal(new Vector2(placedX, placedY), waypoint.Place(new Vector3(x, y, at.Z), at, Screen1280, Marker));
    }

    [Theory]
    [InlineData(12.7f, "12m")]
    [InlineData(0.4f, "0m")]
    [InlineData(2500.2f, "2500m")]
    public void The_distance_shows_in_whole_metres_cut_down(float metres, string shown)
    {
        Start();
        target.Position = new Vector3(0f, 0f, metres);
        Step();
        Assert.Equal(shown, meter.Value);
        Assert.True(marker.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(1f)]
    public void In_the_city_the_marker_held_at_either_edge_shows_whole(float side)
    {
        GameManager.FirstTimePlay = false;
        GameManager.SaveProgress();
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        Step(3);
        var city = Camera.Main!.GetComponent<NewMissionWaypoint>()!;
        var eye = city.Transform;
        // A bare object is enough, as the waypoint follows a transform.
        var probe = Scene.CreateObject("Probe");
        // Behind the viewer and a little to one side: the marker goes to the edge across.
        probe.Transform.Position = eye.Position - eye.Forward * 20f + eye.Right * side * 2f;
        city.target = probe.Transform;
        // Placed late in one frame, laid out in the next.
        Step(2);
        var rect = city.img!.RectTransform;
        // The screen is in pixels and the rectangle in canvas units, so the size is divided by the
        // canvas scale before the two are compared. Without a canvas the scale counts as 1.
        var screen = new Vector2(Screen.Width, Screen.Height) / (rect.Canvas?.Scale ?? 1f);
        var r = rect.Rect;
        Assert.True(r.X >= 0f && r.Y >= 0f && r.X + r.Width <= screen.X && r.Y + r.Height <= screen.Y, $"{r} inside {screen}");
    }

    [Fact]
    public void The_marker_hides_while_its_target_is_hidden_and_comes_back_with_it()
    {
        Start();
        target.Position = new Vector3(0f, 0f, 30f);
        // Only the target is switched off here; the marker must follow by itself within one step,
        // and the distance must be right again in the step that brings it back.
        target.SceneObject.SetActive(false);
        Step();
        Assert.False(marker.SceneObject.ActiveSelf);
        target.SceneObject.SetActive(true);
        Step();
        Assert.True(marker.SceneObject.ActiveSelf);
        Assert.Equal("30m", meter.Value);
    }
}
