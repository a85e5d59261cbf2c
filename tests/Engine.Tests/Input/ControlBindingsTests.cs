/*
 * Checks how control bindings are loaded from and saved to a JSON file. Load is given a path and a
 * set of defaults: a missing file is created from the defaults, a good file is laid over them, and
 * a bad one is reported while the defaults stay in use. xUnit builds a new instance of the class
 * for each test case, so each case works in its own temporary folder, which Dispose deletes.
 */
using Shahar.Engine.Input;

namespace Shahar.Engine.Tests.Input;

public sealed class ControlBindingsTests : IDisposable
{
    /// <summary>
    /// Shared by the tests and compared by reference in several of them, so neither a test nor Load
    /// may change it.
    /// </summary>
    static readonly ControlBindings defaults = new()
    {
        Controls =
        [
            new ControlBinding("fire", [BindingInput.ForMouse(0), BindingInput.RightTrigger]),
            new ControlBinding("jump", [BindingInput.ForKey(Key.Space), BindingInput.ForPad(GamepadButton.South)]),
            new ControlBinding("gunNext", [BindingInput.ForKey(Key.Tab), BindingInput.WheelDown]),
        ],
        MoveUp = [BindingInput.ForKey(Key.W)],
        MoveLeft = [BindingInput.ForKey(Key.A), BindingInput.ForKey(Key.Left)],
    };

    readonly string folder = Directory.CreateTempSubdirectory("shahar-bindings-").FullName;

    string FilePath => Path.Combine(folder, ControlBindings.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_first_run_writes_the_defaults_which_read_back_the_same()
    {
        // With no file there, Load writes one, hands back the defaults instance itself and reports
        // no problem.
        var loaded = ControlBindings.Load(FilePath, defaults, out var problem);
        Assert.Null(problem);
        Assert.Same(defaults, loaded);
        string written = File.ReadAllText(FilePath);
        Assert.Contains("\"PAD_RIGHT_TRIGGER\"", written);

        // This time the file exists and is parsed. Comparing its JSON with the text on disk shows
        // that nothing was lost or reordered on the way through.
        var again = ControlBindings.Load(FilePath, defaults, out problem);
        Assert.Null(problem);
        Assert.Equal(written, again.ToJson());
    }

    [Theory]
    [InlineData("{ \"controls\": { \"fire\": [\"MOUSE_LEFT\" ")]
    [InlineData("[]")]
    [InlineData("{ \"version\": 2 }")]
    [InlineData("{ \"controls\": { \"fire\": [\"LASER_EYES\"] } }")]
    [InlineData("{ \"controls\": { \"fire\": \"MOUSE_LEFT\" } }")]
    [InlineData("{ \"move\": { \"sideways\": [\"A\"] } }")]
    [InlineData("{ \"mouseLook\": -1 }")]
    [InlineData("{ \"colour\": \"red\" }")]
    public void A_malformed_file_is_reported_and_the_defaults_are_used(string text)
    {
        // The cases cover broken JSON, a wrong root, version, input name, value type or direction,
        // a negative number and an unknown key. One fault rejects the whole file.
        File.WriteAllText(FilePath, text);
        var loaded = ControlBindings.Load(FilePath, defaults, out var problem);
        Assert.Same(defaults, loaded);
        Assert.NotNull(problem);
        Assert.Contains(FilePath, problem);
        // The player's text must survive, so that a typing slip can be corrected rather than being
        // overwritten by the defaults.
        Assert.Equal(text, File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_file_changes_only_what_it_names()
    {
        // Comments, a trailing comma and lower-case input names are accepted, since the file is
        // meant to be edited by hand.
        File.WriteAllText(FilePath, """
            {
              // the player moved jump to the right mouse button and added a control
              "version": 1,
              "controls": { "jump": ["mouse_right", "PAD_DPAD_UP"], "phone": ["P"] },
              "move": { "up": ["UP"] },
              "stickLook": 450,
            }
            """);
        var loaded = ControlBindings.Load(FilePath, defaults, out var problem);
        Assert.Null(problem);
        // Controls keep the order of the defaults, and a new one goes at the end.
        Assert.Equal(["fire", "jump", "gunNext", "phone"], loaded.Controls.Select(c => c.Control));
        // The file's list replaces the default one rather than adding to it: Space no longer
        // jumps.
        Assert.Equal([BindingInput.ForMouse(1), BindingInput.ForPad(GamepadButton.DpadUp)], loaded.Find("jump")!.Inputs);
        Assert.Equal(defaults.Find("fire"), loaded.Find("fire"));
        Assert.Equal([BindingInput.ForKey(Key.Up)], loaded.MoveUp);
        // A direction the file leaves out keeps the defaults' own list, not a copy.
        Assert.Same(defaults.MoveLeft, loaded.MoveLeft);
        Assert.Equal(450f, loaded.StickLook);
        Assert.Equal(defaults.MouseLook, loaded.MouseLook);
    }

    [Theory]
    [InlineData("W")]
    [InlineData("7")]
    [InlineData("LEFT_ALT")]
    [InlineData("F11")]
    [InlineData("MOUSE_MIDDLE")]
    [InlineData("WHEEL_UP")]
    [InlineData("PAD_LEFT_SHOULDER")]
    [InlineData("PAD_DPAD_RIGHT")]
    [InlineData("PAD_LEFT_TRIGGER")]
    public void Every_kind_of_input_name_reads_back_as_written(string name)
    {
        // Reads the name in lower case and expects the upper-case form back, so this covers both
        // case-blind parsing and the spelling used when writing.
        Assert.True(BindingInput.TryParse(name.ToLowerInvariant(), out var input));
        Assert.Equal(name, input.Name);
    }
}
