/*
 * Gives traffic tests a common stage: a player registered as the main one, plus helpers that build
 * car templates, generators and waypoint tracks. A test typically makes a track, passes it to
 * Generator, steps the scene and counts the result with Cars.
 */
using System.Numerics;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Npc;

/// <summary>A player, a generator and stand-in traffic cars; without a navigation mesh the cars stay where they are put.</summary>
public abstract class TrafficTest : GameTest
{
    protected TrafficTest()
    {
        Player = Create("Player", TagName.PLAYER);
        GameManager.MainPlayer = Player;
    }

    protected SceneObject Player { get; }

    /// <summary>A car as traffic needs it: an agent, the driver and a health.</summary>
    protected static SceneObject Template(string name = "Traffic Car")
    {
        var car = new SceneObject(name) { Tag = TagName.CAR };
        var agent = car.AddComponent<NavAgent>();
        agent.DrivesLikeCar = true;
        agent.AreaMask = NavArea.Drivable;
        agent.Speed = 10f;
        car.AddComponent<NPCCarController>();
        car.AddComponent<CarHealth>();
        return car;
    }

    protected CarGeneretor Generator(Vector3 at, Transform[] track, params SceneObject[] templates)
    {
        var generator = Create("Car Generator").AddComponent<CarGeneretor>();
        generator.Transform.Position = at;
        generator.roadTrack = track;
        // Called without templates, the generator gets one default car, so its choice is never
        // empty.
        generator.CarsOrBike = templates.Length > 0 ? templates : [Template()];
        return generator;
    }

    /// <summary>
    /// The waypoints keep the order of the points given, which is the order of the generator's
    /// track.
    /// </summary>
    protected Transform[] Track(params Vector3[] points) =>
        [.. points.Select((p, i) =>
        {
            var waypoint = Create($"Waypoint {i}");
            waypoint.Transform.Position = p;
            waypoint.AddComponent<RoadPath>();
            return waypoint.Transform;
        })];

    /// <summary>
    /// Each point lies at least 500 m from the origin, so a car near there is not close to any
    /// waypoint.
    /// </summary>
    protected Transform[] FarTrack() => Track(new(0, 0, 500), new(500, 0, 500), new(500, 0, 0), new(0, 0, -500));

    /// <summary>
    /// Searches the scene afresh on each call and leaves out drivers already destroyed but still
    /// listed, so the count covers living cars only.
    /// </summary>
    protected List<NPCCarController> Cars() =>
        [.. Scene.Objects.Select(o => o.GetComponent<NPCCarController>()).OfType<NPCCarController>().Where(c => !c.IsDestroyed)];
}
