using System.Collections;

namespace Shahar.Game.Core;

/// <summary>
/// The city loaded afresh after a loss, a death or a failed mission: the gun put away, no crime, full health, the
/// progress saved as it stands (losing wins nothing), then the reload, which starts the saved mission over.
/// </summary>
public static class CityReload
{
    /// <summary>The build index of the city.</summary>
    public const int CityScene = 1;

    /// <summary>How long the black screen covers the city before a failed mission's reload, seconds.</summary>
    public const float BlackSeconds = 0.1f;

    /// <summary>Puts the player's state back to a fresh start's, saves, and reloads the city.</summary>
    public static void AfterLoss(SceneObject? player)
    {
        if (Component.Alive(player)) player!.GetComponentInChildren<GunController>(includeInactive: true)?.resetGun();
        GunController.currentGun = Gun.None;
        GunController.CurrentGunId = 0;
        GunController.holdingGun = false;
        PlayerCrimeManager.CrimeLevel = 0f;
        GameManager.MainPlayerHealth = 100;
        GameManager.mainPlayerDied = false;
        GameManager.SaveProgress();
        Scenes.Load(CityScene);
    }

    /// <summary>A failed mission, as a timed routine: the failure banner for a while, the black screen, then the reload after a loss.</summary>
    public static IEnumerator AfterFailure(SceneObject? banner, SceneObject? blackScreen, float seconds)
    {
        Show(banner, true);
        yield return Wait.Seconds(seconds);
        Show(blackScreen, true);
        Show(banner, false);
        yield return Wait.Seconds(BlackSeconds);
        AfterLoss(GameManager.MainPlayer);
    }

    static void Show(SceneObject? o, bool on)
    {
        if (Component.Alive(o)) o!.SetActive(on);
    }
}
