namespace Shahar.Desktop.Rendering;

/// <summary>What the renderer did: in the last frame, and since the window opened.</summary>
public sealed class RenderStats
{
    /// <summary>Meshes drawn in the last frame, every camera together.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Vertices of the meshes drawn in the last frame, every camera together.</summary>
    public int VerticesDrawn { get; internal set; }

    /// <summary>Meshes drawn into the sun's shadow map in the last frame (every second frame has none).</summary>
    public int ShadowDrawCalls { get; internal set; }

    /// <summary>Particles drawn in the last frame.</summary>
    public int Particles { get; internal set; }

    /// <summary>Renderers left out in the last frame by the frustum or the draw distance.</summary>
    public int Culled { get; internal set; }

    /// <summary>Meshes on the graphics card now.</summary>
    public int MeshesOnCard { get; internal set; }

    /// <summary>Meshes uploaded since the window opened.</summary>
    public int MeshUploads { get; internal set; }

    /// <summary>Vertices uploaded since the window opened.</summary>
    public long VerticesUploaded { get; internal set; }

    /// <summary>Milliseconds spent uploading meshes and textures since the window opened.</summary>
    public double UploadMs { get; internal set; }

    /// <summary>Milliseconds spent uploading in the last frame.</summary>
    public double LastFrameUploadMs { get; internal set; }
}
