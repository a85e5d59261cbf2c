namespace Shahar.Game.Core;

/// <summary>The save record: first-play flag, current mission, money, owned guns and guns still for sale.</summary>
/// <remarks>It keeps the list objects it is given, it does not copy them.</remarks>
public sealed class PlayerData
{
    bool FirstTimePlay;
    string CurrentLevel;
    int playerMoney;
    List<string> UnlockGun;
    List<string> LockGun;

    public PlayerData() : this(false, "", 0, [], [])
    {
    }

    public PlayerData(bool FIRS_TTIME_PLAY, string CURRENT_LEVEL, int PLAYER_MONEY, List<string> UNLOCK_GUN,
        List<string> LOCK_GUN)
    {
        FirstTimePlay = FIRS_TTIME_PLAY;
        CurrentLevel = CURRENT_LEVEL;
        playerMoney = PLAYER_MONEY;
        UnlockGun = UNLOCK_GUN;
        LockGun = LOCK_GUN;
    }

    public bool FirstTimePlay_
    {
        get => FirstTimePlay;
        set => FirstTimePlay = value;
    }

    public string CurrentLevel_
    {
        get => CurrentLevel;
        set => CurrentLevel = value;
    }

    public int playerMoney_
    {
        get => playerMoney;
        set => playerMoney = value;
    }

    public List<string> UnlockGun_
    {
        get => UnlockGun;
        set => UnlockGun = value;
    }

    public List<string> LockGun_
    {
        get => LockGun;
        set => LockGun = value;
    }
}
