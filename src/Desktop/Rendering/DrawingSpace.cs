using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Rendering;

namespace Shahar.Desktop.Rendering;

/// <summary>Turns the engine's left-handed world into raylib's right-handed one, and engine values into raylib's.</summary>
/// <remarks>
/// Drawing space is the world with Z mirrored: the picture on screen is the same, so +X stays on the right
/// when the camera looks along +Z. The mirror keeps on-screen winding, so the engine's front faces (clockwise
/// on screen) are what GL calls back faces, and the renderer culls GL front faces while drawing the world.
/// </remarks>
internal static class DrawingSpace
{
    static readonly Matrix4x4 mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>A world point or direction in drawing space.</summary>
    public static Vector3 Point(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>A world placement as the matrix raylib's DrawMesh expects (drawing space, transposed).</summary>
    public static Matrix4x4 Model(in Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * mirror);

    /// <summary>The raylib camera that sees what an engine camera sees.</summary>
    public static Camera3D CameraOf(Camera camera)
    {
        var t = camera.Transform;
        var position = t.Position;
        var projection = camera.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective;
        float fovY = camera.Orthographic ? camera.OrthographicSize * 2f : camera.FieldOfView;
        return new Camera3D(Point(position), Point(position + t.Forward), Point(t.Up), fovY, projection);
    }

    /// <summary>A colour as raylib's bytes, clamped to 0 to 1 first.</summary>
    public static Color Colour(Colour c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>Red, green and blue from 0 to 1 as raylib's opaque bytes.</summary>
    public static Color Colour(Vector3 rgb) => new(Byte(rgb.X), Byte(rgb.Y), Byte(rgb.Z), (byte)255);

    /// <summary>The red, green and blue of a colour, for shader uniforms.</summary>
    public static Vector3 Rgb(Colour c) => new(c.R, c.G, c.B);

    static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
