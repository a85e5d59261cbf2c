namespace Shahar.Game.Weapons;

public partial class GunController
{
    /// <summary>What a gun does per shot: its name in the owned list, its damage and its reach in metres.</summary>
    readonly record struct GunTable(string Name, int Damage, float Range);

    // By gun value, 1 to 5.
    static readonly GunTable[] table =
    [
        default,
        new(GunName.AK, 30, 220f),
        new(GunName.M4A16, 27, 180f),
        new(GunName.AUG, 22, 120f),
        new(GunName.M6, 40, 95f),
        new(GunName.SNIPER, 100, 400f),
    ];

    /// <summary>The panel's next arrow: the next slot, wrapping from the sniper to bare hands.</summary>
    public void NextGun()
    {
        if (phoneannimation.phoneIsOut) return;
        CurrentGunId = CurrentGunId + 1 > 5 ? 0 : CurrentGunId + 1;
        uiManager?.ResetGunPanal();
        GunUIUpdate();
    }

    /// <summary>The panel's previous arrow: the slot before, wrapping from bare hands to the sniper.</summary>
    public void BackGun()
    {
        if (phoneannimation.phoneIsOut) return;
        CurrentGunId = CurrentGunId - 1 < 0 ? 5 : CurrentGunId - 1;
        uiManager?.ResetGunPanal();
        GunUIUpdate();
    }

    void GunUIUpdate() => TempInput(CurrentGunId);

    /// <summary>Takes a gun into the hand if he owns it; bare hands always.</summary>
    void TempInput(int id)
    {
        if (id == 0)
        {
            gunId = 0;
            WeaponChanger();
            SniperReset();
        }
        else if (id is >= 1 and <= 5 && GameManager.UnlockGun.Contains(table[id].Name))
        {
            gunId = id;
            WeaponChanger();
            SniperReset();
        }
        UpdateGun();
        isHolding();
    }

    void WeaponChanger()
    {
        if (gunId is < 1 or > 5)
        {
            currentGun = Gun.None;
            return;
        }
        currentGun = (Gun)gunId;
        maxfireDistance = table[gunId].Range;
        BulletDamage = table[gunId].Damage;
    }

    void UpdateGun()
    {
        if (gunId is < 0 or > 5) return;
        resetGun();
        if (gunId > 0 && gunId <= guns.Length && Alive(guns[gunId - 1])) guns[gunId - 1].SetActive(true);
    }

    void isHolding() => holdingGun = currentGun != Gun.None;

    /// <summary>The gun that stayed in hand over a reload of the scene: its model, damage and range again.</summary>
    void TakeCarriedGun()
    {
        gunId = (int)currentGun;
        WeaponChanger();
        UpdateGun();
        isHolding();
    }
}
