using System.Collections;

namespace Shahar.Engine.Scene;

/// <summary>A running timed routine; yield null to wait a frame, or a <see cref="Wait"/> to wait longer.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator steps, string? operationName)
    {
        Owner = owner;
        Steps = steps;
        OperationName = operationName;
    }

    /// <summary>The behaviour that runs it.</summary>
    public Behaviour Owner { get; }

    /// <summary>The operation name it was started by, if any.</summary>
    public string? OperationName { get; }

    /// <summary>True until it returns or is stopped.</summary>
    public bool Running { get; private set; } = true;

    internal IEnumerator Steps { get; }
    internal double ResumeAt { get; set; }
    internal bool ResumeOnRealTime { get; set; }
    internal Routine? WaitingFor { get; set; }
    internal int ResumeFrame { get; set; }

    /// <summary>Stops the routine; it never resumes.</summary>
    public void Stop() => Running = false;

    internal void Finish() => Running = false;
}
