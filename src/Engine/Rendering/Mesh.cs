using System.Numerics;

namespace Shahar.Engine.Rendering;

/// <summary>A triangle mesh: positions, normals, vertex colours, texture coordinates and 16-bit indices.</summary>
/// <remarks>
/// A triangle's front face is the one its normal (b − a) × (c − a) points out of, as for mesh colliders;
/// in the engine's left-handed world that is clockwise as seen on screen. Back faces are not drawn.
/// A mesh never changes once made, so the renderer uploads it once and shares it between every user.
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

    /// <summary>A mesh made from arrays of equal length, which it keeps (callers must not change them afterwards).</summary>
    public Mesh(string name, Vector3[] positions, Vector3[] normals, Colour[] colours, Vector2[] uvs, ushort[] indices)
    {
        int n = positions.Length;
        if (n > MaxVertices) throw new ArgumentException($"A mesh holds at most {MaxVertices} vertices, not {n}.", nameof(positions));
        if (normals.Length != n || colours.Length != n || uvs.Length != n)
            throw new ArgumentException("Every vertex needs a position, a normal, a colour and a texture coordinate.");
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices come in threes.", nameof(indices));
        foreach (var i in indices)
            if (i >= n) throw new ArgumentException($"Index {i} is past the last vertex ({n - 1}).", nameof(indices));
        Name = name;
        this.positions = positions;
        this.normals = normals;
        this.colours = colours;
        this.uvs = uvs;
        this.indices = indices;
        Bounds = Measure(positions);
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

    /// <summary>Number of vertices.</summary>
    public int VertexCount => positions.Length;

    /// <summary>Number of triangles.</summary>
    public int TriangleCount => indices.Length / 3;

    /// <summary>The box around every vertex, in the mesh's own space.</summary>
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
