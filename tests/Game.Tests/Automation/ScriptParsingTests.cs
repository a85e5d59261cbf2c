/*
 * Checks how script text becomes ordered lines with a frame range, a name and a command object,
 * and how faults are reported. Parse works on the text alone, so no game is started, and a fault
 * in a line stops the script before a frame is played. Range checks, such as those on click
 * positions, belong to parsing; whether a target exists does not.
 */
using Shahar.Host;
using Shahar.Host.Scripting;

namespace Shahar.Game.Tests.Automation;

public class ScriptParsingTests
{
    [Theory]
    [InlineData("0 key W", 0, 0, "key", typeof(KeyCommand))]
    [InlineData("10-20 key left_shift", 10, 20, "key", typeof(KeyCommand))]
    [InlineData("  5   button right  # aim", 5, 5, "button", typeof(ButtonCommand))]
    [InlineData("3 mouse -12.5 4", 3, 3, "mouse", typeof(MouseCommand))]
    [InlineData("7 click 1280 0", 7, 7, "click", typeof(ClickCommand))]
    [InlineData("1 teleport 10 0.5 -3e2", 1, 1, "teleport", typeof(TeleportCommand))]
    [InlineData("2 goto Car", 2, 2, "goto", typeof(GotoCommand))]
    [InlineData("2 goto Car 0", 2, 2, "goto", typeof(GotoCommand))]
    [InlineData("2 aim L3pilet", 2, 2, "aim", typeof(AimCommand))]
    [InlineData("599 report out/state.json", 599, 599, "report", typeof(ReportCommand))]
    [InlineData("4-4 screenshot shot.png", 4, 4, "screenshot", typeof(ScreenshotCommand))]
    [InlineData("9 log entering   the car", 9, 9, "log", typeof(LogCommand))]
    public void Good_lines_read_their_frames_and_command(string text, int first, int last, string name, Type command)
    {
        // The comment and the blank line in front are counted, so the tested line is number 3 in
        // the file.
        var line = Assert.Single(Script.Parse("# a comment\n\n" + text + "\n").Lines);

        // A single frame reads as a range of one: "5 button right" gives 5 to 5, the same form as
        // "4-4 screenshot shot.png".
        Assert.Equal((3, first, last, name), (line.Number, line.FirstFrame, line.LastFrame, line.Name));
        // IsType wants the exact class, so a derived command would not pass.
        Assert.IsType(command, line.Command);
    }

    [Theory]
    [InlineData("key W", "'key' is not a frame number")]
    [InlineData("-3 key W", "is not a frame number")]
    [InlineData("20-10 key W", "ends before it starts")]
    [InlineData("1.5 key W", "is not a frame number")]
    [InlineData("99999999999 key W", "is not a frame number")]
    [InlineData("12", "a command is missing")]
    [InlineData("3 jump", "unknown command 'jump'")]
    [InlineData("3 KEY W", "unknown command 'KEY'")]
    [InlineData("3 key", "key wants one key name")]
    [InlineData("3 key W A", "key wants one key name")]
    [InlineData("3 key WW", "'WW' is not a key name")]
    [InlineData("3 key F13", "'F13' is not a key name")]
    [InlineData("3 button middle", "'middle' is not left or right")]
    [InlineData("3 mouse 1", "mouse wants DX DY")]
    [InlineData("3 mouse 1 up", "DY 'up' is not a number")]
    [InlineData("3 click 1281 10", "X 1281 is outside 0 to 1280")]
    [InlineData("3 click 10 -1", "Y -1 is outside 0 to 720")]
    [InlineData("3 teleport 1 2", "teleport wants X Y Z")]
    [InlineData("3 teleport 1 2 NaN", "Z 'NaN' is not a number")]
    [InlineData("3 goto", "goto wants a tag")]
    [InlineData("3 aim", "aim wants a tag")]
    [InlineData("3 goto Car -2", "DIST -2 is outside")]
    [InlineData("3 report", "report wants one file name")]
    [InlineData("3 screenshot a.png b.png", "screenshot wants one file name")]
    [InlineData("3 log   # nothing to say", "log wants some text")]
    public void A_malformed_line_names_its_number_and_the_fault(string text, string fault)
    {
        var e = Assert.Throws<UsageException>(() => Script.Parse("0 key W\n# fine so far\n" + text, "drive.txt"));

        Assert.StartsWith("drive.txt line 3: ", e.Message);
        Assert.Contains(fault, e.Message);
    }

    [Fact]
    public void Lines_are_ordered_by_frame_and_the_length_covers_the_last_range()
    {
        // The first frames are 30, 0, 5 and 30, so the lines come out as 2, 3, 1, 4: the two on
        // frame 30 keep their written order.
        var script = Script.Parse("30 log c\n0-40 key W\n5 log a\n30 log d\n");

        Assert.Equal([2, 3, 1, 4], script.Lines.Select(l => l.Number));
        // The range 0-40 includes frame 40, which makes 41 frames, although the last line to start
        // does so on frame 30.
        Assert.Equal(41, script.Length);
        Assert.Equal(0, Script.Parse("# only a comment\n").Length);
    }

    [Fact]
    public void A_missing_script_file_is_a_usage_error()
    {
        // Load turns the failed read into a UsageException, so a mistyped path is reported like a
        // malformed script.
        var e = Assert.Throws<UsageException>(() => Script.Load(Path.Combine(Path.GetTempPath(), "no-such-script.txt")));
        Assert.Contains("Cannot read the script", e.Message);
    }
}
