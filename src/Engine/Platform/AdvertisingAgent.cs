namespace Shahar.Engine.Platform;

/// <summary>
/// The advertising agent: local only. It shows the game's own panels through <see cref="Shown"/>,
/// makes no network request and stores nothing about the player.
/// </summary>
public static class AdvertisingAgent
{
    static readonly List<string> units = [];

    /// <summary>The application key it was started with.</summary>
    public static string? ApplicationKey { get; private set; }

    /// <summary>The ad units it was started with, in order.</summary>
    public static IReadOnlyList<string> Units => units;

    /// <summary>True once an interstitial is loaded and not yet shown.</summary>
    public static bool InterstitialLoaded { get; private set; }

    /// <summary>Raised with the unit's name when a panel is to be shown ("interstitial", "rewardedVideo").</summary>
    public static event Action<string>? Shown;

    /// <summary>Starts the agent with a key and its ad units.</summary>
    public static void Initialise(string applicationKey, params string[] adUnits)
    {
        ApplicationKey = applicationKey;
        units.Clear();
        units.AddRange(adUnits);
    }

    /// <summary>Loads an interstitial (the game's own panel: always ready once started).</summary>
    public static void LoadInterstitial() => InterstitialLoaded = ApplicationKey is not null;

    /// <summary>Shows the loaded interstitial, if any.</summary>
    public static void ShowInterstitial()
    {
        if (!InterstitialLoaded) return;
        InterstitialLoaded = false;
        Shown?.Invoke("interstitial");
    }

    /// <summary>True when a rewarded video can be shown.</summary>
    public static bool IsRewardedVideoAvailable => ApplicationKey is not null && units.Contains("rewardedVideo");

    /// <summary>Shows a rewarded video, when available.</summary>
    public static void ShowRewardedVideo()
    {
        if (IsRewardedVideoAvailable) Shown?.Invoke("rewardedVideo");
    }

    /// <summary>Stops the agent (a new run in the same process, as tests do).</summary>
    public static void Reset()
    {
        ApplicationKey = null;
        units.Clear();
        InterstitialLoaded = false;
    }
}
