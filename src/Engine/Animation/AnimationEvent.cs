namespace Shahar.Engine.Animation;

/// <summary>A named operation called on the behaviours of the animated object when playback passes a time.</summary>
/// <param name="Time">Seconds from the clip's start.</param>
/// <param name="Operation">The operation's name.</param>
public readonly record struct AnimationEvent(float Time, string Operation);
