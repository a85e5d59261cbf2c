/*
 * Holds the HUD's references and sets its starting state; the per-frame step then rewrites texts
 * and switches objects from the state of GameManager, GunController and PlayerController. Creation
 * finds the tagged controls and stores them in static fields, start hides what must not show at
 * first, and the map button flips showMap and the objects that go with it. Objects are switched
 * through SetActive, which skips missing ones.
 */
using Shahar.Engine.Hud;

namespace Shahar.Game.Ui;

/// <summary>
/// Keeps the HUD in step with the game: the gun in hand and its ammunition, money, health, the controls for
/// walking or driving, the sniper scope, the gun panel with its lock label, and the big map on request.
/// </summary>
public partial class UiManager : Behaviour
{
    /// <summary>
    /// Indexed by gun number less one, as are the two ammunition arrays: gun 1 uses entry 0.
    /// </summary>
    public SceneObject[] gunUI = [];
    public Text?[] currentBullets = [];
    public Text?[] totalBullets = [];
    public Text? moneyText;
    public SceneObject? CarUI;
    public SceneObject? cross;
    public SceneObject? GunUI;
    public SceneObject? SniperUI;
    public Text? HealthText;
    public bool showMap;
    public SceneObject? mapUI;
    public SceneObject? bigMapCamera;
    public SceneObject? CurrentLocationImg;
    public SceneObject? shopUI;
    /// <summary>
    /// Indexed by slot id itself, 0 to 5, unlike gunUI; slot 0 never shows the lock label.
    /// </summary>
    public SceneObject[] GunsInPanal = [];
    public Text? GunLockUnlockText;

    /// <summary>
    /// Static, so one set serves all instances: a UiManager created later replaces the tagged
    /// references with its own lookups.
    /// </summary>
    public static SceneObject? CurrentplayerPosition;
    public static SceneObject? GunFireUI;
    public static SceneObject? GunScopeUI;
    public static SceneObject? GunReloadingUI;
    public static SceneObject? PlayerPunchUI;
    public static SceneObject? PlayerControllerUI;
    public static SceneObject? PlayerJumpButtonUI;
    public static SceneObject? CarControllerButtonUI;
    public static SceneObject? GunChangePanal;
    public static SceneObject? BombSetButton;

    static UiManager() => ResetStatics();

    internal static void ResetStatics()
    {
        CurrentplayerPosition = null;
        GunFireUI = null;
        GunScopeUI = null;
        GunReloadingUI = null;
        PlayerPunchUI = null;
        PlayerControllerUI = null;
        PlayerJumpButtonUI = null;
        CarControllerButtonUI = null;
        GunChangePanal = null;
        BombSetButton = null;
    }

    protected override void OnCreate()
    {
        GunFireUI = SceneObject.FindWithTag(TagName.FIREBUTTONUI);
        GunScopeUI = SceneObject.FindWithTag(TagName.SCOPEBUTTONUI);
        GunReloadingUI = SceneObject.FindWithTag(TagName.GUNRELOADINGBUTTON);
        PlayerPunchUI = SceneObject.FindWithTag(TagName.PUNCHUIBUTTON);
        PlayerControllerUI = SceneObject.FindWithTag(TagName.PLAYER_CONTROLLER_UI);
        PlayerJumpButtonUI = SceneObject.FindWithTag(TagName.JUMPBUTTONUI);
        CarControllerButtonUI = SceneObject.FindWithTag(TagName.CARCONTROLLERUI);
        GunChangePanal = SceneObject.FindWithTag(TagName.GUNPANALUI);
        BombSetButton = SceneObject.FindWithTag(TagName.BOMBSETBUTTON);
        // Must follow the lookup above, which supplies the reference being hidden.
        SetActive(BombSetButton, false);
    }

    protected override void OnStart()
    {
        CurrentplayerPosition = GameManager.MainPlayer;
        resetUI();
        SetActive(SniperUI, false);
        // The tag lookup replaces any camera assigned to the field beforehand.
        bigMapCamera = SceneObject.FindWithTag(TagName.BIGMAP);
        SetActive(bigMapCamera, false);
        SetActive(CurrentLocationImg, false);
        SetActive(shopUI, false);
        // Starts with the walking controls; the frame step then chooses again from PlayerInACar.
        SetActive(PlayerControllerUI, true);
        SetActive(CarControllerButtonUI, false);
        SetActive(GunChangePanal, true);
        // The frame step only switches the chosen slot's entry on, so entries left showing here
        // would stay beside it.
        ResetGunPanal();
    }

    /// <summary>Hides every gun image.</summary>
    public void resetUI()
    {
        foreach (var image in gunUI) SetActive(image, false);
    }

    /// <summary>Hides every entry of the gun panel; the gun arrows call it before the panel shows the new slot.</summary>
    public void ResetGunPanal()
    {
        foreach (var entry in GunsInPanal) SetActive(entry, false);
    }

    static void SetActive(SceneObject? o, bool active)
    {
        if (Alive(o)) o!.SetActive(active);
    }
}
