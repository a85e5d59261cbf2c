namespace Shahar.Game.Vehicles;

/// <summary>Puts the player back on foot at a free door, on request or when he dies at the wheel.</summary>
public class GetOutACar : CarExit
{
    public SoundManager? soundManager;

    protected override void OnFrame()
    {
        FindPlayer();
        if (ChooseDoor(out bool requested) is not { } door) return;
        if (requested && door == leftExit) soundManager?.StopAllSound();
        Leave(door);
    }

    internal override void LeaveWreck()
    {
        FindPlayer();
        if (WreckDoor() is { } door) Leave(door);
    }

    void Leave(SceneObject door)
    {
        CarSwitch.SetDriving(SceneObject, false);
        CarSwitch.Set<GetInACar>(SceneObject, true);
        HandBack(door);
    }
}
