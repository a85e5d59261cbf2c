namespace Shahar.Game.Vehicles;

/// <summary>Puts the player at the controls of the helicopter on request, within reach of it.</summary>
public class GetInAHelicopter : CarEntry
{
    public HelicopterControl? helicopter;
    public VehicleControlsHud? controls;

    protected override void OnFrame()
    {
        FindPlayer();
        if (PlayerWithinReach() && EntryRequested()) Enter();
    }

    void Enter()
    {
        CarSwitch.Set<GetOutAHelicopter>(SceneObject, true);
        if (rb is not null) rb.IsKinematic = false;
        if (helicopter is not null) helicopter.UseHelicopter = true;
        if (controls is not null) controls.Enabled = true;
        Enabled = false;
        CarSwitch.Board(SceneObject, LookAt, PlayerCameraCM, player);
    }
}
