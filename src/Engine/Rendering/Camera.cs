using System.Numerics;
using Shahar.Engine.Scene;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Rendering;

/// <summary>A viewpoint: its object's placement, a lens and an optional target image; the live one tagged "MainCamera" draws the screen.</summary>
/// <remarks>
/// Screen points are in pixels from the bottom left corner, x right and y up, with z the distance in metres
/// in front of the camera (negative behind it). The camera looks along its object's forward axis (+Z) with +X to
/// the right, as the engine's world is laid out.
/// </remarks>
public sealed class Camera : Component
{
    /// <summary>The tag of the camera that draws the screen.</summary>
    public const string MainCameraTag = "MainCamera";


    [NotCopied] RenderWorld? world;

    /// <summary>The camera the screen is drawn from: the first live, enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? Main => Runtime.Current?.Rendering.MainCamera;

    /// <summary>Drawn from while true.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float FieldOfView
    {
        get;
        set => field = Math.Clamp(value, 0.01f, 179f);
    } = 60f;

    /// <summary>The physical sensor size in millimetres (width, height); with the field of view it gives the focal length.</summary>
    public Vector2 SensorSize { get; set; } = new(36f, 24f);

    /// <summary>The focal length in millimetres that the field of view and the sensor height amount to.</summary>
    public float FocalLength => SensorSize.Y * 0.5f / MathF.Tan(Angles.ToRadians(FieldOfView) * 0.5f);

    /// <summary>Nothing nearer than this many metres is drawn.</summary>
    public float NearClip { get; set; } = 0.5f;

    /// <summary>Nothing further than this many metres is drawn (the quality's draw distance may cut shorter).</summary>
    public float FarClip { get; set; } = 1000f;

    /// <summary>Parallel projection (maps from above) instead of perspective.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view in metres, for an orthographic camera.</summary>
    public float OrthographicSize { get; set; } = 50f;

    /// <summary>Cameras with a lower depth draw first.</summary>
    public float Depth { get; set; }

    /// <summary>What the camera watches (the player, his car), or null; surfaces that may fade are cut away between the two.</summary>
    public Transform? Subject { get; set; }

    /// <summary>The radius in metres round the subject of the disc whose view from the camera surfaces that may fade keep clear.</summary>
    public float SubjectClearance { get; set; } = 1.2f;

    /// <summary>The image to draw into instead of the screen (the minimap), or null.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Width of what the camera draws into, in pixels.</summary>
    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;

    /// <summary>Height of what the camera draws into, in pixels.</summary>
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    /// <summary>Width over height of what the camera draws into.</summary>
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>From world space to the camera's space (x right, y up, z forward).</summary>
    public Matrix4x4 WorldToCameraMatrix
    {
        get
        {
            var t = Transform;
            var cameraToWorld = Matrix4x4.CreateFromQuaternion(t.Rotation) * Matrix4x4.CreateTranslation(t.Position);
            Matrix4x4.Invert(cameraToWorld, out var inverse);
            return inverse;
        }
    }

    /// <summary>From the camera's space to clip space, depth 0 at the near plane and 1 at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix => ProjectionFor(FarClip);

    /// <summary>The projection with another far distance (the renderer's draw distance).</summary>
    public Matrix4x4 ProjectionFor(float far)
    {
        far = Math.Max(far, NearClip + 0.01f);
        return Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2f * Aspect, OrthographicSize * 2f, NearClip, far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Angles.ToRadians(FieldOfView), Aspect, NearClip, far);
    }

    /// <summary>What the camera sees, up to a distance.</summary>
    public Frustum FrustumFor(float far) => Frustum.FromMatrix(WorldToCameraMatrix * ProjectionFor(far));

    /// <summary>The screen point of a world point: pixels from the bottom left, and the depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var inCamera = Vector3.Transform(world, WorldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(inCamera, 1f), ProjectionMatrix);
        float w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w * 0.5f + 0.5f) * PixelWidth, (clip.Y / w * 0.5f + 0.5f) * PixelHeight, inCamera.Z);
    }

    /// <summary>The ray from the near plane through a screen point (pixels from the bottom left).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        float x = screen.X / PixelWidth * 2f - 1f;
        float y = screen.Y / PixelHeight * 2f - 1f;
        var t = Transform;
        var rotation = t.Rotation;
        if (Orthographic)
        {
            var offset = new Vector3(x * OrthographicSize * Aspect, y * OrthographicSize, NearClip);
            return new Ray(t.Position + Vector3.Transform(offset, rotation), Vector3.Transform(Vector3.UnitZ, rotation));
        }
        float halfHeight = MathF.Tan(Angles.ToRadians(FieldOfView) * 0.5f);
        var direction = new Vector3(x * halfHeight * Aspect, y * halfHeight, 1f);
        return new Ray(t.Position + Vector3.Transform(direction * NearClip, rotation), Vector3.Transform(direction, rotation));
    }

    /// <summary>The ray through a screen point; its z is ignored.</summary>
    public Ray ScreenPointToRay(Vector3 screen) => ScreenPointToRay(new Vector2(screen.X, screen.Y));

    /// <inheritdoc />
    protected override void OnLive()
    {
        world = Runtime.Current?.Rendering;
        world?.Add(this);
    }

    /// <inheritdoc />
    protected override void OnNotLive()
    {
        world?.Remove(this);
        world = null;
    }
}
