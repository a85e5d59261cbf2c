using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using EngineMesh = Shahar.Engine.Rendering.Mesh;

namespace Shahar.Desktop.Rendering;

/// <summary>The meshes on the graphics card: each engine mesh is uploaded once and kept while it is drawn.</summary>
/// <remarks>
/// A scene built again reuses the same mesh instances, so a reload uploads nothing. A mesh not drawn for a while
/// (its scene is gone) is unloaded in a sweep.
/// </remarks>
internal sealed class GpuMeshes(RenderStats stats) : IDisposable
{
    // About half a minute at 60 frames per second.
    const int KeepUnusedFrames = 1800;
    const int SweepEveryFrames = 600;

    readonly Dictionary<EngineMesh, Entry> meshes = new(ReferenceEqualityComparer.Instance);
    readonly List<EngineMesh> stale = [];

    sealed class Entry(Mesh gpu)
    {
        public Mesh Gpu { get; } = gpu;
        public int LastUsed { get; set; }
    }

    /// <summary>The uploaded copy of a mesh, uploading it first if needed.</summary>
    public Mesh Get(EngineMesh mesh, int frame)
    {
        if (!meshes.TryGetValue(mesh, out var entry))
        {
            entry = new Entry(Upload(mesh));
            meshes.Add(mesh, entry);
            stats.MeshesOnCard = meshes.Count;
        }
        entry.LastUsed = frame;
        return entry.Gpu;
    }

    /// <summary>Unloads the meshes nobody drew lately; cheap, and only does work every few hundred frames.</summary>
    public void Sweep(int frame)
    {
        if (frame % SweepEveryFrames != 0) return;
        foreach (var (mesh, entry) in meshes)
            if (frame - entry.LastUsed > KeepUnusedFrames) stale.Add(mesh);
        foreach (var mesh in stale)
        {
            Raylib.UnloadMesh(meshes[mesh].Gpu);
            meshes.Remove(mesh);
        }
        stale.Clear();
        stats.MeshesOnCard = meshes.Count;
    }

    public void Dispose()
    {
        foreach (var entry in meshes.Values) Raylib.UnloadMesh(entry.Gpu);
        meshes.Clear();
        stats.MeshesOnCard = 0;
    }

    unsafe Mesh Upload(EngineMesh source)
    {
        long start = Stopwatch.GetTimestamp();
        var gpu = new Mesh(source.VertexCount, source.TriangleCount);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocColors();
        gpu.AllocTexCoords();
        gpu.AllocIndices();
        source.Positions.CopyTo(gpu.VerticesAs<Vector3>());
        source.Normals.CopyTo(gpu.NormalsAs<Vector3>());
        source.Uvs.CopyTo(gpu.TexCoordsAs<Vector2>());
        source.Indices.CopyTo(gpu.IndicesAs<ushort>());
        var colours = gpu.ColorsAs<Color>();
        var from = source.Colours;
        for (int i = 0; i < from.Length; i++) colours[i] = DrawingSpace.Colour(from[i]);
        if (source.IsSkinned)
        {
            // The bone number rides in the second texture coordinate, which nothing else uses.
            gpu.AllocTexCoords2();
            var bones = gpu.TexCoords2As<Vector2>();
            var of = source.Bones;
            for (int i = 0; i < of.Length; i++) bones[i] = new Vector2(of[i], 0f);
        }
        Raylib.UploadMesh(ref gpu, false);
        // The card has its own copy now; the engine mesh keeps the one the game reads.
        FreeCpuVertices(ref gpu);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        stats.MeshUploads++;
        stats.VerticesUploaded += source.VertexCount;
        stats.UploadMs += ms;
        stats.LastFrameUploadMs += ms;
        return gpu;
    }

    static unsafe void FreeCpuVertices(ref Mesh gpu)
    {
        // NOTE: the indices stay: raylib draws a mesh without them as a plain triangle list.
        Raylib.MemFree(gpu.Vertices);
        Raylib.MemFree(gpu.Normals);
        Raylib.MemFree(gpu.Colors);
        Raylib.MemFree(gpu.TexCoords);
        Raylib.MemFree(gpu.TexCoords2);
        gpu.Vertices = null;
        gpu.Normals = null;
        gpu.Colors = null;
        gpu.TexCoords = null;
        gpu.TexCoords2 = null;
    }
}
