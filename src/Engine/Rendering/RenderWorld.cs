using Shahar.Engine.Scene;

namespace Shahar.Engine.Rendering;

/// <summary>What there is to draw in the live scene: the live renderers, cameras, lights and particle emitters, and the scene's settings.</summary>
/// <remarks>Components add themselves when their object goes live and leave when it stops, so drawing walks only live ones.</remarks>
public sealed class RenderWorld
{
    readonly List<MeshRenderer> renderers = [];
    readonly List<Camera> cameras = [];
    readonly List<Light> lights = [];
    readonly List<ParticleEmitter> emitters = [];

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

    /// <summary>Every live particle emitter, in the order they went live.</summary>
    public IReadOnlyList<ParticleEmitter> Emitters => emitters;

    /// <summary>The light that shines on the scene (the first live one), or null.</summary>
    public Light? Sun => lights.Count > 0 ? lights[0] : null;

    /// <summary>The light of the moment, from the sun's height: sun or moon light, ambient, sky and how dark it is.</summary>
    public Daylight Daylight => Daylight.For(Sun);

    /// <summary>0 in daylight, 1 in full night, from the sun's height; lit windows and street lamps glow with it.</summary>
    public float NightFactor => Daylight.NightFactor;

    /// <summary>Particles alive now, every emitter together.</summary>
    public int LiveParticles
    {
        get
        {
            int n = 0;
            for (int i = 0; i < emitters.Count; i++) n += emitters[i].ParticleCount;
            return n;
        }
    }

    /// <summary>How many more particles the quality's budget allows now.</summary>
    public int ParticleRoom() => Math.Max(0, QualitySettings.Current.ParticleBudget - LiveParticles);

    /// <summary>Steps every live particle emitter; the engine calls it once a frame, after the late steps.</summary>
    public void Step(float seconds)
    {
        int room = ParticleRoom();
        var main = MainCamera;
        // PERF: an index loop over the live list: no enumerator, no allocation.
        for (int i = 0; i < emitters.Count; i++) emitters[i].Step(seconds, ref room, main);
    }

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

    internal void Add(ParticleEmitter e) => emitters.Add(e);

    internal void Remove(ParticleEmitter e) => emitters.Remove(e);
}
