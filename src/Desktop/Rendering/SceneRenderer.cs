using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Rendering;
using BoundingBox = Shahar.Engine.Rendering.BoundingBox;
using EngineMaterial = Shahar.Engine.Rendering.Material;
using EngineMesh = Shahar.Engine.Rendering.Mesh;
using Material = Raylib_cs.Material;

namespace Shahar.Desktop.Rendering;

/// <summary>Draws the live scene from its cameras: sky, sun or moon light, shadows at the higher quality levels, glow at night, fog and particles.</summary>
/// <remarks>
/// Every call needs an open window; make it after the window opens and dispose it before the window closes.
/// Each view draws the opaque world first, then the blended surfaces without writing depth, then the particles.
/// </remarks>
public sealed partial class SceneRenderer : IDisposable
{
    const int CullFront = 0;
    const int CullBack = 1;

    // Things narrower than this on screen are left out: far wheels and people are specks in the haze, and software
    // drawing pays for every vertex of them whatever their size.
    const float FewestPixels = 1.5f;

    // Metres beyond which a camera's subject is too far off for anything to be cleared before it.
    const float FarthestSubject = 25f;

    readonly LitShaders lit = new();
    readonly GpuMeshes meshes;
    readonly GpuTextures textures;
    readonly SkyRenderer sky = new();
    readonly ParticleRenderer particles = new();
    readonly MeshCopies copies = new();
    readonly BoneRows boneRows = new();
    readonly MeshDrawer drawer = new();
    Material material;
    readonly List<MeshRenderer> blended = [];
    float[] opaqueDistances = new float[256];
    // Each renderer in view with the mesh it draws at its distance.
    (MeshRenderer Renderer, EngineMesh Mesh)[] opaque = new (MeshRenderer, EngineMesh)[256];
    ShadowMap? shadows;
    // Where the view's clearing before the camera's subject can reach, in the world.
    BoundingBox clearing;
    int frame;
    float shaderSeconds;

    /// <summary>Loads the shaders; needs an open window.</summary>
    public SceneRenderer()
    {
        meshes = new GpuMeshes(Stats);
        textures = new GpuTextures(Stats);
        material = Raylib.LoadMaterialDefault();
    }

    /// <summary>What the last frame drew, and the uploads so far.</summary>
    public RenderStats Stats { get; } = new();

    /// <summary>The optional timing of each pass of the frame.</summary>
    public PassTimer Passes { get; } = new();

    /// <summary>The image a camera with a target texture drew into, for the interface to show (upside down, as render targets are).</summary>
    public bool TryGetTarget(RenderTexture target, out Texture2D texture)
    {
        bool found = textures.TryGetTarget(target, out var gpu);
        texture = gpu.Texture;
        return found;
    }

    /// <summary>Draws every camera with a target texture into it, then the main camera (or the given one) onto the screen.</summary>
    /// <param name="seconds">The game's unscaled time, which moves the shaders' ripples, so a replay draws the same pictures.</param>
    public void Draw(RenderWorld world, int screenWidth, int screenHeight, double seconds, Camera? screenCamera = null)
    {
        frame++;
        shaderSeconds = (float)seconds;
        Stats.DrawCalls = 0;
        Stats.VerticesDrawn = 0;
        Stats.ShadowDrawCalls = 0;
        Stats.Particles = 0;
        Stats.Culled = 0;
        Stats.LastFrameUploadMs = 0;
        var daylight = world.Daylight;
        var look = SkyLook.Of(world.Settings.Sky, daylight, world.Sun?.Direction ?? -Vector3.UnitY);
        var cameras = world.Cameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!camera.Enabled || camera.TargetTexture is not { } target) continue;
            Raylib.BeginTextureMode(textures.Target(target));
            DrawView(world, camera, target.Width, target.Height, daylight, look, onScreen: false);
            Raylib.EndTextureMode();
        }
        Passes.Lap(DrawPass.Pictures);
        var main = screenCamera ?? world.MainCamera;
        if (main is { TargetTexture: null })
        {
            UpdateShadows(world, main, daylight);
            Passes.Lap(DrawPass.Shadows);
            DrawView(world, main, screenWidth, screenHeight, daylight, look, onScreen: true);
        }
        else Raylib.ClearBackground(DrawingSpace.Colour(world.Settings.Sky.HorizonColour));
        meshes.Sweep(frame);
    }

    /// <summary>Unloads everything this renderer put on the graphics card.</summary>
    public unsafe void Dispose()
    {
        meshes.Dispose();
        drawer.Dispose();
        textures.Dispose();
        sky.Dispose();
        particles.Dispose();
        shadows?.Dispose();
        lit.Dispose();
        // The material's shader and texture belong to the fields above; only its map table is its own.
        Raylib.MemFree(material.Maps);
    }

    void DrawView(RenderWorld world, Camera camera, int width, int height, in Daylight daylight, in SkyLook look, bool onScreen)
    {
        var settings = world.Settings;
        SkyRenderer.Clear(look);
        float distance = MathF.Min(camera.FarClip, QualitySettings.DrawDistance);
        var eye = camera.Transform.Position;
        var light = LightOf(settings, daylight, look, eye, camera.Orthographic ? float.PositiveInfinity : distance, shaderSeconds) with
        {
            Clearance = ClearanceOf(camera, out var subject),
            Subject = DrawingSpace.Point(subject),
        };
        clearing = ClearingOf(eye, subject, light.Clearance);
        BeginLighting(light, onScreen && shadows is { Ready: true } && ShadowsWanted(daylight), world.Sun, daylight);
        var frustum = camera.FrustumFor(distance);
        Rlgl.SetClipPlanes(camera.NearClip, distance);
        Raylib.BeginMode3D(DrawingSpace.CameraOf(camera));
        Rlgl.SetCullFace(CullFront);
        float smallest = camera.Orthographic ? 0f : FewestPixels * 2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f) / height;
        drawer.Begin();
        DrawOpaque(world.Renderers, frustum, eye, distance * distance, smallest * smallest, daylight);
        drawer.End();
        // PERF: the world is shaded while the sky, the blended surfaces and the interface are still being sent.
        GpuQueue.Flush();
        if (onScreen) Passes.Lap(DrawPass.World);
        sky.Draw(camera, look, width, height);
        if (onScreen) Passes.Lap(DrawPass.Sky);
        DrawBlended(daylight);
        Rlgl.SetCullFace(CullBack);
        if (onScreen)
        {
            Passes.Lap(DrawPass.Blended);
            particles.Draw(world.Emitters, camera, light, ParticleTint(light), distance, textures, Stats);
            Passes.Lap(DrawPass.Particles);
        }
        Raylib.EndMode3D();
    }

    /// <summary>The light and fog of a view; an infinite fog distance means no fog (maps seen from above).</summary>
    static ViewLight LightOf(RenderSettings settings, in Daylight daylight, in SkyLook look, Vector3 eye, float fogDistance, float seconds)
    {
        var fog = new Vector2(1e8f, 2e8f);
        if (settings.Fog && float.IsFinite(fogDistance)) fog = settings.FogFor(fogDistance);
        var tint = DrawingSpace.Rgb(daylight.AmbientTint);
        return new ViewLight(DrawingSpace.Point(-daylight.LightDirection), DrawingSpace.Rgb(daylight.LightColour),
            DrawingSpace.Rgb(settings.AmbientSky) * tint, DrawingSpace.Rgb(settings.AmbientGround) * tint, DrawingSpace.Point(eye),
            look.Haze, fog, DrawingSpace.Point(look.TowardsSun), look.Glow * 0.6f, look.Zenith, look.Horizon, seconds,
            look.SunsetLight);
    }

    /// <summary>How far round the line to the camera's subject surfaces that may fade are cleared, and where the subject is; 0 without one.</summary>
    static float ClearanceOf(Camera camera, out Vector3 subject)
    {
        subject = default;
        if (camera.Subject is not { } watched || watched.SceneObject.IsDestroyed || !watched.SceneObject.ActiveInHierarchy) return 0f;
        subject = watched.Position;
        // A camera held far off (a picture of the city) would bore a tunnel through every crown on the way.
        return Vector3.DistanceSquared(subject, camera.Transform.Position) <= FarthestSubject * FarthestSubject ? camera.SubjectClearance : 0f;
    }

    /// <summary>A box round everything the clearing before the camera's subject can reach; empty without a clearing.</summary>
    static BoundingBox ClearingOf(Vector3 eye, Vector3 subject, float clearance)
    {
        // The clearing's cone widens to the clearance at the subject and stops there.
        if (clearance <= 0f) return new BoundingBox(new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        var reach = new Vector3(clearance);
        return new BoundingBox(Vector3.Min(eye, subject) - reach, Vector3.Max(eye, subject) + reach);
    }

    /// <summary>Mixed particles (smoke, rain) take the ambient and a share of the direct light, so they darken at night, but stay in sight.</summary>
    static Vector3 ParticleTint(in ViewLight light) =>
        Vector3.Clamp(light.AmbientSky + light.LightColour * 0.6f, new Vector3(0.4f), Vector3.One);

    /// <param name="smallestSquared">The squared width over distance below which a thing is too small on screen to draw.</param>
    void DrawOpaque(IReadOnlyList<MeshRenderer> renderers, in Frustum frustum, Vector3 eye, float farSquared, float smallestSquared,
        in Daylight daylight)
    {
        blended.Clear();
        int count = 0;
        // PERF: an index loop over the live list: no enumerator, no allocation.
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Visible || r.Mesh is null || r.Material is not { } look) continue;
            var bounds = r.WorldBounds;
            float distance = bounds.SquaredDistance(eye);
            if (distance > farSquared || bounds.Size.LengthSquared() < smallestSquared * distance || !frustum.Intersects(bounds))
            {
                Stats.Culled++;
                continue;
            }
            if (look.Blend != MaterialBlend.Opaque)
            {
                // PERF: light added over the world by day adds nothing; its pixels are not worth shading.
                if (look.Blend == MaterialBlend.Additive && daylight.GlowOf(look) == 0f) continue;
                blended.Add(r);
                continue;
            }
            if (count == opaque.Length)
            {
                Array.Resize(ref opaque, count * 2);
                Array.Resize(ref opaqueDistances, count * 2);
            }
            var mesh = r.MeshAt(distance)!;
            opaque[count] = (r, mesh);
            opaqueDistances[count++] = distance;
            if (!r.IsSkinned) copies.Count(mesh, look);
        }
        // PERF: nearest first, so the depth test throws away what lies behind before it is shaded.
        Array.Sort(opaqueDistances, opaque, 0, count);
        for (int i = 0; i < count; i++)
        {
            // PERF: the nearer half goes to be shaded while the farther half is still being sent.
            if (i == count / 2) GpuQueue.Flush();
            var (r, mesh) = opaque[i];
            if (r.IsSkinned)
            {
                DrawSkinned(r, mesh, daylight);
                continue;
            }
            var placement = DrawingSpace.Model(r.Transform.LocalToWorld);
            if (!copies.TryAdd(mesh, r.Material!, placement)) DrawMesh(mesh, r.Material!, placement, daylight, r.WorldBounds);
        }
        var batches = copies.Filled;
        for (int i = 0; i < batches.Count; i++) DrawCopies(batches[i], daylight);
        copies.Clear();
        Array.Clear(opaque, 0, count);
    }

    void DrawBlended(in Daylight daylight)
    {
        if (blended.Count == 0) return;
        Rlgl.DisableDepthMask();
        for (int i = 0; i < blended.Count; i++)
        {
            var r = blended[i];
            var look = r.Material!;
            Raylib.BeginBlendMode(look.Blend == MaterialBlend.Additive ? BlendMode.Additive : BlendMode.Alpha);
            // A change of blending flushes raylib's own batch, which leaves its state behind.
            drawer.Begin();
            DrawMesh(r.Mesh!, look, DrawingSpace.Model(r.Transform.LocalToWorld), daylight, r.WorldBounds);
        }
        drawer.End();
        Raylib.BeginBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
    }

    void DrawMesh(EngineMesh mesh, EngineMaterial look, in Matrix4x4 placement, in Daylight daylight, in BoundingBox bounds)
    {
        // PERF: the clearing is worked out for every pixel; a surface nowhere near it takes the plain build, which draws the same.
        Prepare(look, instanced: false, daylight, fading: clearing.Intersects(bounds));
        drawer.Draw(meshes.Get(mesh, frame), material, placement);
        Stats.DrawCalls++;
        Stats.VerticesDrawn += mesh.VertexCount;
    }

    void DrawSkinned(MeshRenderer r, EngineMesh mesh, in Daylight daylight)
    {
        var shader = Prepare(r.Material!, instanced: false, daylight, skinned: true);
        shader.SetBones(boneRows.Of(r.Bones!, mesh));
        // The bones carry the vertices all the way into the world.
        drawer.Draw(meshes.Get(mesh, frame), material, Matrix4x4.Identity);
        Stats.DrawCalls++;
        Stats.VerticesDrawn += mesh.VertexCount;
    }

    void DrawCopies(MeshBatch batch, in Daylight daylight)
    {
        Prepare(batch.Material, instanced: true, daylight);
        drawer.DrawCopies(meshes.Get(batch.Mesh, frame), material, batch.Placements.AsSpan(0, batch.Count));
        Stats.DrawCalls++;
        Stats.VerticesDrawn += batch.Mesh.VertexCount * batch.Count;
    }

    /// <summary>Puts the shader build and the material's colour, texture, glow and fog into the next draw.</summary>
    /// <param name="fading">False when the surface lies wholly outside the clearing before the camera's subject.</param>
    unsafe LitShader Prepare(EngineMaterial look, bool instanced, in Daylight daylight, bool skinned = false, bool fading = true)
    {
        var shader = lit.For(textured: look.Texture is not null, instanced, water: look.Reflection > 0f, mayFade: look.MayFade && fading, skinned);
        material.Shader = shader.Shader;
        ref var albedo = ref material.Maps[(int)MaterialMapIndex.Albedo];
        albedo.Color = DrawingSpace.Colour(look.Colour);
        albedo.Texture = look.Texture is { } texture ? textures.Get(texture) : GpuTextures.White;
        shader.SetEmission(DrawingSpace.Rgb(look.Emission) * daylight.GlowOf(look));
        shader.SetFogToBlack(look.Blend == MaterialBlend.Additive);
        shader.SetReflection(look.Reflection);
        return shader;
    }
}
