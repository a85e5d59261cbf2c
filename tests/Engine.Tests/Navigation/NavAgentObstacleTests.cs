using System.Numerics;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Navigation;

/// <summary>A car driving north up a straight road in its left lane, and a car-sized body standing in that lane at z = 60.</summary>
public sealed class NavAgentObstacleTests : IDisposable
{
    static readonly Vector3 StandsAt = new(-1.75f, 0, 60);
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    void Road(float west, float east)
    {
        var builder = new NavMeshBuilder();
        Town.Rect(builder, west, -20, east, 400, NavArea.Road);
        world.Runtime.Navigation = builder.Build();
    }

    /// <summary>A still car-sized body: a parked car, a wreck or a car the player left.</summary>
    SceneObject StandingCar(Vector3 at)
    {
        var o = world.Create("standing");
        o.Transform.Position = at;
        var hull = o.AddComponent<BoxCollider>();
        hull.Size = new Vector3(1.8f, 1.4f, 4.4f);
        hull.Center = new Vector3(0, 0.9f, 0);
        o.AddComponent<RigidBody>().IsKinematic = true;
        return o;
    }

    NavAgent Car(Vector3 at, float yaw, Vector3 to, float laneOffset)
    {
        var car = world.Add<NavAgent>("car");
        car.Transform.Position = at;
        car.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        car.DrivesLikeCar = true;
        car.AreaMask = NavArea.Drivable;
        car.Speed = 12f;
        car.Acceleration = 3.5f;
        car.Radius = 0.9f;
        car.Length = 4.4f;
        car.StoppingDistance = 1.5f;
        car.LaneOffset = laneOffset;
        world.Step();
        Assert.True(car.SetDestination(to));
        return car;
    }

    static bool Overlaps(NavAgent car, Vector3 standing) =>
        MathF.Abs(car.Transform.Position.X - standing.X) < 1.8f && MathF.Abs(car.Transform.Position.Z - standing.Z) < 4.4f;

    [Theory]
    // Two lanes: it waits, then goes round through the other lane and back into its own.
    [InlineData(-3.5f, 3.5f, 1.75f, true)]
    // One lane just wider than the car: no room, it waits.
    [InlineData(-3.5f, 0f, 0f, false)]
    public void A_car_stops_short_of_a_still_body_in_its_lane_and_after_five_seconds_goes_round_it_where_the_road_has_room(
        float west, float east, float laneOffset, bool passes)
    {
        Road(west, east);
        StandingCar(StandsAt);
        // Sent up the middle of the road; it keeps to its lane by its offset.
        var car = Car(new Vector3(-1.75f, 0, 0), 0f, new Vector3((west + east) * 0.5f, 0, 300), laneOffset);

        float stoppedFor = 0f;
        for (int frame = 0; frame < 60 * 40; frame++)
        {
            world.Step();
            Assert.False(Overlaps(car, StandsAt), $"the car drove into the body at {car.Transform.Position}");
            if (car.Velocity.Length() < 0.1f && car.Transform.Position.Z < StandsAt.Z) stoppedFor += TestWorld.FrameTime;
        }

        float front = car.Transform.Position.Z + 2.2f;
        if (passes)
        {
            Assert.InRange(stoppedFor, 4.5f, 8f);
            Assert.True(car.Transform.Position.Z > 250f, $"it got only to {car.Transform.Position}");
            Assert.InRange(car.Transform.Position.X, -2.2f, -1.3f);
            Assert.False(car.IsPassing);
        }
        else
        {
            // It keeps room to pull out round it, should the road give room later.
            Assert.InRange(StandsAt.Z - 2.2f - front, 0.3f, 8f);
            Assert.True(stoppedFor > 30f);
        }
    }

    [Fact]
    public void A_car_waits_to_go_round_until_the_car_coming_the_other_way_has_gone_by()
    {
        Road(-3.5f, 3.5f);
        StandingCar(StandsAt);
        var car = Car(new Vector3(-1.75f, 0, 0), 0f, new Vector3(0, 0, 300), 1.75f);
        // Coming south in the other lane, some way up the road when the car has waited its five seconds.
        var oncoming = Car(new Vector3(1.75f, 0, 170), MathF.PI, new Vector3(0, 0, -15), 1.75f);
        oncoming.Speed = 8f;

        float closest = float.MaxValue;
        float? oncomingWhenPulledOut = null;
        for (int frame = 0; frame < 60 * 50; frame++)
        {
            world.Step();
            Assert.False(Overlaps(car, StandsAt));
            closest = MathF.Min(closest, Vector3.Distance(car.Transform.Position, oncoming.Transform.Position));
            if (car.IsPassing) oncomingWhenPulledOut ??= oncoming.Transform.Position.Z - car.Transform.Position.Z;
        }

        Assert.True(closest > 3.2f, $"the cars came within {closest} m");
        Assert.True(oncomingWhenPulledOut < 0f, $"it pulled out with the other car {oncomingWhenPulledOut} m ahead");
        Assert.True(car.Transform.Position.Z > 200f, $"it got only to {car.Transform.Position}");
    }
}
