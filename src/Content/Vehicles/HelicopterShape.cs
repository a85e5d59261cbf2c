using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>
/// The helicopter's meshes, made once, in its own upright frame (x right, y up, z ahead, skids on y 0): the white
/// cabin with its saffron band and the tail boom, the see-through canopy over the pilot's seat, the main and tail blades, and the faint
/// disc a spinning main rotor sweeps.
/// </summary>
public static class HelicopterShape
{
    static readonly Colour white = new(0.93f, 0.93f, 0.9f);
    static readonly Colour saffron = new(0.96f, 0.52f, 0.12f);
    static readonly Colour green = new(0.1f, 0.45f, 0.22f);
    static readonly Colour metal = new(0.32f, 0.33f, 0.35f);
    static readonly Colour dark = new(0.12f, 0.12f, 0.13f);

    /// <summary>Where the main rotor's hub sits.</summary>
    public static readonly Vector3 MainHub = new(0f, 2.85f, 0.2f);

    /// <summary>Where the tail rotor's hub sits, on the left of the fin.</summary>
    public static readonly Vector3 TailHub = new(-0.2f, 2.0f, -6.55f);

    /// <summary>The top of the pilot's seat cushion, under the canopy.</summary>
    public static readonly Vector3 CockpitSeat = new(0f, 1.3f, 1.0f);

    /// <summary>The middle of the canopy's bubble, which is the helicopter's nose.</summary>
    public static readonly Vector3 CanopyCentre = new(0f, 1.4f, 1.15f);

    /// <summary>The canopy bubble's radius.</summary>
    public const float CanopyRadius = 1.05f;

    /// <summary>The main blades' reach from the hub.</summary>
    public const float MainRadius = 4.8f;

    /// <summary>The tail blades' reach from their hub.</summary>
    public const float TailRadius = 0.8f;

    public static Mesh Body { get; } = MakeBody();
    public static Mesh Glass { get; } = MakeGlass();
    public static Mesh MainBlades { get; } = MakeMainBlades();
    public static Mesh RotorDisc { get; } = MakeDisc();
    public static Mesh TailBlades { get; } = MakeTailBlades();

    static Mesh MakeBody()
    {
        var b = new MeshBuilder();
        // The cabin pod behind the canopy, a band of saffron over green along its middle, the engine hump and the mast.
        b.AddCapsule(new Vector3(0f, 1.35f, -0.9f), new Vector3(0f, 1.35f, -0.3f), 1.05f, white, 16, 5);
        b.AddBox(new Vector3(0f, 1.15f, -0.6f), new Vector3(2.14f, 0.18f, 2.3f), saffron);
        b.AddBox(new Vector3(0f, 0.97f, -0.6f), new Vector3(2.1f, 0.16f, 2.2f), green);
        // Under the canopy: the pilot's seat and the instrument panel ahead of him.
        b.AddBox(new Vector3(0f, CockpitSeat.Y - 0.06f, CockpitSeat.Z - 0.1f), new Vector3(0.6f, 0.12f, 0.5f), metal);
        b.AddBox(new Vector3(0f, CockpitSeat.Y + 0.3f, CockpitSeat.Z - 0.38f), new Vector3(0.6f, 0.7f, 0.1f), metal);
        b.AddBox(new Vector3(0f, 1.25f, 1.95f), new Vector3(1.1f, 0.26f, 0.3f), dark);
        b.AddBox(new Vector3(0f, 2.35f, -0.4f), new Vector3(1.0f, 0.5f, 1.8f), white);
        b.AddCylinder(new Vector3(0f, 2.5f, MainHub.Z), new Vector3(0f, MainHub.Y, MainHub.Z), 0.12f, metal, 10);
        // The tail boom tapering back to the fin, the small wings and the fin's saffron tip.
        b.AddFrustum(new Vector3(0f, 1.7f, -1.6f), new Vector3(0f, 1.95f, -6.6f), 0.42f, 0.17f, white, 12);
        b.AddBox(new Vector3(0f, 1.9f, -5.6f), new Vector3(1.7f, 0.07f, 0.45f), white);
        b.AddBox(new Vector3(0f, 2.45f, -6.55f), new Vector3(0.1f, 1.1f, 0.7f), white);
        b.AddBox(new Vector3(0f, 3.05f, -6.6f), new Vector3(0.11f, 0.2f, 0.6f), saffron);
        b.AddCylinder(new Vector3(TailHub.X - 0.05f, TailHub.Y, TailHub.Z), new Vector3(0f, TailHub.Y, TailHub.Z), 0.07f, metal, 8);
        // The skids and their struts.
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.AddCylinder(new Vector3(x, 0.08f, -1.5f), new Vector3(x, 0.08f, 1.6f), 0.07f, dark, 8);
            b.AddCylinder(new Vector3(x, 0.08f, 1.6f), new Vector3(x, 0.25f, 1.9f), 0.07f, dark, 8);
            foreach (float z in (ReadOnlySpan<float>)[-0.9f, 0.9f])
                b.AddCylinder(new Vector3(x, 0.08f, z), new Vector3(x * 0.6f, 0.75f, z), 0.06f, dark, 8);
        }
        return b.Build("Helicopter body");
    }

    static Mesh MakeGlass()
    {
        var b = new MeshBuilder();
        var glass = new Colour(0.35f, 0.5f, 0.56f);
        // The bubble of the nose round the pilot, and the side windows of the cabin behind it.
        b.AddSphere(CanopyCentre, CanopyRadius, glass, 16, 8);
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
            b.AddBox(new Vector3(x * 0.99f, 1.65f, -0.3f), new Vector3(0.1f, 0.55f, 1.3f), glass);
        return b.Build("Helicopter glass");
    }

    static Mesh MakeMainBlades()
    {
        var b = new MeshBuilder();
        b.AddCylinder(new Vector3(0f, -0.08f, 0f), new Vector3(0f, 0.12f, 0f), 0.22f, metal, 10);
        for (int k = 0; k < 4; k++)
        {
            var along = new Vector3(MathF.Cos(k * MathF.PI / 2f), 0f, MathF.Sin(k * MathF.PI / 2f));
            var centre = along * (MainRadius * 0.5f + 0.1f);
            var size = MathF.Abs(along.X) > 0.5f ? new Vector3(MainRadius, 0.05f, 0.3f) : new Vector3(0.3f, 0.05f, MainRadius);
            b.AddBox(centre, size, dark);
            b.AddBox(along * (MainRadius - 0.15f), MathF.Abs(along.X) > 0.5f ? new Vector3(0.3f, 0.06f, 0.31f) : new Vector3(0.31f, 0.06f, 0.3f), saffron);
        }
        return b.Build("Helicopter main blades");
    }

    static Mesh MakeDisc()
    {
        var b = new MeshBuilder();
        const int Segments = 32;
        var grey = new Colour(0.2f, 0.2f, 0.22f);
        for (int i = 0; i < Segments; i++)
        {
            float a0 = MathF.Tau * i / Segments, a1 = MathF.Tau * (i + 1) / Segments;
            var p0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0)) * MainRadius;
            var p1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1)) * MainRadius;
            b.AddTriangle(Vector3.Zero, p1, p0, Vector3.UnitY, grey);
            b.AddTriangle(Vector3.Zero, p0, p1, -Vector3.UnitY, grey);
        }
        return b.Build("Helicopter rotor disc");
    }

    static Mesh MakeTailBlades()
    {
        var b = new MeshBuilder();
        b.AddBox(Vector3.Zero, new Vector3(0.04f, TailRadius * 2f, 0.16f), dark);
        b.AddBox(Vector3.Zero, new Vector3(0.04f, 0.16f, TailRadius * 2f), dark);
        b.AddBox(new Vector3(0f, TailRadius - 0.1f, 0f), new Vector3(0.05f, 0.2f, 0.17f), saffron);
        return b.Build("Helicopter tail blades");
    }

    /// <summary>The minimap's helicopter: a ring for the rotor round an arrow, big enough to see round the player's dot.</summary>
    public static Mesh Marker { get; } = MakeMarker();

    static Mesh MakeMarker()
    {
        var b = new MeshBuilder();
        const int Segments = 24;
        const float Outer = 13f, Inner = 10.5f;
        for (int i = 0; i < Segments; i++)
        {
            float a0 = MathF.Tau * i / Segments, a1 = MathF.Tau * (i + 1) / Segments;
            var d0 = new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0));
            var d1 = new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1));
            b.AddQuad(d0 * Inner, d0 * Outer, d1 * Outer, d1 * Inner, Vector3.UnitY, Colour.White);
        }
        b.AddTriangle(new Vector3(-6f, 0f, -2f), new Vector3(6f, 0f, -2f), new Vector3(0f, 0f, 9f), Vector3.UnitY, Colour.White);
        b.AddQuad(new Vector3(-2f, 0f, -12f), new Vector3(2f, 0f, -12f), new Vector3(2f, 0f, -2f), new Vector3(-2f, 0f, -2f), Vector3.UnitY, Colour.White);
        return b.Build("Helicopter marker");
    }
}
