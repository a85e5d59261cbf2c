namespace Shahar.Engine.Scene;

/// <summary>An exception that a step threw, caught so the frame went on, or a call by name that nothing answered.</summary>
/// <param name="Frame">The frame it happened in.</param>
/// <param name="Behaviour">The type of the behaviour that threw, or of the component whose call by name found nothing.</param>
/// <param name="ObjectName">The name of the behaviour's object.</param>
/// <param name="Step">The step or operation that threw, or the name called.</param>
/// <param name="Message">The exception's type and message.</param>
public sealed record FrameError(int Frame, string Behaviour, string ObjectName, string Step, string Message);
