namespace Shahar.Game.Player;

/// <summary>The player's movement on foot; for now the shared flags other subsystems read.</summary>
public class PlayerController : Behaviour
{
    public static CharacterMover? charactercontroller;
    public static float PlayercurrentSpeed;
    public static bool scriptIsEnable;
    public static bool PlayerInACar;
    public static bool PlayerIsSwimming;

    static PlayerController() => ResetStatics();

    internal static void ResetStatics()
    {
        charactercontroller = null;
        PlayercurrentSpeed = 0f;
        scriptIsEnable = true;
        PlayerInACar = false;
        PlayerIsSwimming = false;
    }
}
