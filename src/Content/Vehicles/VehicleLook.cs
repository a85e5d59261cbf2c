using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>The meshes of one kind of vehicle, made once per run and shared by every copy: body, trim, lamps and wheel.</summary>
public sealed class VehicleLook
{
    VehicleLook(VehicleDesign design)
    {
        Design = design;
        var parts = new VehicleParts(design);
        switch (design.Kind)
        {
            case VehicleKind.Bus: BusShape.Build(parts); break;
            case VehicleKind.AutoRickshaw: AutoShape.Build(parts); break;
            default: CarShape.Build(parts); break;
        }
        Body = parts.Body.Build($"{design.Name} body");
        Trim = parts.Trim.Build($"{design.Name} trim");
        Lamps = parts.Lamps.Build($"{design.Name} lamps");
        Wheel = WheelShape.Build($"{design.Name} wheel", design.WheelRadius, design.WheelWidth, design.Hub,
            design.Kind == VehicleKind.Bus ? 8 : 5);
    }

    public VehicleDesign Design { get; }

    /// <summary>The painted panels, in white: the body's material gives the colour.</summary>
    public Mesh Body { get; }

    /// <summary>Glass, rubber, plates and the rest in their own colours.</summary>
    public Mesh Trim { get; }

    /// <summary>The lamps, drawn with the glowing material.</summary>
    public Mesh Lamps { get; }

    /// <summary>One wheel, its axle along X.</summary>
    public Mesh Wheel { get; }

    /// <summary>Vertices of the whole vehicle as drawn, its wheels included.</summary>
    public int VertexCount => Body.VertexCount + Trim.VertexCount + Lamps.VertexCount + Wheel.VertexCount * Wheels;

    /// <summary>How many wheel models it has: three for the auto-rickshaw.</summary>
    public int Wheels => Design.Kind == VehicleKind.AutoRickshaw ? 3 : 4;

    internal static VehicleLook Make(VehicleDesign design) => new(design);
}
