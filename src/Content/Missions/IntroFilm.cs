using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Hud;
using Shahar.Content.Voices;
using Shahar.Engine.Audio;
using Shahar.Engine.Hud;
using Shahar.Engine.Platform;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;

namespace Shahar.Content.Missions;

/// <summary>
/// The intro film, shot in the city itself: a flight over the market and the lake, past the white monument, down
/// into the old city where the don walks; its words, written and spoken, in Hindi, English and Marathi.
/// </summary>
public static class IntroFilm
{
    /// <summary>The sort order of the film's canvas: over the HUD, the big map and the pause menu.</summary>
    public const int FilmOrder = 30;

    /// <summary>The height of each letterbox bar, layout pixels.</summary>
    public const float BarHeight = 90f;

    /// <summary>The three clips, Hindi first, then English, then Marathi, as the level manager picks them.</summary>
    public static VideoClip[] Clips(CityLayout layout)
    {
        var shots = Shots(layout);
        return [Clip(TagName.HINDI, shots), Clip(TagName.ENGLISH, shots), Clip(TagName.MARATHI, shots)];
    }

    // When each line of the narration is written and said, seconds into the film.
    static readonly (float Start, float End)[] lineTimes = [(0.5f, 6.5f), (7f, 13f), (14f, 19.5f)];

    static VideoClip Clip(string language, VideoShot[] shots)
    {
        var lines = VoiceBank.FilmLines(language);
        var captions = new VideoCaption[Math.Min(lines.Length, lineTimes.Length)];
        for (int i = 0; i < captions.Length; i++) captions[i] = new(lineTimes[i].Start, lineTimes[i].End, lines[i].Words, lines[i].Voice);
        return new VideoClip($"Intro {language}", LevelManager.IntroSeconds, shots) { Captions = captions };
    }

    static VideoShot[] Shots(CityLayout layout)
    {
        var market = layout.Site(SiteNames.Market).Position;
        var lake = layout.Site(SiteNames.Lake).Position;
        var monument = layout.Site(SiteNames.Landmark).Position;
        var square = layout.Site(SiteNames.MissionSpot(1)).Position;
        var up = new Vector3(0f, 1f, 0f);
        return
        [
            new(0f, market + new Vector3(-80f, 70f, -60f), market + new Vector3(-20f, 45f, -40f), market, market + new Vector3(10f, 0f, 20f)),
            new(6.5f, lake + new Vector3(-90f, 40f, 60f), lake + new Vector3(40f, 30f, 70f), lake, lake + new Vector3(30f, 0f, 0f)),
            new(12.5f, monument + new Vector3(-70f, 30f, -60f), monument + new Vector3(-20f, 18f, -70f), monument + up * 10f, monument + up * 14f),
            new(16.5f, square + new Vector3(-40f, 35f, -40f), square + new Vector3(-10f, 6f, -12f), square, square + up),
        ];
    }

    /// <summary>The film's player with its camera, off until the level manager shows it, and the screen round it on the HUD.</summary>
    public static (SceneObject Player, SceneObject Screen, IntroFilmScreen Film) Build(Scene scene, SceneObject root, LevelManager levels)
    {
        var o = scene.CreateObject("Intro Film", root.Transform);
        o.AddComponent<AudioSource>().Category = SoundCategory.Voice;
        var lens = scene.CreateObject("Film Camera", o.Transform);
        var camera = lens.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.Enabled = false;
        var player = o.AddComponent<VideoPlayer>();
        player.FilmCamera = camera;
        o.SetActive(false);

        // Its own canvas over the whole HUD and the menus; a click anywhere on it skips the film.
        var screen = scene.CreateObject("Intro Film Screen");
        screen.AddComponent<RectTransform>();
        screen.AddComponent<Canvas>().SortOrder = FilmOrder;
        var catcher = HudKit.Filled(screen, "Clicks");
        catcher.AddComponent<Image>().Colour = Colour.Clear;
        Bar(screen, "Top", 0f);
        var bottom = Bar(screen, "Bottom", 1f);
        // In the middle of the bottom bar, so the player's subtitle size grows the words about it.
        var caption = HudKit.PlacedLabel(bottom, "Words", "", 30f, TextAlignment.MiddleCenter, new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(1100f, 60f), bold: true);
        HudKit.PlacedLabel(screen, "Skip", "Esc or click to skip", 16f, TextAlignment.MiddleRight, new Vector2(1f, 0f), new Vector2(-24f, 45f),
            new Vector2(300f, 30f)).Colour = new Colour(1f, 1f, 1f, 0.6f);
        var film = screen.AddComponent<IntroFilmScreen>();
        (film.player, film.caption, film.levelManager) = (player, caption, levels);
        catcher.GetComponent<RectTransform>()!.PointerDown += _ => film.Skip();
        screen.SetActive(false);
        return (o, screen, film);
    }

    /// <summary>A black bar the width of the screen along its top (0) or bottom (1) edge.</summary>
    static SceneObject Bar(SceneObject screen, string name, float edge)
    {
        var o = HudKit.Filled(screen, name);
        var rect = o.GetComponent<RectTransform>()!;
        rect.AnchorMin = new Vector2(0f, edge);
        rect.AnchorMax = new Vector2(1f, edge);
        rect.Pivot = new Vector2(0.5f, edge);
        rect.SizeDelta = new Vector2(0f, BarHeight);
        var bar = o.AddComponent<Image>();
        bar.Colour = Colour.Black;
        // A click on a bar skips the film as well: it goes through to the screen behind.
        bar.RaycastTarget = false;
        return o;
    }
}
