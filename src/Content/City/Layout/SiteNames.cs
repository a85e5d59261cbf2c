namespace Shahar.Content.City.Layout;

/// <summary>The names of the sites that later content looks up.</summary>
public static class SiteNames
{
    public const string PlayerStart = "PlayerStart";
    public const string GunShopEntrance = "GunShopEntrance";
    public const string Helipad = "Helipad";
    public const string Lake = "Lake";
    public const string PoliceStation = "PoliceStation";
    public const string ArmyCamp = "ArmyCamp";
    public const string Market = "Market";
    public const string Landmark = "Landmark";
    public const string OldCity = "OldCity";
    public const string RailwayStation = "RailwayStation";
    public const string Park = "Park";
    public const string PaintShop = "PaintShop";
    public const string AdKiosk = "AdKiosk";

    /// <summary>A spot on the footpath by the start with a motorbike parked beside it.</summary>
    public const string BikeParking = "BikeParking";

    /// <summary>Places for missions, "MissionSpot1" upwards.</summary>
    public const string MissionSpotPrefix = "MissionSpot";

    public const int MissionSpotCount = 8;

    public static string MissionSpot(int number) => MissionSpotPrefix + number;

    /// <summary>Every site the layout always has.</summary>
    public static readonly IReadOnlyList<string> Required =
    [
        PlayerStart, GunShopEntrance, Helipad, Lake, PoliceStation, ArmyCamp, Market, Landmark, OldCity, RailwayStation, Park, PaintShop, AdKiosk, BikeParking,
        .. Enumerable.Range(1, MissionSpotCount).Select(MissionSpot),
    ];
}
