using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Rendering;

namespace Shahar.Desktop.Rendering;

/// <summary>The sky behind the world: the horizon colour below the horizon, fading up into the sky colour above it.</summary>
internal static class SkyBackdrop
{
    /// <summary>Clears and paints the sky for a camera; call before the world is drawn.</summary>
    public static void Draw(Camera camera, RenderSettings settings, int width, int height)
    {
        var horizon = DrawingSpace.Colour(settings.HorizonColour);
        Raylib.ClearBackground(horizon);
        var t = camera.Transform;
        var level = new Vector3(t.Forward.X, 0f, t.Forward.Z);
        if (camera.Orthographic || level.LengthSquared() < 1e-6f) return;
        // Where a far point straight ahead at eye height lands is the horizon line (screen y counts from the bottom).
        var point = camera.WorldToScreenPoint(t.Position + Vector3.Normalize(level) * 10000f);
        int horizonY = height - (int)point.Y;
        int fadeHeight = Math.Max(1, height * 3 / 5);
        int fadeTop = horizonY - fadeHeight;
        var sky = DrawingSpace.Colour(settings.SkyColour);
        if (fadeTop > 0) Raylib.DrawRectangle(0, 0, width, fadeTop, sky);
        if (horizonY > 0) Raylib.DrawRectangleGradientV(0, fadeTop, width, fadeHeight, sky, horizon);
    }
}
