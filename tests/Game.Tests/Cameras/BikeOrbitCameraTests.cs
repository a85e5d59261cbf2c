/*
 * Drives the orbit camera of a mounted bike through whole frames and checks where it ends up
 * relative to its target. One test covers the distance and the swing behind a turned bike, the
 * other the pitch limits under mouse and touch. Both need the street built and the bike mounted
 * before any step.
 */
using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Tests.Vehicles;

namespace Shahar.Game.Tests.Cameras;

public class BikeOrbitCameraTests : BikeFixture
{
    BIKEROTATE Orbit => BikeChild(SceneObjectName.LOOKAT).GetComponent<BIKEROTATE>()!;

    Vector3 FromTarget => Orbit.mainCamera!.Transform.Position - Orbit.target!.Position;

    [Fact]
    public void The_camera_rides_behind_the_bike_at_its_distance_and_swings_round_after_it_when_it_turns()
    {
        BuildBikeStreet();
        Mount();
        Step(10);
        Assert.InRange(FromTarget.Length(), Orbit.distanceBetweenCameraAndTarget - 0.01f, Orbit.distanceBetweenCameraAndTarget + 0.01f);
        Assert.InRange(Orbit.distanceBetweenCameraAndTarget, 3.5f, 6f);
        // A dot product below -0.9 puts the camera within about 26 degrees of straight behind.
        Assert.True(Vector3.Dot(Vector3.Normalize(FromTarget), Bike.Transform.Forward) < -0.9f);

        // The bike is stopped, and its transform and physics body are turned alike so that they
        // agree on the new heading.
        BikeBody.Velocity = Vector3.Zero;
        Bike.Transform.Rotation = Angles.Yaw(90f);
        BikeBody.MoveRotation(Angles.Yaw(90f));
        Step(40);

        Assert.True(Vector3.Dot(Vector3.Normalize(FromTarget), Bike.Transform.Forward) < -0.9f, $"camera at {FromTarget} of a bike facing {Bike.Transform.Forward}");
    }

    [Theory]
    [InlineData(false, 500f, 80f)]
    [InlineData(false, -500f, -1f)]
    [InlineData(true, 5000f, 80f)]
    [InlineData(true, -5000f, -1f)]
    public void The_captured_mouse_or_a_look_panel_drag_turns_it_and_it_never_pitches_past_its_limits(bool touch, float drag, float pitch)
    {
        BuildBikeStreet();
        Mount();
        GameManager.MobilePlatfrom = touch;
        var panel = Create("look panel", TagName.FIXEDTOUCHPANAL).AddComponent<FixedTouchController>();
        Orbit.TouchField = panel;
        for (int i = 0; i < 30; i++)
        {
            if (touch) (panel.Pressed, panel.PointerOld) = (false, Vector2.Zero);
            // The screen counts y down: a push of the mouse away is a negative delta, and "Mouse Y" up.
            Runtime.Input.MouseDelta = new Vector2(0f, -drag);
            panel.TouchDist = new Vector2(0f, drag);
            Step();
        }

        // The mouse pitch is kept in rotX and the touch pitch in swipeDirection.Y. Height over
        // distance is the sine of the pitch, so 80 degrees expects about 0.98 and -1 degree about
        // -0.02.
        Assert.Equal(pitch, touch ? Orbit.swipeDirection.Y : Orbit.rotX);
        var above = FromTarget.Y / FromTarget.Length();
        Assert.InRange(above, MathF.Sin(Angles.ToRadians(pitch)) - 0.05f, MathF.Sin(Angles.ToRadians(pitch)) + 0.05f);
    }
}
