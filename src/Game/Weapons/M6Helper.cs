namespace Shahar.Game.Weapons;

/// <summary>The fire rate and muzzle flash of the M6.</summary>
public class M6Helper : GunHelper
{
    public M6Helper()
    {
        fireTime = 0.3f;
        fireSpeed = 2.5f;
    }
}
