using Shahar.Content.Hud;
using Shahar.Content.Vehicles;

namespace Shahar.Content.Phone;

/// <summary>
/// The sixteen vehicles of the spawn menu, in its order, which the codes share: each is one of the game's own
/// designs under a plain name.
/// </summary>
public static class BroughtVehicles
{
    /// <summary>One vehicle: the field that names it, what the menu calls it, its picture, its car kind or bike kind, and its paint.</summary>
    public readonly record struct Vehicle(string Field, string Label, string Icon, VehicleKind? Kind, int Paint, BikeKind? Bike = null);

    public static readonly IReadOnlyList<Vehicle> All =
    [
        new("Scorpio", "Tough SUV", IconName.Suv, VehicleKind.Suv, 0),
        new("fortuner", "Big SUV", IconName.Suv, VehicleKind.Suv, 1),
        new("ertiga", "Family car", IconName.Sedan, VehicleKind.Sedan, 1),
        new("omni", "Minivan", IconName.Van, VehicleKind.Van, 0),
        new("shivshahi", "Coach bus", IconName.Bus, VehicleKind.Bus, 0),
        new("thar", "Off-roader", IconName.Jeep, VehicleKind.Jeep, 0),
        new("maruti", "Tiny car", IconName.Hatchback, VehicleKind.Hatchback, 0),
        new("bolero", "Farm jeep", IconName.Jeep, VehicleKind.Jeep, 1),
        new("ambesedor", "Old saloon", IconName.Sedan, VehicleKind.Sedan, 0),
        new("rollsroce", "Grand car", IconName.Luxury, VehicleKind.Luxury, 0),
        new("volsvagon", "Hot hatch", IconName.Hatchback, VehicleKind.Hatchback, 1),
        new("bullet", "Thumper", IconName.Motorbike, null, 0, BikeKind.Cruiser),
        new("pulsur", "Street bike", IconName.Motorbike, null, 1, BikeKind.Sports),
        new("cd100", "Scooter", IconName.Motorbike, null, 0, BikeKind.Scooter),
        new("ktm", "Race bike", IconName.Motorbike, null, 0, BikeKind.Sports),
        new("splendor", "Commuter", IconName.Motorbike, null, 0, BikeKind.Commuter),
    ];

    /// <summary>The place of a field's vehicle in <see cref="All"/>.</summary>
    public static int IndexOf(string field)
    {
        for (int i = 0; i < All.Count; i++)
            if (All[i].Field == field) return i;
        throw new ArgumentException($"no brought vehicle \"{field}\"", nameof(field));
    }
}
