namespace Shahar.Game.Economy;

/// <summary>
/// Keeps the city's cash pickups: the tally of cash picked up, and when each pickup was taken, so that a taken one
/// stays gone for ten minutes of play, reloads of the city included, and then lies in the street again.
/// </summary>
public class PlayerMoneyManager : Behaviour
{
    /// <summary>Seconds of play a taken pickup stays away.</summary>
    public const float GoneSeconds = 600f;

    /// <summary>Seconds between two looks for pickups whose time away is over.</summary>
    const float CheckInterval = 5f;

    /// <summary>Cash picked up so far this run, over the 1000 it starts from.</summary>
    public static int Totalmoney;

    // By pickup name (the city places them in the same order every build), the play time it was taken at.
    static readonly Dictionary<string, float> takenAt = new(StringComparer.Ordinal);

    public MoneyCollector[] pickups = [];

    float checkTimer;

    static PlayerMoneyManager() => ResetStatics();

    internal static void ResetStatics()
    {
        Totalmoney = 1000;
        takenAt.Clear();
    }

    /// <summary>Notes a pickup taken now.</summary>
    public static void Taken(MoneyCollector pickup)
    {
        Totalmoney = (int)Math.Clamp((long)Totalmoney + pickup.CollectAmount, int.MinValue, int.MaxValue);
        takenAt[pickup.SceneObject.Name] = Time.SinceStart;
    }

    /// <summary>True while a pickup of that name is away.</summary>
    public static bool IsGone(string name) =>
        takenAt.TryGetValue(name, out float at) && Time.SinceStart - at < GoneSeconds;

    protected override void OnStart() => Refresh();

    protected override void OnFrame()
    {
        checkTimer += Time.DeltaTime;
        if (checkTimer < CheckInterval) return;
        checkTimer = 0f;
        Refresh();
    }

    /// <summary>Hides the pickups still away and puts back those whose time is over.</summary>
    void Refresh()
    {
        foreach (var pickup in pickups)
        {
            if (!Alive(pickup)) continue;
            var o = pickup.SceneObject;
            bool gone = IsGone(o.Name);
            if (!gone) takenAt.Remove(o.Name);
            if (o.ActiveSelf == gone) o.SetActive(!gone);
        }
    }
}
