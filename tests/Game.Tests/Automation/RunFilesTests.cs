/*
 * Checks what a run does when its files can or cannot be written. Play starts a session on a small
 * scene with extra options, and Run steps it until the script is played out and returns the exit
 * code of Finish. The cases differ in outcome: a bad data folder is only mentioned, a bad path on
 * the command line stops the run at once, and a bad path in the script counts as an error while
 * play goes on.
 */
using System.Text.Json;
using Shahar.Engine.Platform;
using Shahar.Game.Core;
using Shahar.Host;

namespace Shahar.Game.Tests.Automation;

/// <summary>The files a run reads and writes: the data folder, the reports and pictures it is asked for.</summary>
public class RunFilesTests : GameTest
{
    readonly StringWriter output = new();

    GameSession Play(string script, params string[] more)
    {
        string path = Path.Combine(DataFolder, "play.txt");
        File.WriteAllText(path, script);
        var options = ProgramOptions.Parse(["--headless", "--script", path, .. more]);
        var session = new GameSession(options, (runtime, _) => runtime.RegisterScene(1, scene =>
        {
            scene.CreateObject("player").Tag = TagName.PLAYER;
            scene.CreateObject("GameManager").AddComponent<GameManager>();
        }), output, hasWindow: false);
        session.Start();
        return session;
    }

    static int Run(GameSession session)
    {
        while (!session.Finished) HeadlessRun.Step(session);
        // Finish is called after the last frame, and the tests that pass --report read the files
        // only after it has returned.
        return session.Finish();
    }

    /// <summary>
    /// Puts a regular file where a folder would be needed, so creating anything beneath its path
    /// fails.
    /// </summary>
    string NotAFolder()
    {
        string file = Path.Combine(DataFolder, "a-file");
        File.WriteAllText(file, "in the way");
        return file;
    }

    [Theory]
    [InlineData("file")]
    [InlineData("under a file")]
    [InlineData("name too long")]
    [InlineData("/proc")]
    public void A_data_folder_that_takes_no_files_is_told_once_and_play_goes_on(string kind)
    {
        // Four ways to fail: the folder's name is taken by a file, its parent is a file, its name
        // of 300 characters is longer than common file systems allow, or it lies in Linux's /proc,
        // where no folder can be made.
        string folder = kind switch
        {
            "file" => NotAFolder(),
            "under a file" => Path.Combine(NotAFolder(), "shahar"),
            "name too long" => Path.Combine(DataFolder, new string('n', 300)),
            _ => "/proc/shahar-data",
        };
        // Set before Play, since the session made there is the one that must meet the bad folder.
        Environment.SetEnvironmentVariable(AppFolders.DataDirVariable, folder);

        var session = Play("0-4 key W\n");
        int code = Run(session);

        Assert.Equal(0, code);
        Assert.Equal(0, session.ErrorCount);
        // Single with a condition fails on two matching lines as well as on none, which holds the
        // warning to one line however often the folder is used.
        var line = Assert.Single(output.ToString().Split('\n'), l => l.Contains("data folder"));
        Assert.Contains("progress will not be kept", line);
        Assert.Contains(folder, line);
    }

    [Fact]
    public void A_data_folder_that_works_is_not_mentioned() =>
        Assert.DoesNotContain("data folder", Run(Play("0 key W\n")) == 0 ? output.ToString() : "failed");

    [Theory]
    [InlineData("--report")]
    [InlineData("--screenshot")]
    public void An_output_path_that_cannot_be_written_stops_the_run_before_the_first_frame(string option)
    {
        string path = Path.Combine(NotAFolder(), "out.file");
        string script = Path.Combine(DataFolder, "play.txt");
        File.WriteAllText(script, "0 key W\n");
        // The window is not opened for this: the check comes first.
        var options = ProgramOptions.Parse(["--script", script, option, path]);

        // The constructor itself throws, so Start is not reached and the empty scene callback is
        // enough.
        var e = Assert.Throws<UsageException>(() => new GameSession(options, (_, _) => { }, output, hasWindow: true));
        Assert.StartsWith($"{option}: cannot write '{path}'", e.Message);
    }

    [Fact]
    public void A_report_that_cannot_be_written_is_an_error_of_the_run_which_goes_on()
    {
        string bad = Path.Combine(NotAFolder(), "early.json");
        string final = Path.Combine(DataFolder, "final.json");
        var session = Play($"1 report {bad}\n3 key W\n", "--report", final);

        Assert.Equal(1, Run(session));
        // The key line on frame 3 makes the script 4 frames long; having run 4 shows that the
        // failure on frame 1 did not cut it short.
        Assert.Equal(4, session.FramesRun);
        var errors = JsonDocument.Parse(File.ReadAllText(final)).RootElement.GetProperty("errors");
        var error = Assert.Single(errors.EnumerateArray());
        Assert.Equal("line 1 report", error.GetProperty("step").GetString());
        Assert.StartsWith($"report: cannot write {bad}", error.GetProperty("message").GetString());
    }

    [Fact]
    public void Relative_names_in_the_script_are_taken_from_the_folder_of_the_report()
    {
        string runFolder = Path.Combine(DataFolder, "run");
        // The script lies in DataFolder and the final report in its "run" folder, so the file's
        // place tells which of the two was the base. The test creates neither "run" nor
        // "pictures".
        Run(Play("1 report pictures/early.json\n", "--report", Path.Combine(runFolder, "final.json")));
        Assert.True(File.Exists(Path.Combine(runFolder, "pictures", "early.json")));
    }

    [Fact]
    public void Lines_printed_for_the_script_escape_what_would_steer_the_terminal()
    {
        // Two routes to the terminal are covered: the text of a log line, and the label quoted in
        // the error of a press that finds no button.
        Run(Play("0 log red \u001b[31m alarm\u0007\n1 press \u001b]0;title\u0007\n"));
        string printed = output.ToString();
        Assert.DoesNotContain('\u001b', printed);
        Assert.DoesNotContain('\u0007', printed);
        // The escape character must come out as the four visible characters \x1b, and the bell as
        // \x07, with the text around them unchanged.
        Assert.Contains("red \\x1b[31m alarm\\x07", printed);
        Assert.Contains("\"\\x1b]0;title\\x07\"", printed);
    }
}
