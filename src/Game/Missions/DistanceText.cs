namespace Shahar.Game.Missions;

/// <summary>Distances as the markers show them, whole metres and "m", kept ready so a marker writes them every frame for nothing.</summary>
public static class DistanceText
{
    // PERF: the city is under 2 km across; longer distances are made when needed.
    const int Cached = 2000;
    static readonly string[] metres = Make();

    /// <summary>"12m" for 12; a negative distance shows as "0m".</summary>
    public static string Metres(int value) =>
        value < 0 ? metres[0] : value < Cached ? metres[value] : value + "m";

    static string[] Make()
    {
        var all = new string[Cached];
        for (int i = 0; i < Cached; i++) all[i] = i + "m";
        return all;
    }
}
