/*
 * Sends a train along an L-shaped track and checks that it arrives, keeps to its top speed and
 * holds its pose. The constructor builds a kinematic body with the mover on it and places it at
 * distance 0; each test then calls RunTo and steps the world until Arrived. Distances are metres
 * along the track, 500 in all.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Vehicles;

namespace Shahar.Engine.Tests.Vehicles;

public sealed class RailwayTrainMoverTests : IDisposable
{
    readonly TestWorld world = new();
    readonly RailwayTrainMover mover;
    readonly RigidBody body;

    public RailwayTrainMoverTests()
    {
        var train = world.Create("train");
        train.AddComponent<BoxCollider>().Size = new Vector3(3f, 4f, 20f);
        body = train.AddComponent<RigidBody>();
        body.IsKinematic = true;
        mover = train.AddComponent<RailwayTrainMover>();
        // An L of track: 300 m east, then 200 m north.
        mover.Track = [Vector3.Zero, new Vector3(300f, 0f, 0f), new Vector3(300f, 0f, 200f)];
        mover.MaxSpeed = 15f;
        mover.PlaceAt(0f);
        world.Step();
    }

    /// <summary>
    /// 250 lies on the first leg; 450 is 150 m past the corner, so that run also has to take the
    /// bend.
    /// </summary>
    [Theory]
    [InlineData(250f)]
    [InlineData(450f)]
    public void It_runs_to_where_it_was_sent_never_faster_than_its_top_speed_and_stands_there(float destination)
    {
        mover.RunTo(destination);
        float fastest = 0f;
        // The cap of 5400 steps keeps a train that never arrives from hanging the test; the
        // assertion after it then fails.
        for (int i = 0; i < 60 * 90 && !mover.Arrived; i++)
        {
            world.Step();
            fastest = MathF.Max(fastest, body.Velocity.Length());
        }
        Assert.True(mover.Arrived);
        Assert.InRange(fastest, 14f, 15.01f);
        var (at, facing) = mover.PoseAt(destination);
        world.Step(30);
        Assert.Equal(destination, mover.Distance, 2);
        Assert.True(Vector3.Distance(at, body.Transform.Position) < 0.05f, $"at {body.Transform.Position}, not {at}");
        // A quaternion and its negative are the same rotation, so only the size of the dot product
        // counts.
        Assert.True(MathF.Abs(Quaternion.Dot(facing, body.Transform.Rotation)) > 0.9999f);
        Assert.Equal(0f, body.Velocity.Length(), 3);
    }

    [Fact]
    public void Sent_back_while_running_it_stops_first_then_backs_to_the_new_stop_facing_the_same_way()
    {
        mover.RunTo(280f);
        world.Step(60 * 15);
        Assert.True(mover.Speed > 5f);
        mover.RunTo(20f);
        float least = mover.Speed;
        for (int i = 0; i < 60 * 90 && !mover.Arrived; i++)
        {
            world.Step();
            least = MathF.Min(least, mover.Speed);
        }
        Assert.True(mover.Arrived);
        // Speed is signed: going below -5 shows the train backed up, while its forward still
        // points along +X.
        Assert.True(least < -5f);
        Assert.Equal(20f, mover.Distance, 2);
        Assert.True(Vector3.Dot(body.Transform.Forward, Vector3.UnitX) > 0.999f);
    }

    public void Dispose() => world.Dispose();
}
