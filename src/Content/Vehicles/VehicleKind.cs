namespace Shahar.Content.Vehicles;

/// <summary>The kinds of car the city has, each with its own handling.</summary>
public enum VehicleKind
{
    /// <summary>A small, light town car.</summary>
    Hatchback,
    /// <summary>The everyday family car.</summary>
    Sedan,
    /// <summary>A tall, heavy car with all-wheel drive.</summary>
    Suv,
    /// <summary>An open off-road car: rugged, slow, soft.</summary>
    Jeep,
    /// <summary>A boxy delivery van.</summary>
    Van,
    /// <summary>A city bus: very heavy, slow to speed up.</summary>
    Bus,
    /// <summary>A powerful, grippy luxury car.</summary>
    Luxury,
    /// <summary>A three-wheeled auto-rickshaw: light, slow, nimble.</summary>
    AutoRickshaw,
    /// <summary>A police sedan with a stronger engine and firmer suspension.</summary>
    PoliceCar,
}
