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

    /// <summary>The look of the shape.</summary>
    public Material? Material { get; set; }

    /// <summary>Drawn while true (the object stays in the scene either way).</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Casts a shadow from the sun at the quality levels that have shadows.</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>The box around the mesh in the world, kept up to date as the object moves.</summary>
    public BoundingBox WorldBounds
    {
        get
        {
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
