using System.Collections;

namespace Shahar.Game.Missions;

public partial class LevelManager
{
    /// <summary>Shows the win banner for <see cref="WinBannerSeconds"/>.</summary>
    public void WinUiOnOff() => StartRoutine(nameof(WinUIOnOFF));

    /// <summary>The win banner's routine: on, a wait, off.</summary>
    public IEnumerator WinUIOnOFF()
    {
        Show(WinUI, true);
        yield return Wait.Seconds(WinBannerSeconds);
        Show(WinUI, false);
    }
}
