namespace Shahar.Game.Rickshaw;

/// <summary>
/// A passenger waiting at the kerb, in the middle of his pick-up zone: a rickshaw that stops in the zone with its
/// seat empty takes him aboard, and one drop route, drawn at random, shows where he is going.
/// </summary>
public class RikshaCustomerPickUp : Behaviour
{
    /// <summary>Below this speed (metres per second) a rickshaw counts as stopped.</summary>
    public const float StoppedSpeed = 1f;

    /// <summary>A route nearer the pick-up than this (metres) is passed over while a farther one exists.</summary>
    const float ShortestRide = 120f;

    public SceneObject? parent;
    public int Id;

    /// <summary>The passenger now waiting in the city, or null: one waits at a time.</summary>
    public static SceneObject? Waiting;

    static RikshaCustomerPickUp() => ResetStatics();

    internal static void ResetStatics() => Waiting = null;

    /// <summary>True while a passenger waits.</summary>
    public static bool IsWaiting => Alive(Waiting) && Waiting!.ActiveInHierarchy;

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYERCAR) || other.AttachedRigidBody is not { } body) return;
        if (body.Velocity.Length() >= StoppedSpeed) return;
        if (other.GetComponentInParent<RikshaCutomerManager>() is not { Carrying: false } seat) return;
        seat.CustomerEnable(Id);
        if (Alive(parent))
        {
            parent!.SetActive(false);
            Destroy(parent);
        }
        ShowRoute();
    }

    /// <summary>Shows one drop route at random, a far one where there is one.</summary>
    void ShowRoute()
    {
        var routes = GameManager.PassengerDropPath;
        if (routes.Length == 0) return;
        int first = GameRandom.Range(0, routes.Length);
        for (int i = 0; i < routes.Length; i++)
        {
            var route = routes[(first + i) % routes.Length];
            if (!Alive(route)) continue;
            bool far = Vector3.Distance(route.Transform.Position, Transform.Position) >= ShortestRide;
            if (far || i == routes.Length - 1)
            {
                route.SetActive(true);
                return;
            }
        }
    }
}
