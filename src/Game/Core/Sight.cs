using Shahar.Engine.Rendering;

namespace Shahar.Game.Core;

/// <summary>What the player's camera sees, for things that should come and go out of his view.</summary>
public static class Sight
{
    /// <summary>True when the main camera sees a box of a size standing on a spot: inside its view and with nothing solid between.</summary>
    public static bool Sees(Vector3 spot, Vector3 room)
    {
        if (Camera.Main is not { } camera) return false;
        var box = BoundingBox.FromCenterSize(spot + new Vector3(0f, room.Y * 0.5f, 0f), room);
        if (!camera.FrustumFor(camera.FarClip).Intersects(box)) return false;
        var eye = camera.Transform.Position;
        // Seen over its roof or below it, the thing shows; a wall or a house in the way hides it.
        return !Physics.LineTest(eye, spot + new Vector3(0f, 1f, 0f), out _) ||
               !Physics.LineTest(eye, spot + new Vector3(0f, room.Y, 0f), out _);
    }
}
