namespace Shahar.Game.Cheats;

/// <summary>
/// The phone's codes, in the order they are compared, and the two pages they open. Plain words a player can keep
/// in his head; each is lowercase letters and digits and matches only itself, letter for letter.
/// </summary>
public static class CheatCodes
{
    public const string Reset = "normal";
    public const string FlyingCar = "wings";
    public const string NoPolice = "nocops";
    public const string HideCity = "ghosttown";
    public const string VideoChannel = "watchtv";
    public const string GamesPortal = "moregames";
    public const string RunFast = "speedy";
    public const string JumpHigh = "kangaroo";
    public const string BigSuv = "bigsuv";
    public const string Cruiser = "cruiser";
    public const string Buddy = "buddy";
    public const string OffRoader = "offroad";
    public const string Coach = "bigbus";
    public const string FamilyCar = "family7";
    public const string FarmJeep = "farmjeep";
    public const string TinyCar = "tinycar";
    public const string Minivan = "minivan";
    public const string RaceBike = "racebike";
    public const string Thumper = "thumper";
    public const string Commuter = "commuter";
    public const string StreetBike = "streetbike";
    public const string Invisible = "invisible";
    public const string Sweetheart = "sweetheart";
    public const string Shrink = "shrink";
    public const string Restart = "restart";

    /// <summary>Every code, in the order of <see cref="CheatEffect"/>.</summary>
    public static readonly string[] All =
    [
        Reset, FlyingCar, NoPolice, HideCity, VideoChannel, GamesPortal, RunFast, JumpHigh, BigSuv, Cruiser, Buddy,
        OffRoader, Coach, FamilyCar, FarmJeep, TinyCar, Minivan, RaceBike, Thumper, Commuter, StreetBike, Invisible,
        Sweetheart, Shrink, Restart,
    ];

    /// <summary>The game's video channel, opened by <see cref="VideoChannel"/>.</summary>
    public const string VideoChannelPage = "https://videos.shahar-game.example/channel";

    /// <summary>The page of more of our games, opened by <see cref="GamesPortal"/>.</summary>
    public const string GamesPortalPage = "https://games.shahar-game.example/";

    /// <summary>The most characters the code field takes: the longest code and a little room for a slip.</summary>
    public static readonly int FieldLimit = Longest() + 4;

    static int Longest()
    {
        int longest = 0;
        foreach (var code in All) longest = Math.Max(longest, code.Length);
        return longest;
    }
}
