/*
 * Ends the player's drive through one shared step, Leave, which undoes what GetInACar set up and
 * swaps the two behaviours' enabled state. A request needs a slow car and a free door, death needs
 * only the door, and a wreck calls in from CarHealth.
 */
namespace Shahar.Game.Vehicles;

/// <summary>Puts the player back on foot at a free door, on request or when he dies at the wheel.</summary>
public class GetOutACar : CarExit
{
    public SoundManager? soundManager;

    protected override void OnFrame()
    {
        FindPlayer();
        if (GameManager.GetOut_ && Speed() <= LeavingSpeed && PlayerController.PlayerInACar && FreeDoor() is { } door)
        {
            if (door == leftExit) soundManager?.StopAllSound();
            Leave(door);
            return;
        }
        if (GameManager.MainPlayerHealth > 0) return;
        // Cleared first, because the GetInACar that Leave enables would seat the player again
        // while the request holds.
        GameManager.GetIn_ = false;
        if (FreeDoor() is { } free) Leave(free);
    }

    internal override void LeaveWreck()
    {
        FindPlayer();
        // With both doors blocked the left exit still serves, as the wreck is about to be
        // destroyed.
        if ((FreeDoor() ?? leftExit) is { } door && Alive(door)) Leave(door);
    }

    void Leave(SceneObject door)
    {
        var car = SceneObject;
        PlaceAt(door);
        PlayerController.PlayerInACar = false;
        CarSwitch.SetView(LookAt, PlayerCameraCM, player, driving: false);
        CarSwitch.SetDriving(car, false);
        CarSwitch.Set<GetInACar>(car, true);
        Enabled = false;
        if (body is not null) body.IsKinematic = true;
        CarSwitch.SetMarker(car, player, driving: false);
        car.Tag = TagName.CAR;
        PlayerSensor.ShowButtons(getIn: true, getOut: false);
    }
}
