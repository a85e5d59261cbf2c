namespace Shahar.Game.Missions;

/// <summary>When the player's vehicle running into a mission target kills him: as it kills a passer-by.</summary>
public static class Ramming
{
    /// <summary>True when the collider is the player's vehicle going fast enough: any from 9 m/s, a bus from 3.</summary>
    public static bool Kills(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYERCAR) || other.AttachedRigidBody is not { } body) return false;
        float speed = body.Velocity.Length();
        return speed >= NPCController.RunOverSpeed ||
            (speed >= NPCController.BusRunOverSpeed && other.GetComponentInParent<CarHealth>() is { vehicleName: NPCController.BusName });
    }
}
