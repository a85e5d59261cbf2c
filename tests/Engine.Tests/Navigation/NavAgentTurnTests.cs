/*
 * Drives a long vehicle through a left turn on a small navigation mesh and measures how far its
 * outline strays over the road middles. The constructor joins five road rectangles edge to edge at
 * the crossroads and gives the built mesh to the world's runtime. The test then steps that world
 * and samples the outline after each step. xUnit makes a new instance per test, so the world lives
 * for one test.
 */
using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Engine.Navigation;

namespace Shahar.Engine.Tests.Navigation;

/// <summary>A 12 m bus turning at a crossroads of two 14 m roads whose middles run along x = 0 and z = 0; traffic keeps left.</summary>
public sealed class NavAgentTurnTests : IDisposable
{
    const float HalfRoad = 7f;
    readonly TestWorld world = new();

    public NavAgentTurnTests()
    {
        var builder = new NavMeshBuilder();
        Town.Rect(builder, -HalfRoad, -HalfRoad, HalfRoad, HalfRoad, NavArea.Road);
        Town.Rect(builder, -80, -HalfRoad, -HalfRoad, HalfRoad, NavArea.Road);
        Town.Rect(builder, HalfRoad, -HalfRoad, 80, HalfRoad, NavArea.Road);
        Town.Rect(builder, -HalfRoad, -80, HalfRoad, -HalfRoad, NavArea.Road);
        Town.Rect(builder, -HalfRoad, HalfRoad, HalfRoad, 80, NavArea.Road);
        world.Runtime.Navigation = builder.Build();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_bus_turning_left_keeps_its_whole_body_on_its_own_side_of_both_roads()
    {
        var bus = world.Add<NavAgent>("bus");
        bus.Transform.Position = new Vector3(-60, 0, 1.75f);
        bus.Transform.Rotation = Angles.Yaw(90);
        bus.DrivesLikeCar = true;
        bus.AreaMask = NavArea.Drivable;
        bus.Speed = 8f;
        bus.Acceleration = 1.8f;
        bus.Radius = 1.275f;
        bus.Length = 12f;
        bus.TurningRadius = 6f;
        bus.StoppingDistance = 1.5f;
        bus.LaneOffset = 1.75f;
        world.Step();
        // Heading east, it keeps north of z = 0; turned north, it keeps west of x = 0.
        Assert.True(bus.SetDestination(new Vector3(-1.75f, 0, 60)));

        float worst = 0f;
        // The cap of 1800 steps ends the loop for a bus that never arrives; the HasPath check
        // below then fails.
        for (int frame = 0; frame < 60 * 30 && bus.HasPath; frame++)
        {
            world.Step();
            var forward = bus.Transform.Forward;
            var left = Flat.LeftOf(forward);
            // The outline, every 0.3 m round it.
            for (float u = -1f; u <= 1f; u += 0.05f)
            {
                foreach (var (along, across) in new[] { (u, 1f), (u, -1f), (1f, u), (-1f, u) })
                {
                    // Half the length is 6 m and Radius is half the width: heading east at z =
                    // 1.75, the right side runs at z = 0.475.
                    var p = bus.Transform.Position + forward * (along * 6f) + left * (across * bus.Radius);
                    // The whole turn belongs where x <= 0 and z >= 0, so a positive x or -z is the
                    // overshoot.
                    worst = MathF.Max(worst, MathF.Max(p.X, -p.Z));
                }
            }
        }
        Assert.False(bus.HasPath);
        Assert.True(worst <= 0f, $"{worst} m over the middle of the road");
    }
}
