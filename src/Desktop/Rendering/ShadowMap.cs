using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Rendering;

namespace Shahar.Desktop.Rendering;

/// <summary>
/// The sun's depth map over a square around the camera, drawn every second frame at the quality level's size, for
/// the world shader to darken what the sun cannot see.
/// </summary>
/// <remarks>The square is snapped to whole texels as it follows the camera, so shadow edges do not crawl.</remarks>
internal sealed class ShadowMap : IDisposable
{
    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(vertexPosition, 1.0); }
        """;

    static readonly string skinnedVertexSource = "#version 330\n" + BoneRows.Source + """
        in vec3 vertexPosition;
        uniform mat4 mvp;
        void main() { gl_Position = mvp * vec4(Skinned(vertexPosition, 1.0), 1.0); }
        """;

    const string FragmentSource = """
        #version 330
        out vec4 finalColor;
        void main() { finalColor = vec4(1.0); }
        """;

    // Far enough behind the square for the tallest building to stand between it and the sun.
    const float Backoff = 250f;

    readonly Shader depthShader, skinnedShader;
    readonly Raylib_cs.Material depthMaterial, skinnedMaterial;
    readonly int bones;
    readonly BoneRows boneRows = new();
    RenderTexture2D target;

    public ShadowMap(int size)
    {
        Size = size;
        depthShader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
        ShaderCheck.Loaded(depthShader, "shadow depth");
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = depthShader;
        skinnedShader = Raylib.LoadShaderFromMemory(skinnedVertexSource, FragmentSource);
        ShaderCheck.Loaded(skinnedShader, "skinned shadow depth");
        bones = Raylib.GetShaderLocation(skinnedShader, BoneRows.Uniform);
        skinnedMaterial = Raylib.LoadMaterialDefault();
        skinnedMaterial.Shader = skinnedShader;
        // LoadRenderTexture's depth is not a texture a shader can read, so the target is put together here.
        target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        target.Texture.Width = size;
        target.Texture.Height = size;
        Rlgl.EnableFramebuffer(target.Id);
        target.Depth.Id = Rlgl.LoadTextureDepth(size, size, false);
        target.Depth.Width = size;
        target.Depth.Height = size;
        target.Depth.Mipmaps = 1;
        Rlgl.FramebufferAttach(target.Id, target.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (!complete) throw new InvalidOperationException("The shadow map's frame buffer is incomplete.");
    }

    public int Size { get; }

    /// <summary>The depth texture to bind for the world shader.</summary>
    public Texture2D Depth => target.Depth;

    /// <summary>From drawing space to the map's clip space, in raylib's matrix order.</summary>
    public Matrix4x4 LightViewProjection { get; private set; }

    /// <summary>One texel as a fraction of the map.</summary>
    public float Texel => 1f / Size;

    /// <summary>How far points are pushed out along their normals before the lookup, in metres.</summary>
    public float NormalOffset { get; private set; }

    /// <summary>True once the map holds a picture.</summary>
    public bool Ready { get; private set; }

    /// <summary>Draws the casters near the camera into the map, as the light travelling along a direction sees them.</summary>
    public void Render(IReadOnlyList<MeshRenderer> renderers, Camera camera, Vector3 lightDirection, float distance, GpuMeshes meshes,
        int frame, RenderStats stats)
    {
        var along = Vector3.Normalize(lightDirection);
        var up = MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, along));
        up = Vector3.Cross(along, right);
        var t = camera.Transform;
        var ahead = new Vector3(t.Forward.X, 0f, t.Forward.Z);
        var focus = t.Position + (ahead.LengthSquared() > 1e-6f ? Vector3.Normalize(ahead) * (distance * 0.4f) : Vector3.Zero);
        float texelMetres = 2f * distance / Size;
        focus = Snap(focus, right, up, texelMetres);
        NormalOffset = texelMetres * 1.5f;
        var eye = focus - along * Backoff;

        var view = Matrix4x4.CreateLookAtLeftHanded(eye, focus, up);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2f * distance, 2f * distance, 1f, Backoff * 2f);
        var frustum = Frustum.FromMatrix(view * projection);

        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Color.White);
        Rlgl.SetClipPlanes(1f, Backoff * 2f);
        var sunView = new Camera3D(DrawingSpace.Point(eye), DrawingSpace.Point(focus), DrawingSpace.Point(up), 2f * distance,
            CameraProjection.Orthographic);
        Raylib.BeginMode3D(sunView);
        LightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        // Both faces go in: open shapes (awnings, signs) cast shadows too, and the normal offset keeps faces clean.
        Rlgl.DisableBackfaceCulling();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Visible || !r.CastShadows || r.Mesh is not { } mesh || r.Material is not { Blend: MaterialBlend.Opaque }) continue;
            if (!frustum.Intersects(r.WorldBounds)) continue;
            if (r.IsSkinned)
            {
                var rows = boneRows.Of(r.Bones!, mesh);
                Raylib.SetShaderValueV(skinnedShader, bones, rows, ShaderUniformDataType.Vec4, rows.Length);
                Raylib.DrawMesh(meshes.Get(mesh, frame), skinnedMaterial, Matrix4x4.Identity);
            }
            else Raylib.DrawMesh(meshes.Get(mesh, frame), depthMaterial, DrawingSpace.Model(r.Transform.LocalToWorld));
            stats.ShadowDrawCalls++;
        }
        Rlgl.EnableBackfaceCulling();
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        Ready = true;
    }

    public unsafe void Dispose()
    {
        // NOTE: unloading the frame buffer deletes its depth texture too.
        Rlgl.UnloadFramebuffer(target.Id);
        Raylib.UnloadShader(depthShader);
        Raylib.UnloadShader(skinnedShader);
        Raylib.MemFree(depthMaterial.Maps);
        Raylib.MemFree(skinnedMaterial.Maps);
    }

    static Vector3 Snap(Vector3 point, Vector3 right, Vector3 up, float step)
    {
        float x = MathF.Round(Vector3.Dot(point, right) / step) * step;
        float y = MathF.Round(Vector3.Dot(point, up) / step) * step;
        var along = Vector3.Cross(right, up);
        return right * x + up * y + along * Vector3.Dot(point, along);
    }
}
