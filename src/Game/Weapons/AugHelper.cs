namespace Shahar.Game.Weapons;

/// <summary>The fire rate and muzzle flash of the AUG.</summary>
public class AugHelper : GunHelper
{
    public AugHelper()
    {
        fireTime = 0.4f;
        fireSpeed = 2f;
    }
}
