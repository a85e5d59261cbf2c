namespace Shahar.Game.Economy;

/// <summary>A bundle of notes in the street: the player walking into it (not driving through) takes its cash.</summary>
public class MoneyCollector : Behaviour
{
    /// <summary>Seconds between two looks at how far the player is.</summary>
    const float LookEvery = 0.5f;

    public int CollectAmount = MoneyRules.CashPickup;
    /// <summary>
    /// Within this distance of the player the bundle watches for him and bobs; farther out it rests, so the city's
    /// many bundles cost the physics step and the frame nothing.
    /// </summary>
    public float awakeWithin = 40f;

    [NotCopied] Collider? zone;
    [NotCopied] Hover? hover;
    float lookIn;

    protected override void OnStart()
    {
        zone = GetComponent<Collider>();
        hover = GetComponentInChildren<Hover>();
        // The bundles look on different frames: spread by where they lie.
        lookIn = (MathF.Abs(Transform.Position.X + Transform.Position.Z) * 0.37f) % LookEvery;
        Look();
    }

    protected override void OnFrame()
    {
        lookIn -= Time.DeltaTime;
        if (lookIn > 0f) return;
        lookIn += LookEvery;
        Look();
    }

    void Look()
    {
        // With no player to measure to, it stays awake.
        bool near = GameManager.MainPlayer is not { } player ||
                    Vector3.DistanceSquared(player.Transform.Position, Transform.Position) < awakeWithin * awakeWithin;
        if (zone is not null) zone.Enabled = near;
        if (hover is not null) hover.Enabled = near;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYER) || !SceneObject.ActiveSelf) return;
        // Hidden rather than destroyed: the pickups' keeper brings it back when its time away is over.
        SceneObject.SetActive(false);
        PlayerMoneyManager.Taken(this);
        MoneyRules.Pay(CollectAmount);
    }
}
