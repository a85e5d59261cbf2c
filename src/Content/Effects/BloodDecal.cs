using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Effects;

/// <summary>
/// The splat a hit leaves: a dark-red blot with droplets, lying in its local XY plane and facing +Z, so a copy spawned
/// with its forward turned onto a surface's normal lies on that surface.
/// </summary>
/// <remarks>
/// To fade a decal, lower the alpha of its material's colour (<see cref="Material.MainColour"/>) on a copy of the
/// material taken for that decal: the template's material is shared by every copy.
/// </remarks>
public static class BloodDecal
{
    /// <summary>The blot's material, mixed by its alpha.</summary>
    public static Material Material { get; } = new("Blood", new Colour(1f, 1f, 1f, 0.92f)) { Blend = MaterialBlend.Transparent };

    static readonly Lazy<Mesh> splat = new(MakeSplat);
    static readonly Lazy<SceneObject> template = new(MakeTemplate);

    /// <summary>The template, made once; copies are spawned at a hit.</summary>
    public static SceneObject Template() => template.Value;

    static SceneObject MakeTemplate()
    {
        var decal = new SceneObject("Blood Decal");
        var renderer = decal.AddComponent<MeshRenderer>();
        renderer.Mesh = splat.Value;
        renderer.Material = Material;
        renderer.CastShadows = false;
        return decal;
    }

    // An uneven blot about 0.4 m across, a little off the surface so it never flickers into it.
    static Mesh MakeSplat()
    {
        var random = new Random(31);
        var b = new MeshBuilder();
        var dark = new Colour(0.32f, 0.02f, 0.02f);
        const float Lift = 0.01f;
        Blot(b, new Vector3(0f, 0f, Lift), 0.16f, dark, random, 14);
        for (int i = 0; i < 7; i++)
        {
            float angle = MathF.Tau * (i + random.NextSingle() * 0.5f) / 7f;
            float reach = 0.15f + 0.08f * random.NextSingle();
            var at = new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, Lift + 0.001f);
            Blot(b, at, 0.02f + 0.025f * random.NextSingle(), dark.Scaled(0.8f + 0.3f * random.NextSingle()), random, 6);
        }
        return b.Build("Blood splat");
    }

    static void Blot(MeshBuilder b, Vector3 centre, float radius, Colour colour, Random random, int corners)
    {
        var rim = new Vector3[corners];
        for (int i = 0; i < corners; i++)
        {
            float angle = MathF.Tau * i / corners;
            float r = radius * (0.7f + 0.5f * random.NextSingle());
            rim[i] = centre + new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, 0f);
        }
        for (int i = 0; i < corners; i++) b.AddTriangle(centre, rim[i], rim[(i + 1) % corners], Vector3.UnitZ, colour);
    }
}
