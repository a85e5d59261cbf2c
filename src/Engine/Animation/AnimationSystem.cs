using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Animation;

/// <summary>Steps every live animation controller once a frame.</summary>
public sealed class AnimationSystem
{
    readonly List<AnimationController> controllers = [];

    /// <summary>Where the scene is seen from, when set; otherwise the main camera. Far characters keep their pose.</summary>
    public Vector3? Viewpoint { get; set; }

    /// <summary>The field of view at which the posing distances hold as they are; a narrower lens stretches them.</summary>
    public const float NormalFieldOfView = 60f;

    int frames;

    /// <summary>Live controllers.</summary>
    public int Count => controllers.Count;

    internal void Add(AnimationController c) => controllers.Add(c);

    internal void Remove(AnimationController c) => controllers.Remove(c);

    internal void Step(float seconds, Rendering.Camera? mainCamera)
    {
        var eye = Viewpoint ?? mainCamera?.Transform.Position;
        float reach = Viewpoint is null && mainCamera is { Orthographic: false } lens ? Reach(lens.FieldOfView) : 1f;
        frames++;
        // Index loop: an event may destroy or add a character. Neighbours in the list take turns on their off
        // frames, so half the far crowd is posed each frame.
        for (int i = 0; i < controllers.Count; i++) controllers[i].Step(seconds, eye, reach, ((frames + i) & 1) != 0);
    }

    // A scope's narrow lens shows the far as near: a character is posed by the size the picture gives him.
    static float Reach(float fieldOfView) =>
        MathF.Max(1f, MathF.Tan(Angles.ToRadians(NormalFieldOfView) * 0.5f) / MathF.Tan(Angles.ToRadians(Math.Clamp(fieldOfView, 1f, 179f)) * 0.5f));

    internal void Clear() => controllers.Clear();
}
