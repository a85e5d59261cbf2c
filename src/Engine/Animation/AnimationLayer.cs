namespace Shahar.Engine.Animation;

/// <summary>A state machine over some or all bones; later layers override earlier ones on their bones.</summary>
public sealed class AnimationLayer
{
    readonly Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);

    /// <summary>A layer; a null mask means every bone.</summary>
    public AnimationLayer(string name, IEnumerable<string>? boneMask = null, float weight = 1f)
    {
        Name = name;
        Mask = boneMask is null ? null : new HashSet<string>(boneMask, StringComparer.Ordinal);
        Weight = weight;
    }

    /// <summary>The layer's name.</summary>
    public string Name { get; }

    /// <summary>The bones it moves, or null for all.</summary>
    public IReadOnlySet<string>? Mask { get; }

    /// <summary>How strongly it overrides the layers below, 0 to 1.</summary>
    public float Weight { get; }

    /// <summary>The state it starts in (the first one added).</summary>
    public AnimationState? DefaultState { get; private set; }

    /// <summary>Transitions that may be taken from any state.</summary>
    public List<AnimationTransition> AnyState { get; } = [];

    /// <summary>The states by name.</summary>
    public IReadOnlyDictionary<string, AnimationState> States => states;

    /// <summary>Adds a state; the first one added is the default.</summary>
    public AnimationState Add(AnimationState state)
    {
        states.Add(state.Name, state);
        DefaultState ??= state;
        return state;
    }

    /// <summary>Adds a transition from any state.</summary>
    public AnimationLayer FromAny(string target, float duration, params Condition[] conditions)
    {
        AnyState.Add(new AnimationTransition(target, duration, conditions));
        return this;
    }
}
