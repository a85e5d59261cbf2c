/*
 * Checks that the quality drop-down and the preset buttons both show the level in force, whichever
 * of them or the command line set it. Play starts a headless menu session from a script, with
 * further options if given, and must come before Run, Shown and Chosen, which read that session. A
 * script line numbered n has run after n + 1 steps. The switch test needs no session.
 */
using Shahar.Content;
using Shahar.Content.Hud;
using Shahar.Engine.Hud;
using Shahar.Game.Ui;
using Shahar.Host;

namespace Shahar.Game.Tests.Ui;

/// <summary>The settings' controls show the settings in force, whichever control or option set them.</summary>
public class SettingsShownTests : GameTest
{
    GameSession session = null!;

    void Play(string script, params string[] more)
    {
        string path = Path.Combine(DataFolder, "settings.txt");
        File.WriteAllText(path, script);
        session = new GameSession(ProgramOptions.Parse(["--headless", "--scene", "0", "--script", path, .. more]),
            SceneCatalog.Register, new StringWriter(), hasWindow: false);
        session.Start();
    }

    void Run(int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    /// <summary>
    /// Looked up afresh on each use, and null until the settings are in the scene.
    /// </summary>
    QualityShown Shown => session.Runtime.Scene.FindFirst<QualityShown>()!;

    // The preset buttons that show as chosen, by label.
    string[] Chosen() =>
    [
        .. Shown.presetFills.Where(f => f.Colour == Shown.chosenFill)
            .Select(f => f.SceneObject.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!.Value),
    ];

    [Fact]
    public void The_buttons_and_the_drop_down_follow_each_other_and_showing_a_level_never_chooses_another()
    {
        Play("1 press Settings\n3 press High\n5 press Ultra\n");
        // Only the settings have been opened, so level 3 is the starting one. The drop-down's
        // entry is the level less two, here 1.
        Run(2);
        Assert.Equal(3, session.Runtime.Quality.Level);
        Assert.Equal(1, Shown.graphicOption!.Value);
        Assert.Equal(["Med"], Chosen());

        Run(2);
        Assert.Equal(4, session.Runtime.Quality.Level);
        Assert.Equal(2, Shown.graphicOption.Value);
        Assert.Equal(["High"], Chosen());

        // Shown on the drop-down as its nearest entry, High, without the drop-down's handler setting 4 again.
        Run(2);
        Assert.Equal(5, session.Runtime.Quality.Level);
        Assert.Equal(2, Shown.graphicOption.Value);
        Assert.Equal(["Ultra"], Chosen());

        // Set directly, as a player's choice would be. The level must follow, and the step lets
        // the buttons show it.
        Shown.graphicOption.Value = 0;
        Run(1);
        Assert.Equal(2, session.Runtime.Quality.Level);
        Assert.Equal(["Low"], Chosen());
        Assert.Equal(3, Shown.graphicOption.Options.Count);
        Assert.Equal(4, Shown.presetFills.Length);
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void A_level_below_the_buttons_shows_on_the_drop_down_as_low_and_on_no_button()
    {
        // Level 0 would be entry -2, so the drop-down stops at its first entry. Showing that entry
        // must not raise the level to 2.
        Play("1 press Settings\n", "--quality", "0");
        Run(2);
        Assert.Equal(0, session.Runtime.Quality.Level);
        Assert.Equal(0, Shown.graphicOption!.Value);
        Assert.Empty(Chosen());
    }

    [Fact]
    public void A_switch_shows_one_knob_on_and_one_knob_off()
    {
        var toggle = MenuWidgets.Switch(Create("row"), false);
        // The switch's own image is left out, so that only the knobs are counted.
        var knobs = toggle.SceneObject.GetComponentsInChildren<Image>().Where(i => i.SceneObject != toggle.SceneObject).ToList();
        // Starts from off and goes both ways, so a knob left on from the state before would be
        // counted as a second one.
        foreach (bool on in (bool[])[true, false, true])
        {
            toggle.IsOn = on;
            Assert.Single(knobs, k => k.Enabled);
        }
    }
}
