namespace Shahar.Game.Rickshaw;

/// <summary>
/// A drop route's zone, shown only while a fare runs: the rickshaw that stops in it with a passenger lets him out
/// at the kerb, where he walks off; the fare is paid and saved, the seat emptied, every route hidden and the next
/// passenger placed.
/// </summary>
public class PassengerDropPoint : Behaviour
{
    /// <summary>Seconds a delivered passenger walks the city before he goes: no generator keeps him.</summary>
    const float WalkerSeconds = 90f;

    public SceneObject? DropPoint;

    /// <summary>Where the delivered passenger walks to from <see cref="DropPoint"/>.</summary>
    public SceneObject? WalkTo;

    /// <summary>Walking-passenger templates by kind: entry 0 for kind 0, 1 for kind 1, the last for every other kind.</summary>
    public SceneObject[] NpcModel = [];

    /// <summary>Fares paid in this run.</summary>
    public static int FaresPaid;

    static PassengerDropPoint() => ResetStatics();

    internal static void ResetStatics() => FaresPaid = 0;

    /// <summary>The drop route shown, the fare's destination; null while no fare runs.</summary>
    public static SceneObject? ShownRoute()
    {
        foreach (var route in GameManager.PassengerDropPath)
            if (Alive(route) && route.ActiveSelf) return route;
        return null;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYERCAR) || other.AttachedRigidBody is not { } body) return;
        if (body.Velocity.Length() >= RikshaCustomerPickUp.StoppedSpeed) return;
        if (other.GetComponentInParent<RikshaCutomerManager>() is not { Carrying: true } seat) return;
        if (other.GetComponentInParent<GetInARiksha>() is not { } rickshaw) return;
        Release(seat.customerId);
        FaresPaid++;
        MoneyRules.Pay(MoneyRules.FareDelivered);
        seat.resetCustomer();
        GameManager.ResetPassenger();
        rickshaw.GenerationPassengers();
    }

    /// <summary>The passenger, now a walker, steps out at the kerb and strolls off along the footpath.</summary>
    void Release(int kind)
    {
        if (NpcModel.Length == 0 || !Alive(DropPoint)) return;
        var template = NpcModel[Math.Clamp(kind, 0, NpcModel.Length - 1)];
        var walker = Spawn(template, DropPoint!.Transform.Position, Quaternion.Identity);
        var to = Alive(WalkTo) ? WalkTo!.Transform.Position : DropPoint.Transform.Position;
        walker.GetComponent<NPCController>()?.setRadius(to + Vector3.UnitX, to - Vector3.UnitX, to + Vector3.UnitZ, to - Vector3.UnitZ);
        Destroy(walker, WalkerSeconds);
    }
}
