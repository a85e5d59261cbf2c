namespace Shahar.Game.Weapons;

public partial class GunController
{
    public SceneObject? FireButton;
    public SceneObject? PunchButton;
    public SceneObject? ScopButtonUI;
    public SceneObject? GunReloadingButtonUI;

    // The weapon buttons on foot follow the hand every frame, so whatever hid them (a drive, the big map) they
    // come back as they were: the fist for bare hands, fire and reload for a gun, the scope for the sniper.
    protected override void OnFrame()
    {
        if (GameManager.mainPlayerDied) return;
        if (!PlayerController.scriptIsEnable || isReloading) return;
        ShowButtons();
    }

    void HideButtons()
    {
        SetActive(FireButton, false);
        SetActive(PunchButton, false);
        SetActive(ScopButtonUI, false);
    }

    void ShowButtons()
    {
        SetActive(FireButton, holdingGun);
        SetActive(GunReloadingButtonUI, holdingGun);
        SetActive(PunchButton, !holdingGun);
        SetActive(ScopButtonUI, currentGun == Gun.Sniper);
    }

    static void SetActive(SceneObject? o, bool active)
    {
        if (Alive(o)) o!.SetActive(active);
    }
}
