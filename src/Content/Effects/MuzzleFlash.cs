using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Content.Effects;

/// <summary>The flash at a gun's muzzle: glowing petals along the barrel and a star across it, shown while a shot is fired.</summary>
public static class MuzzleFlash
{
    /// <summary>The name of the flash object under a muzzle.</summary>
    public const string Name = "Muzzle Flash";

    /// <summary>Glows by day and night, adding its light to what is behind it; the colours are in the vertices.</summary>
    public static Material Material { get; } = new("Muzzle flash", Colour.Black)
    {
        Blend = MaterialBlend.Additive,
        Emission = new Colour(1.8f, 1.8f, 1.8f),
        GlowByDay = 1f,
    };

    static readonly Lock making = new();
    static readonly Dictionary<Gun, Mesh> meshes = [];

    /// <summary>A switched-off flash under a muzzle, sized and tinted for the gun; the game switches it on for a shot.</summary>
    public static SceneObject Build(Scene scene, Gun gun, Transform muzzle)
    {
        var flash = scene.CreateObject(Name, muzzle);
        var renderer = flash.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshOf(gun);
        renderer.Material = Material;
        renderer.CastShadows = false;
        flash.SetActive(false);
        return flash;
    }

    static Mesh MeshOf(Gun gun)
    {
        lock (making)
        {
            if (!meshes.TryGetValue(gun, out var mesh)) meshes.Add(gun, mesh = Make(gun));
            return mesh;
        }
    }

    // The machine gun's is big, the carbine's small and white-hot, the AK's orange.
    static (float Length, Colour Tint) LookOf(Gun gun) => gun switch
    {
        Gun.Ak => (0.32f, new Colour(1f, 0.55f, 0.2f)),
        Gun.m4 => (0.22f, new Colour(1f, 0.88f, 0.6f)),
        Gun.Aug => (0.26f, new Colour(1f, 0.78f, 0.45f)),
        Gun.M6 => (0.5f, new Colour(1f, 0.68f, 0.3f)),
        Gun.Sniper => (0.42f, new Colour(1f, 0.75f, 0.42f)),
        _ => throw new ArgumentOutOfRangeException(nameof(gun), gun, "Bare hands fire no shot."),
    };

    static Mesh Make(Gun gun)
    {
        var (length, tint) = LookOf(gun);
        var b = new MeshBuilder();
        // Two petals along the barrel, flat and upright, so the flash shows from behind and from the side.
        foreach (float roll in (ReadOnlySpan<float>)[0f, 90f])
            Petal(b, Matrix4x4.CreateScale(0.35f * length, 1f, length) * Matrix4x4.CreateTranslation(0f, 0f, 0.55f * length)
                * Matrix4x4.CreateRotationZ(Angles.ToRadians(roll)), tint);
        // A four-pointed star across the muzzle.
        for (int i = 0; i < 4; i++)
            Petal(b, Matrix4x4.CreateScale(0.08f * length, 1f, 0.5f * length) * Matrix4x4.CreateRotationX(Angles.ToRadians(90f))
                * Matrix4x4.CreateRotationZ(Angles.ToRadians(45f * i)), tint);
        return b.Build($"Muzzle flash of {gun}");
    }

    // A glowing disc bright at its middle and dark at its rim, seen from both faces.
    static void Petal(MeshBuilder b, Matrix4x4 placement, Colour tint)
    {
        foreach (float face in (ReadOnlySpan<float>)[1f, -1f])
        {
            b.PushTransform(Matrix4x4.CreateScale(1f, face, 1f) * placement);
            b.AddLightPool(Vector3.Zero, 1f, tint, 12);
            b.PopTransform();
        }
    }
}
