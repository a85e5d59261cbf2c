/*
 * Checks the map code with worked coordinates: the projection from world to panel, the markers on
 * it, panning the big map, the minimap camera and the painted map picture. Panel builds the canvas
 * and MiniMap that the projection tests share, and Marker hangs a Blip under it. World X runs to
 * the panel's right and world Z up it, while HUD positions count y downwards, so a marker's y has
 * the opposite sign to the projected one. Components that work per frame are checked after Step;
 * the projection methods are called directly.
 */
using System.Numerics;
using Shahar.Engine.Hud;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Ui;

namespace Shahar.Game.Tests.Ui;

public class MapTests : GameTest
{
    // A 200 x 100 panel on a canvas, its reference point at the world origin unless moved.
    MiniMap Panel(Vector2? pivot = null)
    {
        // The layout runs before the MiniMap is added, so the panel has its 200 x 100 size by the
        // time the map exists.
        var canvas = Create("canvas");
        canvas.AddComponent<Canvas>();
        var panel = Create("panel", parent: canvas.Transform);
        var rect = panel.AddComponent<RectTransform>();
        rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 100f));
        rect.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        panel.AddComponent<Image>();
        Runtime.Hud.Layout();
        return panel.AddComponent<MiniMap>();
    }

    /// <summary>
    /// World X and Z become panel x and y, times ten. In the second row (-2, 30, 3) gives (-20,
    /// 30): that 30 comes from Z = 3, and the height of 30 is dropped.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f, 50f, 0f)]
    [InlineData(-2f, 30f, 3f, -20f, 30f)]
    public void A_world_position_lands_on_the_panel_at_ten_units_a_metre_whatever_its_height(float x, float y, float z, float px, float py)
    {
        var map = Panel();

        Assert.Equal(new Vector2(px, py), map.TransfromPosition(new Vector3(x, y, z)));
    }

    [Fact]
    public void The_projection_counts_from_the_panel_and_its_free_offset()
    {
        var map = Panel();
        map.Transform.Position = new Vector3(100f, 0f, 100f);
        map.FreeOffcet = new Vector3(1f, 9f, -1f);
        map.zoomLevel = 2f;

        // Panel position and offset are both taken off before the zoom: x is (105 - 100 - 1) * 2 =
        // 8 and y is (100 - 100 + 1) * 2 = 2. The heights of 9 and 50 do not count.
        Assert.Equal(new Vector2(8f, 2f), map.TransfromPosition(new Vector3(105f, 50f, 100f)));
    }

    /// <summary>
    /// The pivot decides where zero lies. With a centred pivot the range is -100 to 100 by -50 to
    /// 50; with pivot (0, 0) it is 0 to 200 across and -100 to 0 in y, so (-10, 10) is held at (0,
    /// 0). A point already inside comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 500f, -500f, 100f, -50f)]
    [InlineData(0.5f, 0.5f, 30f, 20f, 30f, 20f)]
    [InlineData(0f, 0f, -10f, 10f, 0f, 0f)]
    [InlineData(0f, 0f, 300f, -300f, 200f, -100f)]
    public void Points_are_held_inside_the_panel_around_its_pivot(float pivotX, float pivotY, float x, float y, float insideX, float insideY)
    {
        var map = Panel(new Vector2(pivotX, pivotY));

        Assert.Equal(new Vector2(insideX, insideY), map.MoveInside(new Vector2(x, y)));
    }

    [Fact]
    public void A_marker_follows_its_object_and_waits_at_the_edge_when_it_is_off_the_panel()
    {
        var map = Panel();
        var target = Create("target");
        // Two markers on one target differ only in keepInBounds, so any difference between them
        // comes from that flag.
        var kept = Marker(map, target, keepInBounds: true);
        var free = Marker(map, target, keepInBounds: false);

        target.Transform.Position = new Vector3(3f, 0f, 2f);
        Step();
        // North is up on the panel, and the HUD counts y down.
        Assert.Equal(new Vector2(30f, -20f), kept.AnchoredPosition);

        target.Transform.Position = new Vector3(500f, 0f, -500f);
        Step();
        // X = 500 projects to 5000 and is held at 100. Z = -500 projects to -5000, which is 5000
        // downwards on the HUD and is held at 50. The free marker keeps the full distance.
        Assert.Equal(new Vector2(100f, 50f), kept.AnchoredPosition);
        Assert.Equal(new Vector2(5000f, 5000f), free.AnchoredPosition);
    }

    /// <summary>
    /// The Blip is given a target but no map; being a child of the map's transform is its only link
    /// to it here.
    /// </summary>
    RectTransform Marker(MiniMap map, SceneObject target, bool keepInBounds)
    {
        var marker = Create("marker", parent: map.Transform);
        var rect = marker.AddComponent<RectTransform>();
        var blip = marker.AddComponent<Blip>();
        blip.Target = target.Transform;
        blip.keepInBounds = keepInBounds;
        return rect;
    }

    [Fact]
    public void Dragging_pans_the_big_map_inside_its_range_and_always_1500_m_up()
    {
        // Switched off, so the drag set here is what the map reads each frame.
        var touch = Create("look panel").AddComponent<FixedTouchController>();
        touch.Enabled = false;
        var camera = Create("big map camera");
        // Starts 20 m up, so the first check shows that the height is imposed even without a drag.
        camera.Transform.Position = new Vector3(0f, 20f, 0f);
        var input = camera.AddComponent<BigMapInput>();
        input.TouchField = touch;
        // At 60 frames a second a sensitivity of 60 makes one pixel one metre a frame.
        input.mobileSensitivity = 60f;
        input.DirectionX = new Vector2(-100f, 100f);
        input.DirectionZ = new Vector2(-50f, 50f);
        Step();
        Assert.Equal(new Vector3(0f, BigMapInput.Height, 0f), camera.Transform.Position);

        // Dragged 10 px right and 5 px up each frame: 10 m and 5 m a frame at this speed.
        touch.TouchDist = new Vector2(10f, 5f);
        // Thirty frames would carry the camera 300 m in X and 150 m in Z, so it must stop at the
        // upper ends of the ranges, 100 and 50.
        Step(30);
        Assert.Equal(new Vector3(100f, BigMapInput.Height, 50f), camera.Transform.Position);
    }

    /// <summary>
    /// Right: 2 * 6 / 60 * 20 frames = 4 m. Left: -2 * 1.5 / 60 * 20 frames = -1 m. The two
    /// directions use different factors, so equal mouse movements give unequal distances.
    /// </summary>
    [Theory]
    [InlineData(20f, 4f)]
    [InlineData(-20f, -1f)]
    [InlineData(0f, 0f)]
    public void With_the_mouse_moves_right_go_at_the_speed_and_moves_left_at_the_touch_speed(float pixels, float metres)
    {
        GameManager.MobilePlatfrom = false;
        var camera = Create("big map camera");
        var input = camera.AddComponent<BigMapInput>();
        input.speed = 6f;
        input.mobileSensitivity = 1.5f;
        // Wide enough that the limits cannot touch the few metres moved here.
        input.DirectionX = new Vector2(-1000f, 1000f);
        input.DirectionZ = new Vector2(-1000f, 1000f);
        Step();

        // "Mouse X" is a tenth of the pixels moved: 2 a frame here, times the frame time and the speed, for 20 frames.
        for (int i = 0; i < 20; i++)
        {
            Runtime.Input.MouseDelta = new Vector2(pixels, 0f);
            Step();
        }
        // Compared to three decimals, because twenty additions of a fraction of a second leave a
        // small rounding error.
        Assert.Equal(metres, camera.Transform.Position.X, 3);
        Assert.Equal(0f, camera.Transform.Position.Z, 3);
    }

    [Fact]
    public void The_minimap_camera_hangs_over_its_target_and_follows_a_new_one_from_the_next_frame()
    {
        var player = Create("player");
        player.Transform.Position = new Vector3(10f, 0f, 5f);
        var car = Create("car");
        // 450 degrees is one full turn and 90 more, so the heading has to work beyond 360.
        car.Transform.SetPositionAndRotation(new Vector3(-40f, 1f, 0f), EulerAngles.ToQuaternion(new Vector3(0f, 450f, 0f)));
        var camera = Create("minimap camera").AddComponent<CameraMiniMap>();
        camera.offcet = new Vector3(0f, 100f, 0f);
        // The target is static and can be swapped between frames; the camera is expected to read
        // it afresh instead of keeping the first one.
        CameraMiniMap.TargetPosition = player;
        Step();
        Assert.Equal(new Vector3(10f, 100f, 5f), camera.Transform.Position);

        CameraMiniMap.TargetPosition = car;
        camera.followRotation = true;
        Step();
        Assert.Equal(new Vector3(-40f, 101f, 0f), camera.Transform.Position);
        // This is the camera's own up direction in the world. Looking straight down with a heading
        // of 90 degrees it lies along X, and the check takes either sign.
        var turned = Vector3.Transform(Vector3.UnitY, camera.Transform.Rotation);
        // Looking straight down, with the top of the view turned by the car's heading of 90 degrees.
        Assert.Equal(-1f, Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation).Y, 3);
        Assert.Equal(1f, MathF.Abs(turned.X), 3);
    }

    [Fact]
    public void The_position_marker_always_faces_up_at_the_big_map()
    {
        var marker = Create("marker").AddComponent<CurrentLocation>();
        marker.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(10f, 20f, 30f));
        Step();

        var expected = EulerAngles.ToQuaternion(new Vector3(-90f, 0f, 180f));
        // A quaternion and its negative are the same turn, so the size of the dot product is
        // compared: near 1 means equal rotations.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, marker.Transform.Rotation)) > 0.9999f);
    }

    [Fact]
    public void A_painted_map_shows_the_window_its_camera_looks_at_and_the_markers_match_it()
    {
        var map = Panel();
        var picture = map.SceneObject.AddComponent<RawImage>();
        picture.Texture = new Texture(4, 4);
        var eye = Create("camera");
        eye.Transform.Position = new Vector3(100f, 1500f, 200f);
        var camera = eye.AddComponent<Camera>();
        camera.Orthographic = true;
        // The orthographic size is half the view's height, so 50 gives 100 m, and the panel's 2:1
        // shape makes that 200 m across.
        camera.OrthographicSize = 50f;
        var view = map.SceneObject.AddComponent<MapPanelView>();
        view.viewCamera = camera;
        view.map = map;
        view.picture = picture;
        // The picture covers 1000 m each way. The window is 200 / 1000 by 100 / 1000 of it,
        // starting at (0 + 500) / 1000 = 0.5 from the west and (500 - 250) / 1000 = 0.25 from the
        // north.
        view.pictureMin = new Vector2(-500f, -500f);
        view.pictureMax = new Vector2(500f, 500f);
        Step();

        // The panel is 200 x 100: the view is 200 m by 100 m round the camera, the top row being the north.
        Assert.Equal(new Rect(0.5f, 0.25f, 0.2f, 0.1f), Rounded(picture.UvRect));
        // 200 pixels for 200 m is a zoom of 1. The markers then count from the camera at (100,
        // 200), so (110, 180) lands at (10, -20).
        Assert.Equal(1f, map.zoomLevel);
        Assert.Equal(new Vector2(10f, -20f), map.TransfromPosition(new Vector3(110f, 0f, 180f)));
    }

    /// <summary>
    /// Rounds to four decimals so that rectangles made by float division can be compared for
    /// equality.
    /// </summary>
    static Rect Rounded(Rect r) =>
        new(MathF.Round(r.X, 4), MathF.Round(r.Y, 4), MathF.Round(r.Width, 4), MathF.Round(r.Height, 4));
}
