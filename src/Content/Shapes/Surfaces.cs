using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Maths;

namespace Shahar.Content.Shapes;

/// <summary>
/// The builders of one piece of the city, one per material: painted (vertex colours), the canopy over the street
/// (tree crowns and awnings, which the camera sees through to the player), glowing (window panes and lamps, which
/// light up at night), the pools of lamp light on the ground, water and the monument's marble. Shapes are placed by
/// the shared transform.
/// </summary>
public sealed class Surfaces
{
    /// <summary>Everything coloured by its vertices.</summary>
    public MeshBuilder Painted { get; } = new();

    /// <summary>Tree crowns and awnings, coloured by their vertices: cleared away where they stand before the camera's subject.</summary>
    public MeshBuilder Canopy { get; } = new();

    /// <summary>Window panes, shop interiors and lamp heads.</summary>
    public MeshBuilder Glow { get; } = new();

    /// <summary>Pools of lamp light on the ground, added over it at night.</summary>
    public MeshBuilder LampPools { get; } = new();

    /// <summary>Lake, pools and fountains.</summary>
    public MeshBuilder Water { get; } = new();

    /// <summary>The monument's marble, which keeps its white in the shade.</summary>
    public MeshBuilder Marble { get; } = new();

    /// <summary>Places what follows by a local transform on top of the current one, in every builder.</summary>
    public void Push(Matrix4x4 local)
    {
        Painted.PushTransform(local);
        Canopy.PushTransform(local);
        Glow.PushTransform(local);
        LampPools.PushTransform(local);
        Water.PushTransform(local);
        Marble.PushTransform(local);
    }

    /// <summary>Places what follows at a point, turned by a yaw in degrees (its front, +Z, faces as a footprint's does).</summary>
    public void Push(Vector3 at, float yawDegrees, float scale = 1f) => Push(Placement(at, yawDegrees, scale));

    /// <summary>Goes back to the transform before the matching push.</summary>
    public void Pop()
    {
        Painted.PopTransform();
        Canopy.PopTransform();
        Glow.PopTransform();
        LampPools.PopTransform();
        Water.PopTransform();
        Marble.PopTransform();
    }

    /// <summary>Scale, then a turn about the vertical, then a move.</summary>
    public static Matrix4x4 Placement(Vector3 at, float yawDegrees, float scale = 1f) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(Angles.ToRadians(yawDegrees)) * Matrix4x4.CreateTranslation(at);

    /// <summary>A level quad facing up between two corners at a height.</summary>
    public static void Level(MeshBuilder b, float minX, float minZ, float maxX, float maxZ, float y, Colour colour) =>
        b.AddQuad(new Vector3(minX, y, minZ), new Vector3(maxX, y, minZ), new Vector3(maxX, y, maxZ), new Vector3(minX, y, maxZ),
            Vector3.UnitY, colour);

    /// <summary>An upright quad facing +Z (the front) at depth z, from x0 to x1 and y0 to y1.</summary>
    public static void Front(MeshBuilder b, float x0, float x1, float y0, float y1, float z, Colour colour) =>
        b.AddQuad(new Vector3(x0, y0, z), new Vector3(x1, y0, z), new Vector3(x1, y1, z), new Vector3(x0, y1, z), Vector3.UnitZ, colour);

    /// <summary>A thin rod between two points (wires, rails, bars): a three-sided tube without caps.</summary>
    public static void Rod(MeshBuilder b, Vector3 from, Vector3 to, float radius, Colour colour) =>
        b.AddFrustum(from, to, radius, radius, colour, segments: 3, caps: false);
}
