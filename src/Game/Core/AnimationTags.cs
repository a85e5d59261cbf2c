namespace Shahar.Game.Core;

/// <summary>Parameter names of the characters' animation controllers.</summary>
public static class AnimationTags
{
    public const string MOVESPEED = "moveSpeed";
    public const string GUNHOLD = "GunHold";
    public const string RELOADING = "Reloading";
    public const string PUNCHATTACK = "PunchAttack";
    public const string ISMOVING = "isMoving";
    public const string RUNNINGSPEED = "RunningSpeed";
    public const string ISPUNCHING = "IsPunching";
    public const string ISSWIMMING = "IsSwimming";
    public const string PLAYERINAGROUND = "PlayerInaGround";
    public const string JUMP = "Jump";
    public const string FIRE = "Fire";
    public const string PHONE = "phone";
    public const string PHONETK = "phonetk";
    // NOTE: the other characters' death trigger; the player's own is "Playerdead".
    public const string PLAYERDIETH = "Playerdeath";
}
