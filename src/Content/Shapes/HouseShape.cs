using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>
/// A building of the layout: walls and a parapeted roof, rows of windows under sunshades, balconies, a shop front
/// with shutter, signboard and awning, a water tank and a stair room on the roof; old stone houses get carved
/// balconies, public buildings a porch or a clock tower, barracks a tin roof.
/// </summary>
/// <remarks>Drawn in the footprint's own frame: x across, z forward (the front at +depth/2), y up from the ground.</remarks>
public static class HouseShape
{
    const float Parapet = 0.9f;
    const float Proud = 0.02f;

    /// <summary>Adds one building; its look is fixed by its id, so every build draws it the same.</summary>
    public static void Add(Surfaces s, Building b)
    {
        var random = new Random(b.Id * 7919 + 101);
        var plan = b.Footprint;
        var wall = Weathered(b.Wall, random);
        var roof = RoofOf(wall, random);
        s.Push(plan.Centre, plan.Yaw);
        float w = plan.Width, d = plan.Depth, h = b.Height;
        bool gabled = b.Style == BuildingStyle.Barracks;
        if (gabled) GableRoof(s.Painted, w, d, h, wall, random);
        else Body(s.Painted, w, d, h, wall, roof, b.Style == BuildingStyle.OldStone ? wall.Scaled(1.08f) : Colour.Lerp(b.Trim, wall, 0.3f));
        Front(s.Painted, -w * 0.5f, w * 0.5f, 0f, 0.6f, d * 0.5f + Proud, wall.Scaled(0.72f));
        bool shop = b.ShopSign is not null;
        int firstFloor = shop || b.Style == BuildingStyle.Civic ? 1 : 0;
        if (shop) ShopFront(s, b, w, d * 0.5f, random);
        Windows(s, b, w, d, wall, firstFloor, random);
        if (gabled) Windows(s, b, w, d, wall, 0, random, back: true);
        if (b.Style == BuildingStyle.Civic) Civic(s, b, w, d, wall);
        if (!gabled && b.Style != BuildingStyle.Civic && b.Floors >= 3 && random.Chance(0.4)) StairRoom(s.Painted, w, d, h, wall, b.RoofTank is null);
        s.Pop();
        if (b.RoofTank is { } tank) Tank(s.Painted, tank);
    }

    /// <summary>Adds the building as it reads from afar: its block and roof, and along each floor of its front a band of glass, some of them lit.</summary>
    public static void AddFar(Surfaces s, Building b)
    {
        var random = new Random(b.Id * 7919 + 101);
        var plan = b.Footprint;
        var wall = Weathered(b.Wall, random);
        var roof = RoofOf(wall, random);
        s.Push(plan.Centre, plan.Yaw);
        float w = plan.Width, d = plan.Depth, h = b.Height, top = b.Style == BuildingStyle.Barracks ? h : h + Parapet;
        s.Painted.AddBox(new Vector3(0f, top * 0.5f, 0f), new Vector3(w, top, d), new BoxFaces(wall, wall, roof, null, wall, wall.Scaled(0.92f)));
        for (int floor = b.ShopSign is null ? 0 : 1; floor < b.Floors; floor++)
        {
            float sill = floor * b.FloorHeight + 0.9f;
            // PERF: one quad a floor; some floors lit and some dark, so from afar the lit rooms scatter over the city.
            var pane = random.Chance(0.4) ? Paints.Vary(Paints.WarmLight, random, 0.1f) : Paints.DarkPane;
            Front(s.Glow, -w * 0.5f + 0.6f, w * 0.5f - 0.6f, sill, sill + 1.4f, d * 0.5f + Proud, pane);
        }
        if (b.ShopSign is not null) Front(s.Painted, -w * 0.45f, w * 0.45f, 2.3f, 3.6f, d * 0.5f + Proud, b.Awning?.Colour ?? Paints.Shutter);
        s.Pop();
    }

    static Colour Weathered(Colour c, Random random) => Colour.Lerp(Paints.Vary(c, random, 0.07f), Paints.Concrete, 0.12f);

    /// <summary>A flat roof's concrete, lighter or darker from house to house and stained a little by its walls' paint.</summary>
    static Colour RoofOf(Colour wall, Random random) => Colour.Lerp(Paints.Vary(Paints.Roof, random, 0.14f), wall, 0.2f);

    static void Front(MeshBuilder m, float x0, float x1, float y0, float y1, float z, Colour c) => Surfaces.Front(m, x0, x1, y0, y1, z, c);

    /// <summary>Walls carried up into a parapet round a flat roof: the roof inside it, the parapet's inner faces and its top.</summary>
    static void Body(MeshBuilder m, float w, float d, float h, Colour wall, Colour roof, Colour rim)
    {
        float top = h + Parapet, x = w * 0.5f, z = d * 0.5f;
        m.AddBox(new Vector3(0f, top * 0.5f, 0f), new Vector3(w, top, d), new BoxFaces(wall, wall, null, null, wall, wall.Scaled(0.92f)));
        const float T = 0.22f;
        Surfaces.Level(m, -x + T, -z + T, x - T, z - T, h, roof);
        var inner = wall.Scaled(0.85f);
        m.AddQuad(new(-x + T, h, z - T), new(x - T, h, z - T), new(x - T, top, z - T), new(-x + T, top, z - T), -Vector3.UnitZ, inner);
        m.AddQuad(new(-x + T, h, -z + T), new(x - T, h, -z + T), new(x - T, top, -z + T), new(-x + T, top, -z + T), Vector3.UnitZ, inner);
        m.AddQuad(new(x - T, h, -z + T), new(x - T, h, z - T), new(x - T, top, z - T), new(x - T, top, -z + T), -Vector3.UnitX, inner);
        m.AddQuad(new(-x + T, h, -z + T), new(-x + T, h, z - T), new(-x + T, top, z - T), new(-x + T, top, -z + T), Vector3.UnitX, inner);
        Surfaces.Level(m, -x, z - T, x, z, top, rim);
        Surfaces.Level(m, -x, -z, x, -z + T, top, rim);
        Surfaces.Level(m, -x, -z + T, -x + T, z - T, top, rim);
        Surfaces.Level(m, x - T, -z + T, x, z - T, top, rim);
    }

    /// <summary>Long walls under a ridged roof of corrugated tin that overhangs them.</summary>
    static void GableRoof(MeshBuilder m, float w, float d, float h, Colour wall, Random random)
    {
        float x = w * 0.5f, z = d * 0.5f, ridge = h + d * 0.22f;
        m.AddBox(new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, d), BoxFaces.Standing(wall, Paints.Roof));
        m.AddTriangle(new(x, h, -z), new(x, h, z), new(x, ridge, 0f), Vector3.UnitX, wall);
        m.AddTriangle(new(-x, h, -z), new(-x, h, z), new(-x, ridge, 0f), -Vector3.UnitX, wall);
        var tin = Paints.Vary(Paints.Tin, random);
        const float Over = 0.6f;
        var front = Vector3.Normalize(new Vector3(0f, z, ridge - h));
        var back = new Vector3(0f, front.Y, -front.Z);
        m.AddQuad(new(-x - Over, h - 0.15f, z + Over), new(x + Over, h - 0.15f, z + Over), new(x + Over, ridge, 0f), new(-x - Over, ridge, 0f), front, tin);
        m.AddQuad(new(-x - Over, h - 0.15f, -z - Over), new(x + Over, h - 0.15f, -z - Over), new(x + Over, ridge, 0f), new(-x - Over, ridge, 0f), back, tin.Scaled(0.9f));
    }

    /// <summary>Rows of windows, one row a floor, each under a continuous sunshade; balconies on some columns.</summary>
    static void Windows(Surfaces s, Building b, float w, float d, Colour wall, int firstFloor, Random random, bool back = false)
    {
        int columns = Math.Max(1, b.WindowsPerFloor);
        float pitch = w / columns;
        float paneW = MathF.Min(1.3f, pitch * 0.62f), paneH = b.FloorHeight > 3.6f ? 2f : 1.45f;
        float z = d * 0.5f;
        var frame = Colour.Lerp(b.Trim, wall, 0.25f);
        bool old = b.Style == BuildingStyle.OldStone;
        if (back) s.Push(Matrix4x4.CreateRotationY(MathF.PI));
        for (int floor = firstFloor; floor < b.Floors; floor++)
        {
            float sill = floor * b.FloorHeight + 0.9f;
            for (int c = 0; c < columns; c++)
            {
                float x = (c + 0.5f) * pitch - w * 0.5f;
                Front(s.Painted, x - paneW * 0.5f - 0.12f, x + paneW * 0.5f + 0.12f, sill - 0.12f, sill + paneH + 0.12f, z + Proud, frame);
                var pane = random.Chance(0.55) ? Paints.Vary(Paints.WarmLight, random, 0.1f) : Paints.DarkPane;
                Front(s.Glow, x - paneW * 0.5f, x + paneW * 0.5f, sill, sill + paneH, z + 2f * Proud, pane);
                if (old && b.Balconies && floor > 0 && random.Chance(0.35)) Jharokha(s.Painted, x, sill, z, paneW, wall);
            }
            if (!old && floor > 0) Ledge(s.Painted, -w * 0.5f, w * 0.5f, sill + paneH + 0.15f, z, 0.45f, frame.Scaled(0.95f));
            if (b.Balconies && floor > 0 && !old && !back)
            {
                for (int c = random.Next(2); c < columns; c += 2) Balcony(s.Painted, (c + 0.5f) * pitch - w * 0.5f, floor * b.FloorHeight, z, MathF.Min(pitch * 0.9f, 3f), b.Trim, random);
            }
        }
        if (back) s.Pop();
    }

    /// <summary>A strip standing out from the front: top, front, underside and ends.</summary>
    static void Ledge(MeshBuilder m, float x0, float x1, float y, float z, float depth, Colour c) =>
        m.AddBox(new Vector3((x0 + x1) * 0.5f, y + 0.06f, z + depth * 0.5f), new Vector3(x1 - x0, 0.12f, depth),
            new BoxFaces(null, null, c, c.Scaled(0.7f), c, null));

    static void Balcony(MeshBuilder m, float x, float floorY, float z, float width, Colour trim, Random random)
    {
        const float Out = 1.1f;
        var slab = Paints.Concrete;
        m.AddBox(new Vector3(x, floorY + 0.08f, z + Out * 0.5f), new Vector3(width, 0.16f, Out), new BoxFaces(slab, slab, slab, slab.Scaled(0.7f), slab, null));
        var rail = random.Chance(0.5) ? trim.Scaled(0.8f) : Paints.Metal;
        m.AddBox(new Vector3(x, floorY + 0.6f, z + Out - 0.04f), new Vector3(width, 0.9f, 0.08f), new BoxFaces(rail, rail, rail, null, rail, rail.Scaled(0.8f)));
        if (random.Chance(0.3))
        {
            // Washing hung out to dry.
            var cloth = Paints.Pick(Paints.Boards, random);
            Front(m, x - width * 0.4f, x + width * 0.1f, floorY + 0.8f, floorY + 1.5f, z + Out - 0.1f, cloth);
        }
    }

    /// <summary>A carved balcony of the old city: a projecting box under a small pyramid roof.</summary>
    static void Jharokha(MeshBuilder m, float x, float sill, float z, float paneW, Colour wall)
    {
        float width = paneW + 0.5f, depth = 0.7f;
        var stone = wall.Scaled(1.1f);
        m.AddBox(new Vector3(x, sill + 0.1f, z + depth * 0.5f), new Vector3(width, 0.5f, depth), new BoxFaces(stone, stone, stone, stone.Scaled(0.7f), stone, null));
        m.PushTransform(Matrix4x4.CreateRotationY(MathF.PI / 4f) * Matrix4x4.CreateTranslation(x, sill + 1.7f, z + depth * 0.5f));
        m.AddFrustum(Vector3.Zero, new Vector3(0f, 0.6f, 0f), width * 0.75f, 0.05f, stone.Scaled(0.9f), segments: 4, caps: true);
        m.PopTransform();
    }

    /// <summary>A shop on the ground floor: interior behind a half-raised shutter, a signboard and, if it has one, an awning.</summary>
    static void ShopFront(Surfaces s, Building b, float w, float z, Random random)
    {
        float opening = MathF.Min(w - 0.8f, MathF.Max(2.5f, w * 0.82f));
        float x0 = -opening * 0.5f, x1 = opening * 0.5f;
        Front(s.Glow, x0, x1, 0.15f, 2.1f, z + Proud, Paints.Vary(Paints.ShopLight, random, 0.15f));
        Front(s.Painted, x0, x1, 2.1f, 2.75f, z + 2f * Proud, Paints.Shutter);
        var board = b.ShopSign == ShopNames.GunShop ? Palette.Maroon : Paints.Pick(Paints.Boards, random);
        var letters = board.R + board.G + board.B > 2.2f ? Paints.Red : Paints.White;
        s.Painted.AddBox(new Vector3(0f, 3.25f, z + 0.1f), new Vector3(opening + 0.3f, 0.8f, 0.16f), new BoxFaces(board, board, board, board, board, null));
        // Painted letters, seen from the street as a band.
        Front(s.Painted, x0 + opening * 0.12f, x1 - opening * 0.12f, 3.1f, 3.42f, z + 0.19f, letters);
        if (b.Awning is { } awning) Awning(s.Canopy, x0 - 0.15f, x1 + 0.15f, 2.85f, z, awning.Depth, awning.Colour);
    }

    /// <summary>A striped cloth awning sloping from the wall to a hanging valance.</summary>
    static void Awning(MeshBuilder m, float x0, float x1, float y, float z, float depth, Colour colour)
    {
        float drop = depth * 0.35f;
        var up = Vector3.Normalize(new Vector3(0f, depth, drop));
        int stripes = Math.Max(2, (int)((x1 - x0) / 1.3f));
        float step = (x1 - x0) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            var c = i % 2 == 0 ? colour : Colour.Lerp(colour, Paints.White, 0.75f);
            float a = x0 + i * step, e = a + step;
            m.AddQuad(new(a, y, z), new(e, y, z), new(e, y - drop, z + depth), new(a, y - drop, z + depth), up, c);
            m.AddQuad(new(a, y, z), new(e, y, z), new(e, y - drop, z + depth), new(a, y - drop, z + depth), -up, c.Scaled(0.6f));
        }
        Front(m, x0, x1, y - drop - 0.3f, y - drop, z + depth, colour.Scaled(0.9f));
    }

    /// <summary>A porch with a board for the police station; a clock tower and a yellow board for the railway station.</summary>
    static void Civic(Surfaces s, Building b, float w, float d, Colour wall)
    {
        var m = s.Painted;
        float z = d * 0.5f;
        bool station = b.ShopSign == ShopNames.Station;
        if (station)
        {
            float top = b.Height + 9f;
            m.AddBox(new Vector3(0f, top * 0.5f, z - 3f), new Vector3(6f, top, 6f), BoxFaces.Standing(wall, Paints.Roof));
            m.PushTransform(Matrix4x4.CreateRotationY(MathF.PI / 4f) * Matrix4x4.CreateTranslation(0f, top, z - 3f));
            m.AddFrustum(Vector3.Zero, new Vector3(0f, 3f, 0f), 4.6f, 0.1f, Palette.Maroon, segments: 4);
            m.PopTransform();
            m.AddCylinder(new Vector3(0f, top - 2f, z), new Vector3(0f, top - 2f, z + 0.1f), 1.3f, Paints.White, segments: 16);
        }
        float porch = station ? 4f : 3f, width = station ? 14f : 10f;
        var trim = b.Trim;
        m.AddBox(new Vector3(0f, 4.3f, z + porch * 0.5f), new Vector3(width, 0.4f, porch), BoxFaces.All(trim));
        for (int i = 0; i < 4; i++)
        {
            float x = -width * 0.5f + 0.4f + i * (width - 0.8f) / 3f;
            m.AddBox(new Vector3(x, 2.05f, z + porch - 0.3f), new Vector3(0.4f, 4.1f, 0.4f), BoxFaces.Standing(trim, trim));
        }
        Front(s.Glow, -width * 0.3f, width * 0.3f, 0f, 3f, z + Proud, Paints.Vary(Paints.WarmLight, new Random(b.Id)));
        var board = station ? Paints.KerbYellow : Palette.NavyBlue;
        m.AddBox(new Vector3(0f, 5.1f, z + porch - 0.1f), new Vector3(width * 0.8f, 1.1f, 0.15f), BoxFaces.All(board));
        Front(m, -width * 0.3f, width * 0.3f, 4.9f, 5.3f, z + porch, station ? Paints.KerbBlack : Paints.White);
    }

    /// <summary>The little room over the stairs that every flat roof seems to have.</summary>
    static void StairRoom(MeshBuilder m, float w, float d, float h, Colour wall, bool left)
    {
        float x = (left ? -1f : 1f) * (w * 0.5f - 1.8f), z = -(d * 0.5f - 1.9f);
        m.AddBox(new Vector3(x, h + 1.25f, z), new Vector3(2.6f, 2.5f, 2.8f), BoxFaces.Standing(wall.Scaled(0.95f), Paints.Roof));
        Front(m, x - 0.45f, x + 0.45f, h, h + 2f, z + 1.4f + Proud, Paints.Wood);
    }

    /// <summary>A black plastic water tank on a concrete stand.</summary>
    static void Tank(MeshBuilder m, Vector3 at)
    {
        m.AddBox(at + new Vector3(0f, 0.15f, 0f), new Vector3(1.4f, 0.3f, 1.4f), BoxFaces.Standing(Paints.Concrete, Paints.Concrete));
        m.AddCylinder(at + new Vector3(0f, 0.3f, 0f), at + new Vector3(0f, 1.5f, 0f), 0.62f, Paints.Tank, segments: 8);
        // The lid, lighter, so the tank reads as a drum from above rather than a hole.
        Surfaces.Level(m, at.X - 0.28f, at.Z - 0.28f, at.X + 0.28f, at.Z + 0.28f, at.Y + 1.52f, Paints.Tank.Scaled(2.2f));
    }
}
