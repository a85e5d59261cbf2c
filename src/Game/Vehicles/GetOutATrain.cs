namespace Shahar.Game.Vehicles;

/// <summary>Puts the rider back on foot at a free door: on request while the train stands, at the end of the line, or when he dies aboard.</summary>
public class GetOutATrain : CarExit
{
    public VehicleControlsHud? controls;

    protected override void OnFrame()
    {
        FindPlayer();
        if (GameManager.GetOut_ && PlayerController.PlayerInACar && Speed() <= LeavingSpeed && FreeDoor() is { } door)
        {
            Leave(door);
            return;
        }
        if (GameManager.MainPlayerHealth > 0) return;
        GameManager.GetIn_ = false;
        if (FreeDoor() is { } free) Leave(free);
    }

    internal override void LeaveWreck() => PutOut();

    /// <summary>Puts the rider out at a free door, else at the first door: the train goes on without him.</summary>
    public void PutOut()
    {
        if (!Enabled) return;
        FindPlayer();
        if ((FreeDoor() ?? leftExit) is { } door && Alive(door)) Leave(door);
    }

    void Leave(SceneObject door)
    {
        PlaceAt(door);
        if (controls is not null) controls.Enabled = false;
        CarSwitch.Set<GetInATrain>(SceneObject, true);
        Enabled = false;
        CarSwitch.Alight(SceneObject, LookAt, PlayerCameraCM, player);
    }
}
