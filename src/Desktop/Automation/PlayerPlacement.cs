using System.Numerics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Desktop.Automation;

/// <summary>Moves the main player for the teleport and goto commands.</summary>
public static class PlayerPlacement
{
    /// <summary>The main player, or null (with a failure recorded) when the scene has none.</summary>
    public static SceneObject? Player(ScriptContext context)
    {
        var player = GameManager.MainPlayer;
        if (Component.Alive(player)) return player;
        context.Fail("there is no main player to move");
        return null;
    }

    /// <summary>Puts the player at a point, and turns him when a rotation is given.</summary>
    public static void Place(SceneObject player, Vector3 position, Quaternion? rotation = null)
    {
        var transform = player.Transform;
        if (rotation is { } turn) transform.SetPositionAndRotation(position, turn);
        else transform.Position = position;
    }
}
