using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Rendering;

namespace Shahar.Desktop.Rendering;

/// <summary>Paints the sky behind the world: the horizon colour everywhere, then the sky shader over the part of the picture above the horizon.</summary>
internal sealed class SkyRenderer : IDisposable
{
    const float DegreesToRadians = MathF.PI / 180f;

    readonly SkyShader shader = new();

    /// <summary>Clears and paints the sky for a camera; call before the world is drawn.</summary>
    public void Draw(Camera camera, in SkyLook look, int width, int height)
    {
        Raylib.ClearBackground(DrawingSpace.Colour(look.Horizon));
        if (camera.Orthographic) return;
        var t = camera.Transform;
        float tanY = MathF.Tan(camera.FieldOfView * 0.5f * DegreesToRadians);
        var forward = t.Forward;
        var right = t.Right * (tanY * width / height);
        var up = t.Up * tanY;
        int bottom = HorizonRow(forward, right, up, height);
        if (bottom <= 0) return;
        shader.SetView(new Vector2(width, height), forward, right, up);
        shader.SetSky(look);
        Raylib.BeginShaderMode(shader.Shader);
        Raylib.DrawRectangle(0, 0, width, bottom, Color.White);
        Raylib.EndShaderMode();
    }

    public void Dispose() => shader.Dispose();

    /// <summary>The pixel row (from the top) below which the whole picture looks far enough under the horizon to show only its colour.</summary>
    static int HorizonRow(Vector3 forward, Vector3 right, Vector3 up, int height)
    {
        // PERF: the shader runs per pixel, so it covers only what can show sky.
        if (up.Y < 1e-3f) return height;
        // A view direction forward + right x + up y is longest at the corners; its height there must be this far below zero.
        float drop = SkyShader.GlowBelowHorizon * MathF.Sqrt(1f + right.LengthSquared() + up.LengthSquared());
        float lowest = MathF.Min(-(drop + forward.Y + right.Y) / up.Y, -(drop + forward.Y - right.Y) / up.Y);
        if (lowest <= -1f) return height;
        return (int)MathF.Ceiling((1f - lowest) * 0.5f * height);
    }
}
