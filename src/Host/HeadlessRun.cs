using Shahar.Engine;

namespace Shahar.Host;

/// <summary>The run without a window: fixed frame time, a set number of frames, each one timed.</summary>
/// <remarks>NOTE: nothing on this path may touch the window or raylib: without a window its calls crash.</remarks>
public static class HeadlessRun
{
    /// <summary>Runs the session and answers the exit code.</summary>
    public static int Run(ProgramOptions options, Action<Runtime, int> registerScenes, TextWriter output)
    {
        var session = new GameSession(options, registerScenes, output, hasWindow: false);
        session.Start();
        while (!session.Finished) Step(session);
        return session.Finish();
    }

    /// <summary>One frame: the script's input, the game logic, the interface pass, the reports asked for.</summary>
    public static void Step(GameSession session)
    {
        session.BeginFrame();
        session.RunFrame(session.FrameTime);
        // Drawing in a window runs the interface pass after the frame; this does too, so both runs agree.
        session.Runtime.Gui();
        session.EndFrame();
    }
}
