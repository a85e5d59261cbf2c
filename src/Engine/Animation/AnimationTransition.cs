namespace Shahar.Engine.Animation;

/// <summary>A move to another state when all conditions hold (and, if set, after an exit time).</summary>
/// <param name="Target">The state moved to.</param>
/// <param name="Duration">Cross-fade length as a fraction of the target clip's length.</param>
/// <param name="Conditions">What must hold; triggers among them are consumed.</param>
public sealed record AnimationTransition(string Target, float Duration, Condition[] Conditions)
{
    /// <summary>Fraction of the source clip that must have played, or null for at any time.</summary>
    public float? ExitTime { get; init; }
}
