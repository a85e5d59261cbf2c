/*
 * Builds a straight line with TrainKit and a long house on its left, then shows four of the
 * train's outside views in turn. A view whose open position lies beyond the house wall must be
 * pulled in to the track side of it, and the others must stand where they would with nothing near.
 */
using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public sealed class TrainViewTests : GameTest
{
    /// <summary>The face of a house along the left of the line, towards the track.</summary>
    const float WallFace = -7f;

    [Fact]
    public void Views_outside_the_train_stop_short_of_a_house_beside_the_line_and_keep_their_distance_in_the_open()
    {
        traincam views = null!;
        Build(scene =>
        {
            var timetable = TrainKit.Build(scene, [new Vector3(0f, 0.1f, 0f), new Vector3(0f, 0.1f, 400f)], 100f, 380f, Create("controls"));
            views = timetable.GetComponent<traincam>()!;
            var house = Create("house");
            // The box is 6 wide, so its centre 3 beyond the face, at x = -10, puts the near wall
            // exactly on WallFace.
            house.Transform.Position = new Vector3(WallFace - 3f, 10f, 100f);
            house.AddComponent<BoxCollider>().Size = new Vector3(6f, 20f, 200f);
        });
        var train = views.SceneObject;
        // The views show once he is aboard.
        Step();
        train.Transform.Find(SceneObjectName.LOOKAT)!.SceneObject.SetActive(true);
        float front = TrainKit.Length * 0.5f;

        // Each view, and where it stands from the train's middle when nothing is in its way.
        (Action Show, SceneObject View, Vector3 Open)[] cases =
        [
            (views.traincamview, views.traincamq!, new Vector3(-9f, 9f, -front - 20f)),
            (views.leftcamview, views.leftcam!, new Vector3(-9f, 5f, front - 6f)),
            (views.rightcamview, views.rightcam!, new Vector3(9f, 5f, front - 6f)),
            (views.topcamview, views.topcam!, new Vector3(0f, 70f, 0f)),
        ];
        foreach (var (show, view, open) in cases)
        {
            show();
            Step(30);
            // Measured in the train's own frame, so its place and movement along the line drop out
            // of the comparison.
            var at = train.Transform.InverseTransformPoint(view.Transform.Position);
            if (open.X < WallFace)
                Assert.True(at.X > WallFace + 0.3f && at.X < 0f, $"{view.Name} stands at {at}, in or behind the house");
            else
                Assert.True(Vector3.Distance(at, open) < 0.1f, $"{view.Name} stands at {at}, not at {open}");
        }
    }
}
