namespace Shahar.Game.Weapons;

/// <summary>The sniper's fire rate: its timer starts full, so the first press fires at once.</summary>
public class SniperHelper : GunHelper
{
    public SniperHelper()
    {
        fireTime = 0.3f;
        currentFireTime = 3f;
        fireSpeed = 2.5f;
    }
}
