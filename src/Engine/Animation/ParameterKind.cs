namespace Shahar.Engine.Animation;

/// <summary>The kinds of an animation controller's named parameters.</summary>
public enum ParameterKind
{
    /// <summary>A number.</summary>
    Float,
    /// <summary>True or false.</summary>
    Bool,
    /// <summary>Set once, consumed by the transition it fires.</summary>
    Trigger,
}
