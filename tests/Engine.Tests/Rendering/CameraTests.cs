/*
 * Checks the camera's mapping between world and screen, its field of view, its frustum and the
 * choice of the main camera. The tests place cameras in a TestWorld through MakeCamera and compare
 * projected points with positions worked out by hand. They fix the conventions: +Z is ahead, +X is
 * right, screen y counts up from the bottom, and the Z of a screen point is its depth in front of
 * the camera.
 */
using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    readonly TestWorld world = new();

    Camera MakeCamera(Vector3 position, Vector3 eulerDegrees, bool orthographic = false)
    {
        var o = world.Create("Camera");
        o.Transform.Position = position;
        o.Transform.EulerAnglesDegrees = eulerDegrees;
        var camera = o.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        // The size is set for perspective cameras too, where the poses leave Orthographic false.
        camera.OrthographicSize = 20f;
        return camera;
    }

    public static TheoryData<Vector3, Vector3, bool> Poses => new()
    {
        { Vector3.Zero, Vector3.Zero, false },
        { new Vector3(5f, 3f, -8f), new Vector3(20f, 35f, 0f), false },
        { new Vector3(-40f, 12f, 100f), new Vector3(-10f, 200f, 5f), false },
        { new Vector3(0f, 80f, 0f), new Vector3(90f, 0f, 0f), true },
        { new Vector3(3f, 10f, 3f), new Vector3(30f, 135f, 0f), true },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void A_ray_through_a_points_screen_position_passes_through_the_point(Vector3 position, Vector3 euler, bool orthographic)
    {
        var camera = MakeCamera(position, euler, orthographic);
        // The fixed seed gives the same 50 points on each run, so a failure can be repeated.
        var random = new Random(7);
        for (int i = 0; i < 50; i++)
        {
            // Points spread in front of the camera, up to a wide angle off its axis.
            var local = new Vector3(random.NextSingle() * 16f - 8f, random.NextSingle() * 10f - 5f, 2f + random.NextSingle() * 60f);
            var point = camera.Transform.TransformPoint(local);

            var screen = camera.WorldToScreenPoint(point);
            var ray = camera.ScreenPointToRay(screen);

            // The depth must equal the point's local Z, not its straight distance from the camera.
            // The tolerance grows with depth, from 0.002 at 2 units to about 0.06 at 60.
            Assert.Equal(local.Z, screen.Z, 1e-3f * local.Z);
            // Projecting the point on the ray gives the nearest place on it, so the distance
            // checked next is how far the ray misses. This needs a Direction of unit length.
            var along = Vector3.Dot(point - ray.Origin, ray.Direction);
            Assert.True(Vector3.Distance(ray.GetPoint(along), point) < 1e-3f, $"missed {point} by {Vector3.Distance(ray.GetPoint(along), point)}");
        }
    }

    [Fact]
    public void The_world_is_seen_with_x_to_the_right_and_y_up()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);

        var centre = camera.WorldToScreenPoint(new Vector3(0f, 0f, 10f));
        var right = camera.WorldToScreenPoint(new Vector3(2f, 0f, 10f));
        var up = camera.WorldToScreenPoint(new Vector3(0f, 2f, 10f));
        var behind = camera.WorldToScreenPoint(new Vector3(0f, 0f, -10f));

        // The comparison is exact, without a tolerance: a point on the axis lands at the very
        // middle of the view, which makes the height 720, the top edge used in the field of view
        // test.
        Assert.Equal(new Vector2(640f, 360f), new Vector2(centre.X, centre.Y));
        Assert.True(right.X > 640f, "+X should be right of centre");
        Assert.True(up.Y > 360f, "+Y should be above centre (screen y counts up from the bottom)");
        Assert.True(behind.Z < 0f, "a point behind the camera has negative depth");
    }

    [Fact]
    public void A_camera_turned_right_sees_its_right_hand_side_on_the_right()
    {
        // A positive yaw turns right: looking along +X, the world's −Z is to the right.
        var camera = MakeCamera(Vector3.Zero, new Vector3(0f, 90f, 0f));

        var ahead = camera.WorldToScreenPoint(new Vector3(10f, 0f, 0f));
        // The point is 10 ahead and 3 to the camera's right, so its x must pass 640; a yaw of the
        // wrong sign would put both points behind the camera.
        var south = camera.WorldToScreenPoint(new Vector3(10f, 0f, -3f));

        Assert.Equal(640f, ahead.X, 2);
        Assert.Equal(10f, ahead.Z, 3);
        Assert.True(south.X > 640f);
    }

    [Fact]
    public void The_field_of_view_sets_how_far_off_centre_a_point_lands()
    {
        var camera = MakeCamera(Vector3.Zero, Vector3.Zero);
        camera.FieldOfView = 90f;

        // At 90 degrees a point as high as it is far sits on the top edge.
        var top = camera.WorldToScreenPoint(new Vector3(0f, 10f, 10f));
        // Half of 90 degrees has a tangent of 1, so the point lies a full half-height above the
        // middle: 360 + 360 = 720.
        Assert.Equal(720f, top.Y, 2);

        camera.FieldOfView = 5f;
        // At 5 degrees the view reaches only 10 × tan 2.5°, about 0.44, above the axis at this
        // depth, so a point 1 unit up is past the top edge.
        Assert.True(camera.WorldToScreenPoint(new Vector3(0f, 1f, 10f)).Y > 720f, "a narrow view magnifies");
        // The focal length is half of 24 over the tangent of half the angle: 12 / 0.0437, about
        // 274.9.
        Assert.Equal(24f / 2f / MathF.Tan(Angles.ToRadians(2.5f)), camera.FocalLength, 2);
    }

    [Fact]
    public void The_frustum_keeps_what_is_in_view_and_within_the_distance()
    {
        var camera = MakeCamera(new Vector3(0f, 2f, 0f), Vector3.Zero);
        var frustum = camera.FrustumFor(100f);
        // Each box is 2 on a side and centred at the camera's own height, so only x and z decide
        // whether it is kept.
        BoundingBox Box(float x, float z) => BoundingBox.FromCenterSize(new Vector3(x, 2f, z), new Vector3(2f));

        Assert.True(frustum.Intersects(Box(0f, 20f)));
        // This box runs from z 0 to 2, so it starts at the camera itself and is only partly in
        // view.
        Assert.True(frustum.Intersects(Box(0f, 1f)), "a box across the near plane is kept");
        Assert.False(frustum.Intersects(Box(0f, -20f)), "behind");
        Assert.False(frustum.Intersects(Box(80f, 20f)), "far off to the side");
        Assert.False(frustum.Intersects(Box(0f, 150f)), "past the distance");
    }

    [Fact]
    public void The_main_camera_is_the_live_enabled_one_tagged_MainCamera()
    {
        // This camera has no tag and is made first, so a search that took the first camera it
        // found would fail here.
        MakeCamera(Vector3.Zero, Vector3.Zero);
        var main = MakeCamera(Vector3.One, Vector3.Zero);
        main.SceneObject.Tag = Camera.MainCameraTag;
        var spare = MakeCamera(Vector3.One, Vector3.Zero);
        spare.SceneObject.Tag = Camera.MainCameraTag;

        // Both tagged cameras are live at this point, and the one made earlier is expected.
        Assert.Same(main, Camera.Main);
        main.SceneObject.SetActive(false);
        Assert.Same(spare, Camera.Main);
        // A camera drops out either when its object is inactive or when the component itself is
        // disabled; the test uses one way for each camera.
        spare.Enabled = false;
        Assert.Null(Camera.Main);
        main.SceneObject.SetActive(true);
        Assert.Same(main, Camera.Main);
    }

    public void Dispose() => world.Dispose();
}
