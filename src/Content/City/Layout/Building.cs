using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.City.Layout;

/// <summary>
/// A building: its plan (front facing the street), floors of <see cref="FloorHeight"/>, style and colours.
/// <see cref="RoofTank"/> is the base of the water tank on the roof, when it has one.
/// </summary>
public sealed record Building(
    int Id,
    Footprint Footprint,
    int Floors,
    float FloorHeight,
    BuildingStyle Style,
    Colour Wall,
    Colour Trim,
    int WindowsPerFloor,
    bool Balconies,
    string? ShopSign,
    Awning? Awning,
    Vector3? RoofTank,
    bool CompoundWall,
    DistrictKind District)
{
    public const float StandardFloorHeight = 3.2f;

    public float Height => Floors * FloorHeight;
}
