using Shahar.Content.Sounds;
using Shahar.Engine.Scene;

namespace Shahar.Content.Vehicles;

/// <summary>
/// The city's enterable vehicles as templates, made once per run and kept: detached objects that scenes copy with
/// <c>Spawn</c>. Traffic templates drive themselves round a generator's track; parked ones wait at the kerb.
/// </summary>
/// <remarks>
/// Every template carries what car entry, driving, damage and sounds look up: the tag "Car", a kinematic body, the
/// controller and driver input (off), four wheel colliders (front pair first) and the wheel models, the engine's
/// audio source and sound manager, a navigation agent, the entry and exit components, the health, and the children
/// "Body", "LookAt", "miniMapArrow", "LeftExit", "RightExit", "FireEffect" and "DestroyEffect".
/// </remarks>
public static partial class VehicleTemplates
{
    static readonly Lock making = new();
    static readonly Dictionary<VehicleKind, VehicleLook> looks = [];
    static readonly Dictionary<(VehicleKind, int), SceneObject> parked = [];
    static IReadOnlyList<SceneObject>? traffic;

    /// <summary>
    /// The traffic: every kind in the paints it drives in, as often as it shows on the street (many small hatchbacks
    /// and autos, the common sedan colours, a red and a blue bus), and the motorbikes with their riders.
    /// </summary>
    public static IReadOnlyList<SceneObject> Traffic
    {
        get
        {
            lock (making)
            {
                if (traffic is not null) return traffic;
                var made = new List<SceneObject>();
                foreach (var design in VehicleDesigns.All)
                    for (int paint = 0; paint < design.TrafficPaints; paint++)
                        made.Add(Make(design, paint, inTraffic: true));
                foreach (var design in BikeDesigns.All)
                    for (int paint = 0; paint < design.TrafficPaints; paint++)
                        made.Add(MakeBike(design, paint, inTraffic: true));
                return traffic = made;
            }
        }
    }

    /// <summary>A parked car of a kind in one of its paints (the variant wraps round <see cref="Variants"/>): the same car without the traffic driver, sensor and wheel spinners.</summary>
    public static SceneObject Parked(VehicleKind kind, int variant)
    {
        var design = VehicleDesigns.Of(kind);
        int paint = ((variant % design.Paints.Count) + design.Paints.Count) % design.Paints.Count;
        lock (making)
        {
            if (!parked.TryGetValue((design.Kind, paint), out var car))
            {
                car = Make(design, paint, inTraffic: false);
                parked.Add((design.Kind, paint), car);
            }
            return car;
        }
    }

    /// <summary>
    /// Starts making the vehicles' meshes and sounds on a worker thread while the city is being laid out; whatever
    /// needs them first waits for them under the same locks.
    /// </summary>
    public static void Prepare()
    {
        lock (making)
            if (traffic is not null) return;
        Task.Run(() =>
        {
            _ = VehicleSounds.Shared;
            foreach (var design in VehicleDesigns.All) LookOf(design.Kind);
            foreach (var design in BikeDesigns.All) LookOf(design.Kind);
        });
    }

    /// <summary>How many paints a kind comes in.</summary>
    public static int Variants(VehicleKind kind) => VehicleDesigns.Of(kind).Paints.Count;

    /// <summary>The meshes of a kind, made on the first call.</summary>
    public static VehicleLook LookOf(VehicleKind kind)
    {
        var design = VehicleDesigns.Of(kind);
        lock (making)
        {
            if (!looks.TryGetValue(design.Kind, out var look))
            {
                look = VehicleLook.Make(design);
                looks.Add(design.Kind, look);
            }
            return look;
        }
    }
}
