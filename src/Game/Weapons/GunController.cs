using System.Diagnostics.CodeAnalysis;

namespace Shahar.Game.Weapons;

/// <summary>The player's guns: which is in hand, their models and their ammunition.</summary>
public partial class GunController : Behaviour
{
    public static Gun currentGun;
    public static int CurrentGunId;
    public static BulletManager Akgunbullet;
    public static BulletManager M4gunbullet;
    public static BulletManager Auggunbullet;
    public static BulletManager M6gunbullet;
    public static BulletManager Sniperbullet;
    public static bool holdingGun;
    public static bool sniperIsScoping;
    public static bool playerIsFire;

    public int gunId;
    public SceneObject[] guns = [];
    public bool isReloading;

    static GunController() => ResetStatics();

    [MemberNotNull(nameof(Akgunbullet), nameof(M4gunbullet), nameof(Auggunbullet), nameof(M6gunbullet), nameof(Sniperbullet))]
    internal static void ResetStatics()
    {
        currentGun = Gun.None;
        CurrentGunId = 0;
        FillAmmunition();
        holdingGun = false;
        sniperIsScoping = false;
        playerIsFire = false;
    }

    /// <summary>Every gun with a full magazine and its starting reserve.</summary>
    [MemberNotNull(nameof(Akgunbullet), nameof(M4gunbullet), nameof(Auggunbullet), nameof(M6gunbullet), nameof(Sniperbullet))]
    static void FillAmmunition()
    {
        Akgunbullet = new BulletManager(550, 30, 30);
        M4gunbullet = new BulletManager(550, 30, 30);
        Auggunbullet = new BulletManager(550, 30, 30);
        M6gunbullet = new BulletManager(550, 120, 120);
        Sniperbullet = new BulletManager(550, 5, 5);
    }

    /// <summary>The ammunition record of a gun, or null for bare hands.</summary>
    public static BulletManager? BulletsOf(Gun gun) => gun switch
    {
        Gun.Ak => Akgunbullet,
        Gun.m4 => M4gunbullet,
        Gun.Aug => Auggunbullet,
        Gun.M6 => M6gunbullet,
        Gun.Sniper => Sniperbullet,
        _ => null,
    };

    protected override void OnStart()
    {
        resetGun();
        FillAmmunition();
        HideButtons();
    }

    /// <summary>Hides every gun model; the gun in hand does not change.</summary>
    public void resetGun()
    {
        foreach (var gun in guns)
            if (Alive(gun)) gun.SetActive(false);
    }

    /// <summary>The reload's refill: the magazine takes what it lacks from the reserve.</summary>
    public void GunReloading()
    {
        if (BulletsOf(currentGun) is not { } bullets) return;
        int need = bullets.maxBulletsHold - bullets.currentBullets;
        if (need <= 0 || bullets.totalBullets < 1) return;
        if (bullets.totalBullets < need)
        {
            bullets.currentBullets += bullets.totalBullets;
            bullets.totalBullets = 0;
        }
        else
        {
            bullets.totalBullets -= need;
            bullets.currentBullets = bullets.maxBulletsHold;
        }
    }
}
