using Shahar.Engine.Vehicles;

namespace Shahar.Game.Vehicles;

/// <summary>Puts the rider back on foot at a free side of the bike, on request or when he dies riding.</summary>
/// <remarks>Every dismount silences the bike: one left standing makes no sound.</remarks>
public class GetOutABike : CarExit
{
    public SoundManager? soundManager;
    public SceneObject? PlayerInBike;

    protected override void OnFrame()
    {
        FindPlayer();
        if (ChooseDoor(out _) is { } door) Leave(door);
    }

    internal override void LeaveWreck()
    {
        FindPlayer();
        if (WreckDoor() is { } door) Leave(door);
    }

    void Leave(SceneObject door)
    {
        soundManager?.StopAllSound();
        CarSwitch.SetActive(PlayerInBike, false);
        CarSwitch.Set<MotorbikePhysics>(SceneObject, false);
        HandBack(door);
    }
}
