using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Shahar.Engine.Scene;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Shahar.Engine.Physics;

/// <summary>A static collider made of triangles, such as ground, stairs and ramps; never part of a rigid body.</summary>
/// <remarks>
/// A triangle's front face is the one its normal (b − a) × (c − a) points out of; rays see only front faces.
/// The built shapes are kept per vertex array and scale, so a scene built again from the same arrays reuses them.
/// A mesh collider that is a trigger collides with nothing and reports nothing.
/// </remarks>
public sealed class MeshCollider : Collider
{
    MeshShapes? mesh;
    [NotCopied] List<TriangleShape>? shapes;
    [NotCopied] Vector3 shapesScale;

    /// <summary>Number of triangles set.</summary>
    public int TriangleCount => mesh?.TriangleCount ?? 0;

    internal override bool StaticOnly => true;

    /// <summary>Sets the triangles in the object's local space: three indices into the vertices per triangle.</summary>
    public void SetTriangles(Vector3[] vertices, int[] indices)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(indices);
        if (indices.Length % 3 != 0)
            throw new ArgumentException($"{indices.Length} indices do not make whole triangles.", nameof(indices));
        foreach (int i in indices)
            if ((uint)i >= (uint)vertices.Length)
                throw new ArgumentOutOfRangeException(nameof(indices), $"Index {i} is outside the {vertices.Length} vertices.");
        mesh = MeshShapes.Of(vertices, indices);
        Changed();
    }

    internal override RigidBodyShape? CreateShape(Vector3 scale) => null;

    internal override void AddStaticShapes(JBody body, Vector3 scale)
    {
        if (mesh is null || mesh.TriangleCount == 0) return;
        shapes = mesh.Take(scale, Center);
        shapesScale = scale;
        if (shapes.Count > 0) body.AddShapes(shapes, MassInertiaUpdateMode.Preserve);
    }

    internal override void ReleaseStaticShapes(JBody body)
    {
        if (shapes is null) return;
        // NOTE: the shapes must leave the body before it is removed, or they could not join the next one.
        body.ClearShapes(MassInertiaUpdateMode.Preserve);
        mesh!.Return(shapesScale, Center, shapes);
        shapes = null;
    }

    internal override Bounds WorldBounds()
    {
        if (shapes is null || shapes.Count == 0) return new Bounds(Tf!.Position, Vector3.Zero);
        var box = shapes[0].WorldBoundingBox;
        for (int i = 1; i < shapes.Count; i++)
        {
            var other = shapes[i].WorldBoundingBox;
            JBoundingBox.CreateMerged(box, other, out box);
        }
        return Bounds.FromMinMax(box.Min, box.Max);
    }
}
