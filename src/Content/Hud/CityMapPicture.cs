using System.Numerics;
using System.Runtime.CompilerServices;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Hud;

/// <summary>
/// The city as a flat map for the big map: the quarters in their own tints, roofs, footpaths, roads by their size,
/// the railway, the lake, gardens, the helipad and the wall, with room round the city to pan into. Painted once
/// per layout and shared by every load of the city.
/// </summary>
public sealed class CityMapPicture
{
    /// <summary>Pixels along each side.</summary>
    public const int Size = 2048;

    /// <summary>Metres of land shown round the city wall.</summary>
    public const float Border = 300f;

    const int Bands = 16;

    static readonly ConditionalWeakTable<CityLayout, CityMapPicture> painted = [];
    static readonly Lock painting = new();

    CityMapPicture(CityLayout layout)
    {
        var b = layout.Bounds;
        float half = MathF.Max(b.Width, b.Depth) / 2f + Border;
        Min = new Vector2(b.CentreX - half, b.CentreZ - half);
        Max = new Vector2(b.CentreX + half, b.CentreZ + half);
        var painter = new MapPainter(Size, Min, Max, MapColours.Outskirts);
        var texture = new Texture(Size, Size) { Repeat = false, Smooth = true };
        // PERF: bands of rows are painted side by side; each band paints every shape, clipped to its rows.
        Parallel.For(0, Bands, band =>
        {
            var rows = painter.Band(band * Size / Bands, (band + 1) * Size / Bands - 1);
            Paint(rows, layout);
            rows.CopyTo(texture);
        });
        texture.Apply();
        Texture = texture;
    }

    /// <summary>The picture.</summary>
    public Texture Texture { get; }

    /// <summary>The south-west corner of the ground it shows (world x, z).</summary>
    public Vector2 Min { get; }

    /// <summary>The north-east corner of the ground it shows (world x, z).</summary>
    public Vector2 Max { get; }

    /// <summary>The picture of a layout, painted on the first call.</summary>
    public static CityMapPicture For(CityLayout layout)
    {
        lock (painting)
        {
            if (!painted.TryGetValue(layout, out var picture))
            {
                picture = new CityMapPicture(layout);
                painted.Add(layout, picture);
            }
            return picture;
        }
    }

    static void Paint(MapPainter p, CityLayout layout)
    {
        p.Fill(layout.Bounds, MapColours.Ground);
        foreach (var d in layout.Districts) p.Fill(d.Area, MapColours.Of(d.Kind));
        foreach (var block in layout.Blocks) p.Fill(block.Area, MapColours.Of(block.District));
        PaintGreens(p, layout);
        foreach (var f in layout.Footpaths) p.Fill(f.Area, MapColours.Footpath);
        foreach (var building in layout.Buildings) p.Fill(building.Footprint.Corners(), MapColours.Roof(building.Wall));
        PaintRoads(p, layout);
        PaintRailway(p, layout.Railway);
        PaintLake(p, layout.Lake);
        PaintHelipad(p, layout.Helipad);
        foreach (var wall in layout.Walls)
            if (wall.Kind is WallKind.CityWall or WallKind.OldCityWall or WallKind.Enclosure)
                p.Line(wall.Start, wall.End, MathF.Max(3f, wall.Thickness), MapColours.Wall);
    }

    static void PaintGreens(MapPainter p, CityLayout layout)
    {
        p.Fill(layout.Park.Area, MapColours.Park);
        p.Fill(layout.Park.FountainPool, MapColours.Water);
        foreach (var garden in layout.Landmark.Gardens) p.Fill(garden, MapColours.Park);
        foreach (var path in layout.Landmark.Paths) p.Fill(path, MapColours.Footpath);
        foreach (var pool in layout.Landmark.Pools) p.Fill(pool, MapColours.Water);
        p.Fill(layout.ArmyCamp.ParadeGround, MapColours.Parade);
    }

    // Every road's kerbs first, then every road and square over them, so crossings join without lines across.
    static void PaintRoads(MapPainter p, CityLayout layout)
    {
        foreach (var road in layout.Roads) p.Line(road.Start, road.End, road.Width + 2f, MapColours.Kerb);
        foreach (var road in layout.Roads) p.Line(road.Start, road.End, road.Width, MapColours.Of(road.Kind));
        foreach (var crossing in layout.Intersections) p.Fill(crossing.Area, MapColours.Road);
        foreach (var road in layout.Roads)
            if (road.Kind == RoadKind.Boulevard) p.Line(road.Start, road.End, MathF.Max(1.5f, road.MedianWidth), MapColours.Median);
    }

    static void PaintRailway(MapPainter p, Railway railway)
    {
        p.Fill(railway.Corridor, MapColours.RailBed);
        p.Fill(railway.Station.Platform, MapColours.Footpath);
        p.Line(railway.Start, railway.End, 2.5f, MapColours.Rail);
        var along = railway.End - railway.Start;
        float length = along.Length();
        var step = along / length;
        var across = new Vector3(-step.Z, 0f, step.X) * 3f;
        // Sleepers every 8 m, so the line reads as a railway and not a road.
        for (float d = 0f; d < length; d += 8f)
        {
            var at = railway.Start + step * d;
            p.Line(at - across, at + across, 1.2f, MapColours.Rail);
        }
    }

    static void PaintLake(MapPainter p, Lake lake)
    {
        p.Fill(lake.Area, MapColours.Park);
        p.Fill(lake.Water, MapColours.Shore);
        var shore = new Vector3[lake.Shore.Count];
        for (int i = 0; i < shore.Length; i++) shore[i] = lake.Shore[i];
        p.Fill(shore, MapColours.Water);
        foreach (var ghat in lake.Ghats) p.Fill(ghat.Area, MapColours.Footpath);
        p.Fill(lake.Bridge.Deck, MapColours.Road);
    }

    static void PaintHelipad(MapPainter p, Helipad pad)
    {
        p.Fill(pad.Area, MapColours.Footpath);
        p.Disc(pad.Centre, pad.Radius, MapColours.Pad);
        p.Disc(pad.Centre, pad.Radius * 0.8f, MapColours.Road);
        // The pad's H.
        float h = pad.Radius * 0.45f;
        var c = pad.Centre;
        p.Line(c + new Vector3(-h * 0.6f, 0f, -h), c + new Vector3(-h * 0.6f, 0f, h), h * 0.3f, MapColours.Pad);
        p.Line(c + new Vector3(h * 0.6f, 0f, -h), c + new Vector3(h * 0.6f, 0f, h), h * 0.3f, MapColours.Pad);
        p.Line(c + new Vector3(-h * 0.6f, 0f, 0f), c + new Vector3(h * 0.6f, 0f, 0f), h * 0.3f, MapColours.Pad);
    }
}
