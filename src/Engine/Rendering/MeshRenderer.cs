using System.Numerics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Rendering;

/// <summary>Draws a mesh with a material at its object's placement.</summary>
public sealed class MeshRenderer : Component
{
    [NotCopied] RenderWorld? world;
    [NotCopied] int boundsVersion = -1;
    [NotCopied] Mesh? boundsMesh;
    [NotCopied] BoundingBox worldBounds;

    /// <summary>The shape to draw.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>A coarser version of the shape drawn beyond <see cref="FarDistance"/>, or null to draw the shape at every distance.</summary>
    /// <remarks>A skinned shape's far version hangs from the same bones.</remarks>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres from the camera beyond which <see cref="FarMesh"/> is drawn.</summary>
    public float FarDistance { get; set; }

    /// <summary>The look of the shape.</summary>
    public Material? Material { get; set; }

    /// <summary>Drawn while true (the object stays in the scene either way).</summary>
    public bool Visible { get; set; } = true;

    /// <summary>
    /// For a skinned mesh, the bones its vertices hang from, by the mesh's bone numbers: each vertex goes where its
    /// bone is, and the renderer's own object only owns them. Null for a rigid mesh drawn at its object's placement.
    /// </summary>
    public Transform[]? Bones { get; set; }

    /// <summary>True when the mesh is drawn by its bones.</summary>
    public bool IsSkinned => Bones is not null && Mesh is { IsSkinned: true };

    /// <summary>Casts a shadow from the sun at the quality levels that have shadows.</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>The box around the mesh in the world, kept up to date as the object (or, skinned, any bone) moves.</summary>
    public BoundingBox WorldBounds
    {
        get
        {
            if (IsSkinned) return SkinnedBounds(Bones!, Mesh!);
            var t = Transform;
            int version = t.WorldVersion;
            if (version != boundsVersion || !ReferenceEquals(boundsMesh, Mesh))
            {
                worldBounds = Mesh is null ? new BoundingBox(t.Position, t.Position) : Mesh.Bounds.Transformed(t.LocalToWorld);
                boundsVersion = version;
                boundsMesh = Mesh;
            }
            return worldBounds;
        }
    }

    internal int WorldIndex { get; set; } = -1;

    /// <summary>The shape to draw at a squared distance from the camera: the far version beyond the far distance.</summary>
    public Mesh? MeshAt(float squaredDistance) =>
        FarMesh is { } far && squaredDistance > FarDistance * FarDistance ? far : Mesh;

    // PERF: the bones move every frame whatever their object does, so the box is measured afresh: a few points,
    // each part's reach round its bone, cheaper than any bookkeeping of which bone moved.
    static BoundingBox SkinnedBounds(Transform[] bones, Mesh mesh)
    {
        var first = bones[0].Position;
        var box = new BoundingBox(first, first);
        for (int i = 1; i < bones.Length; i++) box = box.Encapsulate(bones[i].Position);
        var reach = new Vector3(mesh.BoneReach);
        return new BoundingBox(box.Min - reach, box.Max + reach);
    }

    /// <inheritdoc />
    protected override void OnLive()
    {
        world = Runtime.Current?.Rendering;
        world?.Add(this);
    }

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        world?.Remove(this);
        world = null;
    }
}
