/*
 * Checks the chase camera of a parked sedan: where it sits, how it follows and when it is the main
 * camera. The constructor spawns the car on the base class's ground and steps one frame, after
 * which the camera object is off; a test switches it on with SetActive and steps some frames for
 * it to settle. AngleFromBehind then turns the positions of car and camera into one number that
 * the tests compare.
 */
using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Engine.Maths;

namespace Shahar.Game.Tests.Vehicles.Templates;

public sealed class CarCameraTests : TemplateTest
{
    readonly SceneObject car;
    readonly SceneObject view;

    public CarCameraTests()
    {
        car = Spawn(VehicleTemplates.Parked(VehicleKind.Sedan, 0), new Vector3(0f, 0.05f, 0f));
        view = Child(car, "LookAt");
        // The car's entry switches its camera off when it starts; the test switches it on as entry does.
        Step();
    }

    /// <summary>Degrees round the car from straight behind it to the camera, seen from above.</summary>
    float AngleFromBehind()
    {
        // Height is dropped from both directions, so only the bearing counts: 0 is straight behind
        // and 180 straight in front. The clamp below guards Acos against a cosine rounded past 1.
        var behind = -car.Transform.Forward with { Y = 0f };
        var toCamera = (view.Transform.Position - car.Transform.Position) with { Y = 0f };
        float cos = Vector3.Dot(Vector3.Normalize(behind), Vector3.Normalize(toCamera));
        return Angles.ToDegrees(MathF.Acos(Math.Clamp(cos, -1f, 1f)));
    }

    [Fact]
    public void After_the_car_is_moved_hundreds_of_metres_its_camera_is_behind_it_at_once()
    {
        view.SetActive(true);
        Step(30);
        var behind = view.Transform.Position - car.Transform.Position;
        // Moves the car about 212 m in one go and leaves its rotation alone, so the old offset is
        // still the right one. Only one frame follows, too little for a smoothed chase to cover
        // the distance.
        car.Transform.Position = new Vector3(150f, 0.05f, 150f);
        Step();
        Assert.True(Vector3.Distance(view.Transform.Position - car.Transform.Position, behind) < 0.5f,
            $"the camera is {view.Transform.Position - car.Transform.Position} from the car, not {behind}");
    }

    [Fact]
    public void It_is_the_main_camera_only_while_it_is_on()
    {
        Assert.NotSame(view.GetComponent<Camera>(), Camera.Main);
        view.SetActive(true);
        Step();
        Assert.Equal(TagName.MAINCAMERA, view.Tag);
        Assert.Same(view.GetComponent<Camera>(), Camera.Main);
        view.SetActive(false);
        Step();
        Assert.NotEqual(TagName.MAINCAMERA, view.Tag);
        // The car's camera is the only one that was main here, so switching it off must leave
        // none.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void It_rides_behind_and_above_follows_a_turn_and_swings_back_after_a_drag()
    {
        var panel = Create("Look Panel").AddComponent<FixedTouchController>();
        // The panel is disabled so that it does not overwrite the TouchDist values the test writes
        // by hand.
        panel.Enabled = false;
        view.GetComponent<CarCamera>()!.TouchField = panel;
        view.SetActive(true);
        Step(30);
        Assert.True(AngleFromBehind() < 2f, $"{AngleFromBehind()} degrees from behind");
        Assert.True(view.Transform.Position.Y > 2f);
        // Aims at a point 1 m above the car's position; a dot product of 0.95 allows about 18
        // degrees between that and the view direction.
        var toCar = Vector3.Normalize(car.Transform.Position + new Vector3(0f, 1f, 0f) - view.Transform.Position);
        Assert.True(Vector3.Dot(view.Transform.Forward, toCar) > 0.95f, $"looks along {view.Transform.Forward} from {view.Transform.Position}");

        // The car turns to face east: the camera follows round, smoothly rather than at once.
        car.Transform.Rotation = EulerAngles.ToQuaternion(new Vector3(0f, 90f, 0f));
        Step();
        // The car turned 90 degrees in one frame, so a camera still more than 45 degrees off has
        // not snapped round.
        Assert.True(AngleFromBehind() > 45f, $"{AngleFromBehind()} degrees, car facing {car.Transform.Forward}, camera at {view.Transform.Position}");
        Step(180);
        Assert.True(AngleFromBehind() < 5f, $"{AngleFromBehind()} degrees from behind after the turn");

        // 15 pixels a frame for a third of a second swings it 50 degrees round.
        panel.TouchDist = new Vector2(15f, 0f);
        Step(20);
        // The camera trails the drag, so only half of the 50 degrees is asked for at once. Thirty
        // frames later, with the finger still, it must have passed 40, which also shows that the
        // swing back has not begun.
        Assert.True(AngleFromBehind() > 25f, $"dragged only {AngleFromBehind()} degrees");
        panel.TouchDist = Vector2.Zero;
        Step(30);
        Assert.True(AngleFromBehind() > 40f, $"{AngleFromBehind()} degrees: it swung back before the moment passed");
        Step(300);
        Assert.True(AngleFromBehind() < 5f, $"{AngleFromBehind()} degrees from behind after the drag");
    }

    [Fact]
    public void It_stays_on_the_car_side_of_a_wall_behind_it()
    {
        var wall = Create("Wall");
        // The wall is 0.6 m thick round z -4, so its near face is at -3.7, the limit checked
        // below.
        wall.Transform.Position = new Vector3(0f, 3f, -4f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(12f, 6f, 0.6f);
        view.SetActive(true);
        Step(30);
        Assert.True(view.Transform.Position.Z > -3.7f, $"the camera is at z {view.Transform.Position.Z}, in or past the wall");
    }
}
