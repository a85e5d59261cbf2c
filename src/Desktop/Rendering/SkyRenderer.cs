using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Rendering;

namespace Shahar.Desktop.Rendering;

/// <summary>Paints the sky into what the world left empty: a quad at the far plane, shaded per pixel from the view.</summary>
/// <remarks>PERF: drawn after the opaque world, the depth test keeps the sky's shader off every pixel a building covers.</remarks>
internal sealed class SkyRenderer : IDisposable
{
    const float DegreesToRadians = MathF.PI / 180f;

    readonly SkyShader shader = new();

    /// <summary>Clears the picture to the horizon colour; call before the world is drawn.</summary>
    public static void Clear(in SkyLook look) => Raylib.ClearBackground(DrawingSpace.Colour(look.Horizon));

    /// <summary>Shades the sky behind the world for a perspective camera; call inside the 3D pass, after the opaque world.</summary>
    public void Draw(Camera camera, in SkyLook look, int width, int height)
    {
        if (camera.Orthographic) return;
        var t = camera.Transform;
        float tanY = MathF.Tan(camera.FieldOfView * 0.5f * DegreesToRadians);
        shader.SetView(new Vector2(width, height), t.Forward, t.Right * (tanY * width / height), t.Up * tanY);
        shader.SetSky(look);
        Rlgl.DrawRenderBatchActive();
        // The quad is given straight in clip space, at the far plane, where only untouched pixels pass the depth test.
        var view = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Raylib.BeginShaderMode(shader.Shader);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Vertex3f(-1f, -1f, 1f);
        Rlgl.Vertex3f(1f, -1f, 1f);
        Rlgl.Vertex3f(1f, 1f, 1f);
        Rlgl.Vertex3f(-1f, 1f, 1f);
        Rlgl.End();
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixModelView(view);
        Rlgl.SetMatrixProjection(projection);
    }

    public void Dispose() => shader.Dispose();
}
