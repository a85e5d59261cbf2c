namespace Shahar.Game.Ui;

public partial class UiManager
{
    // How high above the player the big map's position marker floats.
    const float MarkerHeight = 10f;

    protected override void OnFrame()
    {
        PlacePlayerMarker();
        GunUIUpdate();
        NobulletsUpdate();
        moneyUpdate();
        VehicleHudUpdate();
        sniperScope();
        HealthUpdate();
        GunPanalUpdate();
        CarControllerUpdate();
    }

    void PlacePlayerMarker()
    {
        CurrentplayerPosition = GameManager.MainPlayer;
        if (Alive(CurrentplayerPosition) && Alive(CurrentLocationImg))
            CurrentLocationImg!.Transform.Position = CurrentplayerPosition!.Transform.Position + new Vector3(0f, MarkerHeight, 0f);
    }

    /// <summary>Shows the image of the gun in hand, and none for bare hands.</summary>
    public void GunUIUpdate()
    {
        // NOTE: the end state of resetUI() followed by showing one image, without switching the shown one
        // off and on again every frame.
        int shown = (int)GunController.currentGun - 1;
        for (int i = 0; i < gunUI.Length; i++) SetActive(gunUI[i], i == shown);
    }

    /// <summary>Writes every gun's magazine and reserve counts, two digits at least.</summary>
    public void NobulletsUpdate()
    {
        for (int i = 0; i < 5; i++)
        {
            var bullets = GunController.BulletsOf((Gun)(i + 1));
            if (bullets is null) continue;
            if (i < currentBullets.Length && currentBullets[i] is { } loaded) loaded.Value = HudNumbers.TwoDigits(bullets.currentBullets);
            if (i < totalBullets.Length && totalBullets[i] is { } spare) spare.Value = HudNumbers.TwoDigits(bullets.totalBullets);
        }
    }

    /// <summary>Writes the money as "$" and the amount.</summary>
    public void moneyUpdate()
    {
        if (moneyText is not null) moneyText.Value = HudNumbers.Money(GameManager.PlayerMoney);
    }

    void VehicleHudUpdate()
    {
        bool driving = PlayerController.PlayerInACar;
        SetActive(CarUI, driving);
        SetActive(cross, !driving);
        SetActive(GunUI, !driving);
    }

    /// <summary>Shows the scope overlay exactly while the sniper is scoping.</summary>
    public void sniperScope() => SetActive(SniperUI, GunController.sniperIsScoping);

    /// <summary>Writes the health; "00" once it is gone.</summary>
    public void HealthUpdate()
    {
        if (HealthText is not null) HealthText.Value = HudNumbers.Health(GameManager.MainPlayerHealth);
    }

    /// <summary>Shows the panel's entry for the chosen slot and says "Lock" for a gun not owned; hiding the last one is <see cref="ResetGunPanal"/>'s job.</summary>
    public void GunPanalUpdate()
    {
        int id = GunController.CurrentGunId;
        if (id < 0 || id > 5) return;
        if (id < GunsInPanal.Length) SetActive(GunsInPanal[id], true);
        if (GunLockUnlockText is null) return;
        GunLockUnlockText.Value = id == 0 || GameManager.UnlockGun.Contains(GunNameOf(id)) ? "" : "Lock";
    }

    /// <summary>The driving buttons in a vehicle; the joystick, jump and gun panel on foot.</summary>
    public void CarControllerUpdate()
    {
        if (PlayerController.PlayerInACar)
        {
            SetActive(GunFireUI, false);
            SetActive(GunScopeUI, false);
            SetActive(GunReloadingUI, false);
            SetActive(PlayerJumpButtonUI, false);
            SetActive(PlayerControllerUI, false);
            SetActive(CarControllerButtonUI, true);
            SetActive(GunChangePanal, false);
            SetActive(PlayerPunchUI, false);
            return;
        }
        SetActive(PlayerControllerUI, true);
        SetActive(PlayerJumpButtonUI, true);
        SetActive(GunChangePanal, true);
        SetActive(CarControllerButtonUI, false);
    }

    static string GunNameOf(int id) => id switch
    {
        1 => GunName.AK,
        2 => GunName.M4A16,
        3 => GunName.AUG,
        4 => GunName.M6,
        _ => GunName.SNIPER,
    };
}
