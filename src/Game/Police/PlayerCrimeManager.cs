namespace Shahar.Game.Police;

/// <summary>The crime level the stars show; for now the shared level other subsystems reset and read.</summary>
public class PlayerCrimeManager : Behaviour
{
    public static float CrimeLevel;

    static PlayerCrimeManager() => ResetStatics();

    internal static void ResetStatics() => CrimeLevel = 0f;
}
