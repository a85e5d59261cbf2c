namespace Shahar.Game.Vehicles;

/// <summary>Puts the player back on foot at a free door, on request or when he dies at the wheel.</summary>
public class GetOutACar : CarExit
{
    public SoundManager? soundManager;

    protected override void OnFrame()
    {
        FindPlayer();
        if (ChooseDoor(out bool asked) is not { } door) return;
        if (asked && door == leftExit) soundManager?.StopAllSound();
        HandBack(door);
    }

    internal override void LeaveWreck()
    {
        FindPlayer();
        if (WreckDoor() is { } door) HandBack(door);
    }
}
