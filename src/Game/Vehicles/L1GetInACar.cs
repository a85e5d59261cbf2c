/*
 * Lets the player take the car, then trades places with L1GetOutACar: entering switches that exit
 * on and this entry off, and leaving reverses both.
 */
namespace Shahar.Game.Vehicles;

/// <summary>The first mission's car: in that mission it can be taken only once the don is dead.</summary>
public class L1GetInACar : CarEntry
{
    protected override void OnFrame()
    {
        FindPlayer();
        if (CanEnter()) Enter();
        StandStill();
    }

    /// <summary>
    /// On Level1 a false L1DonKill refuses entry even within reach; on other levels the flag is not
    /// read.
    /// </summary>
    bool CanEnter() =>
        PlayerWithinReach() && EntryRequested() &&
        (GameManager.currentLevel != LevelManager.Level1 || LevelManager.L1DonKill);

    void Enter()
    {
        var car = SceneObject;
        CarSwitch.SetView(LookAt, PlayerCameraCM, player, driving: true);
        CarSwitch.Set<L1GetOutACar>(car, true);
        CarSwitch.SetDriving(car, true);
        PlayerController.PlayerInACar = true;
        if (rb is not null) rb.IsKinematic = false;
        CarSwitch.SetMarker(car, player, driving: true);
        // PlayerSensor reacts only to the CAR tag, so retagging stops this car from bringing the
        // get-in button back while driven.
        car.Tag = TagName.PLAYERCAR;
        Enabled = false;
        LevelManager.playerInAL1Car = true;
        PlayerSensor.PlayerInTheCar();
    }
}
