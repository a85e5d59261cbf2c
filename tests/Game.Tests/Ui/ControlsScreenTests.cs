/*
 * Tests rebinding at two levels. The theories call Rebinding directly on the default bindings and
 * read the table it returns. The last two tests play a scripted headless session: Play writes the
 * script and starts the session, Run steps it, and the assertions look in between. The counts
 * given to Run therefore have to follow the frame numbers in the script.
 */
using System.Numerics;
using Shahar.Content;
using Shahar.Engine.Input;
using Shahar.Game.Core;
using Shahar.Game.Ui;
using Shahar.Host;
using Shahar.Host.Controls;

namespace Shahar.Game.Tests.Ui;

/// <summary>Rebinding on the controls screen: the defaults share keys only where that is safe, clashes swap, Esc cancels, and a new key plays.</summary>
public class ControlsScreenTests : GameTest
{
    static ControlBindings Defaults => DefaultControls.Bindings;
    static BindingInput Key_(Key k) => BindingInput.ForKey(k);

    [Fact]
    public void The_defaults_share_inputs_only_between_controls_that_never_show_together()
    {
        // Each input of each control is tried against the rest of the table; null means that no
        // other control objects to it.
        foreach (var control in Rebinding.Controls(Defaults))
            foreach (var input in Rebinding.InputsOf(Defaults, control))
                Assert.True(Rebinding.ClashOf(Defaults, control, input) is null, $"{control} clashes on {input.Name}");
        // A control missing from the screen's list could not be rebound by the player.
        Assert.All(Rebinding.Controls(Defaults), c => Assert.Contains(c, ControlsScreen.Listed));
    }

    /// <summary>
    /// Keys and mouse buttons are one kind, pad inputs another: F replaces the left mouse button
    /// for "fire" and keeps the trigger, while PAD_EAST replaces the trigger and keeps the mouse.
    /// Move up has two keys, and only the first gives way. The last case binds the key already in
    /// place, which changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Rebinding.MoveUp, "I", "I, Up")]
    [InlineData("fire", "F", "F, Pad Right Trigger")]
    [InlineData("fire", "PAD_EAST", "Mouse Left, Pad East")]
    [InlineData("reload", "MOUSE_MIDDLE", "Mouse Middle, Pad West")]
    [InlineData("jump", "SPACE", "Space, Pad South")]
    public void A_new_input_takes_the_place_of_the_first_of_its_kind(string control, string input, string shown)
    {
        Assert.True(BindingInput.TryParse(input, out var chosen));
        Assert.Equal(shown, ControlsScreen.NamesOf(Rebinding.InputsOf(Rebinding.Bind(Defaults, control, chosen), control)));
    }

    /// <summary>
    /// E belongs to both getIn and getOut, and the clash names the one that can show beside the
    /// control: getIn for jump, getOut for accelerate. After the swap jump has E, and getIn has
    /// Space but keeps its pad button.
    /// </summary>
    [Theory]
    [InlineData("jump", Key.E, "getIn", "Space, Pad North")]
    [InlineData("accelerate", Key.E, "getOut", "W, Pad North")]
    [InlineData("reload", Key.M, "map", "R, Pad Back")]
    [InlineData("resetVehicle", Key.M, "map", "T, Pad Back")]
    [InlineData(Rebinding.MoveUp, Key.R, "reload", "W, Pad West")]
    public void A_clash_names_the_other_control_and_a_swap_hands_it_the_old_input(string control, Key key, string other, string otherAfter)
    {
        Assert.Equal(other, Rebinding.ClashOf(Defaults, control, Key_(key)));
        var swapped = Rebinding.Swap(Defaults, control, Key_(key), other);
        Assert.Equal(Key_(key), Rebinding.InputsOf(swapped, control)[0]);
        Assert.Equal(otherAfter, ControlsScreen.NamesOf(Rebinding.InputsOf(swapped, other)));
    }

    [Theory]
    [InlineData("accelerate", Key.Space)]
    [InlineData("jump", Key.T)]
    [InlineData("getOut", Key.Space)]
    public void Controls_that_never_show_together_may_share_a_key(string control, Key key) =>
        Assert.Null(Rebinding.ClashOf(Defaults, control, Key_(key)));

    GameSession session = null!;

    /// <summary>
    /// Has to come before Run and Shown, which need the session and the bindings in force.
    /// </summary>
    void Play(int sceneIndex, string script)
    {
        string path = Path.Combine(DataFolder, "controls.txt");
        File.WriteAllText(path, script);
        session = new GameSession(ProgramOptions.Parse(["--headless", "--scene", $"{sceneIndex}", "--script", path]),
            SceneCatalog.Register, new StringWriter(), hasWindow: false);
        session.Start();
    }

    void Run(int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    /// <summary>
    /// Reads the bindings in force, not the defaults, so it shows what the screen really changed.
    /// </summary>
    static string Shown(string control) => ControlsScreen.NamesOf(Rebinding.InputsOf(DesktopSettings.Bindings!, control));

    [Fact]
    public void On_the_menu_a_row_takes_the_next_key_esc_cancels_a_clash_swaps_and_reset_brings_the_defaults_back()
    {
        Play(0, "1 press Settings\n3 press Controls\n5 press jump Inputs\n6 key J\n" +
                "8 press jump Inputs\n9 key ESCAPE\n10 key K\n" +
                "12 press reload Inputs\n13 key M\n15 press Swap\n" +
                "17 press Reset to defaults\n");
        // The totals 7, 10, 14, 16 and 18 each stop just after a scripted step: the J of frame 6,
        // the Esc of 9, the M of 13, the swap of 15 and the reset of 17.
        Run(7);
        Assert.Equal("J, Pad South", Shown("jump"));
        Run(3);
        // Esc ends only the choosing: the screen itself stays open and J is kept.
        Assert.Null(session.Runtime.Scene.FindFirst<ControlsScreen>()!.Choosing);
        Assert.True(session.Runtime.Scene.Find("Controls Screen") is { ActiveInHierarchy: true });
        Assert.Equal("J, Pad South", Shown("jump"));
        Run(4);
        // M belongs to the map, so nothing changes until Swap is pressed.
        Assert.Equal("R, Pad West", Shown("reload"));
        Run(2);
        Assert.Equal("M, Pad West", Shown("reload"));
        Assert.Equal("R, Pad Back", Shown("map"));
        Run(2);
        // The very same instance, so the reset puts the default table itself in force.
        Assert.Same(DefaultControls.Bindings, DesktopSettings.Bindings);
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void In_the_city_a_move_key_changed_on_the_controls_screen_walks_the_player()
    {
        // Not a first play: the intro film would take the first Esc.
        GameManager.FirstTimePlay = false;
        GameManager.SaveProgress();
        Play(1, "4 key ESCAPE\n6 press Controls\n8 press move.up Inputs\n9 key I\n11 key ESCAPE\n13 key ESCAPE\n" +
                "16-60 key I\n");
        Run(15);
        Assert.Equal("I, Up", Shown(Rebinding.MoveUp));
        Assert.False(GamePause.IsPaused);
        var player = GameManager.MainPlayer!.Transform;
        var start = player.Position;
        Run(46);
        Assert.True(Vector3.Distance(start, player.Position) > 1.5f, $"moved {Vector3.Distance(start, player.Position)} m");
        Assert.Equal(0, session.ErrorCount);
    }
}
