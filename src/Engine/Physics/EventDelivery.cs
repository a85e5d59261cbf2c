using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

/// <summary>Hands trigger and collision events to the behaviours that want them.</summary>
/// <remarks>
/// A collider's events go to the behaviours of its own object and, when it belongs to a rigid body on
/// another object, to those of the body's object too (a car's trigger in a child reports to the car).
/// Only started, enabled behaviours of active objects get them, as with every other step.
/// </remarks>
internal static class EventDelivery
{
    public static void Trigger(BehaviourStep step, Collider receiver, SceneObject? receiverBody, Collider other)
    {
        var own = receiver.Owner;
        if (own is not null) TriggerTo(own, step, other);
        if (receiverBody is not null && receiverBody != own) TriggerTo(receiverBody, step, other);
    }

    public static bool WantsCollisions(SceneObject owner, SceneObject? colliderObject) =>
        Wants(owner) || (colliderObject is not null && colliderObject != owner && Wants(colliderObject));

    public static void Collision(SceneObject owner, SceneObject? colliderObject, Collision collision)
    {
        CollisionTo(owner, collision);
        if (colliderObject is not null && colliderObject != owner) CollisionTo(colliderObject, collision);
    }

    static void TriggerTo(SceneObject o, BehaviourStep step, Collider other)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        var components = o.Components;
        // NOTE: index loop with a fresh count: a handler may add components.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && b.Started && b.IsActiveAndEnabled && b.Steps.Triggers)
                b.RunTrigger(step, other);
    }

    static void CollisionTo(SceneObject o, Collision collision)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && b.Started && b.IsActiveAndEnabled && b.Steps.Collisions)
                b.RunCollision(collision);
    }

    static bool Wants(SceneObject o)
    {
        if (o.IsDestroyed || !o.ActiveInHierarchy) return false;
        foreach (var c in o.Components)
            if (c is Behaviour b && b.IsActiveAndEnabled && b.Steps.Collisions) return true;
        return false;
    }
}
