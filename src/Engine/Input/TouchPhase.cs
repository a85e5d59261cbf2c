namespace Shahar.Engine.Input;

/// <summary>What a finger did this frame.</summary>
public enum TouchPhase
{
    /// <summary>It touched the screen this frame.</summary>
    Began,
    /// <summary>It moved this frame.</summary>
    Moved,
    /// <summary>It stayed where it was.</summary>
    Stationary,
    /// <summary>It left the screen this frame.</summary>
    Ended,
}
