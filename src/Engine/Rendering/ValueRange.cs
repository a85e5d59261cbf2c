namespace Shahar.Engine.Rendering;

/// <summary>A number picked at random between two bounds, both included; a plain number converts to a range of one value.</summary>
/// <param name="Min">The smallest value.</param>
/// <param name="Max">The largest value.</param>
public readonly record struct ValueRange(float Min, float Max)
{
    /// <summary>A range holding one value.</summary>
    public static implicit operator ValueRange(float value) => new(value, value);

    /// <summary>The value a fraction of the way from the smallest to the largest.</summary>
    public float At(float fraction) => Min + (Max - Min) * fraction;
}
