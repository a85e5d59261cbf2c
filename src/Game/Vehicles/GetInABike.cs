using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>Puts the player on this motorbike on request, seated as its rider; a parked bike keeps its own motion.</summary>
public class GetInABike : CarEntry
{
    public SoundManager? soundManager;
    public SceneObject? PlayerInBike;

    protected override void OnStart()
    {
        base.OnStart();
        CarSwitch.SetActive(PlayerInBike, false);
        CarSwitch.Set<MotorbikePhysics>(SceneObject, false);
    }

    protected override void OnFrame()
    {
        FindPlayer();
        if (PlayerWithinReach() && EntryRequested()) Mount();
    }

    void Mount()
    {
        CarSwitch.SetActive(PlayerInBike, true);
        // The traffic's own rider gets off: the player takes his place.
        CarSwitch.SetActive(SceneObject.Transform.FindDeep(SceneObjectName.TRAFFICRIDER)?.SceneObject, false);
        soundManager?.BikeIdleSound();
        CarSwitch.Set<MotorbikePhysics>(SceneObject, true);
        TakeOver();
    }
}
