using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>
/// The train's meshes, made once, each car standing on its rails at y 0 and running along z: the electric engine in
/// red with a cream band and its pantograph, and the coach in blue with a cream band under its barred windows.
/// </summary>
public static class TrainShape
{
    /// <summary>The engine's length, metres.</summary>
    public const float EngineLength = 17f;

    /// <summary>A coach's length, metres.</summary>
    public const float CoachLength = 21f;

    /// <summary>A car's width, metres.</summary>
    public const float Width = 3.2f;

    /// <summary>The height of a car's roof above the rails, metres.</summary>
    public const float Height = 4.2f;

    const float Floor = 1.2f;

    static readonly Colour red = new(0.72f, 0.12f, 0.1f);
    static readonly Colour cream = new(0.93f, 0.86f, 0.68f);
    static readonly Colour blue = new(0.12f, 0.24f, 0.52f);
    static readonly Colour grey = new(0.45f, 0.46f, 0.48f);
    static readonly Colour dark = new(0.1f, 0.1f, 0.11f);
    static readonly Colour window = new(0.16f, 0.2f, 0.24f);

    public static Mesh Engine { get; } = MakeEngine();
    public static Mesh Coach { get; } = MakeCoach();

    static Mesh MakeEngine()
    {
        var b = new MeshBuilder();
        float half = EngineLength * 0.5f;
        Underframe(b, EngineLength, 5.5f);
        b.AddBox(new Vector3(0f, (Floor + Height - 0.3f) * 0.5f, 0f), new Vector3(Width, Height - 0.3f - Floor, EngineLength - 0.6f), red);
        b.AddBox(new Vector3(0f, 2.1f, 0f), new Vector3(Width + 0.02f, 0.35f, EngineLength - 0.62f), cream);
        b.AddBox(new Vector3(0f, Height - 0.2f, 0f), new Vector3(Width - 0.3f, 0.2f, EngineLength - 1.4f), grey);
        // The cab's windscreens and side windows at both ends, and the headlamps.
        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.AddBox(new Vector3(0f, 3.05f, end * (half - 0.28f)), new Vector3(Width - 0.6f, 0.8f, 0.06f), window);
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                b.AddBox(new Vector3(side * (Width * 0.5f + 0.01f), 3f, end * (half - 1.6f)), new Vector3(0.04f, 0.7f, 1f), window);
            b.AddBox(new Vector3(0f, 3.75f, end * (half - 0.3f)), new Vector3(0.5f, 0.2f, 0.06f), new Colour(1f, 0.95f, 0.7f));
            // The pantograph: a folded frame up to the wire.
            b.AddBox(new Vector3(0f, Height + 0.2f, end * 4f), new Vector3(1.8f, 0.08f, 0.3f), grey);
            b.AddCylinder(new Vector3(0f, Height, end * 3.4f), new Vector3(0f, Height + 0.6f, end * 4f), 0.04f, dark, 6);
        }
        for (float z = -half + 4f; z < half - 4f; z += 1.4f)
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                b.AddBox(new Vector3(side * (Width * 0.5f + 0.01f), 3.1f, z), new Vector3(0.04f, 0.5f, 0.9f), grey);
        return b.Build("Train engine");
    }

    static Mesh MakeCoach()
    {
        var b = new MeshBuilder();
        float half = CoachLength * 0.5f;
        Underframe(b, CoachLength, 7f);
        b.AddBox(new Vector3(0f, (Floor + Height - 0.4f) * 0.5f, 0f), new Vector3(Width, Height - 0.4f - Floor, CoachLength - 0.4f), blue);
        b.AddCylinder(new Vector3(0f, Height - 0.55f, -half + 0.2f), new Vector3(0f, Height - 0.55f, half - 0.2f), Width * 0.5f - 0.05f, grey, 14);
        b.AddBox(new Vector3(0f, 1.95f, 0f), new Vector3(Width + 0.02f, 0.3f, CoachLength - 0.42f), cream);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = side * (Width * 0.5f + 0.01f);
            // Barred windows along the middle, doors at both ends.
            for (float z = -half + 3.2f; z <= half - 3.2f; z += 1.55f)
            {
                b.AddBox(new Vector3(x, 2.75f, z), new Vector3(0.04f, 0.8f, 1.05f), window);
                for (int bar = 0; bar < 3; bar++)
                    b.AddBox(new Vector3(x + side * 0.01f, 2.5f + bar * 0.25f, z), new Vector3(0.04f, 0.03f, 1.05f), cream);
            }
            foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
                b.AddBox(new Vector3(x, 2.35f, end * (half - 1.2f)), new Vector3(0.05f, 2.1f, 0.9f), dark);
        }
        return b.Build("Train coach");
    }

    /// <summary>The frame under the floor and two bogies of three wheel pairs' look, apart by <paramref name="bogies"/> each way.</summary>
    static void Underframe(MeshBuilder b, float length, float bogies)
    {
        b.AddBox(new Vector3(0f, Floor - 0.15f, 0f), new Vector3(Width - 0.3f, 0.3f, length - 0.2f), dark);
        foreach (float z in (ReadOnlySpan<float>)[-bogies, bogies])
        {
            b.AddBox(new Vector3(0f, 0.75f, z), new Vector3(2.3f, 0.4f, 3.2f), dark);
            foreach (float dz in (ReadOnlySpan<float>)[-1f, 1f])
                foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                    b.AddCylinder(new Vector3(side * 0.72f, 0.48f, z + dz), new Vector3(side * 0.9f, 0.48f, z + dz), 0.48f, grey, 12);
        }
        // Buffers at both ends.
        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                b.AddCylinder(new Vector3(side * 0.9f, 1.05f, end * (length * 0.5f - 0.1f)), new Vector3(side * 0.9f, 1.05f, end * length * 0.5f + end * 0.3f),
                    0.18f, grey, 8);
    }
}
