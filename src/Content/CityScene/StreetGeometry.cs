using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Shapes;
using Shahar.Engine.Rendering;

namespace Shahar.Content.CityScene;

/// <summary>The ground, the paved and planted surfaces, the roads with their markings, the raised footpaths with their kerbs and the medians.</summary>
static class StreetGeometry
{
    // Surfaces are drawn a little above the collision ground so that they never flicker against it.
    const float SurfaceLift = 0.02f;
    const float MarkingLift = 0.045f;
    const float KerbStripe = 1.5f;

    public static void Build(TileSurfaces tiles, CityLayout layout)
    {
        for (int i = 0; i < layout.NavPolygons.Count; i++) Surface(tiles, layout, layout.NavPolygons[i], i);
        for (int i = 0; i < layout.Footpaths.Count; i++) Footpath(tiles, layout, layout.Footpaths[i], i);
        foreach (var marking in layout.Markings) Marking(tiles.At((marking.Start + marking.End) * 0.5f, TileLayer.Near).Painted, marking);
        foreach (var solid in layout.Solids)
        {
            if (solid.Kind == SolidKind.Median) Median(tiles, solid.Box);
        }
        // Last: most of it lies under roads and footpaths, which are drawn by then and hide it.
        Ground(tiles, layout);
    }

    /// <summary>Bare earth over every piece of the ground slab, cut at the tile edges.</summary>
    static void Ground(TileSurfaces tiles, CityLayout layout)
    {
        foreach (var solid in layout.Solids)
        {
            if (solid.Kind != SolidKind.Ground) continue;
            var piece = solid.Box.Plan.Bounds;
            for (int t = 0; t < layout.Tiles.Count; t++)
            {
                var tile = layout.Tiles[t].Bounds;
                float minX = MathF.Max(piece.MinX, tile.MinX), maxX = MathF.Min(piece.MaxX, tile.MaxX);
                float minZ = MathF.Max(piece.MinZ, tile.MinZ), maxZ = MathF.Min(piece.MaxZ, tile.MaxZ);
                if (maxX - minX > 0.01f && maxZ - minZ > 0.01f) Surfaces.Level(tiles[t, TileLayer.Base].Painted, minX, minZ, maxX, maxZ, 0f, Paints.Earth);
            }
        }
    }

    /// <summary>A walkable or drivable piece at ground level: asphalt, paving of its quarter, or grass. Raised and sloping pieces are drawn by what holds them up.</summary>
    static void Surface(TileSurfaces tiles, CityLayout layout, SurfacePiece polygon, int index)
    {
        foreach (var v in polygon.Vertices)
        {
            if (MathF.Abs(v.Y) > 0.01f) return;
        }
        var random = new Random(index * 1543 + 5);
        var colour = polygon.Kind switch
        {
            SurfaceKind.Road or SurfaceKind.Crossing => Paints.Vary(Paints.Asphalt, random, 0.04f),
            SurfaceKind.Park => Paints.Vary(Paints.Grass, random, 0.08f),
            _ => Paving(layout, polygon.Bounds.Centre()),
        };
        var m = tiles.At(polygon.Bounds).Painted;
        var lift = new Vector3(0f, SurfaceLift, 0f);
        var p = polygon.Vertices;
        for (int i = 1; i + 1 < p.Count; i++) m.AddTriangle(p[0] + lift, p[i] + lift, p[i + 1] + lift, Vector3.UnitY, colour);
    }

    static Colour Paving(CityLayout layout, Vector3 at)
    {
        foreach (var district in layout.Districts)
        {
            if (!district.Area.Contains(at)) continue;
            switch (district.Kind)
            {
                case DistrictKind.Landmark: return Paints.RedPaving;
                case DistrictKind.OldCity: return Paints.OldPaving;
                case DistrictKind.ArmyCamp: return Paints.Dust;
                case DistrictKind.Helipad: return Paints.Concrete;
            }
        }
        return Paints.Paving;
    }

    /// <summary>A paved slab above the road; its road-facing sides are kerbs, striped black and yellow along the busy roads.</summary>
    static void Footpath(TileSurfaces tiles, CityLayout layout, Footpath path, int index)
    {
        var a = path.Area;
        float h = path.Height;
        var random = new Random(index * 977 + 1);
        Surfaces.Level(tiles.At(a).Painted, a.MinX, a.MinZ, a.MaxX, a.MaxZ, h, Paints.Vary(Paints.Paving, random, 0.04f));
        bool striped = path.Road >= 0 && layout.Roads[path.Road].Kind is RoadKind.MainRoad or RoadKind.Boulevard;
        Sides(tiles, a, h, path.Kerbs, striped);
    }

    /// <summary>The four sides of a raised slab; striped kerbs are drawn near the camera only, plain ones stand in for them afar.</summary>
    static void Sides(TileSurfaces tiles, PlanRect a, float h, KerbSides kerbs, bool striped)
    {
        foreach (var layer in TileSurfaces.Layers)
        {
            if (layer != TileLayer.Base && !striped) continue;
            var m = tiles.At(a, layer).Painted;
            bool Drawn(KerbSides side) => layer switch
            {
                TileLayer.Base => !striped || (kerbs & side) == 0,
                _ => (kerbs & side) != 0,
            };
            bool stripes = layer == TileLayer.Near;
            if (Drawn(KerbSides.South)) Side(m, new(a.MinX, 0f, a.MinZ), new(a.MaxX, 0f, a.MinZ), -Vector3.UnitZ, h, (kerbs & KerbSides.South) != 0, stripes);
            if (Drawn(KerbSides.East)) Side(m, new(a.MaxX, 0f, a.MinZ), new(a.MaxX, 0f, a.MaxZ), Vector3.UnitX, h, (kerbs & KerbSides.East) != 0, stripes);
            if (Drawn(KerbSides.North)) Side(m, new(a.MinX, 0f, a.MaxZ), new(a.MaxX, 0f, a.MaxZ), Vector3.UnitZ, h, (kerbs & KerbSides.North) != 0, stripes);
            if (Drawn(KerbSides.West)) Side(m, new(a.MinX, 0f, a.MinZ), new(a.MinX, 0f, a.MaxZ), -Vector3.UnitX, h, (kerbs & KerbSides.West) != 0, stripes);
        }
    }

    static void Side(MeshBuilder m, Vector3 from, Vector3 to, Vector3 outward, float h, bool kerb, bool striped)
    {
        var up = new Vector3(0f, h, 0f);
        if (!kerb || !striped)
        {
            m.AddQuad(from, to, to + up, from + up, outward, kerb ? Paints.Kerb : Paints.Paving.Scaled(0.8f));
            return;
        }
        float length = Vector3.Distance(from, to);
        int stripes = Math.Max(1, (int)MathF.Round(length / KerbStripe));
        for (int i = 0; i < stripes; i++)
        {
            var a = Vector3.Lerp(from, to, (float)i / stripes);
            var b = Vector3.Lerp(from, to, (float)(i + 1) / stripes);
            m.AddQuad(a, b, b + up, a + up, outward, i % 2 == 0 ? Paints.KerbBlack : Paints.KerbYellow);
        }
    }

    /// <summary>Paint on the road: broken lines between lanes, a yellow double line on main roads, stop bars and zebra stripes.</summary>
    static void Marking(MeshBuilder m, RoadMarking marking)
    {
        var start = marking.Start with { Y = MarkingLift };
        var end = marking.End with { Y = MarkingLift };
        var along = end - start;
        float length = along.Length();
        if (length < 0.01f) return;
        var dir = along / length;
        var side = new Vector3(dir.Z, 0f, -dir.X);
        switch (marking.Kind)
        {
            case MarkingKind.LaneLine:
            case MarkingKind.CentreLine:
                for (float s = 1.5f; s + 3f <= length - 1f; s += 6f) Strip(m, start + dir * s, start + dir * (s + 3f), side, marking.Width, Paints.Marking);
                break;
            case MarkingKind.DoubleCentreLine:
                for (int k = -1; k <= 1; k += 2) Strip(m, start + side * (k * 0.1f), end + side * (k * 0.1f), side, 0.1f, Paints.MarkingYellow);
                break;
            case MarkingKind.StopLine:
                Strip(m, start, end, side, marking.Width, Paints.Marking);
                break;
            case MarkingKind.ZebraCrossing:
                // The bars lie along the traffic, side by side across the road.
                for (float s = 0.5f; s + 0.5f <= length - 0.25f; s += 1f)
                {
                    var centre = start + dir * (s + 0.25f);
                    Strip(m, centre - side * (marking.Width * 0.45f), centre + side * (marking.Width * 0.45f), dir, 0.5f, Paints.Marking);
                }
                break;
        }
    }

    /// <summary>A flat strip from a to b, a width wide across the given side direction.</summary>
    static void Strip(MeshBuilder m, Vector3 a, Vector3 b, Vector3 side, float width, Colour colour)
    {
        var half = side * (width * 0.5f);
        m.AddQuad(a - half, b - half, b + half, a + half, Vector3.UnitY, colour);
    }

    /// <summary>The boulevard's raised median: striped kerbs round a planted top.</summary>
    static void Median(TileSurfaces tiles, Box box)
    {
        var r = box.Plan.Bounds;
        float h = box.Size.Y;
        Surfaces.Level(tiles.At(r).Painted, r.MinX, r.MinZ, r.MaxX, r.MaxZ, h, Paints.Grass.Scaled(0.85f));
        Sides(tiles, r, h, KerbSides.South | KerbSides.East | KerbSides.North | KerbSides.West, striped: true);
    }
}
