namespace Shahar.Engine.Animation;

/// <summary>The parameters and layers that characters of one kind share; built once, used by many controllers.</summary>
public sealed class AnimatorDefinition
{
    readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    readonly List<(string Name, ParameterKind Kind)> parameters = [];

    /// <summary>The layers, lowest first.</summary>
    public List<AnimationLayer> Layers { get; } = [];

    /// <summary>The declared parameters.</summary>
    public IReadOnlyList<(string Name, ParameterKind Kind)> Parameters => parameters;

    /// <summary>Declares a parameter; returns this definition for chaining.</summary>
    public AnimatorDefinition Parameter(string name, ParameterKind kind)
    {
        if (parameterIndex.ContainsKey(name)) throw new ArgumentException($"Parameter {name} is declared twice.");
        parameterIndex[name] = parameters.Count;
        parameters.Add((name, kind));
        return this;
    }

    /// <summary>Adds a layer.</summary>
    public AnimationLayer Layer(AnimationLayer layer)
    {
        Layers.Add(layer);
        return layer;
    }

    /// <summary>The index of a parameter, or -1.</summary>
    public int IndexOf(string name) => parameterIndex.TryGetValue(name, out int i) ? i : -1;

    /// <summary>True when a state with this name exists in a layer.</summary>
    public bool HasState(string name, int layer = 0) => layer < Layers.Count && Layers[layer].States.ContainsKey(name);
}
