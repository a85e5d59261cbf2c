/*
 * Holds one fixed design for each drivable shape in the city, from which the vehicle's meshes and
 * scene object are built. Axle positions are measured along Z from the middle of the body, so the
 * rear ones are negative, and a design's tuning and wheel radius are not stored here but looked up
 * by its kind. Static fields are set in the order they are written, so All has to stay below the
 * designs it lists, or it would hold nulls. Of returns these same shared objects, and gives the
 * sedan for a value it does not name.
 */
namespace Shahar.Content.Vehicles;

/// <summary>The city's kinds of vehicle, measured as they are on Indian streets.</summary>
public static class VehicleDesigns
{
    /// <summary>
    /// Traffic takes paints from the front of the list, so their order matters: the first five
    /// drive and orange, the sixth, is left out. The eight designs put 20 paints in traffic between
    /// them, and this one has the largest part.
    /// </summary>
    public static readonly VehicleDesign Hatchback = new()
    {
        Kind = VehicleKind.Hatchback, Name = "Hatchback",
        Length = 3.7f, Width = 1.64f, Height = 1.52f, FrontAxle = 1.17f, RearAxle = -1.25f, FrontTrack = 0.72f, RearTrack = 0.72f,
        WheelWidth = 0.18f,
        Paints = [VehiclePaints.White, VehiclePaints.Silver, VehiclePaints.Red, VehiclePaints.SkyBlue, VehiclePaints.Grey, VehiclePaints.Orange],
        TrafficPaints = 5, CruiseSpeed = 10f, TurningRadius = 4.8f,
        Profile = new CarProfile
        {
            Belt = 0.86f, Nose = 0.72f, Deck = 0.86f, Screen = 0.75f, RoofFront = 0.05f, Pillars = [-0.55f], LastWindow = -1.05f,
            RoofBack = -1.45f, RearGlass = -1.66f,
        },
    };

    /// <summary>
    /// Of hands this same object out for the police car, so a change to the body here changes that
    /// car too. Its Kind stays Sedan, so the Tuning and WheelRadius read through it are the
    /// sedan's, whichever kind was asked for.
    /// </summary>
    public static readonly VehicleDesign Sedan = new()
    {
        Kind = VehicleKind.Sedan, Name = "Sedan",
        Length = 4.4f, Width = 1.72f, Height = 1.48f, FrontAxle = 1.35f, RearAxle = -1.27f, FrontTrack = 0.74f, RearTrack = 0.74f,
        Paints = [VehiclePaints.White, VehiclePaints.Silver, VehiclePaints.Red, VehiclePaints.Blue, VehiclePaints.Black, VehiclePaints.Maroon],
        TrafficPaints = 4, CruiseSpeed = 11f, TurningRadius = 5.3f,
        Profile = new CarProfile
        {
            Clearance = 0.19f, Belt = 0.84f, Nose = 0.7f, Deck = 0.8f, Screen = 0.95f, RoofFront = 0.2f, Pillars = [-0.45f],
            LastWindow = -0.95f, RoofBack = -1.15f, RearGlass = -1.6f,
        },
    };

    /// <summary>
    /// The wheels stay just inside the body: half the track plus half the wheel's width is 0.79 +
    /// 0.11 = 0.90 m, against half a body width of 0.92 m. Widen the wheels or the track and that 2
    /// cm is soon gone.
    /// </summary>
    public static readonly VehicleDesign Suv = new()
    {
        Kind = VehicleKind.Suv, Name = "SUV",
        Length = 4.5f, Width = 1.84f, Height = 1.78f, FrontAxle = 1.4f, RearAxle = -1.32f, FrontTrack = 0.79f, RearTrack = 0.79f,
        WheelWidth = 0.22f,
        Paints = [VehiclePaints.White, VehiclePaints.Black, VehiclePaints.Silver, VehiclePaints.Maroon],
        TrafficPaints = 2, CruiseSpeed = 10.5f, TurningRadius = 5.6f,
        Profile = new CarProfile
        {
            Clearance = 0.26f, Belt = 1.06f, Nose = 0.95f, Deck = 1.06f, Screen = 0.95f, RoofFront = 0.25f, Pillars = [-0.35f, -1.2f],
            LastWindow = -1.7f, RoofBack = -1.95f, RearGlass = -2.08f, Tumblehome = 0.14f, RoofRails = true, Cladding = true,
        },
    };

    /// <summary>
    /// Pillars and LastWindow are not set, so the profile's own defaults stand for them. Only
    /// olive, the first paint, drives in traffic.
    /// </summary>
    public static readonly VehicleDesign Jeep = new()
    {
        Kind = VehicleKind.Jeep, Name = "Jeep",
        Length = 3.9f, Width = 1.72f, Height = 1.92f, FrontAxle = 1.25f, RearAxle = -1.2f, FrontTrack = 0.74f, RearTrack = 0.74f,
        WheelWidth = 0.23f, Hub = VehiclePaints.SteelRim,
        Paints = [VehiclePaints.Olive, VehiclePaints.White, VehiclePaints.Sand, VehiclePaints.Black],
        TrafficPaints = 1, CruiseSpeed = 9.5f, TurningRadius = 5.2f,
        Profile = new CarProfile
        {
            Clearance = 0.3f, Belt = 1.0f, Nose = 1.0f, Deck = 1.0f, Screen = 0.55f, RoofFront = 0.45f, RoofBack = -1.45f, RearGlass = -1.7f,
            SoftTop = true, SpareWheel = true,
        },
    };

    /// <summary>
    /// The axles are not centred on the body: their midpoint is (1.35 - 1.0) / 2 = 0.175 m ahead of
    /// the origin. The centre of mass is reckoned from that midpoint, so moving an axle moves the
    /// balance as well.
    /// </summary>
    public static readonly VehicleDesign Van = new()
    {
        Kind = VehicleKind.Van, Name = "Van",
        Length = 3.8f, Width = 1.5f, Height = 1.85f, FrontAxle = 1.35f, RearAxle = -1.0f, FrontTrack = 0.64f, RearTrack = 0.64f,
        WheelWidth = 0.17f,
        Paints = [VehiclePaints.White, VehiclePaints.Silver, VehiclePaints.Maroon, VehiclePaints.SkyBlue],
        TrafficPaints = 2, CruiseSpeed = 9.5f, TurningRadius = 4.8f,
        Profile = new CarProfile
        {
            Belt = 0.95f, Nose = 0.85f, Deck = 0.95f, Screen = 1.62f, RoofFront = 1.2f, Pillars = [0.45f, -0.5f], LastWindow = -1.2f,
            RoofBack = -1.7f, RearGlass = -1.73f, Tumblehome = 0.08f,
        },
    };

    /// <summary>
    /// There is no Profile because the look builds this kind with its own shape rather than as a
    /// car. Its gentler acceleration and cornering grip are chosen by kind where the vehicle is
    /// assembled, not here.
    /// </summary>
    public static readonly VehicleDesign Bus = new()
    {
        Kind = VehicleKind.Bus, Name = "Bus",
        Length = 11f, Width = 2.55f, Height = 3.1f, FrontAxle = 3.1f, RearAxle = -2.95f, FrontTrack = 1.0f, RearTrack = 1.0f,
        WheelWidth = 0.3f, Hub = VehiclePaints.Silver, Commercial = true,
        Paints = [VehiclePaints.BusRed, VehiclePaints.BusBlue],
        // Tighter than a real bus: wider, it swings into the oncoming lane at every left turn from a lane into a lane.
        TrafficPaints = 2, CruiseSpeed = 8f, TurningRadius = 6f,
    };

    /// <summary>
    /// The highest cruising speed of the designs, 12 m/s or about 43 km/h. With one traffic paint,
    /// only the black one drives.
    /// </summary>
    public static readonly VehicleDesign Luxury = new()
    {
        Kind = VehicleKind.Luxury, Name = "Luxury",
        Length = 4.95f, Width = 1.86f, Height = 1.46f, FrontAxle = 1.575f, RearAxle = -1.375f, FrontTrack = 0.8f, RearTrack = 0.8f,
        WheelWidth = 0.23f,
        Paints = [VehiclePaints.Black, VehiclePaints.White, VehiclePaints.Silver, VehiclePaints.Blue],
        TrafficPaints = 1, CruiseSpeed = 12f, TurningRadius = 5.8f,
        Profile = new CarProfile
        {
            Clearance = 0.16f, Belt = 0.86f, Nose = 0.7f, Deck = 0.84f, Screen = 0.85f, RoofFront = 0.05f, Pillars = [-0.6f],
            LastWindow = -1.15f, RoofBack = -1.3f, RearGlass = -1.85f, Tumblehome = 0.18f, ChromeGrille = true,
        },
    };

    /// <summary>
    /// FrontTrack is small but not zero: two front colliders stand 0.2 m apart and carry the single
    /// front wheel that is drawn. The three paints and TrafficPaints = 3 must agree, since a paint
    /// is used as an index into the list.
    /// </summary>
    public static readonly VehicleDesign AutoRickshaw = new()
    {
        Kind = VehicleKind.AutoRickshaw, Name = "AutoRickshaw",
        Length = 2.65f, Width = 1.3f, Height = 1.78f, FrontAxle = 0.95f, RearAxle = -0.9f, FrontTrack = 0.1f, RearTrack = 0.56f,
        WheelWidth = 0.13f, Hub = VehiclePaints.SteelRim, Commercial = true,
        Paints = [VehiclePaints.AutoGreen, VehiclePaints.Black, VehiclePaints.AutoGreen.Scaled(1.25f)],
        TrafficPaints = 3, CruiseSpeed = 8f, TurningRadius = 3.6f,
    };

    /// <summary>Every kind, in the order of <see cref="VehicleKind"/> (the police car aside).</summary>
    public static readonly IReadOnlyList<VehicleDesign> All = [Hatchback, Sedan, Suv, Jeep, Van, Bus, Luxury, AutoRickshaw];

    /// <summary>The design of a kind; the police car is built as a sedan.</summary>
    public static VehicleDesign Of(VehicleKind kind) => kind switch
    {
        VehicleKind.Hatchback => Hatchback,
        VehicleKind.Suv => Suv,
        VehicleKind.Jeep => Jeep,
        VehicleKind.Van => Van,
        VehicleKind.Bus => Bus,
        VehicleKind.Luxury => Luxury,
        VehicleKind.AutoRickshaw => AutoRickshaw,
        _ => Sedan,
    };
}
