using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Player;

namespace Shahar.Host;

/// <summary>The animation test panel, put over the player of every loaded scene when the option asks for it.</summary>
public static class AnimationPanel
{
    /// <summary>Adds the panel for the scene's player, if it has one.</summary>
    public static void AddTo(Scene scene)
    {
        var player = scene.FindWithTag(TagName.PLAYER);
        if (player is null) return;
        scene.CreateObject("Animation Test Panel").AddComponent<PlayerAnimation>().goKartPlayer = player;
    }
}
