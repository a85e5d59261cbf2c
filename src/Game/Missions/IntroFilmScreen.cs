using Shahar.Engine.Hud;
using Shahar.Engine;
using Shahar.Engine.Platform;
using Shahar.Game.Ui;

namespace Shahar.Game.Missions;

/// <summary>
/// The screen round the intro film: its words, in the chosen language, and the hint to skip it; the words follow the
/// player's subtitle settings, written at their size or not at all (the narration says them). While it shows it is
/// the only screen drawn, the HUD coming back as it was after. The film goes when its clip ends or when
/// <see cref="Skip"/> is called (a click on the screen, or Esc through the city's escape screens).
/// </summary>
public class IntroFilmScreen : Behaviour
{
    public VideoPlayer? player;
    public Text? caption;
    public LevelManager? levelManager;

    protected override void OnEnable()
    {
        if (Runtime.Current is { } engine) engine.Hud.Solo = GetComponent<Canvas>();
    }

    protected override void OnDisable()
    {
        if (Runtime.Current is { } engine && engine.Hud.Solo == GetComponent<Canvas>()) engine.Hud.Solo = null;
    }

    protected override void OnFrame()
    {
        if (caption is not null && player is not null)
        {
            caption.Value = DesktopSettings.Current.Subtitles ? player.Caption ?? "" : "";
            caption.RectTransform.Scale = Subtitle.SizeScale;
        }
        // NOTE: a player that is not playing (its clip over, or none given) leaves nothing to watch.
        if (player is not { IsPlaying: true }) Skip();
    }

    /// <summary>Puts the film away and gives the view back to the player's camera.</summary>
    public void Skip() => levelManager?.MainVideoOff();
}
