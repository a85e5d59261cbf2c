using Shahar.Engine.Hud;
using Shahar.Engine.Platform;

namespace Shahar.Game.World;

/// <summary>The game's own advert: the panel the local advertising agent shows for an interstitial or a rewarded video.</summary>
public class AdScreen : Behaviour
{
    public SceneObject? screen;
    public Text? heading;

    Action<string>? shown;

    protected override void OnEnable()
    {
        shown ??= Show;
        AdvertisingAgent.Shown += shown;
    }

    protected override void OnDisable() => AdvertisingAgent.Shown -= shown;

    /// <summary>Hides the advert (its close button).</summary>
    public void Close()
    {
        if (Alive(screen)) screen!.SetActive(false);
    }

    void Show(string unit)
    {
        if (heading is not null) heading.Value = unit == "rewardedVideo" ? "Video" : "Advert";
        if (Alive(screen)) screen!.SetActive(true);
    }
}
