using Shahar.Content;
using Shahar.Content.Missions;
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

    GameSession session = null!;

    void Play(string script)
    {
        string path = Path.Combine(DataFolder, "film.txt");
        File.WriteAllText(path, script);
        session = new GameSession(ProgramOptions.Parse(["--headless", "--scene", "1", "--script", path]), SceneCatalog.Register,
            new StringWriter(), hasWindow: false);
        session.Start();
    }

    void Run(int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    LevelManager Levels => session.Runtime.Scene.FindFirst<LevelManager>()!;

    bool FilmShows => Levels.VideoPlayerUI!.ActiveSelf || Levels.VideoPlayer_!.ActiveSelf;

    void AssertFilmGone()
    {
        Assert.False(FilmShows, "the film and its screen are put away");
        var main = Camera.Main;
        Assert.NotNull(main);
        Assert.Equal("Main Camera", main.SceneObject.Name);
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
        session.Runtime.Hud.Layout();
        var screen = Levels.VideoPlayerUI!.GetComponent<RectTransform>()!.Rect;
        var top = Levels.VideoPlayerUI.Transform.Find("Top")!.SceneObject.GetComponent<RectTransform>()!.Rect;
        var bottom = Levels.VideoPlayerUI.Transform.Find("Bottom")!.SceneObject.GetComponent<RectTransform>()!.Rect;
        Assert.Equal((screen.X, screen.Y, screen.Width, IntroFilm.BarHeight), (top.X, top.Y, top.Width, top.Height));
        Assert.Equal((screen.X, screen.Bottom, screen.Width), (bottom.X, bottom.Bottom, bottom.Width));
    }
}
