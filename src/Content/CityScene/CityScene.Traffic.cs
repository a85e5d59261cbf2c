using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Vehicles;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Game.Npc;
using Shahar.Engine.Maths;

namespace Shahar.Content.CityScene;

public sealed partial class CityScene
{
    /// <summary>The name of the parent of the traffic generators and their road tracks.</summary>
    public const string TrafficName = "Traffic";

    /// <summary>The name of the parent of the parked cars (a few motorbikes among them).</summary>
    public const string ParkedCarsName = "Parked Cars";

    /// <summary>The name of the parent of the motorbike parked by the start.</summary>
    public const string ParkedBikesName = "Parked Bikes";

    /// <summary>
    /// How near the player a generator spawns its car and how far off the car is taken away: beyond the start of
    /// the fog, so cars mostly come and go out of the player's close view.
    /// </summary>
    public const float TrafficDistance = 120f;

    /// <summary>
    /// How far beyond <see cref="TrafficDistance"/> a car is taken away: about a block's diagonal, so the loop of a
    /// generator in range lies within it and its car goes round for as long as the player stays near.
    /// </summary>
    public const float TrafficRemovalMargin = 100f;

    /// <summary>Metres between generators along a northbound side of a loop.</summary>
    const float GeneratorSpacing = 14f;

    /// <summary>Generators keep this far from a loop's corners, out of the crossroads.</summary>
    const float CornerClearance = 15f;

    /// <summary>Parked cars stand at least this far apart, so a few are spread over the whole city.</summary>
    const float ParkedCarSpacing = 200f;

    /// <summary>Metres between a parked car and a generator (whose cars spawn in the kerb lane of a main road) or a site.</summary>
    const float KeepClearDistance = 8f;


    /// <summary>The cars' meshes and sounds are made beside the city's layout, not after it.</summary>
    static void PrepareTraffic() => VehicleTemplates.Prepare();

    /// <summary>The traffic generators along the road loops and the parked cars.</summary>
    static void AddTraffic(Scene scene, CityLayout layout)
    {
        AddTrafficGenerators(scene, layout, VehicleTemplates.Traffic);
        AddJunctions(scene, layout);
        AddParkedCars(scene, layout, ParkedCar);
        AddBikeParking(scene, layout);
    }

    /// <summary>
    /// The parked vehicles in turn: a car of each kind, then the next paint of each, with a motorbike of the next
    /// kind in every third place (the first, beside the start, is a car).
    /// </summary>
    static SceneObject ParkedCar(int index) => index % 3 == 2
        ? VehicleTemplates.ParkedBike((BikeKind)(index / 3 % BikeDesigns.All.Count), index / 15)
        : VehicleTemplates.Parked(parkedKinds[(index - index / 3) % parkedKinds.Length], (index - index / 3) / parkedKinds.Length);

    /// <summary>The commuter bike on the footpath at <see cref="SiteNames.BikeParking"/>, a step on from the spot, facing the same way.</summary>
    static void AddBikeParking(Scene scene, CityLayout layout)
    {
        var site = layout.Site(SiteNames.BikeParking);
        var parked = scene.CreateObject(ParkedBikesName);
        var turn = Angles.Yaw(site.Yaw);
        var bike = Component.Spawn(VehicleTemplates.ParkedBike(BikeKind.Commuter, 0), site.Position + Vector3.Transform(new Vector3(0f, 0f, 1.6f), turn),
            turn, parked.Transform);
        bike.Name = $"Parked {bike.Name}";
    }

    static readonly VehicleKind[] parkedKinds =
        [VehicleKind.Sedan, VehicleKind.Hatchback, VehicleKind.Suv, VehicleKind.Jeep, VehicleKind.Luxury, VehicleKind.Van];

    /// <summary>
    /// A generator every <see cref="GeneratorSpacing"/> metres up the east side of each road loop, where the kerb
    /// lane runs north: a car spawns unturned, facing north, so there it sets off the way the traffic goes. Its
    /// track is the loop's four corners from the one ahead of it.
    /// </summary>
    public static void AddTrafficGenerators(Scene scene, CityLayout layout, IReadOnlyList<SceneObject> templates)
    {
        var traffic = scene.CreateObject(TrafficName);
        var mesh = NavMesh.Current;
        SceneObject[] cars = [.. templates];
        for (int l = 0; l < layout.RoadLoops.Count; l++)
        {
            var loop = layout.RoadLoops[l];
            var holder = scene.CreateObject($"Road Loop {l}", traffic.Transform);
            var corners = new Transform[4];
            for (int k = 0; k < 4; k++)
            {
                var waypoint = scene.CreateObject($"Road Path {k}", holder.Transform);
                waypoint.Transform.Position = loop.Waypoints[k];
                waypoint.AddComponent<RoadPath>();
                corners[k] = waypoint.Transform;
            }
            Transform[] track = [corners[2], corners[3], corners[0], corners[1]];
            foreach (var spot in GeneratorSpots(loop))
            {
                var at = spot;
                if (mesh is not null)
                {
                    if (!mesh.FindNearest(at, 1f, NavArea.Drivable, out var road)) continue;
                    at = road.Position;
                }
                var o = scene.CreateObject("Car Generator", holder.Transform);
                o.Transform.Position = at;
                var generator = o.AddComponent<CarGeneretor>();
                generator.CarsOrBike = cars;
                generator.roadTrack = track;
                generator.carSpawnDistance = TrafficDistance;
                generator.carRemovalMargin = TrafficRemovalMargin;
            }
        }
    }

    /// <summary>
    /// A junction on every crossroads for the traffic to give way at, a little larger than the paved square: a long
    /// vehicle turning out of its lane swings over the corners.
    /// </summary>
    public static void AddJunctions(Scene scene, CityLayout layout)
    {
        const float SwingRoom = 5f;
        var traffic = scene.Find(TrafficName) ?? scene.CreateObject(TrafficName);
        foreach (var crossing in layout.Intersections)
        {
            var o = scene.CreateObject($"Junction {crossing.Id}", traffic.Transform);
            o.Transform.Position = crossing.Area.Centre();
            o.AddComponent<NavJunction>().Size = new Vector2(crossing.Area.Width + 2f * SwingRoom, crossing.Area.Depth + 2f * SwingRoom);
        }
    }

    /// <summary>Where a loop's generators stand, up its northbound side clear of the corners.</summary>
    static IEnumerable<Vector3> GeneratorSpots(RoadLoop loop)
    {
        var south = loop.Waypoints[1];
        float side = loop.Waypoints[2].Z - south.Z;
        for (float along = CornerClearance; along <= side - CornerClearance; along += GeneratorSpacing)
            yield return south + new Vector3(0f, 0f, along);
    }

    /// <summary>
    /// Parked cars at kerbside spots of the main roads, whose inner lanes the traffic takes: the one nearest the
    /// player's start, for him to take, then spots at least <see cref="ParkedCarSpacing"/> metres from any other. None
    /// stands where a generator spawns its cars or at a site.
    /// </summary>
    public static void AddParkedCars(Scene scene, CityLayout layout, Func<int, SceneObject> template)
    {
        var parked = scene.CreateObject(ParkedCarsName);
        // Where cars spawn and the places the game uses (a paint shop, a kiosk) stay free.
        var keepClear = layout.RoadLoops.SelectMany(GeneratorSpots).Concat(layout.Sites.Values.Select(s => s.Position)).ToList();
        var start = layout.Site(SiteNames.PlayerStart).Position;
        var kerbs = layout.SpawnPointsOf(SpawnKind.ParkedCar).Where(s => OnMainRoad(layout, s.Position)).ToList();
        var spots = kerbs.OrderBy(s => Vector3.DistanceSquared(s.Position, start)).Take(1).Concat(kerbs);
        var taken = new List<Vector3>();
        foreach (var spot in spots)
        {
            if (taken.Exists(t => Vector3.Distance(t, spot.Position) < ParkedCarSpacing) ||
                keepClear.Exists(k => Vector3.Distance(k, spot.Position) < KeepClearDistance)) continue;
            var car = Component.Spawn(template(taken.Count), spot.Position, Angles.Yaw(spot.Yaw), parked.Transform);
            car.Name = $"Parked {car.Name}";
            taken.Add(spot.Position);
        }
    }

    static bool OnMainRoad(CityLayout layout, Vector3 point)
    {
        foreach (var road in layout.Roads)
        {
            if (road.Kind != RoadKind.MainRoad) continue;
            var offset = point - road.Start;
            float along = Vector3.Dot(offset, road.Direction);
            float across = MathF.Abs(Vector3.Cross(road.Direction, offset).Y);
            if (along >= 0f && along <= road.Length && across <= road.Width * 0.5f) return true;
        }
        return false;
    }
}
