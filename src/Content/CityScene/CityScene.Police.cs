using Shahar.Content.City.Layout;
using Shahar.Content.Vehicles;
using Shahar.Engine.Maths;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Game.Police;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The name of the parent of the police car generators.</summary>
    public const string PoliceName = "Police";

    /// <summary>
    /// How far from the player a generator sends a police car: with a generator on every block's loop, on about every
    /// other main road and at the police station, the city has several within this reach wherever the player is, a
    /// drive of a few seconds.
    /// </summary>
    public const float PoliceReach = 300f;

    /// <summary>The reach when a car falls due, and how fast it widens: the nearest generators out of sight send it.</summary>
    const float PoliceNearReach = 70f, PoliceReachGrowth = 60f;

    /// <summary>How near the player a generator sends none: the car comes from well beyond where it stops.</summary>
    public const float PoliceLeastDistance = 45f;

    /// <summary>
    /// A police car generator at each of the layout's police spots, and one halfway up the northbound side of every
    /// road loop, where the traffic sets off too; each on the road, facing along it.
    /// </summary>
    public static void AddPolice(Scene scene, CityLayout layout)
    {
        var police = scene.CreateObject(PoliceName);
        var mesh = NavMesh.Current;
        var template = VehicleTemplates.PoliceCar;
        var spots = layout.SpawnPointsOf(SpawnKind.PoliceCar).Select(s => (s.Position, s.Yaw)).ToList();
        foreach (var loop in layout.RoadLoops)
        {
            var sides = GeneratorSpots(loop).ToList();
            if (sides.Count > 0) spots.Add((sides[sides.Count / 2], 0f));
        }
        int n = 0;
        foreach (var (spot, yaw) in spots)
        {
            var at = spot;
            if (mesh is not null)
            {
                if (!mesh.FindNearest(at, 2f, NavArea.Drivable, out var road)) continue;
                at = road.Position;
            }
            var o = scene.CreateObject($"Police Car Generator {n++}", police.Transform);
            o.Transform.SetPositionAndRotation(at, Angles.Yaw(yaw));
            var generator = o.AddComponent<PoliceCarGenerator>();
            generator.PoliceCar = template;
            generator.MaxDistance = PoliceReach;
            generator.MinDistance = PoliceLeastDistance;
            generator.nearReach = PoliceNearReach;
            generator.reachGrowth = PoliceReachGrowth;
            generator.outOfSight = true;
        }
    }
}
