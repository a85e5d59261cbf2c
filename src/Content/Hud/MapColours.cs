using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Hud;

/// <summary>The city map's palette: warm pale ground, tinted quarters, white roads that grow yellow with their size.</summary>
public static class MapColours
{
    public static Colour Outskirts => new(0.80f, 0.74f, 0.62f);
    public static Colour Ground => new(0.93f, 0.90f, 0.84f);
    public static Colour Footpath => new(0.86f, 0.84f, 0.80f);
    public static Colour Kerb => new(0.62f, 0.58f, 0.54f);
    public static Colour Road => new(1f, 1f, 0.98f);
    public static Colour Median => new(0.62f, 0.74f, 0.48f);
    public static Colour Park => new(0.66f, 0.84f, 0.54f);
    public static Colour Parade => new(0.82f, 0.76f, 0.58f);
    public static Colour Water => new(0.45f, 0.7f, 0.93f);
    public static Colour Shore => new(0.78f, 0.74f, 0.62f);
    public static Colour RailBed => new(0.76f, 0.73f, 0.70f);
    public static Colour Rail => new(0.32f, 0.30f, 0.30f);
    public static Colour Pad => new(0.95f, 0.7f, 0.2f);
    public static Colour Wall => new(0.52f, 0.36f, 0.26f);

    /// <summary>The way to the mission's target, and its mark.</summary>
    public static Colour Route => new(0.56f, 0.22f, 0.92f);
    public static Colour Target => new(1f, 0.78f, 0.1f);

    /// <summary>The colour-blind-safe markers: hues apart in lightness as well as colour, none told from another by red against green.</summary>
    public static Colour SafePlayer => new(0.98f, 0.9f, 0.1f);
    public static Colour SafeShop => new(0.9f, 0.5f, 0f);
    public static Colour SafePolice => new(0f, 0.35f, 0.75f);
    public static Colour SafeStation => new(0.15f, 0.15f, 0.15f);
    public static Colour SafeHelipad => new(0.95f, 0.95f, 0.95f);
    public static Colour SafePassenger => new(0.85f, 0.3f, 0.65f);
    public static Colour SafeDrop => new(0.35f, 0.8f, 0.95f);
    public static Colour SafeTarget => Colour.White;

    /// <summary>The dark rim of a safe marker, so its round shape stands off any ground.</summary>
    public static Colour SafeOutline => new(0.02f, 0.02f, 0.02f);

    /// <summary>A safe marker's icon: dark on a light fill, white on a dark one.</summary>
    public static Colour SafeIconOn(Colour fill) =>
        0.3f * fill.R + 0.59f * fill.G + 0.11f * fill.B > 0.6f ? new Colour(0.05f, 0.05f, 0.05f) : Colour.White;

    /// <summary>The tint of a quarter's ground.</summary>
    public static Colour Of(DistrictKind kind) => kind switch
    {
        DistrictKind.Market => new Colour(0.97f, 0.86f, 0.68f),
        DistrictKind.OldCity => new Colour(0.91f, 0.78f, 0.66f),
        DistrictKind.Landmark => new Colour(0.86f, 0.91f, 0.80f),
        DistrictKind.Lake => new Colour(0.80f, 0.88f, 0.76f),
        DistrictKind.Railway => new Colour(0.85f, 0.83f, 0.80f),
        DistrictKind.Helipad => new Colour(0.86f, 0.86f, 0.86f),
        DistrictKind.Police => new Colour(0.82f, 0.86f, 0.94f),
        DistrictKind.ArmyCamp => new Colour(0.78f, 0.82f, 0.66f),
        DistrictKind.Park => Park,
        _ => Ground,
    };

    /// <summary>A road's colour by its kind: the bigger, the warmer.</summary>
    public static Colour Of(RoadKind kind) => kind switch
    {
        RoadKind.Boulevard => new Colour(1f, 0.8f, 0.4f),
        RoadKind.MainRoad => new Colour(1f, 0.92f, 0.66f),
        RoadKind.OldCityLane => new Colour(0.96f, 0.9f, 0.8f),
        _ => Road,
    };

    /// <summary>A roof in a muted version of its building's wall colour, a shade darker than the ground.</summary>
    public static Colour Roof(Colour wall) => Colour.Lerp(wall, new Colour(0.78f, 0.74f, 0.69f), 0.78f);
}
