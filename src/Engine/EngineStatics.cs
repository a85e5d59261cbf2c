using Shahar.Engine.Platform;
using Shahar.Engine.Scene;

namespace Shahar.Engine;

/// <summary>Puts the engine's process-wide statics back to their program-start values, for a new run in the same process.</summary>
/// <remarks>
/// The state of a run (its navigation mesh, particle seed, quality, screen, stored settings and advertising agent) hangs
/// on its <see cref="Runtime"/>, so a new runtime starts it fresh. What stays process-wide, and is reset here: the game's
/// random sequence, the kept log lines, a quit request, and the browser and network checks that tests replace.
/// </remarks>
public static class EngineStatics
{
    /// <summary>Resets every process-wide static of the engine; tests call it before each test, beside the game's own reset.</summary>
    public static void Reset()
    {
        GameRandom.Restart();
        Log.Clear();
        Application.ResetQuit();
        Browser.RestoreSystemOpener();
        Network.RestoreSystemCheck();
    }
}
