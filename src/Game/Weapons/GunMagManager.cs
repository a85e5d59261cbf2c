namespace Shahar.Game.Weapons;

/// <summary>A magazine lying in the city: the player walking into it takes its rounds into one gun's reserve.</summary>
public class GunMagManager : Behaviour
{
    /// <summary>The gun a magazine is for; the sniper has none.</summary>
    public enum Mag
    {
        none = 0,
        Ak_mag = 1,
        Aug_mag = 2,
        m6_mag = 3,
        m4_mag = 4,
    }

    public Mag currentMag;
    public int AddBullets = 30;

    /// <summary>The ammunition record a magazine fills, or null.</summary>
    public static BulletManager? BulletsFor(Mag mag) => mag switch
    {
        Mag.Ak_mag => GunController.Akgunbullet,
        Mag.Aug_mag => GunController.Auggunbullet,
        Mag.m6_mag => GunController.M6gunbullet,
        Mag.m4_mag => GunController.M4gunbullet,
        _ => null,
    };

    /// <summary>The gun a magazine is for.</summary>
    public static Gun GunOf(Mag mag) => mag switch
    {
        Mag.Ak_mag => Gun.Ak,
        Mag.Aug_mag => Gun.Aug,
        Mag.m6_mag => Gun.M6,
        Mag.m4_mag => Gun.m4,
        _ => Gun.None,
    };

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != TagName.PLAYER || IsDestroyed) return;
        if (BulletsFor(currentMag) is { } bullets) bullets.totalBullets = SaturatingAdd(bullets.totalBullets, AddBullets);
        Destroy(SceneObject);
    }

    // The reserve has no limit of its own, but it never wraps round.
    static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
}
