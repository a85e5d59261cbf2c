/*
 * Exercises the player's desktop settings from the JSON file to the running game. SettingsFile
 * loads and saves the options, FramePacing and DesktopSettings turn them into frame rates and menu
 * choices, and SettingsApplier carries them to sound, graphics quality, window and mouse. The
 * tests share the static DesktopSettings.Current and the one file under DataFolder, so a test that
 * needs particular settings puts them there before it calls the applier. A fake window records
 * what it was told, which lets order and repetition be checked without a real one.
 */
using Shahar.Engine.Audio;
using System.Numerics;
using Shahar.Game.Ui;
using Shahar.Host.Settings;

namespace Shahar.Game.Tests.Automation;

public class SettingsApplierTests : GameTest
{
    /// <summary>
    /// The same path that SettingsApplier.FromDataFolder reads and writes, so a test can prepare
    /// the file beforehand or inspect it afterwards.
    /// </summary>
    string SettingsPath => Path.Combine(DataFolder, SettingsFile.FileName);

    /// <summary>
    /// Keeps each call as text in the order it came, such as "windowed" then "1280x720", so one
    /// list comparison proves the order, the sizes and that nothing else was called.
    /// </summary>
    sealed class FakeWindow : IWindowMode
    {
        public readonly List<string> Calls = [];

        public bool IsFullscreen { get; private set; }

        public void SetFullscreen(bool on)
        {
            IsFullscreen = on;
            Calls.Add(on ? "full screen" : "windowed");
        }

        public void SetSize(int width, int height) => Calls.Add($"{width}x{height}");
    }

    [Fact]
    public void A_first_run_writes_the_defaults_and_a_saved_file_reads_back()
    {
        // With no file there yet, Load returns the defaults, reports no problem and leaves a file
        // behind.
        Assert.Equal(DesktopOptions.Defaults, SettingsFile.Load(SettingsPath, out var problem));
        Assert.Null(problem);
        Assert.True(File.Exists(SettingsPath));

        var mine = new DesktopOptions(0.5f, 0.25f, true, 1600, 900, 1.75f, true, 144, OnScreenControls.Never, 1.25f, true, 0.5f,
            0.75f, 0.125f, 500f, true, false, SubtitleSize.Large);
        SettingsFile.Save(SettingsPath, mine);
        Assert.Equal(mine, SettingsFile.Load(SettingsPath, out problem));
        Assert.Null(problem);
    }

    /// <summary>
    /// Each case holds one fault: broken syntax, a root that is not an object, a wrong type, a
    /// value outside its range, a wrong version or an unknown name. The second argument is only a
    /// part of the message, so some cases give just its beginning.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "not valid JSON")]
    [InlineData("[1, 2]", "one JSON object")]
    [InlineData("{\"masterVolume\": 3}", "\"masterVolume\" must be a number from 0 to 1")]
    [InlineData("{\"fullscreen\": \"yes\"}", "\"fullscreen\" must be true or false")]
    [InlineData("{\"windowWidth\": 12.5}", "\"windowWidth\" must be a whole number")]
    [InlineData("{\"version\": 9}", "version 9 is not 1")]
    [InlineData("{\"maxFrameRate\": 5}", "\"maxFrameRate\" must be 0 (no cap) or a whole number from 15 to 1000")]
    [InlineData("{\"volume\": 1}", "unknown setting \"volume\"")]
    [InlineData("{\"onScreenControls\": \"sometimes\"}", "\"onScreenControls\" must be one of \"auto\", \"always\", \"never\"")]
    [InlineData("{\"onScreenControls\": 1}", "\"onScreenControls\" must be one of")]
    [InlineData("{\"hudScale\": 2}", "\"hudScale\" must be a number from 0.75 to 1.5")]
    [InlineData("{\"hudScale\": 0.5}", "\"hudScale\" must be a number from 0.75 to 1.5")]
    [InlineData("{\"colourBlindPalette\": 1}", "\"colourBlindPalette\" must be true or false")]
    [InlineData("{\"populationDensity\": 0.1}", "\"populationDensity\" must be a number from 0.25 to 1.5")]
    [InlineData("{\"voiceVolume\": -0.1}", "\"voiceVolume\" must be a number from 0 to 1")]
    [InlineData("{\"engineVolume\": \"loud\"}", "\"engineVolume\" must be a number from 0 to 1")]
    [InlineData("{\"drawDistance\": 50}", "\"drawDistance\" must be 0 (as the graphics quality draws) or a number of metres from 100 to 1000")]
    [InlineData("{\"drawDistance\": 5000}", "\"drawDistance\" must be 0")]
    [InlineData("{\"drawDistance\": true}", "\"drawDistance\" must be 0")]
    [InlineData("{\"verticalSync\": \"on\"}", "\"verticalSync\" must be true or false")]
    [InlineData("{\"subtitles\": 0}", "\"subtitles\" must be true or false")]
    [InlineData("{\"subtitleSize\": \"huge\"}", "\"subtitleSize\" must be one of \"small\", \"medium\", \"large\"")]
    [InlineData("{\"subtitleSize\": 2}", "\"subtitleSize\" must be one of")]
    public void A_malformed_file_is_reported_kept_aside_and_replaced_by_the_defaults(string text, string fault)
    {
        File.WriteAllText(SettingsPath, text);

        Assert.Equal(DesktopOptions.Defaults, SettingsFile.Load(SettingsPath, out var problem));
        Assert.Contains(fault, problem);
        Assert.Equal(text, File.ReadAllText(SettingsPath + ".bad"));
        // The second load reports nothing, which shows that the bad text no longer sits at the
        // settings path and the player is told of it once.
        Assert.Equal(DesktopOptions.Defaults, SettingsFile.Load(SettingsPath, out problem));
        Assert.Null(problem);
    }

    /// <summary>
    /// The lower of the asked rate and the cap wins: 30 under a cap of 60 stays 30, and 1111 is
    /// held to 60. An asked rate of -1 and a cap of 0 both set no limit, so together they give 0. A
    /// benchmark gives 0 whatever the cap, and turns vertical sync off even when it is wanted.
    /// </summary>
    [Theory]
    [InlineData(false, 1111, 60, 60)]
    [InlineData(false, -1, 60, 60)]
    [InlineData(false, 30, 60, 30)]
    [InlineData(false, 1111, 144, 144)]
    [InlineData(false, 1111, 0, 1111)]
    [InlineData(false, -1, 0, 0)]
    [InlineData(true, 1111, 60, 0)]
    public void Play_keeps_to_the_cap_and_a_benchmark_draws_as_fast_as_it_can(bool benchmark, int asked, int cap, int held)
    {
        Assert.Equal(held, FramePacing.TargetFrameRate(benchmark, asked, cap));
        Assert.Equal(!benchmark, FramePacing.VerticalSync(benchmark, wanted: true));
        Assert.False(FramePacing.VerticalSync(benchmark, wanted: false));
    }

    [Theory]
    [InlineData(0, 30, false)]
    [InlineData(1, 60, false)]
    [InlineData(2, 120, false)]
    [InlineData(3, 0, false)]
    [InlineData(4, 0, true)]
    public void Each_frame_rate_choice_sets_its_cap_and_sync_and_shows_again_as_itself(int choice, int cap, bool sync)
    {
        // Starts from the opposite sync and a cap of 75, which no choice uses, so the choice has
        // to set both values itself to pass.
        var chosen = DesktopSettings.WithFrameRate(DesktopOptions.Defaults with { VerticalSync = !sync, MaxFrameRate = 75 }, choice);
        Assert.Equal((cap, sync), (chosen.MaxFrameRate, chosen.VerticalSync));
        Assert.Equal(choice, DesktopSettings.FrameRateIndex(chosen));
    }

    /// <summary>
    /// A cap between the choices goes to the closest one: 15 shows as 30 and 144 as 120. At 500 the
    /// uncapped choice is shown, and vertical sync decides the choice even with a cap of 60.
    /// </summary>
    [Theory]
    [InlineData(15, false, 0)]
    [InlineData(144, false, 2)]
    [InlineData(500, false, 3)]
    [InlineData(60, true, 4)]
    public void A_frame_rate_from_the_file_shows_as_the_nearest_choice(int cap, bool sync, int choice) =>
        Assert.Equal(choice, DesktopSettings.FrameRateIndex(DesktopOptions.Defaults with { MaxFrameRate = cap, VerticalSync = sync }));

    /// <summary>
    /// The comma after the last setting is deliberate: Parse has to accept it.
    /// </summary>
    [Fact]
    public void Settings_the_file_leaves_out_keep_their_defaults() =>
        Assert.Equal(DesktopOptions.Defaults with { InvertMouseY = true }, SettingsFile.Parse("{ \"invertMouseY\": true, }"));

    [Fact]
    public void Changes_reach_the_sound_and_the_window_at_once_and_the_file_once_they_rest()
    {
        var applier = SettingsApplier.FromDataFolder();
        var window = new FakeWindow();
        applier.Apply(Runtime, window, 0.1f);
        Assert.Equal(["windowed", "1280x720"], window.Calls);

        DesktopSettings.Current = DesktopSettings.Current with
        {
            MasterVolume = 0.3f, VoiceVolume = 0.2f, EngineVolume = 0.6f, DrawDistance = 800f, WindowWidth = 1920, WindowHeight = 1080,
        };
        // One call is enough for sound, draw distance and window to follow, while the file still
        // holds the defaults.
        applier.Apply(Runtime, window, 0.1f);
        Assert.Equal(0.3f, Runtime.Audio.MasterVolume);
        Assert.Equal(0.2f, Runtime.Audio.VolumeOf(SoundCategory.Voice));
        Assert.Equal(0.6f, Runtime.Audio.VolumeOf(SoundCategory.Engine));
        Assert.Equal(800f, Runtime.Quality.DrawDistance);
        Assert.Equal(["windowed", "1280x720", "windowed", "1920x1080"], window.Calls);
        Assert.Equal(DesktopOptions.Defaults, SettingsFile.Load(SettingsPath, out _));

        // The save waits for half a second without changes. Four unchanged frames of 0.1 s are too
        // few, and the fifth writes the file.
        for (int i = 0; i < 4; i++) applier.Apply(Runtime, window, 0.1f);
        Assert.Equal(DesktopOptions.Defaults, SettingsFile.Load(SettingsPath, out _));
        applier.Apply(Runtime, window, 0.1f);
        Assert.Equal(DesktopSettings.Current, SettingsFile.Load(SettingsPath, out _));
        // Still four calls, so frames without a change leave the window alone.
        Assert.Equal(4, window.Calls.Count);
    }

    [Fact]
    public void A_full_screen_window_is_not_resized()
    {
        SettingsFile.Save(SettingsPath, DesktopOptions.Defaults with { Fullscreen = true, WindowWidth = 1600, WindowHeight = 900 });
        var window = new FakeWindow();
        SettingsApplier.FromDataFolder().Apply(Runtime, window, 0.1f);

        // The saved 1600 by 900 must not reach the window, so the mode change is the only call.
        Assert.Equal(["full screen"], window.Calls);
    }

    /// <summary>
    /// The movement (10, -5) is scaled first: by 2 it becomes (20, -10). By 0.5 with inversion it
    /// becomes (5, 2.5), since inversion flips the sign of Y only.
    /// </summary>
    [Theory]
    [InlineData(2f, false, 20f, -10f)]
    [InlineData(0.5f, true, 5f, 2.5f)]
    public void The_mouse_moves_the_view_by_the_sensitivity_and_upside_down_when_asked(float sensitivity, bool invert, float x, float y)
    {
        DesktopSettings.Current = DesktopOptions.Defaults with { MouseSensitivity = sensitivity, InvertMouseY = invert };
        Runtime.Input.MouseDelta = new Vector2(10f, -5f);

        SettingsApplier.AdjustMouse(Runtime.Input);
        Assert.Equal(new Vector2(x, y), Runtime.Input.MouseDelta);
    }
}
