using System.Numerics;
using Shahar.Engine.Input;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine;

namespace Shahar.Host.Scripting;

/// <summary>What script commands act on: the engine, the script's held input, and the requests for after the frame.</summary>
/// <remarks>Relative file names of reports and pictures are taken from <paramref name="outputFolder"/>, the run's own folder.</remarks>
public sealed class ScriptContext(Runtime runtime, TextWriter output, bool hasWindow, string outputFolder)
{
    readonly List<OutputRequest> reports = [];
    readonly List<FrameError> errors = [];

    /// <summary>The engine the script drives.</summary>
    public Runtime Runtime => runtime;

    /// <summary>True when frames are drawn in a window (screenshots are possible).</summary>
    public bool HasWindow => hasWindow;

    /// <summary>The frame about to run, counted from 0 as scripts count.</summary>
    public int Frame { get; internal set; }

    /// <summary>The line being applied, or null between lines.</summary>
    public ScriptLine? Line { get; internal set; }

    /// <summary>The keys and buttons the script holds.</summary>
    public ScriptInput Held { get; } = new();

    /// <summary>Reports asked for on this frame, written once it has run.</summary>
    public IReadOnlyList<OutputRequest> PendingReports => reports;

    /// <summary>A screenshot asked for on this frame, taken when it is drawn; null when none.</summary>
    public OutputRequest? PendingScreenshot { get; private set; }

    /// <summary>The folder that relative file names of reports and pictures are taken from.</summary>
    public string OutputFolder => outputFolder;

    /// <summary>Commands that could not do what they say (they appear in the report's errors).</summary>
    public IReadOnlyList<FrameError> Errors => errors;

    /// <summary>Where the camera command holds the main camera, or null when it does not.</summary>
    public (Vector3 Position, Quaternion Rotation)? HeldCamera { get; private set; }

    /// <summary>What the last <c>goto</c> or <c>aim</c> turned to, followed by the report; null before either.</summary>
    public AimedTarget? Aimed { get; private set; }

    /// <summary>Remembers the object a command turned to.</summary>
    public void Aim(SceneObject target) => Aimed = new AimedTarget(target);

    /// <summary>Holds the main camera at a pose from now until the run ends.</summary>
    public void HoldCamera(Vector3 position, Quaternion rotation) => HeldCamera = (position, rotation);

    /// <summary>Gives the main camera back to the game.</summary>
    public void ReleaseCamera() => HeldCamera = null;

    /// <summary>Puts the main camera at the held pose; the game's own camera code has had its turn by then.</summary>
    public void ApplyHeldCamera()
    {
        if (HeldCamera is not { } pose) return;
        if (Camera.Main is { } camera)
        {
            camera.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
            return;
        }
        Fail("there is no main camera to hold");
        HeldCamera = null;
    }

    /// <summary>
    /// The pointer goes down and up at a point of the reference layout, whatever the cursor's state: the script's
    /// pointer is its own, not the mouse, whose presses the desktop drops while the cursor is captured.
    /// </summary>
    public void Click(Vector2 at)
    {
        var input = runtime.Input;
        input.MousePosition = at;
        // Both events are queued, so a press and release within one frame still reach the interface.
        input.AddPointerEvent(new PointerEvent(at, true, ScriptInput.ClickPointer));
        input.AddPointerEvent(new PointerEvent(at, false, ScriptInput.ClickPointer));
    }

    /// <summary>Asks for a report once the frame has run.</summary>
    public void RequestReport(string path) => reports.Add(new OutputRequest(Path.GetFullPath(path, outputFolder), Line));

    /// <summary>Asks for a screenshot of the frame.</summary>
    public void RequestScreenshot(string path) => PendingScreenshot = new OutputRequest(Path.GetFullPath(path, outputFolder), Line);

    /// <summary>Prints a line about the run, with the frame and the script line.</summary>
    public void Note(string text) => Note(text, Line);

    /// <summary>Records that a command could not do what it says; the run goes on and ends with exit code 1.</summary>
    public void Fail(string message) => Fail(message, Line);

    /// <summary>Records that a file asked for could not be written: an error of the run, like a failed command.</summary>
    public void Fail(OutputRequest request, string message) => Fail(message, request.Line);

    void Fail(string message, ScriptLine? line)
    {
        // Engine errors count frames begun, so the frame about to run is Frame + 1 there.
        errors.Add(new FrameError(Frame + 1, "script", "", line is null ? "" : $"line {line.Number} {line.Name}", message));
        Note(message, line);
    }

    void Note(string text, ScriptLine? line) =>
        output.WriteLine(TerminalText.Escape($"frame {Frame}{(line is null ? "" : $", line {line.Number}")}: {text}"));

    /// <summary>Forgets the requests once they have been served.</summary>
    public void ClearRequests()
    {
        reports.Clear();
        PendingScreenshot = null;
    }
}
