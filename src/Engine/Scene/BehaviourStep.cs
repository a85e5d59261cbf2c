namespace Shahar.Engine.Scene;

/// <summary>The steps the engine calls on a behaviour.</summary>
public enum BehaviourStep
{
    /// <summary>Once, when first active in a scene.</summary>
    Create,
    /// <summary>Once, before the first frame step.</summary>
    Start,
    /// <summary>Every drawn frame.</summary>
    Frame,
    /// <summary>Every frame, after the frame steps.</summary>
    LateFrame,
    /// <summary>Every fixed physics step.</summary>
    PhysicsStep,
    /// <summary>On becoming enabled and active.</summary>
    Enable,
    /// <summary>On stopping being enabled and active.</summary>
    Disable,
    /// <summary>On destruction.</summary>
    Destroy,
    /// <summary>The immediate-mode interface pass.</summary>
    Gui,
    /// <summary>A trigger overlap began.</summary>
    TriggerEnter,
    /// <summary>A trigger overlap goes on.</summary>
    TriggerStay,
    /// <summary>A trigger overlap ended.</summary>
    TriggerExit,
    /// <summary>A solid contact began.</summary>
    CollisionEnter,
}
