using Shahar.Engine.Platform;

namespace Shahar.Game.World;

/// <summary>Hides the advertising objects for good once the player removed them.</summary>
public class RemoveAds : Behaviour
{
    const string Key = "red";

    /// <summary>2 once the ad objects are removed, 1 otherwise.</summary>
    public static int red;

    public SceneObject? Ads;
    public SceneObject? Internet;

    static RemoveAds() => ResetStatics();

    internal static void ResetStatics() => red = 1;

    public void Red()
    {
        red = 2;
        StoredSettings.SetInt(Key, 2);
    }

    protected override void OnStart() => red = StoredSettings.GetInt(Key, 1);

    protected override void OnFrame()
    {
        if (red != 2) return;
        if (Alive(Ads)) Ads!.SetActive(false);
        if (Alive(Internet)) Internet!.SetActive(false);
    }
}
