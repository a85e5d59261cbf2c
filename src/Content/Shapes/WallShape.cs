using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;
using Shahar.Engine.Maths;

namespace Shahar.Content.Shapes;

/// <summary>
/// Walls by kind: the battlemented city wall and old-city rampart, plastered compound walls with a coping, the red
/// stone garden enclosure, wire fences on posts round the camp and along the railway, and low parapets by the water.
/// </summary>
public static class WallShape
{
    static readonly Colour cityWallStone = new(0.6f, 0.4f, 0.3f);

    /// <summary>Adds one wall in world space.</summary>
    public static void Add(MeshBuilder m, Wall wall)
    {
        var d = wall.End - wall.Start;
        float length = d.Length();
        if (length < 0.01f) return;
        float yaw = Angles.YawDegrees(d);
        var random = new Random(HashCode.Combine(wall.Start.X, wall.Start.Z));
        m.PushTransform(Surfaces.Placement((wall.Start + wall.End) * 0.5f, yaw));
        float h = wall.Height, t = wall.Thickness;
        switch (wall.Kind)
        {
            case WallKind.CityWall: Rampart(m, length, h, t, cityWallStone, 3f); break;
            case WallKind.OldCityWall: Rampart(m, length, h, t, Palette.Sandstone, 2.5f); break;
            case WallKind.CampFence: Fence(m, length, h, 3f, 4); break;
            case WallKind.RailwayFence: Fence(m, length, h, 2.5f, 2); break;
            case WallKind.Enclosure: Coped(m, length, h, t, Palette.RedSandstone, Palette.RedSandstone.Scaled(1.15f)); break;
            case WallKind.Parapet: Coped(m, length, h, t, Paints.Stone, Paints.Stone.Scaled(1.15f)); break;
            default:
                var plaster = Paints.Vary(random.Chance(0.5) ? Palette.Whitewash : Paints.Pick(Palette.Facades, random), random);
                Coped(m, length, h, t, plaster, Paints.Concrete);
                break;
        }
        m.PopTransform();
    }

    /// <summary>True for the walls that are seen from afar: the city wall, the old city's rampart and the garden enclosure.</summary>
    public static bool SeenFromAfar(WallKind kind) => kind is WallKind.CityWall or WallKind.OldCityWall or WallKind.Enclosure;

    /// <summary>Adds a wall as it reads from afar: one block.</summary>
    public static void AddFar(MeshBuilder m, Wall wall)
    {
        var d = wall.End - wall.Start;
        float yaw = Angles.YawDegrees(d);
        var stone = wall.Kind switch
        {
            WallKind.CityWall => cityWallStone,
            WallKind.OldCityWall => Palette.Sandstone,
            _ => Palette.RedSandstone,
        };
        m.PushTransform(Surfaces.Placement((wall.Start + wall.End) * 0.5f, yaw));
        m.AddBox(new Vector3(0f, wall.Height * 0.5f, 0f), new Vector3(wall.Thickness, wall.Height, d.Length()), BoxFaces.Standing(stone, stone.Scaled(1.1f)));
        m.PopTransform();
    }

    static void Coped(MeshBuilder m, float length, float h, float t, Colour wall, Colour coping)
    {
        m.AddBox(new Vector3(0f, h * 0.5f, 0f), new Vector3(t, h, length), new BoxFaces(wall, wall.Scaled(0.9f), null, null, wall, wall));
        m.AddBox(new Vector3(0f, h + 0.05f, 0f), new Vector3(t + 0.1f, 0.1f, length), new BoxFaces(coping, coping, coping, coping, coping, coping));
    }

    /// <summary>A tall wall with a walkway edge and merlons along its top.</summary>
    static void Rampart(MeshBuilder m, float length, float h, float t, Colour stone, float spacing)
    {
        m.AddBox(new Vector3(0f, h * 0.5f, 0f), new Vector3(t, h, length), BoxFaces.Standing(stone, stone.Scaled(1.1f)));
        m.AddBox(new Vector3(0f, 0.6f, 0f), new Vector3(t + 0.4f, 1.2f, length), BoxFaces.Standing(stone.Scaled(0.8f), stone.Scaled(0.9f)));
        int count = (int)(length / spacing);
        for (int i = 0; i < count; i++)
        {
            float z = -length * 0.5f + (i + 0.5f) * length / count;
            m.AddBox(new Vector3(0f, h + 0.45f, z), new Vector3(t, 0.9f, spacing * 0.5f), BoxFaces.Standing(stone.Scaled(0.95f), stone.Scaled(1.1f)));
        }
    }

    /// <summary>Posts at even spacing and taut strands between them.</summary>
    static void Fence(MeshBuilder m, float length, float h, float spacing, int strands)
    {
        int posts = Math.Max(1, (int)(length / spacing));
        for (int i = 0; i <= posts; i++)
        {
            float z = -length * 0.5f + i * length / posts;
            m.AddBox(new Vector3(0f, h * 0.5f, z), new Vector3(0.1f, h, 0.1f), new BoxFaces(Paints.Concrete, Paints.Concrete, null, null, Paints.Concrete, Paints.Concrete));
        }
        for (int k = 1; k <= strands; k++)
        {
            float y = h * k / (strands + 0.5f);
            Surfaces.Rod(m, new Vector3(0f, y, -length * 0.5f), new Vector3(0f, y, length * 0.5f), 0.02f, Paints.Metal);
        }
    }
}
