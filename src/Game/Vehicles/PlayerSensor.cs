namespace Shahar.Game.Vehicles;

/// <summary>The player's sensor volume: shows the get-in button while an intact car is inside it.</summary>
public class PlayerSensor : Behaviour
{
    public static SceneObject? GetInACarUI;
    public static SceneObject? GetOutACarUI;
    public static bool PlayerIsNearByCar;

    static PlayerSensor() => ResetStatics();

    internal static void ResetStatics()
    {
        GetInACarUI = null;
        GetOutACarUI = null;
        PlayerIsNearByCar = false;
    }

    /// <summary>Hides both the get-in and the get-out button.</summary>
    public static void resetCarUI() => ShowButtons(getIn: false, getOut: false);

    /// <summary>Hides the get-in button and shows the get-out button.</summary>
    public static void PlayerInTheCar() => ShowButtons(getIn: false, getOut: true);

    internal static void ShowButtons(bool getIn, bool getOut)
    {
        if (Alive(GetInACarUI)) GetInACarUI!.SetActive(getIn);
        if (Alive(GetOutACarUI)) GetOutACarUI!.SetActive(getOut);
    }

    protected override void OnStart()
    {
        // The HUD builds both buttons hidden, so the search takes inactive objects too.
        GetInACarUI = SceneObject.FindWithTagIncludingInactive(TagName.GETINACARUI);
        GetOutACarUI = SceneObject.FindWithTagIncludingInactive(TagName.GETOUTACARUI);
        PlayerIsNearByCar = false;
        resetCarUI();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag(TagName.CAR) || other.GetComponent<CarHealth>() is { carDied: true }) return;
        PlayerIsNearByCar = true;
        ShowButtons(getIn: true, getOut: false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(TagName.CAR)) return;
        PlayerIsNearByCar = false;
        resetCarUI();
        GameManager.GetIn_ = false;
    }
}
