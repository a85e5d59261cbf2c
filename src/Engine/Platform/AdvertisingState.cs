namespace Shahar.Engine.Platform;

/// <summary>
/// The run's advertising agent: local only. It shows the game's own panels through <see cref="Shown"/>,
/// makes no network request and stores nothing about the player. <see cref="AdvertisingAgent"/> reads the current run's.
/// </summary>
public sealed class AdvertisingState
{
    readonly List<string> units = [];

    /// <summary>The application key it was started with.</summary>
    public string? ApplicationKey { get; private set; }

    /// <summary>The ad units it was started with, in order.</summary>
    public IReadOnlyList<string> Units => units;

    /// <summary>True once an interstitial is loaded and not yet shown.</summary>
    public bool InterstitialLoaded { get; private set; }

    /// <summary>Raised with the unit's name when a panel is to be shown ("interstitial", "rewardedVideo").</summary>
    public event Action<string>? Shown;

    /// <summary>Starts the agent with a key and its ad units.</summary>
    public void Initialise(string applicationKey, params string[] adUnits)
    {
        ApplicationKey = applicationKey;
        units.Clear();
        units.AddRange(adUnits);
    }

    /// <summary>Loads an interstitial (the game's own panel: always ready once started).</summary>
    public void LoadInterstitial() => InterstitialLoaded = ApplicationKey is not null;

    /// <summary>Shows the loaded interstitial, if any.</summary>
    public void ShowInterstitial()
    {
        if (!InterstitialLoaded) return;
        InterstitialLoaded = false;
        Shown?.Invoke("interstitial");
    }

    /// <summary>True when a rewarded video can be shown.</summary>
    public bool IsRewardedVideoAvailable => ApplicationKey is not null && units.Contains("rewardedVideo");

    /// <summary>Shows a rewarded video, when available.</summary>
    public void ShowRewardedVideo()
    {
        if (IsRewardedVideoAvailable) Shown?.Invoke("rewardedVideo");
    }
}
