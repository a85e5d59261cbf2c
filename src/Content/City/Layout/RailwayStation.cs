namespace Shahar.Content.City.Layout;

/// <summary>The station: its building, the platform (<see cref="PlatformTop"/> high) beside the track, and the forecourt.</summary>
public sealed record RailwayStation(int Building, PlanRect Platform, float PlatformTop, PlanRect Forecourt);
