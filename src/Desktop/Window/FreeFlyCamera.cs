using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using EngineCamera = Shahar.Engine.Rendering.Camera;

namespace Shahar.Desktop.Window;

/// <summary>The free-flying camera that F8 switches on and off, for looking round the city: mouse to look, W A S D to fly, Shift faster, Q and E down and up.</summary>
/// <remarks>It is not part of the scene: the game goes on as before, without input, and its own camera is left where it was.</remarks>
internal sealed class FreeFlyCamera
{
    const float Speed = 12f;
    const float FastSpeed = 60f;
    const float DegreesPerPixel = 0.15f;

    readonly EngineCamera camera;
    float yaw;
    float pitch;

    public FreeFlyCamera() => camera = new SceneObject("Free camera").AddComponent<EngineCamera>();

    public bool Active { get; private set; }

    /// <summary>The camera to draw the screen from.</summary>
    public EngineCamera Camera => camera;

    /// <summary>Starts flying from where the game's camera is, or stops.</summary>
    public void Toggle(EngineCamera? from)
    {
        Active = !Active;
        if (!Active)
        {
            Raylib.EnableCursor();
            return;
        }
        if (from is not null)
        {
            var t = from.Transform;
            camera.Transform.Position = t.Position;
            var angles = EulerAngles.FromQuaternion(t.Rotation);
            pitch = EulerAngles.Signed(angles.X);
            yaw = angles.Y;
            camera.FieldOfView = from.FieldOfView;
            camera.FarClip = from.FarClip;
        }
        Raylib.DisableCursor();
    }

    /// <summary>Turns with the mouse and flies with the keys for one frame of real time.</summary>
    public void Fly(float seconds)
    {
        var mouse = Raylib.GetMouseDelta();
        yaw += mouse.X * DegreesPerPixel;
        pitch = Math.Clamp(pitch + mouse.Y * DegreesPerPixel, -89f, 89f);
        var t = camera.Transform;
        t.EulerAnglesDegrees = new Vector3(pitch, yaw, 0f);
        var move = Vector3.Zero;
        if (Raylib.IsKeyDown(KeyboardKey.W)) move += t.Forward;
        if (Raylib.IsKeyDown(KeyboardKey.S)) move -= t.Forward;
        if (Raylib.IsKeyDown(KeyboardKey.D)) move += t.Right;
        if (Raylib.IsKeyDown(KeyboardKey.A)) move -= t.Right;
        if (Raylib.IsKeyDown(KeyboardKey.E)) move += Vector3.UnitY;
        if (Raylib.IsKeyDown(KeyboardKey.Q)) move -= Vector3.UnitY;
        if (move.LengthSquared() < 1e-6f) return;
        bool fast = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        t.Position += Vector3.Normalize(move) * ((fast ? FastSpeed : Speed) * seconds);
    }
}
