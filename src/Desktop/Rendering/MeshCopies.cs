using System.Numerics;
using System.Runtime.InteropServices;
using Shahar.Engine.Rendering;
using EngineMaterial = Shahar.Engine.Rendering.Material;
using EngineMesh = Shahar.Engine.Rendering.Mesh;

namespace Shahar.Desktop.Rendering;

/// <summary>
/// The copies of one mesh in one material that a view sees (the wheels of every car, the parts of every car of a
/// model, people in the same clothes), gathered so that each such mesh is drawn in a single call.
/// </summary>
/// <remarks>PERF: every draw call costs several microseconds on software drawing whatever its size; copies share one.</remarks>
internal sealed class MeshCopies
{
    /// <summary>The fewest copies worth a call of their own; fewer are drawn one by one.</summary>
    public const int Fewest = 3;

    // Meshes of scenes long gone would otherwise stay listed for the whole run.
    const int MostKinds = 512;

    readonly Dictionary<(EngineMesh, EngineMaterial), int> counts = [];
    readonly Dictionary<(EngineMesh, EngineMaterial), MeshBatch> batches = [];
    readonly List<MeshBatch> filled = [];

    /// <summary>The batches that have copies in this view.</summary>
    public IReadOnlyList<MeshBatch> Filled => filled;

    /// <summary>Counts one renderer the view will draw; call for all of them before <see cref="TryAdd"/>.</summary>
    public void Count(EngineMesh mesh, EngineMaterial material) =>
        CollectionsMarshal.GetValueRefOrAddDefault(counts, (mesh, material), out _)++;

    /// <summary>Takes a renderer's placement into its batch when its mesh has enough copies in view; false to draw it alone.</summary>
    public bool TryAdd(EngineMesh mesh, EngineMaterial material, in Matrix4x4 placement)
    {
        var key = (mesh, material);
        if (counts.GetValueOrDefault(key) < Fewest) return false;
        ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(batches, key, out _);
        batch ??= new MeshBatch(mesh, material);
        if (batch.Count == 0) filled.Add(batch);
        batch.Add(placement);
        return true;
    }

    /// <summary>Empties every batch for the next view.</summary>
    public void Clear()
    {
        for (int i = 0; i < filled.Count; i++) filled[i].Count = 0;
        filled.Clear();
        counts.Clear();
        if (batches.Count > MostKinds) batches.Clear();
    }
}
