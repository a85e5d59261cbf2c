using Shahar.Content.City.Layout;

namespace Shahar.Content.People;

/// <summary>A clear rectangle of footpath or garden at a ground height, in a quarter of the city, that one pedestrian strolls in.</summary>
public readonly record struct WalkArea(PlanRect Area, float Height, DistrictKind District);
