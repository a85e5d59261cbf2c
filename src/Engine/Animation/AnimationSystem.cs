using System.Numerics;

namespace Shahar.Engine.Animation;

/// <summary>Steps every live animation controller once a frame.</summary>
public sealed class AnimationSystem
{
    readonly List<AnimationController> controllers = [];

    /// <summary>Where the scene is seen from, when set; otherwise the main camera. Far characters keep their pose.</summary>
    public Vector3? Viewpoint { get; set; }

    int frames;

    /// <summary>Live controllers.</summary>
    public int Count => controllers.Count;

    internal void Add(AnimationController c) => controllers.Add(c);

    internal void Remove(AnimationController c) => controllers.Remove(c);

    internal void Step(float seconds, Vector3? mainCamera)
    {
        var eye = Viewpoint ?? mainCamera;
        frames++;
        // Index loop: an event may destroy or add a character. Neighbours in the list take turns on their off
        // frames, so half the far crowd is posed each frame.
        for (int i = 0; i < controllers.Count; i++) controllers[i].Step(seconds, eye, ((frames + i) & 1) != 0);
    }

    internal void Clear() => controllers.Clear();
}
