/*
 * Draws the layout's special places by appending quads, boxes and cylinders to the mesh builders
 * of the tile each piece lies in. Build is the way in: it passes each helper its part of the
 * layout, and the helpers get their builders from TileSurfaces.At, choosing Painted, Water or
 * Marble by the surface wanted. Nothing is returned or kept here, so the result is only what the
 * builders hold afterwards. Flat layers are separated by a few centimetres of height, an order
 * that must survive changes or surfaces will flicker through each other. Each PushTransform needs
 * its PopTransform before the builder is used for another piece.
 */
using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Shapes;
using Shahar.Engine.Rendering;
using Shahar.Engine.Maths;

namespace Shahar.Content.CityScene;

/// <summary>
/// The quarters' own pieces: the lake's water, embankments, ghats and bridge; the monument, its pools and gateway;
/// the railway track, platform and canopy; the helipad's markings; the park's fountain pool; gates; the gun shop's mat.
/// </summary>
static class DistrictGeometry
{
    /// <summary>
    /// The helipad, park pool, gateways and mat each go whole into the tile under one reference
    /// point, even if they reach over its edge.
    /// </summary>
    public static void Build(TileSurfaces tiles, CityLayout layout)
    {
        Lake(tiles, layout.Lake);
        Landmark(tiles, layout.Landmark);
        Railway(tiles, layout.Railway);
        Helipad(tiles.At(layout.Helipad.Centre).Painted, layout.Helipad);
        ParkPool(tiles.At(layout.Park.FountainPool), layout.Park.FountainPool);
        GatewayShape.Add(tiles.At(layout.OldCity.Gateway.Position).Painted, layout.OldCity.Gateway, kiosks: true);
        GatewayShape.Add(tiles.At(layout.Landmark.Gateway.Position).Painted, layout.Landmark.Gateway, kiosks: true);
        GatewayShape.Add(tiles.At(layout.ArmyCamp.Gate.Position).Painted, layout.ArmyCamp.Gate, kiosks: false);
        GatedSolids(tiles, layout);
        GunShopMat(tiles.At(layout.GunShop.Entrance.Centre).Painted, layout.GunShop.Entrance);
    }

    /// <summary>A red mat before the gun shop's door, on the zone that opens the shop.</summary>
    static void GunShopMat(MeshBuilder m, Box entrance)
    {
        // The mat is drawn in the zone's turned frame, one centimetre above its bottom. Its 2.4 by
        // 2 metres are fixed and do not follow the zone's size.
        m.PushTransform(Surfaces.Placement(entrance.Centre with { Y = entrance.Bottom + 0.01f }, entrance.Yaw));
        Surfaces.Level(m, -1.2f, -1f, 1.2f, 1f, 0f, Palette.Maroon);
        m.PopTransform();
    }

    /// <summary>
    /// The walls rise from the bed to height 0, so the ground round the lake has to lie at 0 to
    /// meet them. Only water and walls are added here, not the bed.
    /// </summary>
    static void Lake(TileSurfaces tiles, Lake lake)
    {
        var w = lake.Water;
        var s = tiles.At(w);
        Surfaces.Level(s.Water, w.MinX, w.MinZ, w.MaxX, w.MaxZ, lake.WaterLevel, Paints.Water);
        Embankment(s.Painted, w, lake.BedLevel, 0f, Paints.Stone.Scaled(0.85f));
    }

    /// <summary>The four walls of a sunken rectangle, facing into it.</summary>
    static void Embankment(MeshBuilder m, PlanRect r, float bottom, float top, Colour colour)
    {
        // Each normal points into the rectangle: the wall at MinZ looks towards +Z, the one at
        // MaxZ towards -Z. The two X walls are a tenth darker, so the corners stay readable.
        m.AddQuad(new(r.MinX, bottom, r.MinZ), new(r.MaxX, bottom, r.MinZ), new(r.MaxX, top, r.MinZ), new(r.MinX, top, r.MinZ), Vector3.UnitZ, colour);
        m.AddQuad(new(r.MinX, bottom, r.MaxZ), new(r.MaxX, bottom, r.MaxZ), new(r.MaxX, top, r.MaxZ), new(r.MinX, top, r.MaxZ), -Vector3.UnitZ, colour);
        m.AddQuad(new(r.MinX, bottom, r.MinZ), new(r.MinX, bottom, r.MaxZ), new(r.MinX, top, r.MaxZ), new(r.MinX, top, r.MinZ), Vector3.UnitX, colour.Scaled(0.9f));
        m.AddQuad(new(r.MaxX, bottom, r.MinZ), new(r.MaxX, bottom, r.MaxZ), new(r.MaxX, top, r.MaxZ), new(r.MaxX, top, r.MinZ), -Vector3.UnitX, colour.Scaled(0.9f));
    }

    static void Landmark(TileSurfaces tiles, Landmark landmark)
    {
        MonumentShape.Add(tiles.At(landmark.Monument.Plinth.Centre).Marble, landmark.Monument);
        foreach (var pool in landmark.Pools)
        {
            var s = tiles.At(pool);
            Surfaces.Level(s.Water, pool.MinX, pool.MinZ, pool.MaxX, pool.MaxZ, landmark.PoolWaterLevel, Paints.Water.Scaled(1.1f));
            Embankment(s.Painted, pool, landmark.PoolFloor, 0f, Palette.Marble.Scaled(0.8f));
            // A negative inset grows the rectangle, so a pool of 10 by 20 gets a rim of 11.2 by
            // 21.2. The strips along MinZ and MaxZ take the corners and the other two span only
            // the pool's own depth, so no two overlap.
            var rim = pool.Inset(-0.6f);
            var marble = Palette.Marble.Scaled(0.95f);
            Surfaces.Level(s.Painted, rim.MinX, rim.MinZ, rim.MaxX, pool.MinZ, 0.03f, marble);
            Surfaces.Level(s.Painted, rim.MinX, pool.MaxZ, rim.MaxX, rim.MaxZ, 0.03f, marble);
            Surfaces.Level(s.Painted, rim.MinX, pool.MinZ, pool.MinX, pool.MaxZ, 0.03f, marble);
            Surfaces.Level(s.Painted, pool.MaxX, pool.MinZ, rim.MaxX, pool.MaxZ, 0.03f, marble);
        }
    }

    /// <summary>Ballast, sleepers and two rails, cut into lengths so each lies in one tile; the platform's canopy.</summary>
    static void Railway(TileSurfaces tiles, Railway railway)
    {
        const float Chunk = 32f, Sleeper = 0.7f;
        var along = railway.End - railway.Start;
        float length = along.Length();
        // Start and end must differ, or this divides by zero. The side vector is the direction
        // turned a quarter in plan: a line along +X has its side along -Z.
        var dir = along / length;
        var side = new Vector3(dir.Z, 0f, -dir.X);
        float half = railway.Gauge * 0.5f;
        // The track runs 4 metres past both ends. A line of 100 metres gives lengths from -4 to
        // 28, 28 to 60, 60 to 92 and a short one from 92 to 104; the midpoint of each picks its
        // tile.
        for (float s0 = -4f; s0 < length + 4f; s0 += Chunk)
        {
            float s1 = MathF.Min(s0 + Chunk, length + 4f);
            var a = railway.Start + dir * s0;
            var b = railway.Start + dir * s1;
            var m = tiles.At((a + b) * 0.5f).Painted;
            var lift = new Vector3(0f, 0.03f, 0f);
            m.AddQuad(a - side * 1.7f + lift, b - side * 1.7f + lift, b + side * 1.7f + lift, a + side * 1.7f + lift, Vector3.UnitY, Paints.Ballast);
            // Sleepers start afresh in each length, half a spacing in. A full 32 metres holds 46,
            // the last at 31.85, so the gap across a joint is 0.5 metres instead of 0.7.
            for (float s = s0 + Sleeper * 0.5f; s < s1; s += Sleeper)
            {
                var c = railway.Start + dir * s + new Vector3(0f, 0.07f, 0f);
                var t = dir * 0.13f;
                m.AddQuad(c - side * 1.3f - t, c + side * 1.3f - t, c + side * 1.3f + t, c - side * 1.3f + t, Vector3.UnitY, Paints.Concrete.Scaled(0.8f));
            }
            for (int k = -1; k <= 1; k += 2)
            {
                var offset = side * (k * half) + new Vector3(0f, 0.14f, 0f);
                var centre = (a + b) * 0.5f + offset;
                // The rail box is long in Z and is turned to the line's direction. Centred at 0.14
                // and 0.14 high, it stands exactly on the sleepers' level of 0.07.
                m.PushTransform(Surfaces.Placement(centre, Angles.YawDegrees(dir)));
                m.AddBox(Vector3.Zero, new Vector3(0.08f, 0.14f, s1 - s0), new BoxFaces(Paints.Steel, Paints.Steel, Paints.Steel.Scaled(1.2f), null, null, null));
                m.PopTransform();
            }
        }
        var platform = railway.Station.Platform;
        var p = tiles.At(platform).Painted;
        float top = railway.Station.PlatformTop;
        p.AddBox(Box.On(platform, 0f, top).Centre, new Vector3(platform.Width, top, platform.Depth), BoxFaces.Standing(Paints.Concrete.Scaled(0.85f), Paints.Concrete));
        Surfaces.Level(p, platform.MinX, platform.MinZ + 0.1f, platform.MaxX, platform.MinZ + 0.5f, top + 0.01f, Paints.KerbYellow);
        const float Roof = 4.4f;
        // A platform from X 0 to 60 gets six posts, at 4, 14, 24, 34, 44 and 54.
        for (float x = platform.MinX + 4f; x < platform.MaxX - 2f; x += 10f)
            p.AddBox(new Vector3(x, top + Roof * 0.5f, platform.CentreZ + 1f), new Vector3(0.25f, Roof, 0.25f), Paints.Metal);
        // The roof slab's underside rests on the post tops. Its shifted centre makes it overhang
        // the MinZ edge by 0.15 metres and the MaxZ edge by 1.35, and it stops 2 metres short of
        // each end.
        p.AddBox(new Vector3(platform.CentreX, top + Roof + 0.1f, platform.CentreZ + 0.6f), new Vector3(platform.Width - 4f, 0.2f, platform.Depth + 1.5f),
            BoxFaces.All(Palette.Maroon.Scaled(1.2f)));
    }

    /// <summary>A dark round pad with a white ring and a white H.</summary>
    static void Helipad(MeshBuilder m, Helipad pad)
    {
        var c = pad.Centre;
        m.AddCylinder(c + new Vector3(0f, 0.02f, 0f), c + new Vector3(0f, 0.04f, 0f), pad.Radius, Paints.Asphalt, segments: 32);
        const int Segments = 32;
        // The ring is 32 flat pieces of 11.25 degrees; the last ends at a full turn and closes it.
        for (int i = 0; i < Segments; i++)
        {
            float a0 = MathF.Tau * i / Segments, a1 = MathF.Tau * (i + 1) / Segments;
            Vector3 At(float angle, float r) => c + new Vector3(MathF.Cos(angle) * r, 0.05f, MathF.Sin(angle) * r);
            m.AddQuad(At(a0, pad.Radius - 1.2f), At(a1, pad.Radius - 1.2f), At(a1, pad.Radius - 0.6f), At(a0, pad.Radius - 0.6f), Vector3.UnitY, Paints.White);
        }
        float y = 0.055f;
        // The H's corners lie 5 metres from the centre, so the pad's radius must exceed 6.2 for
        // the ring's inner edge to clear them.
        Surfaces.Level(m, c.X - 3f, c.Z - 4f, c.X - 2f, c.Z + 4f, y, Paints.White);
        Surfaces.Level(m, c.X + 2f, c.Z - 4f, c.X + 3f, c.Z + 4f, y, Paints.White);
        Surfaces.Level(m, c.X - 2f, c.Z - 0.5f, c.X + 2f, c.Z + 0.5f, y, Paints.White);
    }

    /// <summary>The park fountain's pool: a stone kerb half a metre high round water.</summary>
    static void ParkPool(Surfaces s, PlanRect pool)
    {
        const float H = 0.5f, Rim = 0.4f;
        var stone = Colour.Lerp(Paints.Stone, Paints.White, 0.4f);
        // The box has no top face: the four kerb strips and the water, 8 centimetres lower, fill
        // that opening, and a top would hide the water.
        s.Painted.AddBox(Box.On(pool, 0f, H).Centre, new Vector3(pool.Width, H, pool.Depth), new BoxFaces(stone, stone, null, null, stone, stone));
        var inner = pool.Inset(Rim);
        Surfaces.Level(s.Painted, pool.MinX, pool.MinZ, pool.MaxX, inner.MinZ, H, stone);
        Surfaces.Level(s.Painted, pool.MinX, inner.MaxZ, pool.MaxX, pool.MaxZ, H, stone);
        Surfaces.Level(s.Painted, pool.MinX, inner.MinZ, inner.MinX, inner.MaxZ, H, stone);
        Surfaces.Level(s.Painted, inner.MaxX, inner.MinZ, pool.MaxX, inner.MaxZ, H, stone);
        Surfaces.Level(s.Water, inner.MinX, inner.MinZ, inner.MaxX, inner.MaxZ, H - 0.08f, Paints.Water.Scaled(1.15f));
    }

    /// <summary>Steps, bridge decks and piers, the gates' pillars that no gateway shape covers: stone boxes as the colliders stand.</summary>
    static void GatedSolids(TileSurfaces tiles, CityLayout layout)
    {
        GatewayArch[] gates = [layout.OldCity.Gateway, layout.Landmark.Gateway, layout.ArmyCamp.Gate];
        foreach (var solid in layout.Solids)
        {
            var box = solid.Box;
            // A step's shade is seeded from its position, so it comes out the same on each build:
            // a centre at X 12, Z 5 gives seed 125.
            Colour colour;
            switch (solid.Kind)
            {
                // Weathered, paler sandstone, so a flight of steps reads as stone rather than as stripes of paint.
                case SolidKind.Step: colour = Paints.Vary(Colour.Lerp(Palette.Sandstone, Paints.Stone, 0.35f), new Random((int)(box.Centre.X * 10f + box.Centre.Z)), 0.05f); break;
                case SolidKind.Bridge when box.Top <= 0.05f: colour = Paints.Stone; break;
                // Pillars within a gate's width of its position are skipped, since GatewayShape
                // has drawn that gate. The height is zeroed to compare in plan with gates at
                // ground level. With a gate 8 wide, a pillar 3 metres off is left out and one 20
                // metres from all three is drawn cream.
                case SolidKind.Gateway when !gates.Any(g => Vector3.Distance(g.Position, box.Centre with { Y = 0f }) < g.Width): colour = Palette.Cream; break;
                // Other solids, including bridge parts whose top is above 0.05, get no box here.
                default: continue;
            }
            var m = tiles.At(box.Centre).Painted;
            m.PushTransform(Surfaces.Placement(box.Centre, box.Yaw));
            m.AddBox(Vector3.Zero, box.Size, new BoxFaces(colour.Scaled(0.9f), colour.Scaled(0.9f), colour, null, colour.Scaled(0.95f), colour.Scaled(0.85f)));
            m.PopTransform();
        }
    }
}
