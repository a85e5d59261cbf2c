using System.Numerics;
using Shahar.Content.Shapes;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Street;

/// <summary>The street scene's meshes, materials and house placements: made once from the seed, shared by every load.</summary>
public sealed class StreetLook
{
    /// <summary>Where one house stands and what it looks like.</summary>
    /// <param name="Position">The middle of its footprint on the ground.</param>
    /// <param name="Yaw">Its turn in degrees; its front faces its forward axis.</param>
    /// <param name="Size">Its walls' full size.</param>
    /// <param name="Mesh">Its shape.</param>
    public readonly record struct House(Vector3 Position, float Yaw, Vector3 Size, Mesh Mesh);

    /// <summary>The side of the square of open ground.</summary>
    public const float GroundSide = 400f;

    /// <summary>Makes the look of the street for a seed.</summary>
    public StreetLook(int seed)
    {
        var random = new Random(seed);
        Plan = Layout();
        Streets = StreetMesh.Build("Streets", Plan);
        Houses = PlaceHouses(random);
        Tree = TreeMesh.Build("Tree");
        Monument = MonumentMesh.Build("Monument");
        Player = HumanoidMesh.Build("Player", new HumanoidMesh.Look(
            new Colour(0.62f, 0.44f, 0.32f), new Colour(0.95f, 0.95f, 0.92f), new Colour(0.22f, 0.26f, 0.38f),
            new Colour(0.08f, 0.07f, 0.07f), new Colour(0.3f, 0.2f, 0.14f)));
    }

    /// <summary>The material of everything whose colours are in its vertices.</summary>
    public Material Painted { get; } = new("Painted");

    /// <summary>Roads, footpaths and the plaza.</summary>
    public StreetPlan Plan { get; }

    /// <summary>The ground with everything on it.</summary>
    public Mesh Streets { get; }

    /// <summary>The houses along the main road.</summary>
    public IReadOnlyList<House> Houses { get; }

    /// <summary>The shade tree every tree shares.</summary>
    public Mesh Tree { get; }

    /// <summary>The domed monument at the end of the main road.</summary>
    public Mesh Monument { get; }

    /// <summary>The player's look.</summary>
    public Mesh Player { get; }

    static StreetPlan Layout()
    {
        static StreetPlan.Strip Strip(float x, float z, float sizeX, float sizeZ) => new(new Vector3(x, 0f, z), new Vector2(sizeX, sizeZ));
        return new StreetPlan(GroundSide,
            Roads: [Strip(0f, 26f, 10f, 172f), Strip(0f, 45f, 240f, 10f)],
            Crossings: [Strip(0f, 37.5f, 10f, 3f), Strip(0f, 52.5f, 10f, 3f)],
            Footpaths:
            [
                Strip(6.5f, -10f, 3f, 96f), Strip(-6.5f, -10f, 3f, 96f), Strip(6.5f, 81f, 3f, 62f), Strip(-6.5f, 81f, 3f, 62f),
                Strip(64f, 38.5f, 112f, 3f), Strip(-64f, 38.5f, 112f, 3f), Strip(64f, 51.5f, 112f, 3f), Strip(-64f, 51.5f, 112f, 3f),
            ],
            Plaza: Strip(0f, 126f, 44f, 28f));
    }

    static List<House> PlaceHouses(Random random)
    {
        var houses = new List<House>();
        // Three houses on each side of the main road before the crossroads and three after it, fronts on the road.
        foreach (var (start, end) in new[] { (4f, 36.5f), (53.5f, 86f) })
            for (int side = -1; side <= 1; side += 2)
            {
                float z = start;
                for (int i = 0; i < 3; i++)
                {
                    float width = i == 2 ? end - z : 9f + random.NextSingle() * 3.5f;
                    float depth = 10f + random.NextSingle() * 4f;
                    int floors = 2 + random.Next(3);
                    var wall = Palette.Walls[houses.Count % Palette.Walls.Count];
                    var awning = Palette.Awnings[random.Next(Palette.Awnings.Count)];
                    var mesh = BuildingMesh.Build($"House {houses.Count + 1}", width - 0.4f, depth, floors, wall, awning, random);
                    var position = new Vector3(side * (8f + depth * 0.5f), 0f, z + width * 0.5f);
                    houses.Add(new House(position, side > 0 ? -90f : 90f, BuildingMesh.BodySize(width - 0.4f, depth, floors), mesh));
                    z += width;
                }
            }
        return houses;
    }
}
