using System.Numerics;

namespace Shahar.Engine.Rendering;

/// <summary>Builds meshes from procedural shapes and other meshes, each placed by the current transform.</summary>
/// <remarks>
/// The builder has no vertex limit; <see cref="BuildParts"/> splits the result into meshes of at most
/// <see cref="Mesh.MaxVertices"/> vertices, never splitting a triangle.
/// </remarks>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Colour> colours = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> indices = [];
    readonly Stack<Matrix4x4> saved = new();
    Matrix4x4 transform = Matrix4x4.Identity;
    Matrix4x4 normalTransform = Matrix4x4.Identity;

    /// <summary>Vertices added so far.</summary>
    public int VertexCount => positions.Count;

    /// <summary>Triangles added so far.</summary>
    public int TriangleCount => indices.Count / 3;

    /// <summary>
    /// The share of each round shape's segments and rings that is built (at least a triangle's worth): below 1, a
    /// coarser version of the same shapes for drawing far away. 1, the default, builds them as asked.
    /// </summary>
    public float Detail { get; set; } = 1f;

    /// <summary>Shapes whose largest size (before the transform) is under this are left out: details a far version cannot show.</summary>
    public float SmallestShape { get; set; }

    /// <summary>The placement applied to every shape added from now on (row-vector convention).</summary>
    public Matrix4x4 Transform
    {
        get => transform;
        set
        {
            transform = value;
            // Normals follow the inverse transpose, so non-uniform scale keeps them perpendicular.
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    }

    /// <summary>Saves the current transform and places what follows by a local transform on top of it.</summary>
    public void PushTransform(Matrix4x4 local)
    {
        saved.Push(transform);
        Transform = local * transform;
    }

    /// <summary>Goes back to the transform saved by the matching <see cref="PushTransform"/>.</summary>
    public void PopTransform()
    {
        if (saved.Count == 0) throw new InvalidOperationException("No transform was pushed.");
        Transform = saved.Pop();
    }

    /// <summary>Adds a whole mesh, placed by a transform on top of the current one.</summary>
    public void Add(Mesh mesh, Matrix4x4 placement)
    {
        PushTransform(placement);
        int first = positions.Count;
        var p = mesh.Positions;
        var n = mesh.Normals;
        var c = mesh.Colours;
        var t = mesh.Uvs;
        for (int i = 0; i < p.Length; i++) AddVertex(p[i], n[i], c[i], t[i]);
        // A mirroring transform turns the winding inside out.
        bool mirrored = transform.GetDeterminant() < 0f;
        var ix = mesh.Indices;
        for (int i = 0; i < ix.Length; i += 3)
        {
            indices.Add(first + ix[i]);
            indices.Add(first + (mirrored ? ix[i + 2] : ix[i + 1]));
            indices.Add(first + (mirrored ? ix[i + 1] : ix[i + 2]));
        }
        PopTransform();
    }

    /// <summary>Removes every shape; the transform goes back to identity.</summary>
    public void Clear()
    {
        positions.Clear();
        normals.Clear();
        colours.Clear();
        uvs.Clear();
        indices.Clear();
        saved.Clear();
        Transform = Matrix4x4.Identity;
    }

    /// <summary>The built mesh; throws when it needs more than one mesh's worth of vertices.</summary>
    public Mesh Build(string name)
    {
        if (positions.Count > Mesh.MaxVertices)
            throw new InvalidOperationException($"\"{name}\" has {positions.Count} vertices; build it in parts.");
        return BuildParts(name)[0];
    }

    /// <summary>The built meshes, each with at most a given number of vertices, in the order the triangles were added.</summary>
    public IReadOnlyList<Mesh> BuildParts(string name, int maxVerticesPerPart = Mesh.MaxVertices)
    {
        if (maxVerticesPerPart is < 3 or > Mesh.MaxVertices) throw new ArgumentOutOfRangeException(nameof(maxVerticesPerPart));
        var parts = new List<Mesh>();
        var remap = new int[positions.Count];
        Array.Fill(remap, -1);
        var used = new List<int>();
        var part = new List<ushort>();
        for (int t = 0; t < indices.Count; t += 3)
        {
            int a = indices[t], b = indices[t + 1], c = indices[t + 2];
            int fresh = (remap[a] < 0 ? 1 : 0) + (remap[b] < 0 && b != a ? 1 : 0) + (remap[c] < 0 && c != a && c != b ? 1 : 0);
            if (used.Count + fresh > maxVerticesPerPart)
            {
                parts.Add(MakePart(name, parts.Count, used, part));
                foreach (var v in used) remap[v] = -1;
                used.Clear();
                part.Clear();
            }
            for (int k = 0; k < 3; k++)
            {
                int v = indices[t + k];
                if (remap[v] < 0)
                {
                    remap[v] = used.Count;
                    used.Add(v);
                }
                part.Add((ushort)remap[v]);
            }
        }
        if (part.Count > 0 || parts.Count == 0) parts.Add(MakePart(name, parts.Count, used, part));
        return parts;
    }

    Mesh MakePart(string name, int number, List<int> vertices, List<ushort> partIndices)
    {
        int n = vertices.Count;
        var p = new Vector3[n];
        var nm = new Vector3[n];
        var c = new Colour[n];
        var t = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            int v = vertices[i];
            p[i] = positions[v];
            nm[i] = normals[v];
            c[i] = colours[v];
            t[i] = uvs[v];
        }
        return new Mesh(number == 0 ? name : $"{name} #{number}", p, nm, c, t, [.. partIndices]);
    }

    int AddVertex(Vector3 position, Vector3 normal, Colour colour, Vector2 uv)
    {
        positions.Add(Vector3.Transform(position, transform));
        var n = Vector3.TransformNormal(normal, normalTransform);
        normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : n);
        colours.Add(colour);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>Adds a triangle wound so that its front faces the way its vertex normals point.</summary>
    void AddFacing(int a, int b, int c)
    {
        var cross = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        var normal = normals[a] + normals[b] + normals[c];
        indices.Add(a);
        // A front face's cross product points the way the face looks.
        if (Vector3.Dot(cross, normal) < 0f)
        {
            indices.Add(c);
            indices.Add(b);
        }
        else
        {
            indices.Add(b);
            indices.Add(c);
        }
    }
}
