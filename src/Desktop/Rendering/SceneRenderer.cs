using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Rendering;
using EngineMaterial = Shahar.Engine.Rendering.Material;
using Material = Raylib_cs.Material;

namespace Shahar.Desktop.Rendering;

/// <summary>Draws the live scene's renderers from its cameras, with the sun, ambient light and fog.</summary>
/// <remarks>Every call needs an open window; make it after the window opens and dispose it before the window closes.</remarks>
public sealed class SceneRenderer : IDisposable
{
    const int CullFront = 0;
    const int CullBack = 1;

    readonly LitShader shader;
    readonly GpuMeshes meshes;
    readonly GpuTextures textures;
    readonly Material material;
    int frame;

    /// <summary>Loads the shader; needs an open window.</summary>
    public SceneRenderer()
    {
        meshes = new GpuMeshes(Stats);
        textures = new GpuTextures(Stats);
        shader = new LitShader();
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    /// <summary>What the last frame drew, and the uploads so far.</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>The image a camera with a target texture drew into, for the interface to show (upside down, as render targets are).</summary>
    public bool TryGetTarget(RenderTexture target, out Texture2D texture)
    {
        bool found = textures.TryGetTarget(target, out var gpu);
        texture = gpu.Texture;
        return found;
    }

    /// <summary>Draws every camera with a target texture into it, then the main camera onto the screen.</summary>
    public void Draw(RenderWorld world, int screenWidth, int screenHeight)
    {
        frame++;
        Stats.DrawCalls = 0;
        Stats.Culled = 0;
        Stats.LastFrameUploadMs = 0;
        var cameras = world.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.Enabled || camera.TargetTexture is not { } target) continue;
            Raylib.BeginTextureMode(textures.Target(target));
            DrawView(world, camera, target.Width, target.Height);
            Raylib.EndTextureMode();
        }
        var main = world.MainCamera;
        if (main is { TargetTexture: null }) DrawView(world, main, screenWidth, screenHeight);
        else Raylib.ClearBackground(DrawingSpace.Colour(world.Settings.HorizonColour));
        meshes.Sweep(frame);
    }

    /// <summary>Unloads everything this renderer put on the graphics card.</summary>
    public unsafe void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        shader.Dispose();
        // The material's shader and texture belong to the fields above; only its map table is its own.
        Raylib.MemFree(material.Maps);
    }

    void DrawView(RenderWorld world, Camera camera, int width, int height)
    {
        var settings = world.Settings;
        SkyBackdrop.Draw(camera, settings, width, height);
        float distance = MathF.Min(camera.FarClip, QualitySettings.Current.DrawDistance);
        var eye = camera.Transform.Position;
        SetLight(world, settings, eye, camera.Orthographic ? float.PositiveInfinity : distance);
        var frustum = camera.FrustumFor(distance);
        Rlgl.SetClipPlanes(camera.NearClip, distance);
        Raylib.BeginMode3D(DrawingSpace.CameraOf(camera));
        Rlgl.SetCullFace(CullFront);
        DrawRenderers(world.Renderers, frustum, eye, distance * distance);
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
    }

    /// <summary>The sun, ambient and fog of a view; an infinite fog distance means no fog (maps seen from above).</summary>
    void SetLight(RenderWorld world, RenderSettings settings, Vector3 eye, float fogDistance)
    {
        var towardsSun = Vector3.UnitY;
        var sunColour = Vector3.Zero;
        if (world.Sun is { } sun)
        {
            towardsSun = DrawingSpace.Point(-sun.Direction);
            sunColour = DrawingSpace.Rgb(sun.Colour) * sun.Intensity;
        }
        // Fog closes in before the draw distance, so nothing pops out of thin air at the edge.
        var fog = new Vector2(1e8f, 2e8f);
        if (settings.Fog && float.IsFinite(fogDistance))
        {
            float end = MathF.Min(settings.FogEnd, fogDistance);
            fog = new Vector2(MathF.Min(settings.FogStart, end * 0.9f), end);
        }
        shader.SetView(towardsSun, sunColour, DrawingSpace.Rgb(settings.AmbientSky), DrawingSpace.Rgb(settings.AmbientGround),
            DrawingSpace.Point(eye), DrawingSpace.Rgb(settings.FogColour), fog);
    }

    void DrawRenderers(IReadOnlyList<MeshRenderer> renderers, in Frustum frustum, Vector3 eye, float farSquared)
    {
        // PERF: an index loop over the live list: no enumerator, no allocation.
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Visible || r.Mesh is not { } mesh || r.Material is not { } look) continue;
            var bounds = r.WorldBounds;
            if (bounds.SquaredDistance(eye) > farSquared || !frustum.Intersects(bounds))
            {
                Stats.Culled++;
                continue;
            }
            Use(look);
            Raylib.DrawMesh(meshes.Get(mesh, frame), material, DrawingSpace.Model(r.Transform.LocalToWorld));
            Stats.DrawCalls++;
        }
    }

    unsafe void Use(EngineMaterial look)
    {
        ref var albedo = ref material.Maps[(int)MaterialMapIndex.Albedo];
        albedo.Color = DrawingSpace.Colour(look.Colour);
        albedo.Texture = look.Texture is { } texture ? textures.Get(texture) : GpuTextures.White;
        shader.SetEmission(DrawingSpace.Rgb(look.Emission));
    }
}
