using Shahar.Engine.Hud;
using Shahar.Engine.Platform;

namespace Shahar.Game.Missions;

/// <summary>The screen round the intro film: its words, in the chosen language, and Esc or a click to skip it.</summary>
public class IntroFilmScreen : Behaviour
{
    public VideoPlayer? player;
    public Text? caption;
    public LevelManager? levelManager;

    protected override void OnFrame()
    {
        if (caption is not null && player is not null) caption.Value = player.Caption ?? "";
        bool ended = player is { IsPlaying: false };
        if (ended || Input.GetKeyDown(Key.Escape) || Input.GetMouseButtonDown(0)) levelManager?.MainVideoOff();
    }
}
