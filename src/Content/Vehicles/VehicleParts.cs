using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>
/// A vehicle's static meshes while they are built: the painted body (its colour comes from its material), the trim in
/// fixed colours (glass, rubber, plates, canvas) and the lamps, which glow at night; with the small fittings every kind has.
/// </summary>
public sealed class VehicleParts(VehicleDesign design)
{
    public VehicleDesign Design { get; } = design;

    /// <summary>The painted panels.</summary>
    public MeshBuilder Body { get; } = new();

    /// <summary>Everything in its own colour.</summary>
    public MeshBuilder Trim { get; } = new();

    /// <summary>Head, tail and indicator lamps.</summary>
    public MeshBuilder Lamps { get; } = new();

    /// <summary>Paint on the body: white, tinted by the body's material.</summary>
    public FacePaint Paint => new(Body, VehiclePaints.Paint);

    /// <summary>The body's underside.</summary>
    public FacePaint Underside => new(Body, VehiclePaints.Underside);

    public FacePaint Glass => new(Trim, VehiclePaints.Glass);

    public FacePaint InTrim(Colour colour) => new(Trim, colour);

    /// <summary>A box in the trim.</summary>
    public void Box(Vector3 centre, Vector3 size, Colour colour) => Trim.AddBox(centre, size, colour);

    /// <summary>A box in the trim and its mirror image across the car.</summary>
    public void Pair(Vector3 right, Vector3 size, Colour colour)
    {
        Trim.AddBox(right, size, colour);
        Trim.AddBox(right with { X = -right.X }, size, colour);
    }

    /// <summary>A lamp.</summary>
    public void Lamp(Vector3 centre, Vector3 size, Colour colour) => Lamps.AddBox(centre, size, colour);

    /// <summary>A lamp and its mirror image across the car.</summary>
    public void LampPair(Vector3 right, Vector3 size, Colour colour)
    {
        Lamps.AddBox(right, size, colour);
        Lamps.AddBox(right with { X = -right.X }, size, colour);
    }

    /// <summary>A painted box and its mirror image across the car.</summary>
    public void PaintedPair(Vector3 right, Vector3 size)
    {
        Body.AddBox(right, size, VehiclePaints.Paint);
        Body.AddBox(right with { X = -right.X }, size, VehiclePaints.Paint);
    }

    /// <summary>A number plate facing forward (+1) or back (-1), its letters as a dark band.</summary>
    public void Plate(Vector3 centre, float facing, float width = 0.5f)
    {
        var plate = Design.Commercial ? VehiclePaints.PlateCommercial : VehiclePaints.PlatePrivate;
        Trim.AddBox(centre, new Vector3(width, 0.12f, 0.02f), plate);
        Trim.AddBox(centre + new Vector3(0f, 0f, 0.011f * facing), new Vector3(width * 0.8f, 0.05f, 0.004f), VehiclePaints.PlateLetters);
    }

    /// <summary>A dark liner inside each wheel arch, so the arch does not show the road through the car.</summary>
    public void ArchLiners(float axle, float track, float top)
    {
        float r = Design.WheelRadius + 0.07f;
        float x = MathF.Max(track - Design.WheelWidth * 0.5f - 0.03f, 0.05f);
        float bottom = Design.WheelRadius * 0.5f;
        Pair(new Vector3(x, (bottom + top) * 0.5f, axle), new Vector3(0.02f, top - bottom, r * 2f), VehiclePaints.Hollow);
    }
}
