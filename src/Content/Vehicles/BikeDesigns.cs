/*
 * Holds the measurements, paints and traffic speeds of the kinds of motorbike as shared,
 * unchanging records. Of turns a kind into its record by using the enum's number as an index into
 * All, so that list must keep the enum's order. Handling is not set here: each design looks it up
 * in BikeFleet through its Kind.
 */
namespace Shahar.Content.Vehicles;

/// <summary>The city's kinds of motorbike, measured as they are on Indian streets.</summary>
public static class BikeDesigns
{
    public static readonly BikeDesign Commuter = new()
    {
        Kind = BikeKind.Commuter, Name = "Commuter Bike", Wheelbase = 1.27f, SeatHeight = 0.8f,
        Paints = [VehiclePaints.Black, VehiclePaints.Red, VehiclePaints.Blue, VehiclePaints.Silver],
        TrafficPaints = 2, CruiseSpeed = 10f,
    };

    public static readonly BikeDesign Scooter = new()
    {
        Kind = BikeKind.Scooter, Name = "Scooter", Wheelbase = 1.24f, SeatHeight = 0.77f, SeatForward = -0.22f,
        Paints = [VehiclePaints.White, VehiclePaints.SkyBlue, VehiclePaints.Maroon, VehiclePaints.Grey],
        TrafficPaints = 2, CruiseSpeed = 9f,
    };

    public static readonly BikeDesign Sports = new()
    {
        Kind = BikeKind.Sports, Name = "Sports Bike", Wheelbase = 1.36f, SeatHeight = 0.82f, SeatForward = -0.22f,
        Paints = [VehiclePaints.Orange, VehiclePaints.Blue, VehiclePaints.Black],
        CruiseSpeed = 11f,
    };

    public static readonly BikeDesign Cruiser = new()
    {
        Kind = BikeKind.Cruiser, Name = "Cruiser", Wheelbase = 1.45f, SeatHeight = 0.76f, SeatForward = -0.28f,
        Paints = [VehiclePaints.Maroon, VehiclePaints.Olive, VehiclePaints.Black],
        CruiseSpeed = 10f,
    };

    /// <summary>
    /// BikeShape gives this kind the commuter's parts, and the equal wheelbase and seat height put
    /// them in the same places under the added box.
    /// </summary>
    public static readonly BikeDesign Delivery = new()
    {
        Kind = BikeKind.Delivery, Name = "Delivery Bike", Wheelbase = 1.27f, SeatHeight = 0.8f,
        Paints = [VehiclePaints.Red, VehiclePaints.Black],
        CruiseSpeed = 9.5f,
    };

    /// <summary>Every kind, in the order of <see cref="BikeKind"/>.</summary>
    public static readonly IReadOnlyList<BikeDesign> All = [Commuter, Scooter, Sports, Cruiser, Delivery];

    /// <summary>
    /// Delivery is number 4, so it gives the fifth entry; a number outside the list throws.
    /// </summary>
    public static BikeDesign Of(BikeKind kind) => All[(int)kind];
}
