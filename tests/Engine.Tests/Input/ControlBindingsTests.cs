/*
 * Checks how ControlBindings.Load merges a player's JSON file with built-in defaults and which
 * problems it reports. A test writes a file into its own temporary folder, or leaves it missing,
 * loads it against the shared defaults and compares the result with them. Load hands back the
 * defaults object itself when the file is missing or unusable as a whole, while a single wrong
 * entry costs just that entry. The last test covers the input names that the file is written in.
 */
using Shahar.Engine.Input;

namespace Shahar.Engine.Tests.Input;

public sealed class ControlBindingsTests : IDisposable
{
    /// <summary>
    /// Shared by the tests, which compare against it by reference as well as by value, so a test
    /// must not change it.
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

    /// <summary>
    /// xUnit makes a new instance for each test case, so a case starts with an empty folder and
    /// Dispose removes it afterwards.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("shahar-bindings-").FullName;

    string FilePath => Path.Combine(folder, ControlBindings.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_first_run_writes_the_defaults_which_read_back_the_same()
    {
        // No file exists yet, so this call both returns the defaults and writes them out.
        var loaded = ControlBindings.Load(FilePath, defaults, out var problems);
        Assert.Empty(problems);
        Assert.Same(defaults, loaded);
        string written = File.ReadAllText(FilePath);
        Assert.Contains("\"PAD_RIGHT_TRIGGER\"", written);

        var again = ControlBindings.Load(FilePath, defaults, out problems);
        Assert.Empty(problems);
        // The second load builds its bindings from the file, so they are compared through their
        // JSON text, not by reference.
        Assert.Equal(written, again.ToJson());
    }

    /// <summary>
    /// Broken JSON, a root that is not an object and a version other than 1 are all refused whole.
    /// </summary>
    [Theory]
    [InlineData("{ \"controls\": { \"fire\": [\"MOUSE_LEFT\" ")]
    [InlineData("[]")]
    [InlineData("{ \"version\": 2 }")]
    public void A_file_that_is_not_a_bindings_object_is_reported_and_the_defaults_are_used(string text)
    {
        File.WriteAllText(FilePath, text);
        var loaded = ControlBindings.Load(FilePath, defaults, out var problems);
        Assert.Same(defaults, loaded);
        Assert.Contains(FilePath, Assert.Single(problems));
        // The player's text must survive a failed load, so that a typing slip doesn't cost them
        // their bindings.
        Assert.Equal(text, File.ReadAllText(FilePath));
    }

    const string GoodMove = "\"move\": { \"up\": [\"I\"] }";
    const string GoodControl = "\"controls\": { \"gunNext\": [\"I\"] }";

    [Theory]
    [InlineData("\"controls\": { \"fire\": [\"LASER_EYES\"] }", GoodMove, "unknown input \"LASER_EYES\"")]
    [InlineData("\"controls\": { \"fire\": \"MOUSE_LEFT\" }", GoodMove, "\"fire\" must be a list")]
    [InlineData("\"controls\": { \"jmup\": [\"J\"] }", GoodMove, "there is no control \"jmup\"")]
    [InlineData("\"move\": { \"sideways\": [\"A\"] }", GoodControl, "no direction \"sideways\"")]
    [InlineData("\"mouseLook\": -1", GoodControl, "\"mouseLook\" must be a number from 0 to 20, not -1; 1 is used")]
    [InlineData("\"mouseLook\": 1e37", GoodControl, "\"mouseLook\" must be a number from 0 to 20, not 1e37")]
    [InlineData("\"stickLook\": \"fast\"", GoodControl, "\"stickLook\" must be a number")]
    [InlineData("\"colour\": \"red\"", GoodControl, "unknown setting \"colour\"")]
    public void A_wrong_entry_is_reported_once_and_keeps_its_default_while_the_rest_is_read(string entry, string good, string message)
    {
        File.WriteAllText(FilePath, $"{{ {entry}, {good} }}");
        var loaded = ControlBindings.Load(FilePath, defaults, out var problems);

        var problem = Assert.Single(problems);
        Assert.Contains(message, problem);
        Assert.StartsWith(FilePath, problem);
        Assert.Equal(defaults.Find("fire"), loaded.Find("fire"));
        Assert.Equal(defaults.MouseLook, loaded.MouseLook);
        Assert.Equal(defaults.StickLook, loaded.StickLook);
        // A misspelt control must not be added under its wrong name.
        Assert.Null(loaded.Find("jmup"));
        // The good entry beside the wrong one is read all the same.
        var changed = good == GoodMove ? loaded.MoveUp : loaded.Find("gunNext")!.Inputs;
        Assert.Equal([BindingInput.ForKey(Key.I)], changed);
    }

    [Fact]
    public void Inputs_bound_to_opposite_moves_are_reported()
    {
        // K is in all four lists and gives one message for each opposite pair, vertical first. A
        // is bound to left alone and gives none.
        File.WriteAllText(FilePath, "{ \"move\": { \"up\": [\"K\"], \"down\": [\"K\"], \"left\": [\"K\", \"A\"], \"right\": [\"K\"] } }");
        ControlBindings.Load(FilePath, defaults, out var problems);
        Assert.Equal(
            [$"{FilePath}: K is bound to move both up and down, so it moves neither way", $"{FilePath}: K is bound to move both left and right, so it moves neither way"],
            problems);
    }

    [Fact]
    public void A_file_changes_only_what_it_names()
    {
        // The comment, the trailing comma and the lower-case input name are deliberate: a file
        // edited by hand may hold them without a problem being reported.
        File.WriteAllText(FilePath, """
            {
              // the player moved jump to the right mouse button
              "version": 1,
              "controls": { "jump": ["mouse_right", "PAD_DPAD_UP"] },
              "move": { "up": ["UP"] },
              "stickLook": 450,
            }
            """);
        var loaded = ControlBindings.Load(FilePath, defaults, out var problems);
        Assert.Empty(problems);
        Assert.Equal(["fire", "jump", "gunNext"], loaded.Controls.Select(c => c.Control));
        // A named control has its whole input list replaced, not added to: Space and the pad's
        // south button are gone.
        Assert.Equal([BindingInput.ForMouse(1), BindingInput.ForPad(GamepadButton.DpadUp)], loaded.Find("jump")!.Inputs);
        Assert.Equal(defaults.Find("fire"), loaded.Find("fire"));
        Assert.Equal([BindingInput.ForKey(Key.Up)], loaded.MoveUp);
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
        // Parsing ignores case, while Name gives the upper-case form.
        Assert.True(BindingInput.TryParse(name.ToLowerInvariant(), out var input));
        Assert.Equal(name, input.Name);
    }
}
