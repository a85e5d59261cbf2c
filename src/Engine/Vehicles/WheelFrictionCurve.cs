namespace Shahar.Engine.Vehicles;

/// <summary>How much grip a tyre has for how much it slips: full grip up to a point, then less while it slides.</summary>
/// <remarks>
/// Grip is a fraction of the wheel's load. It holds at <see cref="ExtremumValue"/> up to
/// <see cref="ExtremumSlip"/>, then falls in a straight line to <see cref="AsymptoteValue"/> at
/// <see cref="AsymptoteSlip"/> and stays there. A sliding tyre keeps some grip, so a slide can be held and
/// caught. <see cref="Stiffness"/> scales the whole curve (wet roads, worn tyres, handbrake turns).
/// </remarks>
public readonly record struct WheelFrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1f)
{
    /// <summary>Along the wheel: slip is the share of spin (positive) or lock (negative).</summary>
    public static WheelFrictionCurve Forward => new(0.3f, 1.05f, 0.8f, 0.8f);

    /// <summary>Across the wheel: slip is the sine of the angle between the wheel and its motion.</summary>
    public static WheelFrictionCurve Sideways => new(0.12f, 1f, 0.4f, 0.85f);

    /// <summary>The grip, as a fraction of the load, at a slip of either sign.</summary>
    public float Evaluate(float slip)
    {
        slip = MathF.Abs(slip);
        float value;
        if (slip <= ExtremumSlip) value = ExtremumValue;
        else if (slip >= AsymptoteSlip) value = AsymptoteValue;
        else value = ExtremumValue + (AsymptoteValue - ExtremumValue) * (slip - ExtremumSlip) / (AsymptoteSlip - ExtremumSlip);
        return MathF.Max(value * Stiffness, 0f);
    }
}
