/*
 * Checks how cars share a junction zone, both when they must give way and when the zone is merely
 * closed. The constructor builds the crossing roads for each test, and each test adds its own
 * NavJunction before the cars. Car places an agent and sends it off; the test then steps the world
 * and judges positions, speeds and who still holds the junction.
 */
using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Engine.Navigation;

namespace Shahar.Engine.Tests.Navigation;

/// <summary>Two roads 10 m wide crossing at the origin, and cars meeting there.</summary>
public sealed class NavJunctionTests : IDisposable
{
    readonly TestWorld world = new();

    public NavJunctionTests()
    {
        var builder = new NavMeshBuilder();
        Town.Rect(builder, -5, -5, 5, 5, NavArea.Road);
        Town.Rect(builder, -80, -5, -5, 5, NavArea.Road);
        Town.Rect(builder, 5, -5, 80, 5, NavArea.Road);
        Town.Rect(builder, -5, -80, 5, -5, NavArea.Road);
        Town.Rect(builder, -5, 5, 5, 80, NavArea.Road);
        world.Runtime.Navigation = builder.Build();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Steps the world once before asking for a path, so cars made earlier have already been
    /// driving for a step or two when the last one starts. The lane offset matches the 1.75 m that
    /// the callers put between a car and the road's middle.
    /// </summary>
    NavAgent Car(Vector3 at, float yawDegrees, Vector3 to)
    {
        var car = world.Add<NavAgent>("car");
        car.Transform.Position = at;
        car.Transform.Rotation = Angles.Yaw(yawDegrees);
        car.DrivesLikeCar = true;
        car.AreaMask = NavArea.Drivable;
        car.Speed = 10f;
        car.Acceleration = 4f;
        car.Radius = 0.9f;
        car.Length = 4.4f;
        car.StoppingDistance = 1f;
        car.LaneOffset = 1.75f;
        world.Step();
        Assert.True(car.SetDestination(to));
        return car;
    }

    [Fact]
    public void Cars_crossing_at_the_same_time_give_way_the_first_in_holding_the_junction_and_followers_the_same_way_keep_going()
    {
        var junction = world.Add<NavJunction>("junction");
        junction.Size = new Vector2(10f, 10f);
        // East starts 48 m from the centre and north 50 m, so they would meet there; behind trails
        // east by 8 m, a gap of 3.6 m between bumpers.
        var east = Car(new Vector3(-48, 0, 1.75f), 90f, new Vector3(70, 0, 1.75f));
        var north = Car(new Vector3(-1.75f, 0, -50f), 0f, new Vector3(-1.75f, 0, 70));
        var behind = Car(new Vector3(-56, 0, 1.75f), 90f, new Vector3(70, 0, 1.75f));

        float closest = float.MaxValue;
        float slowestBehind = float.MaxValue;
        // At 10 m/s, with 2.5 s to speed up and as long to brake, 120 m takes about 14.5 s, which
        // leaves some 5 s of the 20 for giving way.
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            world.Step();
            closest = MathF.Min(closest, Vector3.Distance(east.Transform.Position, north.Transform.Position));
            // Only the approach and the first half of the junction count, so pulling away and the
            // final braking do not lower the figure.
            if (behind.Transform.Position.X > -20f && behind.Transform.Position.X < 0f) slowestBehind = MathF.Min(slowestBehind, behind.Velocity.Length());
        }

        // Square on, two cars 4.4 m long and 1.8 m wide clear each other when their middles are 3.1 m apart.
        Assert.True(closest > 3.5f, $"the crossing cars came within {closest} m");
        Assert.True(slowestBehind > 3f, $"the car following the first one in slowed to {slowestBehind} m/s");
        foreach (var car in new[] { east, north, behind }) Assert.False(car.HasPath);
        Assert.True(north.Transform.Position.Z > 60f);
        // A car that has left must no longer hold the junction.
        Assert.Equal(0, junction.HolderCount);
    }

    [Fact]
    public void A_crossing_that_asks_no_one_to_give_way_holds_cars_only_while_closed()
    {
        var crossing = world.Add<NavJunction>("level crossing");
        (crossing.Size, crossing.GiveWay, crossing.Closed) = (new Vector2(10f, 6f), false, true);
        var east = Car(new Vector3(-40, 0, 1.75f), 90f, new Vector3(70, 0, 1.75f));
        // Heading west, the left side is towards -Z, hence the negative lane.
        var west = Car(new Vector3(40, 0, -1.75f), 270f, new Vector3(-70, 0, -1.75f));

        world.Step(60 * 8);
        // The nose is 2.2 m ahead of the middle, so a car stopped at x = -7.2 has it at x = -5,
        // the edge of a 10 m zone.
        Assert.InRange(east.Transform.Position.X, -12f, -7f);
        Assert.InRange(west.Transform.Position.X, 7f, 12f);
        Assert.True(east.Velocity.Length() < 0.1f && west.Velocity.Length() < 0.1f);

        // Opened, both ways go over together: neither waits for the other.
        crossing.Closed = false;
        // From rest at 4 m/s², a car covers about 17 m in 3 s, enough to pass the centre from 12 m
        // away.
        world.Step(60 * 3);
        Assert.True(east.Transform.Position.X > 0f && west.Transform.Position.X < 0f,
            $"east at {east.Transform.Position}, west at {west.Transform.Position}");
    }
}
