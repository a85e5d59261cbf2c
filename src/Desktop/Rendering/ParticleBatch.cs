using System.Numerics;
using Raylib_cs;

namespace Shahar.Desktop.Rendering;

/// <summary>The quads of every particle sharing one material, rebuilt each frame and drawn with one call.</summary>
/// <remarks>The card's buffers are made once at a size and only refilled; they grow, rarely, when the budget does.</remarks>
internal sealed class ParticleBatch : IDisposable
{
    // 16-bit indices: four corners a quad.
    public const int MaxQuads = 16383;

    Mesh gpu;
    Vector3[] corners = [];
    Color[] colours = [];

    public int Count { get; private set; }

    public bool Full => Count >= MaxQuads;

    public void Clear() => Count = 0;

    /// <summary>Adds a quad from its four corners in drawing space, going round.</summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color colour)
    {
        if (Full) return;
        if (Count == corners.Length / 4) Grow();
        int v = Count * 4;
        corners[v] = a;
        corners[v + 1] = b;
        corners[v + 2] = c;
        corners[v + 3] = d;
        colours[v] = colour;
        colours[v + 1] = colour;
        colours[v + 2] = colour;
        colours[v + 3] = colour;
        Count++;
    }

    /// <summary>Sends this frame's quads to the card and draws them.</summary>
    public void Draw(Raylib_cs.Material material)
    {
        if (Count == 0) return;
        int vertices = Count * 4;
        Raylib.UpdateMeshBuffer(gpu, 0, new ReadOnlySpan<Vector3>(corners, 0, vertices), 0);
        Raylib.UpdateMeshBuffer(gpu, 3, new ReadOnlySpan<Color>(colours, 0, vertices), 0);
        var part = gpu;
        part.TriangleCount = Count * 2;
        Raylib.DrawMesh(part, material, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        if (gpu.VaoId != 0) Raylib.UnloadMesh(gpu);
        gpu = default;
    }

    void Grow()
    {
        int quads = Math.Min(MaxQuads, Math.Max(1024, corners.Length / 4 * 2));
        Dispose();
        Array.Resize(ref corners, quads * 4);
        Array.Resize(ref colours, quads * 4);
        gpu = new Mesh(quads * 4, quads * 2);
        gpu.AllocVertices();
        gpu.AllocTexCoords();
        gpu.AllocColors();
        gpu.AllocIndices();
        var uvs = gpu.TexCoordsAs<Vector2>();
        var indices = gpu.IndicesAs<ushort>();
        for (int q = 0; q < quads; q++)
        {
            int v = q * 4;
            uvs[v] = new Vector2(0f, 0f);
            uvs[v + 1] = new Vector2(1f, 0f);
            uvs[v + 2] = new Vector2(1f, 1f);
            uvs[v + 3] = new Vector2(0f, 1f);
            int i = q * 6;
            indices[i] = (ushort)v;
            indices[i + 1] = (ushort)(v + 1);
            indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)v;
            indices[i + 4] = (ushort)(v + 2);
            indices[i + 5] = (ushort)(v + 3);
        }
        // Dynamic buffers: the corners and colours are written again every frame.
        Raylib.UploadMesh(ref gpu, true);
    }
}
