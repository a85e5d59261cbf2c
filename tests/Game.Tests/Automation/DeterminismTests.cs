/*
 * Plays one driving script twice through the headless program with seed 42 and compares the JSON
 * reports, one written mid-run and one at the end. RunCity gives both runs the same clean start,
 * then WithoutTiming strips the part that depends on machine speed, so what is compared is the
 * state of the game.
 */
using System.Text.Json.Nodes;
using Shahar.Content;
using Shahar.Engine.Platform;
using Shahar.Game.Core;
using Shahar.Host;
using Shahar.Host.Report;

namespace Shahar.Game.Tests.Automation;

public class DeterminismTests : GameTest
{
    /// <summary>
    /// string.Format puts the path of the mid-run report in place of {0}, so a literal brace added
    /// to this text must be doubled.
    /// </summary>
    const string Drive = """
        # walk, look around, jump to the camera and back
        0-90 key W
        20-40 key D
        30-60 mouse 4 -1
        45 key SPACE
        70 goto MainCamera 2
        100 teleport 3 0 3
        110-130 key S
        119 report {0}
        """;

    [Fact]
    public void The_same_seed_and_script_give_the_same_report()
    {
        var first = RunCity("first");
        var second = RunCity("second");

        Assert.Equal(first, second);
    }

    (string End, string Middle) RunCity(string name)
    {
        // Each run starts as a fresh program would: statics at their start values and an empty data folder.
        GameStatics.ResetAll();
        string folder = Directory.CreateDirectory(Path.Combine(DataFolder, name)).FullName;
        Environment.SetEnvironmentVariable(AppFolders.DataDirVariable, Path.Combine(folder, "data"));
        string script = Path.Combine(folder, "drive.txt");
        string middle = Path.Combine(folder, "middle.json");
        string end = Path.Combine(folder, "end.json");
        File.WriteAllText(script, string.Format(Drive, middle));

        var options = ProgramOptions.Parse(["--headless", "--scene", "1", "--seed", "42", "--frames", "180",
            "--script", script, "--report", end]);
        int exit = HeadlessRun.Run(options, SceneCatalog.Register, TextWriter.Null);

        Assert.Equal(0, exit);
        return (WithoutTiming(end), WithoutTiming(middle));
    }

    static string WithoutTiming(string path)
    {
        var report = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // Remove returns false when the field is absent, so a renamed timing section fails here
        // and not as a puzzling difference between the runs.
        Assert.True(report.Remove(TimingSection.Field));
        return report.ToJsonString();
    }
}
