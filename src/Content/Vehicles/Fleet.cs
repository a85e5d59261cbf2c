using Shahar.Engine.Vehicles;

namespace Shahar.Content.Vehicles;

/// <summary>The handling of every kind of vehicle in the city, with the flat-out speed and the stop each is held to.</summary>
/// <remarks>
/// The figures are as measured on each kind's own body, with a little room: the band's top is just past the tuning's
/// top speed, its bottom a few km/h under where the kind settles; the stop allows 5 to 8 % more than it takes.
/// </remarks>
public static class Fleet
{
    /// <summary>A small, light town car: quick to turn, a little slower at the top.</summary>
    public static readonly VehicleHandling Hatchback = new()
    {
        Kind = VehicleKind.Hatchback,
        Tuning = new()
        {
            Mass = 1000f,
            PeakTorque = 145f,
            TopSpeedKmh = 130f,
            WheelRadius = 0.3f,
            MaxSteerAngle = 37f,
            SuspensionFrequency = 1.8f,
            DragArea = 0.65f,
        },
        FlatOutKmh = (125f, 131f),
        StopsFrom50Within = 13.5f,
    };

    /// <summary>The everyday family car: front-wheel drive, 0–100 km/h in about 9 s, 140 km/h flat out.</summary>
    public static readonly VehicleHandling Sedan = new()
    {
        Kind = VehicleKind.Sedan,
        Tuning = CarTuning.Default,
        FlatOutKmh = (135f, 141f),
        StopsFrom50Within = 13.5f,
    };

    /// <summary>A tall, heavy car with all-wheel drive: strong but softer in corners.</summary>
    public static readonly VehicleHandling Suv = new()
    {
        Kind = VehicleKind.Suv,
        Tuning = new()
        {
            Mass = 1900f,
            PeakTorque = 330f,
            Drivetrain = Drivetrain.AllWheels,
            TopSpeedKmh = 135f,
            WheelRadius = 0.38f,
            SuspensionDistance = 0.26f,
            SuspensionFrequency = 1.5f,
            AntiRoll = 16000f,
            CenterOfMassHeight = -0.25f,
            Grip = 0.95f,
            DragArea = 0.95f,
            MaxSteerAngle = 33f,
        },
        FlatOutKmh = (130f, 136f),
        StopsFrom50Within = 14.5f,
    };

    /// <summary>An open off-road car: rugged and soft, slow at the top.</summary>
    public static readonly VehicleHandling Jeep = new()
    {
        Kind = VehicleKind.Jeep,
        Tuning = new()
        {
            Mass = 1600f,
            PeakTorque = 260f,
            Drivetrain = Drivetrain.AllWheels,
            GearRatios = [3.8f, 2.2f, 1.45f, 1.0f],
            TopSpeedKmh = 115f,
            WheelRadius = 0.38f,
            SuspensionDistance = 0.3f,
            SuspensionFrequency = 1.4f,
            AntiRoll = 14000f,
            CenterOfMassHeight = -0.25f,
            Grip = 0.95f,
            DragArea = 1.0f,
        },
        FlatOutKmh = (111f, 116f),
        StopsFrom50Within = 15f,
    };

    /// <summary>A boxy delivery van: heavy at the back, modest engine.</summary>
    public static readonly VehicleHandling Van = new()
    {
        Kind = VehicleKind.Van,
        Tuning = new()
        {
            Mass = 1900f,
            PeakTorque = 280f,
            Drivetrain = Drivetrain.RearWheels,
            TopSpeedKmh = 120f,
            WheelRadius = 0.35f,
            SuspensionFrequency = 1.6f,
            AntiRoll = 16000f,
            CenterOfMassHeight = -0.25f,
            CenterOfMassForward = 0f,
            Grip = 0.95f,
            DragArea = 1.1f,
            MaxSteerAngle = 33f,
        },
        FlatOutKmh = (115f, 121f),
        StopsFrom50Within = 13.5f,
    };

    /// <summary>A city bus: very heavy, slow to pick up speed, wide turns.</summary>
    public static readonly VehicleHandling Bus = new()
    {
        Kind = VehicleKind.Bus,
        Tuning = new()
        {
            Mass = 11000f,
            PeakTorque = 1100f,
            PeakTorqueRpm = 1500f,
            IdleRpm = 600f,
            RedlineRpm = 2600f,
            GearRatios = [4.7f, 2.6f, 1.6f, 1.0f],
            ReverseRatio = 4.5f,
            FinalDrive = 5.4f,
            Drivetrain = Drivetrain.RearWheels,
            TopSpeedKmh = 80f,
            ReverseTopSpeedKmh = 15f,
            WheelRadius = 0.5f,
            SuspensionDistance = 0.25f,
            SuspensionFrequency = 1.3f,
            AntiRoll = 120000f,
            CenterOfMassHeight = -0.1f,
            CenterOfMassForward = 0f,
            MaxSteerAngle = 40f,
            SteerSpeed = 2.5f,
            Grip = 0.9f,
            BrakeDeceleration = 6.5f,
            HandbrakeTorque = 20000f,
            EngineBraking = 0.8f,
            DragArea = 6f,
            Downforce = 0f,
        },
        FlatOutKmh = (76f, 81f),
        StopsFrom50Within = 15.5f,
    };

    /// <summary>A powerful, grippy luxury car with rear-wheel drive.</summary>
    public static readonly VehicleHandling Luxury = new()
    {
        Kind = VehicleKind.Luxury,
        Tuning = new()
        {
            Mass = 1700f,
            PeakTorque = 400f,
            PeakTorqueRpm = 4500f,
            RedlineRpm = 7000f,
            GearRatios = [3.5f, 2.2f, 1.55f, 1.2f, 0.95f, 0.78f],
            FinalDrive = 3.5f,
            Drivetrain = Drivetrain.RearWheels,
            TopSpeedKmh = 150f,
            WheelRadius = 0.34f,
            SuspensionFrequency = 1.9f,
            AntiRoll = 14000f,
            Grip = 1.1f,
            BrakeDeceleration = 10f,
            DragArea = 0.65f,
            Downforce = 1.5f,
        },
        FlatOutKmh = (145f, 151f),
        StopsFrom50Within = 12f,
    };

    /// <summary>A three-wheeled auto-rickshaw: light, slow, nimble; its two front wheels sit close together.</summary>
    public static readonly VehicleHandling AutoRickshaw = new()
    {
        Kind = VehicleKind.AutoRickshaw,
        Tuning = new()
        {
            Mass = 420f,
            PeakTorque = 38f,
            PeakTorqueRpm = 3500f,
            IdleRpm = 1000f,
            RedlineRpm = 5500f,
            GearRatios = [3.2f, 2.0f, 1.35f, 1.0f],
            ReverseRatio = 3.2f,
            FinalDrive = 5.3f,
            Drivetrain = Drivetrain.RearWheels,
            TopSpeedKmh = 55f,
            ReverseTopSpeedKmh = 12f,
            WheelRadius = 0.22f,
            SuspensionDistance = 0.15f,
            SuspensionFrequency = 1.8f,
            AntiRoll = 6000f,
            CenterOfMassHeight = -0.15f,
            CenterOfMassForward = -0.2f,
            MaxSteerAngle = 40f,
            Grip = 0.85f,
            BrakeDeceleration = 6.5f,
            HandbrakeTorque = 800f,
            DragArea = 0.9f,
            Downforce = 0f,
        },
        FlatOutKmh = (52f, 56f),
        StopsFrom50Within = 14.5f,
    };

    /// <summary>The police sedan: more power and firmer suspension, to catch anything in town.</summary>
    public static readonly VehicleHandling PoliceCar = new()
    {
        Kind = VehicleKind.PoliceCar,
        Tuning = new()
        {
            Mass = 1450f,
            PeakTorque = 290f,
            Drivetrain = Drivetrain.RearWheels,
            TopSpeedKmh = 150f,
            SuspensionFrequency = 1.9f,
            AntiRoll = 12000f,
            Grip = 1.05f,
            BrakeDeceleration = 9.5f,
        },
        FlatOutKmh = (145f, 151f),
        StopsFrom50Within = 12.5f,
    };

    /// <summary>Every kind, in the order of <see cref="VehicleKind"/>.</summary>
    public static readonly IReadOnlyList<VehicleHandling> All = [Hatchback, Sedan, Suv, Jeep, Van, Bus, Luxury, AutoRickshaw, PoliceCar];

    /// <summary>The handling of a kind.</summary>
    public static VehicleHandling Of(VehicleKind kind) => kind switch
    {
        VehicleKind.Hatchback => Hatchback,
        VehicleKind.Sedan => Sedan,
        VehicleKind.Suv => Suv,
        VehicleKind.Jeep => Jeep,
        VehicleKind.Van => Van,
        VehicleKind.Bus => Bus,
        VehicleKind.Luxury => Luxury,
        VehicleKind.AutoRickshaw => AutoRickshaw,
        VehicleKind.PoliceCar => PoliceCar,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a kind of vehicle"),
    };
}
