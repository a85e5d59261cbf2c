namespace Shahar.Engine.Platform;

/// <summary>
/// The current run's advertising agent: local only. It shows the game's own panels through <see cref="Shown"/>,
/// makes no network request and stores nothing about the player.
/// </summary>
public static class AdvertisingAgent
{
    static AdvertisingState State => Runtime.Running.Advertising;

    /// <summary>The application key it was started with.</summary>
    public static string? ApplicationKey => State.ApplicationKey;

    /// <summary>The ad units it was started with, in order.</summary>
    public static IReadOnlyList<string> Units => State.Units;

    /// <summary>True once an interstitial is loaded and not yet shown.</summary>
    public static bool InterstitialLoaded => State.InterstitialLoaded;

    /// <summary>Raised with the unit's name when a panel is to be shown ("interstitial", "rewardedVideo").</summary>
    public static event Action<string>? Shown
    {
        add => State.Shown += value;
        remove => State.Shown -= value;
    }

    /// <summary>Starts the agent with a key and its ad units.</summary>
    public static void Initialise(string applicationKey, params string[] adUnits) => State.Initialise(applicationKey, adUnits);

    /// <summary>Loads an interstitial (the game's own panel: always ready once started).</summary>
    public static void LoadInterstitial() => State.LoadInterstitial();

    /// <summary>Shows the loaded interstitial, if any.</summary>
    public static void ShowInterstitial() => State.ShowInterstitial();

    /// <summary>True when a rewarded video can be shown.</summary>
    public static bool IsRewardedVideoAvailable => State.IsRewardedVideoAvailable;

    /// <summary>Shows a rewarded video, when available.</summary>
    public static void ShowRewardedVideo() => State.ShowRewardedVideo();
}
