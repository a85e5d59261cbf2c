using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>The meshes of one kind of motorbike, made once per run and shared by every copy: body, trim, lamps and wheel.</summary>
public sealed class BikeLook
{
    BikeLook(BikeDesign design)
    {
        Design = design;
        var body = new MeshBuilder();
        var trim = new MeshBuilder();
        var lamps = new MeshBuilder();
        BikeShape.Build(design, body, trim, lamps);
        Body = body.Build($"{design.Name} body");
        Trim = trim.Build($"{design.Name} trim");
        Lamps = lamps.Build($"{design.Name} lamps");
        Wheel = WheelShape.Build($"{design.Name} wheel", design.WheelRadius, design.Kind == BikeKind.Sports ? 0.13f : 0.09f,
            design.Kind == BikeKind.Cruiser ? VehiclePaints.Rim : VehiclePaints.SteelRim, design.Kind == BikeKind.Scooter ? 5 : 6);
    }

    public BikeDesign Design { get; }

    /// <summary>The painted panels, in white: the body's material gives the colour.</summary>
    public Mesh Body { get; }

    /// <summary>Frame, engine, seat, forks and the rest in their own colours.</summary>
    public Mesh Trim { get; }

    /// <summary>The head and tail lamps, drawn with the glowing material.</summary>
    public Mesh Lamps { get; }

    /// <summary>One wheel, its axle along X.</summary>
    public Mesh Wheel { get; }

    internal static BikeLook Make(BikeDesign design) => new(design);
}
