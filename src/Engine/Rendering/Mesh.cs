using System.Numerics;

namespace Shahar.Engine.Rendering;

/// <summary>A triangle mesh: positions, normals, vertex colours, texture coordinates and 16-bit indices.</summary>
/// <remarks>
/// A triangle's front face is the one its normal (b − a) × (c − a) points out of, as for mesh colliders;
/// in the engine's left-handed world that is clockwise as seen on screen. Back faces are not drawn.
/// A mesh never changes once made, so the renderer uploads it once and shares it between every user.
/// A skinned mesh gives each vertex a bone: its position and normal are in that bone's own space, and a renderer
/// with the bones places every vertex by its bone, so a whole jointed figure is one mesh.
/// </remarks>
public sealed class Mesh
{
    /// <summary>The most vertices one mesh can hold (16-bit indices).</summary>
    public const int MaxVertices = 65535;

    readonly Vector3[] positions;
    readonly Vector3[] normals;
    readonly Colour[] colours;
    readonly Vector2[] uvs;
    readonly ushort[] indices;
    readonly byte[] bones;

    /// <summary>
    /// A mesh made from arrays of equal length, which it keeps (callers must not change them afterwards); a skinned
    /// mesh also gives the bone of each vertex.
    /// </summary>
    public Mesh(string name, Vector3[] positions, Vector3[] normals, Colour[] colours, Vector2[] uvs, ushort[] indices, byte[]? bones = null)
    {
        int n = positions.Length;
        if (n > MaxVertices) throw new ArgumentException($"A mesh holds at most {MaxVertices} vertices, not {n}.", nameof(positions));
        if (normals.Length != n || colours.Length != n || uvs.Length != n || (bones is not null && bones.Length != n))
            throw new ArgumentException("Every vertex needs a position, a normal, a colour and a texture coordinate (and a bone, if any has one).");
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices come in threes.", nameof(indices));
        foreach (var i in indices)
            if (i >= n) throw new ArgumentException($"Index {i} is past the last vertex ({n - 1}).", nameof(indices));
        Name = name;
        this.positions = positions;
        this.normals = normals;
        this.colours = colours;
        this.uvs = uvs;
        this.indices = indices;
        this.bones = bones ?? [];
        Bounds = Measure(positions);
        foreach (var b in this.bones) BoneCount = Math.Max(BoneCount, b + 1);
        foreach (var p in positions) BoneReach = MathF.Max(BoneReach, p.Length());
    }

    /// <summary>
    /// A skinned mesh of rigid parts, each in its own bone's space: the vertices of part i hang from bone i.
    /// PERF: a figure of many jointed parts then costs one draw instead of one per part.
    /// </summary>
    public static Mesh Skinned(string name, IReadOnlyList<Mesh> parts)
    {
        if (parts.Count > byte.MaxValue + 1) throw new ArgumentException($"A skinned mesh has at most {byte.MaxValue + 1} bones.", nameof(parts));
        int n = 0, k = 0;
        foreach (var part in parts)
        {
            n += part.VertexCount;
            k += part.indices.Length;
        }
        var p = new Vector3[n];
        var nm = new Vector3[n];
        var c = new Colour[n];
        var t = new Vector2[n];
        var ix = new ushort[k];
        var bone = new byte[n];
        n = k = 0;
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            part.positions.CopyTo(p, n);
            part.normals.CopyTo(nm, n);
            part.colours.CopyTo(c, n);
            part.uvs.CopyTo(t, n);
            bone.AsSpan(n, part.VertexCount).Fill((byte)i);
            foreach (var index in part.indices) ix[k++] = (ushort)(n + index);
            n += part.VertexCount;
        }
        return new Mesh(name, p, nm, c, t, ix, bone);
    }

    /// <summary>A name for logs and statistics.</summary>
    public string Name { get; }

    /// <summary>Vertex positions in the mesh's own space.</summary>
    public ReadOnlySpan<Vector3> Positions => positions;

    /// <summary>Unit normals, one per vertex.</summary>
    public ReadOnlySpan<Vector3> Normals => normals;

    /// <summary>Vertex colours, multiplied with the material's colour.</summary>
    public ReadOnlySpan<Colour> Colours => colours;

    /// <summary>Texture coordinates, one per vertex.</summary>
    public ReadOnlySpan<Vector2> Uvs => uvs;

    /// <summary>Three indices per triangle.</summary>
    public ReadOnlySpan<ushort> Indices => indices;

    /// <summary>The bone of each vertex of a skinned mesh; empty for a rigid mesh.</summary>
    public ReadOnlySpan<byte> Bones => bones;

    /// <summary>True when the vertices hang from bones rather than from one placement.</summary>
    public bool IsSkinned => bones.Length > 0;

    /// <summary>How many bones a skinned mesh's vertices name (one more than the highest); 0 for a rigid mesh.</summary>
    public int BoneCount { get; }

    /// <summary>How far the farthest vertex lies from its own origin: for a skinned mesh, how far any part reaches out from its bone.</summary>
    public float BoneReach { get; }

    /// <summary>Number of vertices.</summary>
    public int VertexCount => positions.Length;

    /// <summary>Number of triangles.</summary>
    public int TriangleCount => indices.Length / 3;

    /// <summary>The box around every vertex, in the mesh's own space (for a skinned mesh, round its parts laid over one another).</summary>
    public BoundingBox Bounds { get; }

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)";

    static BoundingBox Measure(Vector3[] points)
    {
        if (points.Length == 0) return default;
        var b = new BoundingBox(points[0], points[0]);
        foreach (var p in points) b = b.Encapsulate(p);
        return b;
    }
}
