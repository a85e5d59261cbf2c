using System.Diagnostics.CodeAnalysis;
using Shahar.Engine.Rendering;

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
    public AkHelper? akHelper;
    public AugHelper? augHelper;
    public M4Helper? m4Helper;
    public M6Helper? m6Helper;
    public SniperHelper? sniperHelper;
    public bool isReloading;
    public Camera? camera;
    public SceneObject? bloodDirt;
    public float maxfireDistance = 250f;
    public int BulletDamage;
    public Vector2 SniperscopeSize = new(2f, 24f);
    public Vector2 normalScope = new(36f, 24f);
    public SceneObject? DummyMESH;
    public MeshRenderer? SniperMesh;
    /// <summary>The report of each gun's shot, in gun order (AK, M4A1, AUG, M6, sniper).</summary>
    public AudioClip?[] fireSound = new AudioClip?[5];
    public AudioSource? audioSource;
    public bool GunAndPunchattack;
    public FXButton? GunFireButton;
    public FXButton? PunchButton_;
    public UiManager? uiManager;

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
        camera = SceneObject.FindWithTag(TagName.MAINCAMERA)?.GetComponent<Camera>();
        audioSource = GetComponent<AudioSource>();
        shooter = GetComponentInParent<PlayerController>()?.SceneObject;
        if (camera is not null) normalFieldOfView = camera.FieldOfView;
        HideButtons();
        SetActive(hitMarker, false);
        // A gun carried over a reload is in his hands again, not only in the HUD.
        TakeCarriedGun();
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
        int need = numberOfBulletsUse(bullets.currentBullets, bullets.maxBulletsHold);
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

    /// <summary>How many rounds a full reload needs.</summary>
    static int numberOfBulletsUse(int currentBullets, int maxBulletsHold) =>
        currentBullets < maxBulletsHold ? maxBulletsHold - currentBullets : 0;
}
