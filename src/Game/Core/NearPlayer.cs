namespace Shahar.Game.Core;

/// <summary>
/// Volumes that only the player answers, such as a pedestrian's bump volume or a traffic car's front sensor: they
/// listen while he, or the vehicle he drives, is near and rest when he is far, since a resting volume costs the
/// physics step nothing.
/// </summary>
public static class NearPlayer
{
    /// <summary>
    /// Wakes a volume within a distance of the player and rests it beyond a wider one; in the gap it stays as it is, so
    /// one at the edge does not wake and rest by turns. With no player to measure to it listens.
    /// </summary>
    public static void Listen(Collider? volume, Vector3 position, float wakeDistance, float restDistance)
    {
        if (volume is null) return;
        var player = GameManager.MainPlayer;
        if (!Component.Alive(player))
        {
            volume.Enabled = true;
            return;
        }
        float distance = Vector3.DistanceSquared(position, player!.Transform.Position);
        if (distance < wakeDistance * wakeDistance) volume.Enabled = true;
        else if (distance > restDistance * restDistance) volume.Enabled = false;
    }
}
