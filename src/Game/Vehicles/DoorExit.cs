namespace Shahar.Game.Vehicles;

/// <summary>One of a car's exit points: free while nothing but the player stands in it.</summary>
public class DoorExit : Behaviour
{
    public bool ThisDoorisFree = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYER)) ThisDoorisFree = false;
    }

    // NOTE: any collider leaving frees the door, even while another one is still in it.
    protected override void OnTriggerExit(Collider other) => ThisDoorisFree = true;

    /// <summary>
    /// Switches the door volumes on while the car can be left and off otherwise: nothing reads them then, and
    /// a parked or traffic car is cheaper without them. Switched off, a door counts as free again.
    /// </summary>
    internal static void Watch(SceneObject? left, SceneObject? right, bool on)
    {
        Volume(left, on);
        Volume(right, on);
    }

    static void Volume(SceneObject? exitPoint, bool on)
    {
        if (Alive(exitPoint) && exitPoint!.GetComponent<Collider>() is { } volume) volume.Enabled = on;
    }

    /// <summary>The left exit point if its door is free, else the right one if free, else null.</summary>
    internal static SceneObject? FirstFree(SceneObject? left, SceneObject? right) =>
        IsFree(left) ? left : IsFree(right) ? right : null;

    /// <summary>An exit point without a door check counts as free.</summary>
    static bool IsFree(SceneObject? exitPoint) =>
        Alive(exitPoint) && (exitPoint!.GetComponent<DoorExit>()?.ThisDoorisFree ?? true);
}
