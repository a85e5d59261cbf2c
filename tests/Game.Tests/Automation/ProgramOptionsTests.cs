/*
 * Checks how the command line becomes ProgramOptions: the two ways to give a value, the defaults
 * that depend on the mode, and the messages for bad input. Parse works on plain arguments and
 * throws UsageException, so no session or scene is needed here.
 */
using Shahar.Host;

namespace Shahar.Game.Tests.Automation;

public class ProgramOptionsTests
{
    [Fact]
    public void Options_are_read_in_both_spellings_and_the_defaults_follow_the_mode()
    {
        // A value may follow as the next argument or after an equals sign. The -7 is taken as the
        // seed although it starts with a dash.
        var o = ProgramOptions.Parse(["--headless", "--frames=600", "--dt", "0.02", "--seed", "-7", "--quality", "5",
            "--script", "s.txt", "--report=r.json", "--keyboard", "--profile"]);

        Assert.Equal((true, 600, 0.02f, -7, 5, "s.txt", "r.json", true, true), (o.Headless, o.Frames, o.FrameTime, o.Seed, o.Quality,
            o.ScriptPath, o.ReportPath, o.Keyboard, o.Profile));
        Assert.Equal(1, o.StartScene);
        Assert.True(o.FixedFrameTime);

        var play = ProgramOptions.Parse([]);
        Assert.Equal((0, false, ProgramOptions.DefaultSeed), (play.StartScene, play.FixedFrameTime, play.Seed));
        // A frame count alone is enough to fix the frame time, even without --headless.
        Assert.True(ProgramOptions.Parse(["--frames", "10"]).FixedFrameTime);
        Assert.Equal(0, ProgramOptions.Parse(["--headless", "--scene", "0"]).StartScene);
    }

    [Theory]
    [InlineData("--fly", "Unknown option '--fly'")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames -1", "--frames wants a whole number of at least 0, not '-1'")]
    [InlineData("--frames ten", "not 'ten'")]
    [InlineData("--dt 0", "--dt wants seconds above 0")]
    [InlineData("--dt 2", "--dt wants seconds above 0")]
    [InlineData("--quality 6", "--quality wants a whole number from 0 to 5")]
    [InlineData("--seed 1.5", "--seed wants a whole number")]
    [InlineData("--report --headless", "--report needs a file name")]
    [InlineData("--headless=yes", "--headless takes no value")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window")]
    public void Bad_options_say_what_is_wrong(string line, string message)
    {
        // The line is split at single spaces, so a case here cannot hold an argument with a space
        // in it. In "--report --headless" the second option is not swallowed as the file name.
        var e = Assert.Throws<UsageException>(() => ProgramOptions.Parse(line.Split(' ')));
        Assert.Contains(message, e.Message);
    }
}
