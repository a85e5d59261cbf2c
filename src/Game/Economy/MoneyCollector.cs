namespace Shahar.Game.Economy;

/// <summary>A bundle of notes in the street: the player walking into it (not driving through) takes its cash.</summary>
public class MoneyCollector : Behaviour
{
    public int CollectAmount = MoneyRules.CashPickup;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(TagName.PLAYER) || !SceneObject.ActiveSelf) return;
        // Hidden rather than destroyed: the pickups' keeper brings it back when its time away is over.
        SceneObject.SetActive(false);
        PlayerMoneyManager.Taken(this);
        MoneyRules.Pay(CollectAmount);
    }
}
