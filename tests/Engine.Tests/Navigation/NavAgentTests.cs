/*
 * Drives NavAgents over the town's mesh in a stepped TestWorld and checks how people and cars
 * plan, move, queue and stop. The constructor installs the mesh, the Person and Car helpers place
 * agents, and a test then sets a destination and steps the world at 60 frames a second. Agents
 * notice one another through the shared world, so those without a destination serve as obstacles.
 * Some tests look at the end state after enough seconds, others check a rule after every frame,
 * where a brief breach would otherwise go unseen. The static helpers at the end do the flat
 * geometry for the car checks.
 */
using System.Numerics;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Tests.Navigation;

public class NavAgentTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so agents of one test don't stand in the way of
    /// another's.
    /// </summary>
    readonly TestWorld world = new();

    public NavAgentTests() => world.Runtime.Navigation = Town.Mesh;

    public void Dispose() => world.Dispose();

    NavAgent Person(Vector3 at, string name = "person")
    {
        var agent = world.Add<NavAgent>(name);
        agent.Transform.Position = at;
        return agent;
    }

    /// <summary>
    /// Yaw 90 faces +X, which is east. The lane offset moves the driving line to the left of the
    /// planned route: on the south road, whose middle is at z = 4, an eastbound car runs at z =
    /// 5.75. Tests override the settings they care about before sending the car off.
    /// </summary>
    NavAgent Car(Vector3 at, float yawDegrees)
    {
        var car = world.Add<NavAgent>("car");
        car.Transform.Position = at;
        car.Transform.Rotation = Angles.Yaw(yawDegrees);
        car.DrivesLikeCar = true;
        car.AreaMask = NavArea.Drivable;
        car.Speed = 10f;
        car.Acceleration = 4f;
        car.Radius = 1f;
        car.StoppingDistance = 1f;
        car.LaneOffset = 1.75f;
        return car;
    }

    [Fact]
    public void A_person_walks_there_on_footpaths_and_crossings_and_stops_within_the_stopping_distance()
    {
        var person = Person(Town.SouthOfFirstBlock);
        person.StoppingDistance = 0.3f;
        Assert.True(person.SetDestination(Town.SouthOfParkBlock));
        Assert.True(person.HasPath);
        Assert.False(person.PathPending);
        // Read before the first step, because the distance shrinks as the person walks and the
        // time check at the end needs the full length.
        float planned = person.RemainingDistance;
        Assert.InRange(planned, 48f, 66f);

        // The frame limit of 30 seconds ends the loop if the person gets stuck. The longest
        // accepted plan, 66 m, takes about 19 seconds at 3.5 m/s.
        for (int frame = 0; frame < 60 * 30 && person.HasPath; frame++)
        {
            world.Step();
            Assert.True(Town.Mesh.FindNearest(person.Transform.Position, 0.01f, NavArea.Walkable, out _));
            Assert.True(person.Velocity.Length() <= person.Speed + 1e-3f);
        }
        Assert.False(person.HasPath);
        // The path is dropped before the person has come to rest, so half a second is left for
        // slowing down. It counts in the 2 seconds of slack below.
        world.Step(30);
        Assert.True(Vector3.Distance(person.Transform.Position, Town.SouthOfParkBlock) <= 0.3f);
        Assert.True(person.Velocity.Length() < 1e-3f);
        Assert.Equal(0f, person.RemainingDistance);
        // It took about as long as the walk at 3.5 m/s.
        Assert.InRange(world.Runtime.Clock.Time, planned / 3.5f, planned / 3.5f + 2f);
    }

    /// <summary>
    /// The text names the case in the failure message. The NaN row is there because comparisons
    /// with NaN are false, so a plain distance check could let it through.
    /// </summary>
    public static TheoryData<string, Vector3> OffTheMesh => new()
    {
        { "inside a building", Town.InsideFirstBuilding },
        { "on an island", Town.OnTheIsland },
        { "far away", new Vector3(1e6f, 0, 0) },
        { "not a number", new Vector3(0, float.NaN, 0) },
    };

    [Theory]
    [MemberData(nameof(OffTheMesh))]
    public void A_destination_off_the_mesh_is_refused_and_the_agent_keeps_going_where_it_was(string where, Vector3 point)
    {
        var person = Person(Town.SouthOfFirstBlock);
        Assert.True(person.SetDestination(Town.SouthOfParkBlock));
        world.Step(10);
        // Copied, so that a change made to the corner list in place would show in the comparison
        // below.
        var corners = person.PathCorners.ToArray();
        float left = person.RemainingDistance;

        Assert.False(person.SetDestination(point), where);
        Assert.True(person.HasPath);
        Assert.Equal(Town.SouthOfParkBlock, person.Destination);
        Assert.Equal(corners, person.PathCorners);
        Assert.Equal(left, person.RemainingDistance);
        world.Step();
        // A refusal must not stall the walk either: the next frame still brings the person closer.
        Assert.True(person.RemainingDistance < left);
    }

    [Fact]
    public void An_agent_off_the_mesh_or_without_a_mesh_refuses_to_set_off_and_stays_put()
    {
        var lost = Person(Town.InsideFirstBuilding);
        Assert.False(lost.SetDestination(Town.SouthOfFirstBlock));
        // A refused warp must leave the agent where it was, which the position check below
        // confirms.
        Assert.False(lost.Warp(Town.OnTheIsland + new Vector3(0, 0, 50)));
        world.Step(5);
        Assert.False(lost.IsOnMesh);
        Assert.Equal(Town.InsideFirstBuilding, lost.Transform.Position);

        Assert.True(lost.Warp(Town.InsideFirstBuilding + new Vector3(0, 0, -8.5f)));
        Assert.Equal(11f, lost.Transform.Position.Z, 1e-3f);
        Assert.True(lost.SetDestination(Town.SouthOfFirstBlock));

        // The warped agent still holds a path when the mesh is taken away, so the step below
        // covers that case as well as a new agent that never had one.
        world.Runtime.Navigation = null;
        Assert.False(Person(Town.SouthOfFirstBlock).SetDestination(Town.SouthOfParkBlock));
        world.Step();
        Assert.Empty(world.Runtime.Errors);
    }

    [Fact]
    public void People_sent_to_the_same_spot_gather_round_it_without_standing_on_each_other()
    {
        var people = new List<NavAgent>();
        for (int i = 0; i < 5; i++)
        {
            // Neighbours start about 0.58 m apart, closer than the 0.7 m demanded at the end, so
            // the group has to spread out to pass.
            var p = Person(Town.SouthOfFirstBlock + new Vector3(i * 0.3f - 0.6f, 0, (i % 2) * 0.5f - 0.25f), $"p{i}");
            Assert.True(p.SetDestination(Town.SouthOfFirstBlock + new Vector3(10, 0, 0)));
            people.Add(p);
        }
        world.StepSeconds(15);

        for (int i = 0; i < people.Count; i++)
        {
            var a = people[i].Transform.Position;
            Assert.False(people[i].HasPath);
            // Five people can't all stand on one point, so arriving is allowed up to 2.5 m away
            // and the path must still end.
            Assert.True(Vector3.Distance(a, people[i].Destination) < 2.5f);
            for (int j = i + 1; j < people.Count; j++)
                Assert.True(Vector3.Distance(a, people[j].Transform.Position) > 0.7f, $"{i} and {j} overlap");
        }
    }

    [Fact]
    public void Copies_spawned_from_a_template_keep_its_settings_and_walk_their_own_paths()
    {
        var template = new SceneObject("walker");
        var settings = template.AddComponent<NavAgent>();
        settings.Speed = 2f;
        settings.Radius = 0.3f;
        var first = Component.Spawn(template, Town.SouthOfFirstBlock, Quaternion.Identity).GetComponent<NavAgent>()!;
        var second = Component.Spawn(template, Town.SouthOfParkBlock, Quaternion.Identity).GetComponent<NavAgent>()!;
        Assert.Equal(2f, second.Speed);
        Assert.Equal(0.3f, second.Radius);

        Assert.True(first.SetDestination(Town.SouthOfFirstBlock + new Vector3(6, 0, 0)));
        Assert.True(second.SetDestination(Town.SouthOfParkBlock + new Vector3(-6, 0, 0)));
        // With a shared corner list, sending the second copy off would redirect the first.
        Assert.NotSame(first.PathCorners, second.PathCorners);
        world.StepSeconds(5);
        Assert.True(Vector3.Distance(first.Transform.Position, first.Destination) <= first.StoppingDistance);
        Assert.True(Vector3.Distance(second.Transform.Position, second.Destination) <= second.StoppingDistance);
        // A copy's path must not find its way back into the template, or later copies would start
        // with it.
        Assert.False(template.GetComponent<NavAgent>()!.HasPath);
    }

    [Fact]
    public void A_stopped_agent_holds_its_path_and_goes_on_when_let_go()
    {
        var person = Person(Town.SouthOfFirstBlock);
        person.SetDestination(Town.SouthOfFirstBlock + new Vector3(10, 0, 0));
        world.Step(20);
        person.IsStopped = true;
        // These frames let the person brake. The position is taken after them, and from then on it
        // must not change at all.
        world.Step(20);
        var held = person.Transform.Position;
        world.Step(20);
        Assert.Equal(held, person.Transform.Position);
        Assert.True(person.HasPath);

        person.IsStopped = false;
        world.StepSeconds(5);
        Assert.False(person.HasPath);
    }

    [Fact]
    public void A_car_drives_round_the_corner_forwards_only_with_a_smoothly_turning_heading_and_stops_at_the_end()
    {
        var car = Car(Town.SouthRoad, 90);
        // The same 1.2 m is used below to find the rear axle behind the car's middle. The two must
        // agree, or the sideways check measures the wrong point.
        car.AxleSpread = 1.2f;
        Assert.True(car.SetDestination(Town.EastRoad));
        var last = car.Transform.Position;
        var lastRear = last - car.Transform.Forward * 1.2f;
        float lastYaw = Yaw(car);
        float slowest = float.MaxValue;
        for (int frame = 0; frame < 60 * 40 && car.HasPath; frame++)
        {
            world.Step();
            var now = car.Transform.Position;
            var forward = car.Transform.Forward;
            var rear = now - forward * 1.2f;
            Assert.True(Vector3.Dot(now - last, forward) >= -1e-4f, $"backwards at frame {frame}");
            // The rear axle rolls along the heading; the rest of the body swings round it.
            if (Flat(rear - lastRear) > 1e-3f)
                Assert.True(MathF.Abs(Vector3.Cross(forward, Vector3.Normalize(rear - lastRear)).Y) < 0.05f, $"sideways at frame {frame}");
            // Wrapped, so that a heading passing from 179 to -179 degrees counts as 2 degrees and
            // not 358.
            float turned = MathF.Abs(Wrap(Yaw(car) - lastYaw));
            // No faster than a 5 m turning circle of the rear axle allows at this speed.
            Assert.True(turned <= Vector3.Distance(rear, lastRear) / 5f + 1e-3f, $"heading jumped at frame {frame}");
            Assert.True(Town.Mesh.FindNearest(now, 0.01f, NavArea.Drivable, out _), $"off the road at {now}");
            // Takes the lowest speed within 4 m of the crossroads at (38, 4), turning metres a
            // frame into metres a second. Frames without movement are left out, as a zero would
            // pass the check below by itself.
            if (Flat(now - last) > 0 && MathF.Abs(now.X - 38) < 4 && MathF.Abs(now.Z - 4) < 4) slowest = MathF.Min(slowest, Flat(now - last) * 60);
            // Updated after the checks, which compare this frame with the one before.
            last = now;
            lastRear = rear;
            lastYaw = Yaw(car);
        }
        Assert.False(car.HasPath);
        world.StepSeconds(3);
        Assert.True(car.Velocity.Length() < 1e-3f);
        // Measured to the path's last corner, which can still be read once HasPath is false, and
        // not to the point asked for.
        Assert.True(Vector3.Distance(car.Transform.Position, car.PathCorners[^1]) <= car.StoppingDistance + 0.5f);
        // It slowed down from 10 m/s for its first turn, at the crossroads in the middle of the south road.
        Assert.True(slowest < 7f, $"took the corner at {slowest} m/s");
    }

    [Theory]
    [InlineData(90f, 24f, 30f)] // heading east, the left lane is to the north
    [InlineData(-90f, 24f, 18f)] // heading west, the left lane is to the south
    public void A_car_keeps_to_the_left_lane(float yawDegrees, float fromX, float toXOffset)
    {
        // The offset is a plain distance ahead: eastbound runs from 24 to 54, westbound from 24 to
        // 6. Both start and end on the middle line, so the lane has to come from LaneOffset,
        // giving z near 5.75 or 2.25.
        float toX = yawDegrees > 0 ? fromX + toXOffset : fromX - toXOffset;
        var car = Car(new Vector3(fromX, 0, 4), yawDegrees);
        Assert.True(car.SetDestination(new Vector3(toX, 0, 4)));
        world.StepSeconds(6);
        float z = car.Transform.Position.Z;
        if (yawDegrees > 0) Assert.InRange(z, 5f, 7f);
        else Assert.InRange(z, 1f, 3f);
    }

    [Fact]
    public void A_car_waits_behind_a_person_in_its_lane()
    {
        var car = Car(new Vector3(14, 0, 5.75f), 90);
        var person = Person(new Vector3(30, 0, 5.75f));
        // The person stands on the road, not on a footpath, so its mask takes in all areas.
        person.AreaMask = NavArea.All;
        Assert.True(car.SetDestination(new Vector3(60, 0, 4)));
        world.StepSeconds(10);
        float gap = person.Transform.Position.X - car.Transform.Position.X;
        Assert.InRange(gap, 1f, 5f);
        // Waiting is not arriving: the path is kept, so the car can go on if the way clears.
        Assert.True(car.HasPath);
        Assert.True(car.Velocity.Length() < 0.1f);
    }

    [Fact]
    public void A_car_waits_behind_the_back_of_a_bus_not_inside_it()
    {
        var bus = Car(new Vector3(28, 0, 5.75f), 90);
        bus.Length = 11f;
        var car = Car(new Vector3(2, 0, 5.75f), 90);
        Assert.True(car.SetDestination(new Vector3(70, 0, 4)));

        world.StepSeconds(8);

        // The bus's back is 5.5 m behind its middle, the car's front 2 m ahead of its own.
        Assert.InRange(bus.Transform.Position.X - car.Transform.Position.X, 7.5f, 9.5f);
        Assert.True(car.HasPath);
        Assert.True(car.Velocity.Length() < 0.1f);
    }

    [Fact]
    public void A_bus_close_behind_a_rickshaw_that_brakes_hard_stops_short_of_it()
    {
        var rickshaw = Car(new Vector3(12, 0, 5.75f), 90);
        rickshaw.Length = 2.6f;
        rickshaw.Speed = 5f;
        rickshaw.Acceleration = 3.5f;
        var bus = Car(new Vector3(2, 0, 5.75f), 90);
        bus.Length = 11f;
        bus.Speed = 8f;
        bus.Acceleration = 1.8f;
        Assert.True(rickshaw.SetDestination(new Vector3(72, 0, 4)));
        Assert.True(bus.SetDestination(new Vector3(72, 0, 4)));
        // Long enough for the bus to catch up and follow at the rickshaw's speed.
        world.StepSeconds(7);
        // The bus could do 8 m/s, so a speed near the rickshaw's 5 shows that it is following and
        // not driving freely.
        Assert.InRange(bus.Velocity.Length(), 4.5f, 6f);

        // The rickshaw sheds speed twice as fast as the bus can.
        rickshaw.IsStopped = true;
        // From 5 m/s the rickshaw stops in 25 / 7 = 3.6 m and the bus in 25 / 3.6 = 6.9 m, so the
        // bus must have kept over 3.3 m of room beforehand. The smallest gap of all frames is
        // kept, since the final one would hide a brief contact.
        float closest = float.MaxValue;
        for (int i = 0; i < 5 * 60; i++)
        {
            world.Step();
            closest = MathF.Min(closest, rickshaw.Transform.Position.X - bus.Transform.Position.X - 0.5f * (11f + 2.6f));
        }
        Assert.True(closest > 0f, $"the bus ran {-closest} m into the rickshaw");
        Assert.True(bus.Velocity.Length() < 0.1f);
    }

    [Fact]
    public void Cars_sent_to_the_same_spot_queue_in_their_lane_and_both_finish()
    {
        var first = Car(new Vector3(20, 0, 5.75f), 90);
        var second = Car(new Vector3(12, 0, 5.75f), 90);
        Assert.True(first.SetDestination(new Vector3(60, 0, 4)));
        Assert.True(second.SetDestination(new Vector3(60, 0, 4)));
        world.StepSeconds(15);

        Assert.False(first.HasPath);
        // The first car stands on the spot, so the second must count as finished behind it, or it
        // would wait there for ever.
        Assert.False(second.HasPath);
        float gap = first.Transform.Position.X - second.Transform.Position.X;
        Assert.InRange(gap, 4f, 7f);
        Assert.InRange(second.Transform.Position.Z, 5f, 6.5f);
    }

    [Fact]
    public void A_car_that_finds_another_appear_right_in_front_drops_back_until_there_is_room()
    {
        var behind = Car(new Vector3(6, 0, 5.75f), 90);
        Assert.True(behind.SetDestination(new Vector3(70, 0, 4)));
        world.StepSeconds(1.5f);
        // Put 2.5 m ahead, middle to middle, so the two overlap from the start.
        var ahead = Car(behind.Transform.Position + new Vector3(2.5f, 0, 0), 90);
        Assert.True(ahead.SetDestination(new Vector3(70, 0, 4)));

        world.StepSeconds(3);

        // Each takes 4 m of the lane: the one behind left it free instead of driving on inside the other.
        float gap = ahead.Transform.Position.X - behind.Transform.Position.X;
        Assert.True(gap >= 4f, $"{gap} m apart");
    }

    [Fact]
    public void A_bus_pulling_out_from_the_kerb_gives_way_to_a_car_coming_up_the_lane_behind()
    {
        // The bus stands at the kerb, out of the car's lane, and its first stretch slants steeply across into it.
        var bus = Car(new Vector3(40, 0, 7.6f), 90);
        bus.Length = 11f;
        bus.Radius = 1.3f;
        bus.Speed = 8f;
        bus.Acceleration = 1.8f;
        bus.LaneOffset = 0f;
        var car = Car(new Vector3(2, 0, 3f), 90);
        car.Length = 4.4f;
        car.LaneOffset = 0f;
        car.Speed = 11f;
        Assert.True(car.SetDestination(new Vector3(74, 0, 5.2f)));
        while (car.Transform.Position.X < 14f) world.Step();
        // The bus sets off while the car is moving and its front is still about 18 m behind the
        // bus's back. Sent earlier it might clear the lane first, and later the car might already
        // be alongside.
        Assert.True(bus.SetDestination(new Vector3(50.6f, 0, 4.1f)));

        for (int i = 0; i < 10 * 60; i++)
        {
            world.Step();
            // The slanting stretch ends at (50.6, 4.1). The bus is then sent on along the lane, as
            // it would otherwise stop there and never pass x = 60.
            if (!bus.HasPath) Assert.True(bus.SetDestination(new Vector3(74, 0, 4.1f)));
            Assert.False(Overlap(bus, car), $"the bus at {bus.Transform.Position} swung into the car at {car.Transform.Position}");
        }
        Assert.True(bus.Transform.Position.X > 60f, "the bus never drove on");
    }

    /// <summary>Whether two cars' footprints, boxes round their headings, overlap.</summary>
    static bool Overlap(NavAgent a, NavAgent b)
    {
        var offset = b.Transform.Position - a.Transform.Position;
        // Two boxes are apart exactly when a gap shows along one of their side directions, so
        // these four axes settle it.
        Span<Vector3> axes = [a.Transform.Forward, a.Transform.Right, b.Transform.Forward, b.Transform.Right];
        foreach (var axis in axes)
        {
            var flat = Vector3.Normalize(axis with { Y = 0f });
            // Boxes that just touch count as apart. For a bus behind a car in one line, the limit
            // is 5.5 + 2.2 = 7.7 m between their middles.
            if (MathF.Abs(Vector3.Dot(offset, flat)) >= Reach(a, flat) + Reach(b, flat)) return false;
        }
        return true;
    }

    /// <summary>
    /// Half the extent of the car's box along a flat unit direction, with Radius as half the width.
    /// For the bus of 11 m and radius 1.3 that is 5.5 along its heading, 1.3 across it and about
    /// 4.8 at 45 degrees.
    /// </summary>
    static float Reach(NavAgent car, Vector3 along) =>
        MathF.Abs(Vector3.Dot(car.Transform.Forward, along)) * car.Length * 0.5f +
        MathF.Abs(Vector3.Dot(car.Transform.Right, along)) * car.Radius;

    [Fact]
    public void Sent_to_the_same_point_again_an_agent_keeps_its_path_until_it_is_moved_off_it()
    {
        var car = Car(new Vector3(6, 0, 5.75f), 90);
        var to = new Vector3(72, 0, 55);
        Assert.True(car.SetDestination(to));
        var setOff = car.PathCorners[0];
        world.StepSeconds(1);

        Assert.True(car.SetDestination(to));
        // The car has driven on for a second, so a newly planned path would start somewhere else.
        Assert.Equal(setOff, car.PathCorners[0]);

        // Set directly and not through Warp, so the agent has to find out by itself that it has
        // left its path.
        car.Transform.Position = new Vector3(38, 0, 20);
        Assert.True(car.SetDestination(to));
        Assert.Equal(new Vector3(38, 0, 20), car.PathCorners[0]);
        world.StepSeconds(20);
        Assert.False(car.HasPath);
    }

    /// <summary>
    /// Radians, zero along +Z and growing towards +X.
    /// </summary>
    static float Yaw(NavAgent agent) => MathF.Atan2(agent.Transform.Forward.X, agent.Transform.Forward.Z);

    /// <summary>
    /// Brings an angle into the range from -pi to pi by taking off the nearest whole number of
    /// turns.
    /// </summary>
    static float Wrap(float a) => MathF.IEEERemainder(a, MathF.Tau);

    static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
