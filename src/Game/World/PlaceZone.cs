namespace Shahar.Game.World;

/// <summary>A place's zone: shows its panel while the player is inside, on foot or in the car he drives.</summary>
public class PlaceZone : Behaviour
{
    public SceneObject? panel;

    // One entry per collider inside, so a car with several colliders stays in until the last one leaves.
    readonly List<SceneObject> inside = [];

    /// <summary>The player, or the car he drives, while in the zone; null otherwise.</summary>
    public SceneObject? Visitor { get; private set; }

    protected override void OnStart() => Show(null);

    protected override void OnTriggerEnter(Collider other) => inside.Add(Mover(other));

    protected override void OnTriggerExit(Collider other) => inside.Remove(Mover(other));

    protected override void OnFrame()
    {
        // Polled, not taken from the enter: a car parked in the zone becomes the player's when he takes it.
        SceneObject? visitor = null;
        for (int i = inside.Count - 1; i >= 0; i--)
        {
            var o = inside[i];
            if (!Alive(o)) inside.RemoveAt(i);
            else if (o.ActiveInHierarchy && (o.CompareTag(TagName.PLAYER) || o.CompareTag(TagName.PLAYERCAR))) visitor = o;
        }
        if (visitor != Visitor) Show(visitor);
    }

    void Show(SceneObject? visitor)
    {
        Visitor = visitor;
        if (Alive(panel)) panel!.SetActive(visitor is not null);
    }

    static SceneObject Mover(Collider other) => other.AttachedRigidBody?.SceneObject ?? other.SceneObject;
}
