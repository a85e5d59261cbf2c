namespace Shahar.Game.Rickshaw;

/// <summary>
/// Puts the player down from the rickshaw as a car's exit does, on request or at his death; the engine stops, the
/// rickshaw stays parked without a driver, and a passenger aboard is lost with his fare.
/// </summary>
public class GetOutARiksha : CarExit
{
    public SoundManager? soundManager;
    public SceneObject? PlayerInARiksha;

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

    // Every way out stops the engine: a parked rickshaw without a driver does not idle on.
    void Leave(SceneObject door)
    {
        soundManager?.StopAllSound();
        HandBack(door);
        GetComponent<RikshaCutomerManager>()?.resetCustomer();
        GameManager.ResetPassenger();
        CarSwitch.SetActive(PlayerInARiksha, false);
    }
}
