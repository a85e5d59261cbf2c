namespace Shahar.Engine.Animation;

/// <summary>A state of a layer: one clip, or clips blended by a float parameter (walk to run by speed).</summary>
public sealed class AnimationState
{
    /// <summary>A state that plays one clip.</summary>
    public AnimationState(string name, AnimationClip clip, float speed = 1f)
    {
        Name = name;
        Blend = [(0f, clip)];
        Speed = speed;
    }

    /// <summary>A state that blends clips by a float parameter between thresholds (sorted ascending).</summary>
    public AnimationState(string name, string blendParameter, (float Threshold, AnimationClip Clip)[] blend, float speed = 1f)
    {
        if (blend.Length == 0) throw new ArgumentException("A blend needs a clip.", nameof(blend));
        Name = name;
        BlendParameter = blendParameter;
        Blend = [.. blend.OrderBy(b => b.Threshold)];
        Speed = speed;
    }

    /// <summary>The state's name, used by transitions and cross-fades.</summary>
    public string Name { get; }

    /// <summary>The float parameter that chooses between the blend's clips, or null.</summary>
    public string? BlendParameter { get; }

    /// <summary>The clips with their thresholds.</summary>
    public (float Threshold, AnimationClip Clip)[] Blend { get; }

    /// <summary>Playback speed.</summary>
    public float Speed { get; }

    /// <summary>The transitions out of this state.</summary>
    public List<AnimationTransition> Transitions { get; } = [];

    /// <summary>The clip that leads (events and length come from it) for a blend value.</summary>
    public AnimationClip Leading(float blendValue)
    {
        var best = Blend[0];
        foreach (var b in Blend)
            if (MathF.Abs(b.Threshold - blendValue) < MathF.Abs(best.Threshold - blendValue)) best = b;
        return best.Clip;
    }

    /// <summary>Adds a transition to another state; returns this state for chaining.</summary>
    public AnimationState To(string target, float duration, params Condition[] conditions) =>
        AddTransition(new AnimationTransition(target, duration, conditions));

    /// <summary>Adds a transition taken once the clip has played to a fraction of its length.</summary>
    public AnimationState ToAfter(string target, float exitTime, float duration, params Condition[] conditions) =>
        AddTransition(new AnimationTransition(target, duration, conditions) { ExitTime = exitTime });

    AnimationState AddTransition(AnimationTransition t)
    {
        Transitions.Add(t);
        return this;
    }
}
