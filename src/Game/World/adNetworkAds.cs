/*
 * Starts the advertising agent with its application key and the names of the ad kinds to use, then
 * passes show and load calls on to it. One interstitial is requested at start and another after
 * each show.
 */
using Shahar.Engine.Hud;
using Shahar.Engine.Platform;

namespace Shahar.Game.World;

/// <summary>The bridge to the advertising agent, which only shows the game's own panels.</summary>
public class adNetworkAds : Behaviour
{
    /// <summary>The setting that holds the agent's application key.</summary>
    public const string AppKeySetting = "advertisingAppKey";

    const string DefaultAppKey = "5c1d7e2a";

    public Text? VideoAvailableText;

    protected override void OnStart()
    {
        AdvertisingAgent.Initialise(AppConfig.Get(AppKeySetting, DefaultAppKey),
            "rewardedVideo", "interstitial", "offerwall", "banner");
        LoadInterstitial();
    }

    protected override void OnFrame()
    {
        // Polled every frame, so the text follows the agent without an event; leaving the field
        // null turns the display off.
        if (VideoAvailableText is not null) VideoAvailableText.Value = AdvertisingAgent.IsRewardedVideoAvailable ? "True" : "False";
    }

    public void LoadInterstitial() => AdvertisingAgent.LoadInterstitial();

    public void ShowInterstitial()
    {
        AdvertisingAgent.ShowInterstitial();
        // Requests the next interstitial at once, so a later show does not depend on the caller
        // loading one.
        LoadInterstitial();
    }

    public void RewardedVideo() => AdvertisingAgent.ShowRewardedVideo();

    public void LoadBanner()
    {
    }
}
