namespace Shahar.Game.Vehicles;

/// <summary>Takes the player aboard the train on request while it stands at the station and he is on its platform side.</summary>
public class GetInATrain : CarEntry
{
    public TrainTimetable? timetable;
    public VehicleControlsHud? controls;

    protected override void OnFrame()
    {
        FindPlayer();
        if (timetable is { AtStation: true } && PlayerWithinReach() && EntryRequested()) Enter();
    }

    void Enter()
    {
        CarSwitch.Set<GetOutATrain>(SceneObject, true);
        if (controls is not null) controls.Enabled = true;
        Enabled = false;
        CarSwitch.Board(SceneObject, LookAt, PlayerCameraCM, player);
    }
}
