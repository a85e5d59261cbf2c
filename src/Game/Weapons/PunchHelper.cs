namespace Shahar.Game.Weapons;

/// <summary>The fists' rhythm: how often a held fire button throws a punch.</summary>
public static class PunchHelper
{
    public static float fireTime;
    public static float currentFireTime;
    public static float fireSpeed;

    static PunchHelper() => ResetStatics();

    // The timer starts above its threshold, so the first press of the run punches at once.
    internal static void ResetStatics()
    {
        fireTime = 1f;
        currentFireTime = 2f;
        fireSpeed = 5.4f;
    }
}
