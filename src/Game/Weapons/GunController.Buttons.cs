namespace Shahar.Game.Weapons;

public partial class GunController
{
    public SceneObject? FireButton;
    public SceneObject? PunchButton;
    public SceneObject? ScopButtonUI;
    public SceneObject? GunReloadingButtonUI;

    bool wasSwimming;

    // The weapon buttons on foot follow the hand every frame, so whatever hid them (a drive, the big map) they
    // come back as they were: the fist for bare hands, fire and reload for a gun, the scope for the sniper.
    protected override void OnFrame()
    {
        // NOTE: the firing flag tells of this frame's shot only; set again below when one is fired.
        playerIsFire = false;
        if (GameManager.mainPlayerDied)
        {
            EndScope();
            return;
        }
        if (phoneannimation.phoneIsOut)
        {
            // The phone is in his hand: nothing to fire, reload or aim with.
            EndScope();
            HideButtons();
            return;
        }
        if (!PlayerController.scriptIsEnable || isReloading) return;
        bool swimming = PlayerController.PlayerIsSwimming;
        bool mapOpen = uiManager is { showMap: true };
        if (swimming || mapOpen) EndScope();
        // The water put the gun away; on dry land it is in his hands again.
        if (wasSwimming && !swimming) UpdateGun();
        wasSwimming = swimming;
        if (!swimming && !mapOpen) gunfire();
        ShowButtons();
    }

    // In a vehicle the player and this controller are switched off: nothing of the shooting may stay on.
    protected override void OnDisable()
    {
        EndScope();
        playerIsFire = false;
        GunAndPunchattack = false;
        StopKick();
    }

    void HideButtons()
    {
        SetActive(FireButton, false);
        SetActive(PunchButton, false);
        SetActive(ScopButtonUI, false);
        SetActive(GunReloadingButtonUI, false);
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
