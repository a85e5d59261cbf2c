using System.Numerics;
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;

namespace Shahar.Engine.Physics;

/// <summary>The triangles of one pair of vertex and index arrays, with the meshes built from them kept for reuse.</summary>
/// <remarks>
/// PERF: building a triangle mesh (neighbour search) and its shapes costs tens of milliseconds for a city,
/// so each is built once per program run and handed out again after the collider that used it is gone.
/// </remarks>
internal sealed class MeshShapes
{
    static readonly ConditionalWeakTable<Vector3[], List<MeshShapes>> byVertices = new();

    readonly Vector3[] vertices;
    readonly int[] indices;
    readonly List<(Vector3 Scale, Vector3 Offset, TriangleMesh Mesh, Stack<List<TriangleShape>> Free)> built = [];

    MeshShapes(Vector3[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
    }

    public int TriangleCount => indices.Length / 3;

    public static MeshShapes Of(Vector3[] vertices, int[] indices)
    {
        var forVertices = byVertices.GetOrCreateValue(vertices);
        foreach (var m in forVertices)
            if (ReferenceEquals(m.indices, indices)) return m;
        var made = new MeshShapes(vertices, indices);
        forVertices.Add(made);
        return made;
    }

    public List<TriangleShape> Take(Vector3 scale, Vector3 offset)
    {
        int at = Find(scale, offset);
        if (at < 0)
        {
            built.Add((scale, offset, Build(scale, offset), new Stack<List<TriangleShape>>()));
            at = built.Count - 1;
        }
        var entry = built[at];
        if (entry.Free.Count > 0) return entry.Free.Pop();
        return [.. TriangleShape.CreateAllShapes(entry.Mesh)];
    }

    public void Return(Vector3 scale, Vector3 offset, List<TriangleShape> shapes)
    {
        int at = Find(scale, offset);
        if (at >= 0) built[at].Free.Push(shapes);
    }

    int Find(Vector3 scale, Vector3 offset)
    {
        for (int i = 0; i < built.Count; i++)
            if (built[i].Scale == scale && built[i].Offset == offset) return i;
        return -1;
    }

    TriangleMesh Build(Vector3 scale, Vector3 offset)
    {
        var placed = new Vector3[vertices.Length];
        for (int i = 0; i < placed.Length; i++) placed[i] = (vertices[i] + offset) * scale;
        var order = indices;
        if (scale.X * scale.Y * scale.Z < 0f)
        {
            // A mirroring scale turns the faces inside out; swap two corners to keep them facing out.
            order = (int[])indices.Clone();
            for (int i = 0; i < order.Length; i += 3) (order[i + 1], order[i + 2]) = (order[i + 2], order[i + 1]);
        }
        return TriangleMesh.Create<Vector3>(placed, order, ignoreDegenerated: true);
    }
}
