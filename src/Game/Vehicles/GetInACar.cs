namespace Shahar.Game.Vehicles;

/// <summary>Puts the player at the wheel of this car on request; keeps the undriven car still.</summary>
public class GetInACar : CarEntry
{
    /// <summary>Above this speed (metres per second) an undriven car counts as moving, whichever way it goes.</summary>
    const float MovingSpeed = 0.5f;

    public SoundManager? soundManager;

    bool idling;

    // Each time the car is left it is a new stand: its idle starts again.
    protected override void OnEnable() => idling = false;

    protected override void OnFrame()
    {
        FindPlayer();
        if (PlayerWithinReach())
        {
            if (EntryRequested()) Enter();
            EngineSound();
        }
        StandStill();
    }

    void Enter()
    {
        TakeOver();
        if (soundManager is { isRunning: false }) soundManager.CarIdleSound();
        if (GameManager.currentLevel == LevelManager.Level1) LevelManager.playerInAL1Car = true;
    }

    /// <summary>The undriven car's engine: running while it moves, idle (started once) while it stands.</summary>
    void EngineSound()
    {
        if (soundManager is not { } sound || rb is null) return;
        if (rb.Velocity.LengthSquared() > MovingSpeed * MovingSpeed)
        {
            idling = false;
            if (!sound.isRunning)
            {
                sound.RunningCarSound();
                Debug("BHAGA");
            }
            Debug("BHAGA 2");
            return;
        }
        Debug("RUKA 2");
        if (sound.isBikeIdle || idling) return;
        sound.CarIdleSound();
        idling = true;
        Debug("RUKA");
    }

    static void Debug(string line)
    {
        if (Log.IsListening) Log.Debug(line);
    }
}
