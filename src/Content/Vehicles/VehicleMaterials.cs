using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>The materials every vehicle shares; only the body paint is a material of each car's own.</summary>
public static class VehicleMaterials
{
    /// <summary>The trim: colours from the vertices.</summary>
    public static Material Trim { get; } = new("Vehicle trim");

    /// <summary>The lamps: their own colours by day, alight as night falls.</summary>
    public static Material Lamps { get; } = new("Vehicle lamps") { Emission = new Colour(1.3f, 1.2f, 1.05f) };

    /// <summary>The wheels.</summary>
    public static Material Wheels { get; } = new("Vehicle wheels");

    /// <summary>The map marker over a driven car: bright by day and night alike.</summary>
    public static Material Marker { get; } = new("Car marker", new Colour(0.95f, 0.25f, 0.2f))
    {
        Emission = new Colour(0.9f, 0.3f, 0.2f),
        GlowByDay = 1f,
    };

    /// <summary>The map marker over a ridden motorbike: amber, so a bike reads apart from a car.</summary>
    public static Material BikeMarker { get; } = new("Bike marker", new Colour(1f, 0.7f, 0.1f))
    {
        Emission = new Colour(1f, 0.65f, 0.1f),
        GlowByDay = 1f,
    };

    /// <summary>A new body paint of a colour, for one template (each copy takes a copy of it when it is created).</summary>
    public static Material Paint(string name, Colour colour)
    {
        var paint = new Material(name, colour);
        paint.SetFloat("_Glossiness", 0.7f);
        return paint;
    }
}
