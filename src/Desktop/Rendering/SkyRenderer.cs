using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Rendering;
using Shahar.Engine.Maths;

namespace Shahar.Desktop.Rendering;

/// <summary>
/// Paints the sky into what the world left empty, at the far plane: the gradient over a fine grid, then the sun's patch
/// of sky and, at night, the moon and stars.
/// </summary>
/// <remarks>PERF: drawn after the opaque world, the depth test keeps the sky's shaders off every pixel a building covers.</remarks>
internal sealed class SkyRenderer : IDisposable
{

    // PERF: rows fine enough that the gradient, which bends sharply near the horizon, shows no kinks; few columns, as
    // it changes little across; every small triangle costs on software drawing.
    const int Columns = 4;
    const int Rows = 12;

    // The sun's tight halo is below one step of colour beyond 25 degrees from it; the patch reaches a little further.
    const float PatchAngle = 28f * Angles.DegreesToRadians;

    // The sun's patch is drawn in the cells of a coarse grid over the picture that reach it.
    const int PatchCells = 8;

    readonly SkyShader gradient = new(SkyLayer.Gradient);
    readonly SkyShader sun = new(SkyLayer.Sun);
    readonly SkyShader night = new(SkyLayer.Night);

    /// <summary>Clears the picture to the horizon colour; call before the world is drawn.</summary>
    public static void Clear(in SkyLook look) => Raylib.ClearBackground(DrawingSpace.Colour(look.Horizon));

    /// <summary>Shades the sky behind the world for a perspective camera; call inside the 3D pass, after the opaque world.</summary>
    public void Draw(Camera camera, in SkyLook look, int width, int height)
    {
        if (camera.Orthographic) return;
        var t = camera.Transform;
        float tanY = MathF.Tan(Angles.ToRadians(camera.FieldOfView * 0.5f));
        float tanX = tanY * width / height;
        var forward = t.Forward;
        var right = t.Right * tanX;
        var up = t.Up * tanY;
        Rlgl.DrawRenderBatchActive();
        // The layers are given straight in clip space, at the far plane, where only untouched pixels pass the depth test.
        var view = Rlgl.GetMatrixModelview();
        var projection = Rlgl.GetMatrixProjection();
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetMatrixProjection(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Begin(gradient, look, forward, right, up);
        for (int row = 0; row < Rows; row++)
        {
            float y0 = -1f + 2f * row / Rows, y1 = -1f + 2f * (row + 1) / Rows;
            for (int column = 0; column < Columns; column++)
                Quad(-1f + 2f * column / Columns, y0, -1f + 2f * (column + 1) / Columns, y1);
        }
        End();
        if (look.Glow != Vector3.Zero || look.SunEdge <= 1f)
        {
            Span<Vector4> cells = stackalloc Vector4[PatchCells * PatchCells];
            int count = SunCells(look.TowardsSun, forward, right, up, cells);
            if (count > 0)
            {
                Raylib.BeginBlendMode(BlendMode.Additive);
                Begin(sun, look, forward, right, up);
                for (int i = 0; i < count; i++) Quad(cells[i].X, cells[i].Y, cells[i].Z, cells[i].W);
                End();
            }
        }
        if (look.MoonColour != Vector3.Zero || look.Stars > 0f)
        {
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            Begin(night, look, forward, right, up);
            Quad(-1f, -1f, 1f, 1f);
            End();
        }
        Raylib.BeginBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixModelView(view);
        Rlgl.SetMatrixProjection(projection);
    }

    public void Dispose()
    {
        gradient.Dispose();
        sun.Dispose();
        night.Dispose();
    }

    static void Begin(SkyShader layer, in SkyLook look, Vector3 forward, Vector3 right, Vector3 up)
    {
        layer.SetView(forward, right, up);
        layer.SetSky(look);
        Raylib.BeginShaderMode(layer.Shader);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
    }

    static void End()
    {
        Rlgl.End();
        Raylib.EndShaderMode();
    }

    static void Quad(float x0, float y0, float x1, float y1)
    {
        Rlgl.Vertex3f(x0, y0, 1f);
        Rlgl.Vertex3f(x1, y0, 1f);
        Rlgl.Vertex3f(x1, y1, 1f);
        Rlgl.Vertex3f(x0, y1, 1f);
    }

    /// <summary>The cells of a grid over the picture, as boxes from (X, Y) to (Z, W) in clip space, that reach within the patch's angle of the sun; answers how many.</summary>
    static int SunCells(Vector3 towardsSun, Vector3 forward, Vector3 right, Vector3 up, Span<Vector4> cells)
    {
        int count = 0;
        for (int row = 0; row < PatchCells; row++)
        {
            float y0 = -1f + 2f * row / PatchCells, y1 = -1f + 2f * (row + 1) / PatchCells;
            for (int column = 0; column < PatchCells; column++)
            {
                float x0 = -1f + 2f * column / PatchCells, x1 = -1f + 2f * (column + 1) / PatchCells;
                var centre = Vector3.Normalize(forward + right * ((x0 + x1) * 0.5f) + up * ((y0 + y1) * 0.5f));
                // The cell's own angular size, from its centre to its farthest corner.
                float reach = MathF.Min(MathF.Min(Vector3.Dot(centre, Vector3.Normalize(forward + right * x0 + up * y0)),
                    Vector3.Dot(centre, Vector3.Normalize(forward + right * x1 + up * y0))),
                    MathF.Min(Vector3.Dot(centre, Vector3.Normalize(forward + right * x0 + up * y1)),
                    Vector3.Dot(centre, Vector3.Normalize(forward + right * x1 + up * y1))));
                float apart = MathF.Acos(Math.Clamp(Vector3.Dot(centre, towardsSun), -1f, 1f));
                if (apart <= PatchAngle + MathF.Acos(Math.Clamp(reach, -1f, 1f))) cells[count++] = new Vector4(x0, y0, x1, y1);
            }
        }
        return count;
    }
}
