using System.Numerics;

namespace Shahar.Engine.Animation;

/// <summary>Steps every live animation controller once a frame.</summary>
public sealed class AnimationSystem
{
    readonly List<AnimationController> controllers = [];

    /// <summary>Where the scene is seen from (the main camera); far characters keep their pose.</summary>
    public Vector3? Viewpoint { get; set; }

    /// <summary>Live controllers.</summary>
    public int Count => controllers.Count;

    internal void Add(AnimationController c) => controllers.Add(c);

    internal void Remove(AnimationController c) => controllers.Remove(c);

    internal void Step(float seconds)
    {
        // Index loop: an event may destroy or add a character.
        for (int i = 0; i < controllers.Count; i++) controllers[i].Step(seconds, Viewpoint);
    }

    internal void Clear() => controllers.Clear();
}
