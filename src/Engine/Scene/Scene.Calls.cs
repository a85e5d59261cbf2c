namespace Shahar.Engine.Scene;

public sealed partial class Scene
{
    // Once per caller type and name for the whole run, so a call made every frame is reported only once.
    readonly HashSet<(Type Caller, string Operation)> unknownCalls = [];

    internal void ReportUnknownCall(Component caller, string operation, string missing)
    {
        if (!unknownCalls.Add((caller.GetType(), operation))) return;
        Runtime.Report(caller, operation, new MissingMethodException($"{missing} named \"{operation}\""));
    }
}
