/*
 * Checks the on-foot camera rig frame by frame. A CameraFollow pivot moves to its follow object
 * and turns with the drag read from the touch panel, while CameraCollision on the child camera
 * shortens the distance when a wall is behind. The later tests cover a teleport, the hold button
 * and the HUD's camera button. Results appear only after Step, and tests of gradual movement run
 * enough frames for it to settle.
 */
using System.Numerics;
using Shahar.Content.Hud;
using Shahar.Content.Player;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;

namespace Shahar.Game.Tests.Cameras;

public class CameraRigTests : GameTest
{
    [Fact]
    public void A_drag_turns_the_yaw_by_drag_times_sensitivity_times_frame_time()
    {
        var panelObject = Create("panel", "FixedTouchPanal");
        var panel = panelObject.AddComponent<FixedTouchController>();
        var pivot = Create("pivot").AddComponent<CameraFollow>();
        pivot.MinclampAngle = -30f;
        pivot.MAXclampAngle = 60f;
        Step();
        Assert.Equal(Vector2.Zero, panel.TouchDist);
        // The test never assigns the panel, so the pivot has found it by itself during the first
        // step.
        Assert.Same(panel, pivot.TouchField);

        panel.Pressed = true;
        panel.PointerId = -1;
        // The panel's stored point counts y upwards, so -100 is the same height as the mouse at y
        // 100. The drag is therefore (10, 0), and a factor of 2 makes it 20 degrees per second of
        // yaw.
        panel.PointerOld = new Vector2(100, -100);
        Runtime.Input.MousePosition = new Vector2(110, 100);
        Step();

        Assert.Equal(new Vector2(10, 0), panel.TouchDist);
        Assert.Equal(20f * FrameTime, pivot.rotY, 3);
    }

    [Fact]
    public void The_pitch_stays_within_its_clamp()
    {
        var pivot = Create("pivot").AddComponent<CameraFollow>();
        Step(3);
        // No drag is given and neither limit is set here, so 80 comes from the pivot's own
        // starting values.
        Assert.Equal(80f, pivot.rotX);
        Assert.Equal(80f, pivot.Transform.EulerAnglesDegrees.X, 2);
    }

    /// <summary>
    /// A wall at 2 m gives 1.74 m, which is 0.87 of the gap. At 0.5 m the same share would be
    /// 0.435, but the distance is held at no less than 1. Zero builds no wall, and the camera moves
    /// out from 3 m to its full 4.
    /// </summary>
    [Theory]
    [InlineData(2f, 1.74f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 4f)]
    public void A_wall_behind_pulls_the_camera_in(float wallDistance, float expected)
    {
        var pivot = Create("pivot");
        var cameraObject = Create("camera", parent: pivot.Transform);
        cameraObject.Transform.LocalPosition = new Vector3(0, 0, -3);
        var collision = cameraObject.AddComponent<CameraCollision>();
        if (wallDistance > 0f)
        {
            var wall = Create("wall");
            wall.AddComponent<BoxCollider>().Size = new Vector3(10, 10, 0.2f);
            // The box is 0.2 m thick, so moving its centre back a further 0.1 m puts the near face
            // exactly at wallDistance.
            wall.Transform.Position = new Vector3(0, 0, -wallDistance - 0.1f);
        }
        Step(120);

        Assert.Equal(expected, collision.distance, 2);
        Assert.Equal(-expected, cameraObject.Transform.LocalPosition.Z, 1);
    }

    [Fact]
    public void The_pivot_follows_its_point_at_most_at_its_speed()
    {
        var point = Create("head");
        var pivot = Create("pivot").AddComponent<CameraFollow>();
        pivot.CameraFollowObj = point;
        pivot.CameraMoveSpeed = 6f;
        point.Transform.Position = new Vector3(10, 0, 0);
        // Thirty frames are half a second, and at 6 m/s that makes 3 m. The next 120 frames allow
        // 12 m where only 7 are left, so the pivot must stop on the point without overshooting.
        Step(30);
        Assert.Equal(3f, pivot.Transform.Position.X, 2);
        Step(120);
        Assert.Equal(new Vector3(10, 0, 0), pivot.Transform.Position);
    }

    [Fact]
    public void After_a_teleport_the_camera_is_behind_the_player_at_once_looking_his_way_and_short_of_a_wall()
    {
        var point = Create("head");
        var pivot = Create("pivot").AddComponent<CameraFollow>();
        pivot.CameraFollowObj = point;
        // Equal limits lock the pitch at 0, so the camera stays level and its distance is purely
        // horizontal.
        pivot.MinclampAngle = pivot.MAXclampAngle = 0f;
        var eye = Create("camera", parent: pivot.Transform);
        eye.Transform.LocalPosition = new Vector3(0, 0, -4);
        eye.AddComponent<CameraCollision>();
        // At the new place a wall stands 2 m behind him (he faces +X, so behind is -X).
        var wall = Create("wall");
        wall.AddComponent<BoxCollider>().Size = new Vector3(0.2f, 10, 10);
        wall.Transform.Position = new Vector3(298f - 0.1f, 0, 0);
        Step(5);

        point.Transform.Position = new Vector3(300, 0, 0);
        point.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0, 90, 0));
        // A single frame is all the rig gets: position, yaw and wall distance must jump together,
        // or the camera would be seen behind the wall.
        Step();

        Assert.Equal(new Vector3(300, 0, 0), pivot.Transform.Position);
        Assert.Equal(90f, pivot.rotY, 1);
        Assert.True(eye.Transform.Position.X > 298f, $"the camera is at {eye.Transform.Position}, behind the wall");
        Assert.Equal(1.74f, Vector3.Distance(eye.Transform.Position, pivot.Transform.Position), 1);

        // A step within the snap distance is still followed at the pivot's speed.
        point.Transform.Position = new Vector3(315, 0, 0);
        Step();
        // The pivot covers 2 of the 15 m in this frame, so it is moving at its speed and has not
        // snapped.
        Assert.Equal(302f, pivot.Transform.Position.X, 1);
    }

    [Fact]
    public void Hold_buttons_are_pressed_from_down_to_up()
    {
        var canvas = Create("hud");
        canvas.AddComponent<Canvas>();
        var button = Create("jump", parent: canvas.Transform);
        button.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(100, 100), new Vector2(100, 100));
        button.AddComponent<Image>();
        var hold = button.AddComponent<FXButton>();
        Step();
        Runtime.Input.AddPointerEvent(new Shahar.Engine.Input.PointerEvent(new Vector2(150, 150), true));
        Step();
        Assert.True(hold.Pressed);
        // The release is sent a frame after the press, which shows that Pressed is held between
        // the two events.
        Runtime.Input.AddPointerEvent(new Shahar.Engine.Input.PointerEvent(new Vector2(150, 150), false));
        Step();
        Assert.False(hold.Pressed);
    }

    [Fact]
    public void The_camera_button_steps_the_follow_distance_out_then_in_then_back_and_keeps_the_lens()
    {
        var hud = OnFootHud.Build(Scene);
        PlayerKit.Build(Scene, Vector3.Zero, Quaternion.Identity, hud);
        Step(60);
        var eye = Camera.Main!;
        var distances = new List<float> { eye.Transform.LocalPosition.Length() };
        for (int press = 0; press < 3; press++)
        {
            hud.CameraButton.Press();
            // The distance changes gradually, so it is measured only after 90 frames have let it
            // settle.
            Step(90);
            distances.Add(eye.Transform.LocalPosition.Length());
        }
        float start = distances[0];
        Assert.Equal([start, 6.5f, 2.6f, start], distances, (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.InRange(start, 3.5f, 5f);
        // An unchanged field of view shows that the camera itself moved and the button did not
        // zoom.
        Assert.Equal(55f, eye.FieldOfView);
    }
}

