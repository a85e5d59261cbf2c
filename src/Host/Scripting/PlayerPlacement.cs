using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;

namespace Shahar.Host.Scripting;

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

    /// <summary>Puts the player at a point, and turns him when a rotation is given; a body arrives at rest.</summary>
    /// <remarks>
    /// The physics world places bodies and character movers from a transform that game code moved, before its
    /// next step, so setting the transform is a real teleport; a body's speed is dropped so it does not fly on.
    /// </remarks>
    public static void Place(SceneObject player, Vector3 position, Quaternion? rotation = null)
    {
        var transform = player.Transform;
        if (rotation is { } turn) transform.SetPositionAndRotation(position, turn);
        else transform.Position = position;
        if (player.GetComponent<RigidBody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}
