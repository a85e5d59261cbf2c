namespace Shahar.Engine.Platform;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    /// <summary>True once the game asked to quit; the program closes after the frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the program to close at the end of the frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Forgets a quit request (a new run in the same process, as tests do).</summary>
    public static void ResetQuit() => QuitRequested = false;
}
