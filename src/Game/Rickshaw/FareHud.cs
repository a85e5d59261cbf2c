using Shahar.Engine.Hud;

namespace Shahar.Game.Rickshaw;

/// <summary>
/// The taxi job on the HUD: the waiting passenger and the fare's drop point marked on both maps, and while the
/// player rides with a passenger, how far the drop point is.
/// </summary>
public class FareHud : Behaviour
{
    /// <summary>The distance is shown to this many metres.</summary>
    const int Step = 10;

    public SceneObject[] passengerMarks = [];
    public SceneObject[] dropMarks = [];
    public Text? distanceText;

    /// <summary>What shows the distance: its plate, or the text alone.</summary>
    public SceneObject? distancePlate;

    int shownTens = -1;

    protected override void OnStart()
    {
        Mark(passengerMarks, null);
        Mark(dropMarks, null);
        ShowDistance(null);
    }

    protected override void OnFrame()
    {
        Mark(passengerMarks, RikshaCustomerPickUp.IsWaiting ? RikshaCustomerPickUp.Waiting : null);
        var route = PassengerDropPoint.ShownRoute();
        Mark(dropMarks, route);
        ShowDistance(PlayerController.PlayerInACar ? route : null);
    }

    static void Mark(SceneObject[] marks, SceneObject? target)
    {
        foreach (var mark in marks)
        {
            if (!Alive(mark)) continue;
            bool shown = target is not null;
            if (shown && mark.GetComponent<Blip>() is { } blip) blip.Target = target!.Transform;
            if (mark.ActiveSelf != shown) mark.SetActive(shown);
        }
    }

    void ShowDistance(SceneObject? route)
    {
        if (distanceText is null) return;
        var label = Alive(distancePlate) ? distancePlate! : distanceText.SceneObject;
        if (route is null || !Alive(GameManager.MainPlayer))
        {
            if (label.ActiveSelf) label.SetActive(false);
            shownTens = -1;
            return;
        }
        if (!label.ActiveSelf) label.SetActive(true);
        int tens = (int)(Vector3.Distance(GameManager.MainPlayer!.Transform.Position, route.Transform.Position) / Step);
        // PERF: the text is made again only when the figure changes.
        if (tens == shownTens) return;
        shownTens = tens;
        distanceText.Value = "Drop  " + tens * Step + " m";
    }
}
