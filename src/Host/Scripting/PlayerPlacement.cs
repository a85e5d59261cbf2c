using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Maths;
using Shahar.Engine.Rendering;
using Shahar.Game.Cameras;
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

    /// <summary>
    /// Stands the on-foot camera behind the player with the middle of the screen on a point, so a shot that follows
    /// goes there: the camera's middle ray runs parallel to its pivot's forward, offset by the camera's place
    /// under the pivot (and beside it, over the shoulder), so the yaw and the pitch are the ones that put the point on that ray.
    /// </summary>
    public static void AimCamera(Scene scene, Vector3 point)
    {
        var follow = scene.FindFirst<CameraFollow>();
        if (follow?.CameraFollowObj is not { } pivot || follow.GetComponentInChildren<Camera>() is not { } eye) return;
        var from = pivot.Transform.Position;
        var to = point - from;
        float level = MathF.Sqrt(to.X * to.X + to.Z * to.Z);
        if (level < 0.01f) return;
        var offset = eye.Transform.LocalPosition;
        // Over the shoulder (a gun in hand) the ray runs beside the pivot: turn so that the line beside it meets the point.
        float aside = Math.Clamp(offset.X / level, -1f, 1f);
        float ahead = level * MathF.Sqrt(1f - aside * aside);
        float reach = MathF.Sqrt(ahead * ahead + to.Y * to.Y);
        float above = Math.Clamp(offset.Y / reach, -1f, 1f);
        // Degrees below the horizon: down to the point, less the little the camera's height above the pivot adds.
        float pitch = Angles.ToDegrees(MathF.Asin(above) - MathF.Atan2(to.Y, ahead));
        follow.rotY = EulerAngles.Wrap(Angles.YawDegrees(to) - Angles.ToDegrees(MathF.Asin(aside)));
        follow.rotX = Math.Clamp(pitch, follow.MinclampAngle, follow.MAXclampAngle);
        follow.Transform.SetPositionAndRotation(from, EulerAngles.ToQuaternion(new Vector3(follow.rotX, follow.rotY, 0f)));
        follow.GetComponentInChildren<CameraCollision>()?.Settle();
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
