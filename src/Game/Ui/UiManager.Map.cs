namespace Shahar.Game.Ui;

public partial class UiManager
{
    /// <summary>The map button: opens the big map, or closes it when open.</summary>
    /// <remarks>The controls it hides come back on the next frame wherever the frame step manages them.</remarks>
    public void bigMapManager()
    {
        showMap = !showMap;
        bool open = showMap;
        SetActive(mapUI, open);
        SetActive(bigMapCamera, open);
        SetActive(CurrentLocationImg, open);
        SetActive(CarControllerButtonUI, !open);
        SetActive(PlayerJumpButtonUI, !open);
        SetActive(GunScopeUI, !open);
        SetActive(GunReloadingUI, !open);
        SetActive(GunFireUI, !open);
        SetActive(PlayerControllerUI, !open);
    }
}
