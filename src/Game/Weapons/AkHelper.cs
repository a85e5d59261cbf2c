namespace Shahar.Game.Weapons;

/// <summary>The fire rate and muzzle flash of the AK.</summary>
public class AkHelper : GunHelper
{
    public AkHelper()
    {
        fireTime = 0.3f;
        fireSpeed = 2f;
    }
}
