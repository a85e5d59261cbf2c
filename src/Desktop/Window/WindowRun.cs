using System.Diagnostics;
using Shahar.Content;
using Shahar.Desktop.Audio;
using Shahar.Engine.Scene;
using Shahar.Host;
using Shahar.Host.Scripting;
using Shahar.Host.Settings;

namespace Shahar.Desktop.Window;

/// <summary>The run in a window: real frame time for play, the fixed one for scripted and counted runs.</summary>
public static class WindowRun
{
    /// <summary>Width of the window when it opens.</summary>
    public const int Width = 1280;

    /// <summary>Height of the window when it opens.</summary>
    public const int Height = 720;

    /// <summary>Opens the window, runs the session until it ends or the window is closed, and answers the exit code.</summary>
    public static int Run(ProgramOptions options, TextWriter output)
    {
        var session = new GameSession(options, SceneCatalog.Register, output, hasWindow: true);
        using var window = Open(options.FixedFrameTime);
        window.Profile = options.Profile;
        // Declared after the window, so the sounds are freed before the window closes.
        using var sound = RaylibAudioOutput.TryOpen();
        if (sound is not null) session.Runtime.Audio.Output = sound;
        else output.WriteLine("no sound device: playing silently");
        var settings = SettingsApplier.FromDataFolder();
        var mode = new RaylibWindowMode();
        session.Start();
        long previous = Stopwatch.GetTimestamp();
        while (!session.Finished && !window.CloseRequested)
        {
            long now = Stopwatch.GetTimestamp();
            // A long stall (a dragged window, a debugger) must not turn into one giant step of game time; the
            // controls and the settings take the same capped time as the engine's catch-up.
            float elapsed = Math.Min((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds, Clock.MaxCatchUp);
            previous = now;
            session.BeginFrame();
            // A script owns the input, so that a scripted run replays exactly as it does headless.
            float frameTime = options.FixedFrameTime ? session.FrameTime : elapsed;
            if (session.Script is null)
            {
                window.ReadInput(session.Runtime.Input);
                SettingsApplier.AdjustMouse(session.Runtime.Input);
                session.Controls.Apply(session.Runtime.Input, session.Runtime.Hud, frameTime);
            }
            window.ReadViewKeys(session.Runtime, scripted: session.Script is not null);
            settings.Apply(session.Runtime, mode, elapsed);
            session.RunFrame(frameTime);
            Draw(window, session, session.ScreenshotForThisFrame);
            session.EndFrame();
        }
        if (!session.Finished && session.FinalScreenshot is { } last) Draw(window, session, last);
        settings.Save();
        int code = session.Finish();
        if (options.Profile) output.WriteLine(window.ProfileSummary());
        return code;
    }

    static void Draw(GameWindow window, GameSession session, OutputRequest? screenshot)
    {
        if (window.Draw(session.Runtime, screenshot?.Path) is { } problem) session.ScreenshotFailed(screenshot!, problem);
    }

    static GameWindow Open(bool benchmark)
    {
        try
        {
            return GameWindow.Open(Width, Height, "Shahar", benchmark);
        }
        catch (InvalidOperationException e)
        {
            throw new UsageException($"{e.Message} Start the game in a desktop session, or run it with --headless.");
        }
    }
}
