using Shahar.Engine.Scene;

namespace Shahar.Engine.Rendering;

/// <summary>What there is to draw in the live scene: the live renderers, cameras and lights, and the scene's settings.</summary>
/// <remarks>Components add themselves when their object goes live and leave when it stops, so drawing walks only live ones.</remarks>
public sealed class RenderWorld
{
    readonly List<MeshRenderer> renderers = [];
    readonly List<Camera> cameras = [];
    readonly List<Light> lights = [];

    /// <summary>The current engine's render world, or null when no engine runs.</summary>
    public static RenderWorld? Current => Runtime.Current?.Rendering;

    /// <summary>Sky, ambient light and fog of the scene.</summary>
    public RenderSettings Settings { get; set; } = new();

    /// <summary>Every live mesh renderer, in no particular order.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    /// <summary>Every live camera, in the order they went live.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    /// <summary>Every live light, in the order they went live.</summary>
    public IReadOnlyList<Light> Lights => lights;

    /// <summary>The first live, enabled camera tagged "MainCamera", or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var c in cameras)
                if (c.Enabled && c.CompareTag(Camera.MainCameraTag)) return c;
            return null;
        }
    }

    /// <summary>The light that shines on the scene (the first live one), or null.</summary>
    public Light? Sun => lights.Count > 0 ? lights[0] : null;

    internal void Add(MeshRenderer r)
    {
        if (r.WorldIndex >= 0) return;
        r.WorldIndex = renderers.Count;
        renderers.Add(r);
    }

    internal void Remove(MeshRenderer r)
    {
        int i = r.WorldIndex;
        if (i < 0) return;
        // PERF: swap with the last so leaving costs the same however many renderers there are.
        var last = renderers[^1];
        renderers[i] = last;
        last.WorldIndex = i;
        renderers.RemoveAt(renderers.Count - 1);
        r.WorldIndex = -1;
    }

    internal void Add(Camera c) => cameras.Add(c);

    internal void Remove(Camera c) => cameras.Remove(c);

    internal void Add(Light l) => lights.Add(l);

    internal void Remove(Light l) => lights.Remove(l);
}
