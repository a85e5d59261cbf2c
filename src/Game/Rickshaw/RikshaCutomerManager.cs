namespace Shahar.Game.Rickshaw;

/// <summary>The rickshaw's back seat: the passenger models, one per passenger kind, and which of them now rides.</summary>
public class RikshaCutomerManager : Behaviour
{
    public SceneObject[] CustomerModels = [];
    public int customerId;

    /// <summary>A request to every rickshaw to clear its seat; the first that sees it clears it.</summary>
    public static bool CustomerPresent;

    static RikshaCutomerManager() => ResetStatics();

    internal static void ResetStatics() => CustomerPresent = false;

    /// <summary>True while a passenger rides, whether or not his kind has a model.</summary>
    public bool Carrying { get; private set; }

    protected override void OnStart() => HideAll();

    protected override void OnFrame()
    {
        if (CustomerPresent) resetCustomer();
    }

    /// <summary>Seats a passenger of a kind.</summary>
    public void CustomerEnable(int customerId)
    {
        this.customerId = customerId;
        Carrying = true;
        if ((uint)customerId < (uint)CustomerModels.Length && Alive(CustomerModels[customerId])) CustomerModels[customerId].SetActive(true);
    }

    /// <summary>Empties the seat.</summary>
    public void resetCustomer()
    {
        HideAll();
        Carrying = false;
        CustomerPresent = false;
    }

    void HideAll()
    {
        foreach (var model in CustomerModels)
            if (Alive(model) && model.ActiveSelf) model.SetActive(false);
    }
}
