namespace Shahar.Game.Economy;

/// <summary>
/// Every amount the player's money changes by, in one table; the behaviours that earn or spend it name their line
/// here. Prices of the shop's guns are the defaults of its price fields.
/// </summary>
public static class MoneyRules
{
    /// <summary>The money of a new game.</summary>
    public const int NewGame = 10000;

    /// <summary>A pedestrian killed by a gun hit.</summary>
    public const int PedestrianShot = 250;

    /// <summary>A police officer killed by a gun hit.</summary>
    public const int OfficerShot = 350;

    /// <summary>A pedestrian run over by the player's vehicle (a bus from a lower speed).</summary>
    public const int PedestrianRunOver = 250;

    /// <summary>A police officer run over at speed.</summary>
    public const int OfficerRunOver = 350;

    /// <summary>A police officer hit by a bus.</summary>
    public const int OfficerHitByBus = 250;

    /// <summary>A vehicle wrecked.</summary>
    public const int VehicleWrecked = 500;

    /// <summary>A rickshaw passenger delivered to his drop point.</summary>
    public const int FareDelivered = 1500;

    /// <summary>A mission target shot (the don, a boss, the helicopter pilot).</summary>
    public const int MissionTargetShot = 10000;

    /// <summary>A bundle of notes picked up in the street, unless the scene says otherwise.</summary>
    public const int CashPickup = 2000;

    /// <summary>The shop's prices.</summary>
    public const int M416Price = 55000;
    public const int AUGPrice = 65000;
    public const int M6Price = 75000;
    public const int SNIPERPrice = 100000;

    /// <summary>Adds an amount (a cost is negative) and saves at once, as every change of progress is.</summary>
    public static void Pay(int amount)
    {
        GameManager.AddMoney(amount);
        GameManager.SaveProgress();
    }
}
