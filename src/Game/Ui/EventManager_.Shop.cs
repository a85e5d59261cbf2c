namespace Shahar.Game.Ui;

public partial class EventManager_
{
    /// <summary>What the shop says when the money does not cover a gun.</summary>
    public const string NoMoney = "You Don't Have Money";

    public int M416Price = MoneyRules.M416Price;
    public int AUGPrice = MoneyRules.AUGPrice;
    public int M6Price = MoneyRules.M6Price;
    public int SNIPERPrice = MoneyRules.SNIPERPrice;
    // Only the city has a shop; the menu's copy of the purchases has none to tell.
    [NotCopied] public SceneObject? ShopCenter;

    /// <summary>The M4A1's buy button.</summary>
    public void BUYM416() => Buy(GunName.M4A16, M416Price);

    /// <summary>The AUG's buy button.</summary>
    public void BUYAUG() => Buy(GunName.AUG, AUGPrice);

    /// <summary>The M6's buy button.</summary>
    public void BUYM6() => Buy(GunName.M6, M6Price);

    /// <summary>The sniper's buy button.</summary>
    public void BUYSNIPER() => Buy(GunName.SNIPER, SNIPERPrice);

    /// <summary>
    /// Takes the price, moves the gun from the guns for sale to the owned ones and saves; a gun already owned costs
    /// nothing and changes nothing, and money short of the price is told on the panel.
    /// </summary>
    void Buy(string gun, int price)
    {
        if (GameManager.UnlockGun.Contains(gun)) return;
        var shop = Alive(ShopCenter) ? ShopCenter!.GetComponent<ShopManager>() : null;
        if (GameManager.PlayerMoney < price)
        {
            Log.Debug(NoMoney);
            shop?.Note(NoMoney);
            return;
        }
        GameManager.AddMoney(-price);
        GameManager.UnlockGun.Add(gun);
        GameManager.LockGun.Remove(gun);
        shop?.updateUI();
        GameManager.SaveProgress();
    }
}
