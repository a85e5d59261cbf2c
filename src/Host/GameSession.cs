using System.Diagnostics;
using Shahar.Engine.Hud;
using Shahar.Engine.Platform;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine;
using Shahar.Game.Core;
using Shahar.Game.Ui;
using Shahar.Host.Controls;
using Shahar.Host.Report;
using Shahar.Host.Scripting;

namespace Shahar.Host;

/// <summary>
/// One run of the game as the program drives it: the engine, the script, the frame times and the reports.
/// Both loops use it in the same order each frame: <see cref="BeginFrame"/>, <see cref="RunFrame"/>, then
/// drawing (with a window), then <see cref="EndFrame"/>.
/// </summary>
public sealed class GameSession
{
    /// <summary>Frames a headless run steps when neither --frames nor a script says how many.</summary>
    public const int DefaultHeadlessFrames = 600;

    readonly Action<Runtime, int> registerScenes;
    readonly TextWriter output;
    long frameStart;
    long allocatedAtStart;
    int collectionsAtStart;

    /// <summary>A session for the options; reads the script now, so a bad one stops the program before any frame.</summary>
    public GameSession(ProgramOptions options, Action<Runtime, int> registerScenes, TextWriter output, bool hasWindow)
    {
        Options = options;
        this.registerScenes = registerScenes;
        this.output = output;
        Script = options.ScriptPath is null ? null : Script.Load(options.ScriptPath);
        if (options.ReportPath is not null) OutputFile.Check("--report", options.ReportPath);
        if (options.ScreenshotPath is not null) OutputFile.Check("--screenshot", options.ScreenshotPath);
        FrameLimit = options.Frames ?? Script?.Length ?? (options.Headless ? DefaultHeadlessFrames : null);
        FrameTime = options.FrameTime ?? ProgramOptions.DefaultFrameTime;
        FrameTimes = new FrameTimes(FrameLimit ?? 0);
        // A script's keys play through the default bindings, as a player's would, so a replay neither depends on
        // nor changes the controls file of the machine it runs on.
        Controls = hasWindow && Script is null ? DesktopControls.FromDataFolder() : new DesktopControls(DefaultControls.Bindings);
        Runtime = new Runtime();
        // Before the window opens: smoothing can only be chosen then.
        if (options.Quality is { } level) Runtime.Quality.SetLevel(level);
        Context = new ScriptContext(Runtime, output, hasWindow, OutputFolderOf(options));
    }

    /// <summary>The options of the run.</summary>
    public ProgramOptions Options { get; }

    /// <summary>The keys, mouse and gamepad of the run (the script's, when it plays one) and the bindings in force.</summary>
    public DesktopControls Controls { get; }

    /// <summary>The engine.</summary>
    public Runtime Runtime { get; }

    /// <summary>The script being played, or null.</summary>
    public Script? Script { get; }

    /// <summary>What the script's commands act on, and what they failed to do.</summary>
    public ScriptContext Context { get; }

    /// <summary>How many frames the run has, or null to run until the window closes.</summary>
    public int? FrameLimit { get; }

    /// <summary>The fixed frame time in seconds.</summary>
    public float FrameTime { get; }

    /// <summary>The measured wall time of each frame.</summary>
    public FrameTimes FrameTimes { get; }

    /// <summary>Frames run so far; also the script frame of the next one.</summary>
    public int FramesRun { get; private set; }

    /// <summary>True once the frame limit is reached.</summary>
    public bool Finished => FramesRun >= FrameLimit || Application.QuitRequested;

    /// <summary>Errors caught by the frame loop plus failed script commands.</summary>
    public int ErrorCount => Runtime.Errors.Count + Context.Errors.Count;

    /// <summary>0 for a clean run, 1 when there were errors.</summary>
    public int ExitCode => ErrorCount > 0 ? 1 : 0;

    /// <summary>The screenshot to take when drawing this frame: the script's, or --screenshot on the last frame.</summary>
    public OutputRequest? ScreenshotForThisFrame =>
        Context.PendingScreenshot ?? (FramesRun == FrameLimit ? FinalScreenshot : null);

    /// <summary>The screenshot of --screenshot, or null.</summary>
    public OutputRequest? FinalScreenshot =>
        Options.ScreenshotPath is null ? null : new OutputRequest(Path.GetFullPath(Options.ScreenshotPath), null);

    /// <summary>Seeds the game, registers the scenes and builds the first one.</summary>
    public void Start()
    {
        if (AppFolders.WhyFilesCannotBeKept() is { } why)
            output.WriteLine(TerminalText.Escape(
                $"The data folder {AppFolders.PersistentData} cannot be written ({why}): play goes on from the defaults, and progress will not be kept."));
        GameRandom.Seed(Options.Seed);
        Application.ResetQuit();
        if (Options.Keyboard) GameManager.MobilePlatfrom = false;
        DesktopSettings.Bindings = Controls.Bindings;
        DesktopSettings.DefaultBindings = DefaultControls.Bindings;
        registerScenes(Runtime, Options.Seed);
        if (Options.AnimationPanel) Runtime.SceneLoaded += _ => AnimationPanel.AddTo(Runtime.Scene);
        if (!Runtime.HasScene(Options.StartScene)) throw new UsageException($"There is no scene {Options.StartScene}.");
        Runtime.LoadNow(Options.StartScene);
    }

    /// <summary>Applies the script's lines for the frame, then starts the frame's clock.</summary>
    public void BeginFrame()
    {
        if (Script is not null)
        {
            Context.Frame = FramesRun;
            Script.Apply(FramesRun, Context);
            Context.Held.Apply(Runtime.Input);
        }
        // The script stands in for a player, so the time it takes is not the game's.
        frameStart = Stopwatch.GetTimestamp();
        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        collectionsAtStart = GC.CollectionCount(0);
        if (Script is not null) Controls.Apply(Runtime.Input, Runtime.Hud, FrameTime);
    }

    /// <summary>Runs the frame's game logic.</summary>
    public void RunFrame(float seconds)
    {
        Runtime.Frame(seconds);
        Context.ApplyHeldCamera();
        FramesRun++;
    }

    /// <summary>Stops the frame's clock and writes the reports asked for on it.</summary>
    public void EndFrame()
    {
        FrameTimes.Add(Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart, GC.CollectionCount(0) - collectionsAtStart);
        var reports = Context.PendingReports;
        for (int i = 0; i < reports.Count; i++) WriteReport(reports[i]);
        Context.ClearRequests();
    }

    /// <summary>Records that a picture asked for could not be written: an error of the run.</summary>
    public void ScreenshotFailed(OutputRequest request, string problem) =>
        Context.Fail(request, $"screenshot: cannot write {request.Path}: {problem}");

    /// <summary>Ends the run: writes --report, prints the timing figures, and answers the exit code.</summary>
    public int Finish()
    {
        if (Options.ReportPath is not null) WriteReport(new OutputRequest(Path.GetFullPath(Options.ReportPath), null));
        PrintTiming();
        Runtime.Shutdown();
        return ExitCode;
    }

    // A report that cannot be written is an error of the run; the run itself goes on.
    void WriteReport(OutputRequest request)
    {
        try
        {
            RunReport.Write(this, request.Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Context.Fail(request, $"report: cannot write {request.Path}: {e.Message}");
        }
    }

    // Relative names in the script are taken from the folder of --report, so a run's files stay together.
    static string OutputFolderOf(ProgramOptions options) =>
        options.ReportPath is null ? Directory.GetCurrentDirectory() : Path.GetDirectoryName(Path.GetFullPath(options.ReportPath))!;

    void PrintTiming()
    {
        var (median, p95, max) = FrameTimes.Summary();
        double seconds = FrameTimes.TotalMs / 1000;
        string rate = seconds > 0 ? $"{FrameTimes.Count / seconds:F1}" : "-";
        output.WriteLine($"frames {FramesRun}, scene {Runtime.Scene.BuildIndex}, seed {Options.Seed}, {rate} frames per second");
        output.WriteLine($"frame ms: median {median:F3}, p95 {p95:F3}, max {max:F3}");
        output.WriteLine($"allocated per frame: {FrameTimes.AllocatedKbPerFrame:F1} KB, {FrameTimes.Collections} collections");
        output.WriteLine($"scene build ms: {Runtime.LastSceneBuildMs:F1}");
        if (ErrorCount > 0) output.WriteLine(TerminalText.Escape($"errors: {ErrorCount} (first: {FirstError()})"));
    }

    string FirstError()
    {
        var e = Runtime.Errors.Count > 0 ? Runtime.Errors[0] : Context.Errors[0];
        return $"frame {e.Frame}, {e.Behaviour}.{e.Step} on \"{e.ObjectName}\": {e.Message}";
    }
}
