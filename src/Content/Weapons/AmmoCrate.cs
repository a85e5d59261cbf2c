using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Content.Weapons;

/// <summary>
/// A magazine pickup: a small olive crate, 0.6 m long and 0.35 m high and deep, foot at the origin, banded in the
/// colour of its gun, with that gun painted on a label on the lid. One mesh per gun, shared by every crate.
/// </summary>
public static class AmmoCrate
{
    const float Length = 0.6f;
    const float Height = 0.35f;
    const float Depth = 0.35f;
    static readonly Colour olive = new(0.3f, 0.34f, 0.2f);
    static readonly Colour label = new(0.86f, 0.8f, 0.62f);
    static readonly Lock making = new();
    static readonly Dictionary<Gun, Mesh> meshes = [];

    /// <summary>A crate for a gun's rounds, at the scene's root.</summary>
    public static SceneObject Build(Scene scene, Gun gun)
    {
        var crate = scene.CreateObject(GunShapes.Of(gun).Name + " Ammo");
        var renderer = crate.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshOf(gun);
        renderer.Material = GunMaterials.Gun;
        return crate;
    }

    static Mesh MeshOf(Gun gun)
    {
        lock (making)
        {
            if (!meshes.TryGetValue(gun, out var mesh)) meshes.Add(gun, mesh = Make(GunShapes.Of(gun)));
            return mesh;
        }
    }

    static Mesh Make(GunShape gun)
    {
        var b = new MeshBuilder();
        b.AddBox(new Vector3(0f, Height * 0.45f, 0f), new Vector3(Length, Height * 0.9f, Depth), olive);
        b.AddBox(new Vector3(0f, Height * 0.95f, 0f), new Vector3(Length + 0.02f, Height * 0.1f, Depth + 0.02f), olive.Scaled(0.85f));
        foreach (float x in (ReadOnlySpan<float>)[-0.19f, 0.19f])
            b.AddBox(new Vector3(x, Height * 0.5f + 0.002f, 0f), new Vector3(0.06f, Height + 0.004f, Depth + 0.03f), gun.Colour);
        foreach (float x in (ReadOnlySpan<float>)[-1f, 1f])
            b.AddBox(new Vector3(x * (Length * 0.5f + 0.015f), Height * 0.7f, 0f), new Vector3(0.03f, 0.03f, 0.12f), olive.Scaled(0.6f));
        b.AddBox(new Vector3(0f, Height + 0.003f, 0f), new Vector3(0.3f, 0.006f, 0.2f), label);
        b.Add(Painted(gun), Flattened(gun));
        return b.Build($"{gun.Name} ammo crate");
    }

    // The gun laid flat on the label, its barrel along the crate, squashed to a film of paint.
    static Matrix4x4 Flattened(GunShape gun)
    {
        var bounds = gun.Mesh.Bounds;
        float scale = 0.28f / bounds.Size.Z;
        var placement = new Matrix4x4(
            0f, 0.01f * scale, 0f, 0f,
            0f, 0f, scale, 0f,
            scale, 0f, 0f, 0f,
            0f, 0f, 0f, 1f);
        var middle = Vector3.Transform(bounds.Center, placement);
        placement.Translation = new Vector3(-middle.X, Height + 0.0075f, -middle.Z);
        return placement;
    }

    // The gun's shape in one dark shade of its own colour, like a stencil.
    static Mesh Painted(GunShape gun)
    {
        var mesh = gun.Mesh;
        var paint = new Colour[mesh.VertexCount];
        Array.Fill(paint, gun.Colour.Scaled(0.6f));
        return new Mesh($"{gun.Name} stencil", mesh.Positions.ToArray(), mesh.Normals.ToArray(), paint, mesh.Uvs.ToArray(), mesh.Indices.ToArray());
    }
}
