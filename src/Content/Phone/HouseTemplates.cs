using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Content.Shapes;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Content.Phone;

/// <summary>The eleven houses of the spawn menu: the city's own kinds of building, each a template with its solid block.</summary>
public static class HouseTemplates
{
    /// <summary>One house: what the menu calls it and how it is built.</summary>
    public readonly record struct House(string Label, float Width, float Depth, int Floors, BuildingStyle Style, Colour Wall, bool Shop);

    public static readonly IReadOnlyList<House> All =
    [
        new("Pink house", 8f, 8f, 2, BuildingStyle.Residential, Palette.RaniPink, false),
        new("Blue house", 9f, 8f, 3, BuildingStyle.Residential, Palette.IndigoWash, false),
        new("Corner shop", 10f, 9f, 2, BuildingStyle.ShopFront, Palette.Saffron, true),
        new("Tall flats", 12f, 10f, 5, BuildingStyle.Residential, Palette.Whitewash, false),
        new("Mint cottage", 7f, 7f, 1, BuildingStyle.Residential, Palette.Mint, false),
        new("Stone haveli", 14f, 12f, 3, BuildingStyle.OldStone, Palette.Sandstone, false),
        new("Town hall", 16f, 12f, 2, BuildingStyle.Civic, Palette.Cream, false),
        new("Bazaar shop", 9f, 10f, 3, BuildingStyle.ShopFront, Palette.Turquoise, true),
        new("Tin barracks", 14f, 8f, 1, BuildingStyle.Barracks, Palette.Khaki, false),
        new("Yellow villa", 11f, 11f, 2, BuildingStyle.Residential, Palette.Mustard, false),
        new("Coral tower", 10f, 10f, 6, BuildingStyle.Residential, Palette.Coral, false),
    ];

    /// <summary>Metres from a house's middle to its farthest corner, for the largest of them, with a step of room.</summary>
    public static float Clearance
    {
        get
        {
            float most = 0f;
            foreach (var h in All) most = MathF.Max(most, new Vector2(h.Width, h.Depth).Length() * 0.5f);
            return most + RoomMargin;
        }
    }

    /// <summary>The ground every one of them fits, unturned, with a step of room round it: the widest by the deepest.</summary>
    public static Vector2 Room => new(All.Max(h => h.Width) + 2f * RoomMargin, All.Max(h => h.Depth) + 2f * RoomMargin);

    const float RoomMargin = 1.5f;

    static readonly Lazy<SceneObject[]> templates = new(() => [.. All.Select(Make)]);

    /// <summary>The templates, in menu order, made once per run.</summary>
    public static IReadOnlyList<SceneObject> Templates => templates.Value;

    static SceneObject Make(House h, int index)
    {
        var building = new Building(9000 + index, new Footprint(Vector3.Zero, h.Width, h.Depth, 0f), h.Floors,
            Building.StandardFloorHeight, h.Style, h.Wall, Palette.White, Math.Max(2, (int)(h.Width / 3f)), h.Floors > 1,
            h.Shop ? "GENERAL STORE" : null, h.Shop ? new Awning(Palette.Green, 1.4f) : null, null, false, DistrictKind.Town);
        var surfaces = new Surfaces();
        HouseShape.Add(surfaces, building);
        var house = new SceneObject(h.Label);
        Draw(house, surfaces.Painted, h.Label, materials.Painted);
        Draw(house, surfaces.Glow, h.Label + " lights", materials.Glow);
        Draw(house, surfaces.Canopy, h.Label + " canopy", materials.Canopy);
        var solid = house.AddComponent<BoxCollider>();
        solid.Center = new Vector3(0f, building.Height * 0.5f, 0f);
        solid.Size = new Vector3(h.Width, building.Height, h.Depth);
        return house;
    }

    static readonly CityScene.CityMaterials materials = new();

    static void Draw(SceneObject house, MeshBuilder shape, string name, Material material)
    {
        if (shape.VertexCount == 0) return;
        var mesh = shape.Build(name);
        var part = new SceneObject(name);
        part.Transform.SetParent(house.Transform);
        var renderer = part.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
    }
}
