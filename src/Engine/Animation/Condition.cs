namespace Shahar.Engine.Animation;

/// <summary>A test of a parameter that a transition needs.</summary>
/// <param name="Parameter">The parameter's name.</param>
/// <param name="Test">How it is compared.</param>
/// <param name="Value">The value compared with (floats; bools ignore it).</param>
public readonly record struct Condition(string Parameter, ConditionTest Test, float Value = 0f)
{
    /// <summary>The parameter is true (bool), or the trigger is set.</summary>
    public static Condition If(string parameter) => new(parameter, ConditionTest.True);

    /// <summary>The bool parameter is false.</summary>
    public static Condition IfNot(string parameter) => new(parameter, ConditionTest.False);

    /// <summary>The float parameter is greater than a value.</summary>
    public static Condition Greater(string parameter, float value) => new(parameter, ConditionTest.Greater, value);

    /// <summary>The float parameter is less than a value.</summary>
    public static Condition Less(string parameter, float value) => new(parameter, ConditionTest.Less, value);
}
