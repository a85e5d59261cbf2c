using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>A shade tree: a trunk and a crown of three leafy balls, standing at the origin.</summary>
public static class TreeMesh
{
    /// <summary>The trunk's radius, for its collider.</summary>
    public const float TrunkRadius = 0.2f;

    /// <summary>The trunk's height, for its collider.</summary>
    public const float TrunkHeight = 2.8f;

    /// <summary>Builds one tree.</summary>
    public static Mesh Build(string name)
    {
        var b = new MeshBuilder();
        b.AddFrustum(Vector3.Zero, new Vector3(0f, TrunkHeight, 0f), TrunkRadius * 1.3f, TrunkRadius * 0.8f, Palette.Bark, segments: 8);
        b.AddCylinder(new Vector3(0f, 2.2f, 0f), new Vector3(0.8f, 3.1f, 0.2f), 0.09f, Palette.Bark, segments: 6);
        b.AddSphere(new Vector3(0f, 3.8f, 0f), 1.6f, Palette.Leaves[1], segments: 10, rings: 7);
        b.AddSphere(new Vector3(0.9f, 3.3f, 0.4f), 1.1f, Palette.Leaves[2], segments: 9, rings: 6);
        b.AddSphere(new Vector3(-0.8f, 3.4f, -0.5f), 1.2f, Palette.Leaves[0], segments: 9, rings: 6);
        return b.Build(name);
    }
}
