namespace Shahar.Content.Vehicles;

/// <summary>The kinds of motorbike the city has, each with its own look and handling.</summary>
public enum BikeKind
{
    /// <summary>The everyday 125 cc commuter.</summary>
    Commuter,
    /// <summary>A step-through scooter on small wheels.</summary>
    Scooter,
    /// <summary>A faired sports bike: quick and low.</summary>
    Sports,
    /// <summary>A long, low cruiser with tall bars.</summary>
    Cruiser,
    /// <summary>A commuter with a delivery box on its carrier.</summary>
    Delivery,
}
