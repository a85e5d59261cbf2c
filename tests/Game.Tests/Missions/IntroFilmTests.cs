/*
 * Drives a whole headless city session from a written input script and checks the intro film by
 * what shows, what sounds and what is saved. A test calls Play first, which sets the language,
 * writes the script and starts the session; Run then steps frames, and the test reads the scene
 * between runs. A script line gives a frame number before its command, so the counts passed to Run
 * decide whether a check falls before or after a click, key or reload. Screen size and subtitle
 * settings are static state, set before Play.
 */
using Shahar.Content;
using Shahar.Content.Missions;
using Shahar.Content.Voices;
using Shahar.Engine.Hud;
using Shahar.Engine.Platform;
using Shahar.Engine.Rendering;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Ui;
using Shahar.Host;

namespace Shahar.Game.Tests.Missions;

/// <summary>The intro film of a first play in the city: it ends by itself or when skipped, gives the view and the HUD back, and is seen once.</summary>
public class IntroFilmTests : GameTest
{
    // Where the first briefing's OK button lies in the 1280 x 720 layout.
    const string BriefingOk = "902 462";

    /// <summary>
    /// Null until Play has run, so the helpers below may not be used before it.
    /// </summary>
    GameSession session = null!;

    void Play(string script, string language = TagName.HINDI)
    {
        SaveSystem.UserLanguage = language;
        string path = Path.Combine(DataFolder, "film.txt");
        File.WriteAllText(path, script);
        // Scene 1 is the city; starting there with no window lets the frames be stepped by hand.
        session = new GameSession(ProgramOptions.Parse(["--headless", "--scene", "1", "--script", path]), SceneCatalog.Register,
            new StringWriter(), hasWindow: false);
        session.Start();
    }

    void Run(int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    /// <summary>
    /// Looked up again on each read, because a reload builds a new scene with another level
    /// manager.
    /// </summary>
    LevelManager Levels => session.Runtime.Scene.FindFirst<LevelManager>()!;

    Text FilmWords => Levels.VideoPlayerUI!.Transform.FindDeep("Words")!.SceneObject.GetComponent<Text>()!;

    /// <summary>
    /// Either object being active counts as showing, so a false result means that both are put
    /// away.
    /// </summary>
    bool FilmShows => Levels.VideoPlayerUI!.ActiveSelf || Levels.VideoPlayer_!.ActiveSelf;

    void AssertFilmGone()
    {
        Assert.False(FilmShows, "the film and its screen are put away");
        var main = Camera.Main;
        Assert.NotNull(main);
        Assert.Equal("Main Camera", main.SceneObject.Name);
        // The film's objects are inactive by now, so the search has to include inactive ones to
        // find the camera.
        Assert.False(Levels.VideoPlayer_!.GetComponentInChildren<Camera>(includeInactive: true)!.Enabled, "the film's camera is off");
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void It_plays_on_a_first_play_and_ends_by_itself_when_its_clip_ends()
    {
        Play("");
        Run(2);
        Assert.True(FilmShows);
        Assert.Equal("Film Camera", Camera.Main!.SceneObject.Name);
        var clip = Levels.VideoPlayer_!.GetComponent<VideoPlayer>()!.Clip!;
        // Seconds become frames by dividing by FrameTime: a 10 s clip gives 9 s of frames here,
        // and the 1.5 s run below then passes its end by about half a second.
        Run((int)((clip.Length - 1f) / FrameTime));
        Assert.True(FilmShows, "a second before its end it still plays");
        Run((int)(1.5f / FrameTime));
        AssertFilmGone();
        Assert.True(Levels.BriefingOpen, "the briefing waits under it");
    }

    [Theory]
    [InlineData("click 640 300")]
    [InlineData("key ESCAPE")]
    public void A_click_or_esc_skips_it_and_does_nothing_else(string skip)
    {
        // The command is due at frame 60: after Run(60) the film must still show, and two frames
        // later it must be gone.
        Play($"60 {skip}\n");
        Run(60);
        Assert.True(FilmShows);
        Run(2);
        AssertFilmGone();
        Assert.False(GamePause.IsPaused, "Esc only put the film away");
        Assert.True(Levels.BriefingOpen);
    }

    [Fact]
    public void A_click_on_the_briefing_s_ok_while_the_film_plays_skips_the_film_then_the_next_one_reaches_the_hud()
    {
        // Both clicks hit the same point. Stopping at frame 32 looks between them, and ten more
        // frames pass the second at 40.
        Play($"30 click {BriefingOk}\n40 click {BriefingOk}\n");
        Run(32);
        Assert.False(FilmShows);
        Assert.True(Levels.BriefingOpen, "the film took the first click");
        Run(10);
        Assert.False(Levels.BriefingOpen, "the OK button took the second");
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void Once_seen_it_is_saved_and_a_restart_does_not_play_it_again()
    {
        // Frame 40 lies between the skip and the reload, so the save is checked first; frame 70 is
        // past the reload.
        Play("30 key ESCAPE\n60 reload\n");
        Run(40);
        Assert.False(GameManager.FirstTimePlay);
        Assert.Contains("\"FirstTimePlay\": false", File.ReadAllText(SaveFile));
        Run(30);
        Assert.Equal(1, session.Runtime.Scene.BuildIndex);
        AssertFilmGone();
        Assert.Equal(LevelManager.Level1, GameManager.currentLevel);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1200)]
    [InlineData(2560, 1080)]
    public void Its_letterbox_bars_run_along_the_top_and_bottom_edges(int width, int height)
    {
        Screen.SetSize(width, height);
        Play("");
        Run(2);
        // Rectangles are read after an explicit layout pass, so they belong to the size set above.
        session.Runtime.Hud.Layout();
        var screen = Levels.VideoPlayerUI!.GetComponent<RectTransform>()!.Rect;
        var top = Levels.VideoPlayerUI.Transform.Find("Top")!.SceneObject.GetComponent<RectTransform>()!.Rect;
        var bottom = Levels.VideoPlayerUI.Transform.Find("Bottom")!.SceneObject.GetComponent<RectTransform>()!.Rect;
        // Y grows downwards: the top bar shares the screen's Y, the bottom one its Bottom.
        Assert.Equal((screen.X, screen.Y, screen.Width, IntroFilm.BarHeight), (top.X, top.Y, top.Width, top.Height));
        Assert.Equal((screen.X, screen.Bottom, screen.Width), (bottom.X, bottom.Bottom, bottom.Width));
    }

    [Fact]
    public void While_it_plays_its_screen_is_the_only_one_drawn_and_the_hud_comes_back_after()
    {
        Play("60 key ESCAPE\n");
        Run(2);
        var hud = session.Runtime.Hud;
        hud.Layout();
        var film = Levels.VideoPlayerUI!.GetComponent<Canvas>()!;
        Assert.Equal([film], hud.Canvases);
        Assert.True(Levels.VideoPlayerUI.Transform.Find("Skip")!.SceneObject.ActiveSelf, "the skip hint shows on it");
        Run(60);
        hud.Layout();
        Assert.DoesNotContain(film, hud.Canvases);
        Assert.Contains(session.Runtime.Scene.FindFirst<UiManager>()!.GetComponent<Canvas>()!, hud.Canvases);
    }

    [Theory]
    [InlineData(TagName.HINDI)]
    [InlineData(TagName.ENGLISH)]
    [InlineData(TagName.MARATHI)]
    public void Its_narration_says_each_line_in_the_chosen_language_as_its_words_are_written_and_stops_with_a_skip(string language)
    {
        Play("", language);
        var lines = VoiceLine.Parse(File.ReadAllText(Path.Combine(VoiceBank.Folder, "lines.tsv")))
            .Where(l => l.Kind == VoiceLine.Film && l.Language == language).ToArray();
        Assert.Equal(3, lines.Length);
        var player = Levels.VideoPlayer_!.GetComponent<VideoPlayer>()!;
        var words = FilmWords;
        var voices = session.Runtime.Audio.Voices;
        Run(2);
        foreach (var line in lines)
        {
            // The caption is matched by its words, and the check waits until 0.3 s after its
            // start: one starting at 4 s is read at about 4.3 s.
            var caption = player.Clip!.Captions.First(c => c.Words == line.Words);
            while (player.Time < caption.Start + 0.3f) Run(1);
            Assert.Equal(line.Words, words.Value);
            // Exactly one film voice may sound, so a line still running into the next one would
            // fail here.
            Assert.Single(voices, v => v.Clip.Name.StartsWith("film-"));
            Assert.Contains(voices, v => v.Clip.Name == line.Clip);
        }
        Levels.VideoPlayerUI!.GetComponent<IntroFilmScreen>()!.Skip();
        Run(1);
        Assert.DoesNotContain(voices, v => v.Clip.Name.StartsWith("film-"));
    }

    [Theory]
    [InlineData(true, SubtitleSize.Small)]
    [InlineData(true, SubtitleSize.Large)]
    [InlineData(false, SubtitleSize.Large)]
    public void Its_words_follow_the_subtitle_settings_and_stay_in_the_bottom_bar(bool subtitles, SubtitleSize size)
    {
        DesktopSettings.Current = DesktopSettings.Current with { Subtitles = subtitles, SubtitleSize = size };
        Play("", TagName.ENGLISH);
        var player = Levels.VideoPlayer_!.GetComponent<VideoPlayer>()!;
        while (player.Time < 1f) Run(1);
        session.Runtime.Hud.Layout();

        // A caption is running even with subtitles off, so empty words below come from the setting
        // and not from a gap in the narration.
        Assert.NotNull(player.Caption);
        Assert.Contains(session.Runtime.Audio.Voices, v => v.Clip.Name == "film-en-1");
        Assert.Equal(subtitles ? player.Caption : "", FilmWords.Value);
        var words = FilmWords.RectTransform.Rect;
        var bar = Levels.VideoPlayerUI!.Transform.Find("Bottom")!.SceneObject.GetComponent<RectTransform>()!.Rect;
        // The base height is 60: large gives 60 x 1.3 = 78, small gives 60 x 0.8 = 48.
        Assert.Equal(60f * (size == SubtitleSize.Large ? 1.3f : 0.8f), words.Height, 0.01f);
        // The lowest allowed Y is the bar's bottom less the words' own height, which keeps the
        // whole text inside.
        Assert.InRange(words.Y, bar.Y, bar.Bottom - words.Height);
    }
}
