using System.Numerics;
using EngineMaterial = Shahar.Engine.Rendering.Material;
using EngineMesh = Shahar.Engine.Rendering.Mesh;

namespace Shahar.Desktop.Rendering;

/// <summary>One mesh in one material and the placements of its copies in a view, as raylib's matrices.</summary>
internal sealed class MeshBatch(EngineMesh mesh, EngineMaterial material)
{
    public EngineMesh Mesh { get; } = mesh;

    public EngineMaterial Material { get; } = material;

    public Matrix4x4[] Placements { get; private set; } = new Matrix4x4[16];

    public int Count { get; set; }

    public void Add(in Matrix4x4 placement)
    {
        if (Count == Placements.Length)
        {
            var grown = Placements;
            Array.Resize(ref grown, Count * 2);
            Placements = grown;
        }
        Placements[Count++] = placement;
    }
}
