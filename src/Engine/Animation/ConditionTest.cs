namespace Shahar.Engine.Animation;

/// <summary>How a condition compares its parameter.</summary>
public enum ConditionTest
{
    /// <summary>A bool is true or a trigger is set.</summary>
    True,
    /// <summary>A bool is false.</summary>
    False,
    /// <summary>A float is greater than the value.</summary>
    Greater,
    /// <summary>A float is less than the value.</summary>
    Less,
}
