namespace Shahar.Game.Weapons;

/// <summary>The fire rate and muzzle flash of the M4A1.</summary>
public class M4Helper : GunHelper
{
    public M4Helper()
    {
        fireTime = 0.3f;
        fireSpeed = 2.3f;
    }
}
