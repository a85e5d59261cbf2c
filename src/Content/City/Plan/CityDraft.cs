using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Maths;

namespace Shahar.Content.City.Plan;

/// <summary>The layout while it is being generated: growing lists that each plan adds to, in a fixed order.</summary>
sealed class CityDraft
{
    public CityDraft(Random random, StreetGrid grid)
    {
        Random = random;
        Grid = grid;
    }

    public Random Random { get; }
    public StreetGrid Grid { get; }

    public List<RoadSegment> Roads { get; } = [];
    public List<Intersection> Intersections { get; } = [];
    public List<RoadMarking> Markings { get; } = [];
    public List<Footpath> Footpaths { get; } = [];
    public List<Block> Blocks { get; } = [];
    public List<Building> Buildings { get; } = [];
    public List<Prop> Props { get; } = [];
    public List<Wire> Wires { get; } = [];
    public List<Wall> Walls { get; } = [];
    public List<Solid> Solids { get; } = [];
    public List<SurfacePiece> Nav { get; } = [];
    public List<District> Districts { get; } = [];
    public List<RoadLoop> Loops { get; } = [];
    public List<PlanRect> PedestrianAreas { get; } = [];
    public List<SpawnPoint> Spawns { get; } = [];
    public SortedDictionary<string, Site> Sites { get; } = new(StringComparer.Ordinal);

    /// <summary>Ground where no lot may go: compounds, yards and station grounds that their plans fill.</summary>
    public List<PlanRect> Reserved { get; } = [];

    /// <summary>Ground where no prop may stand: gates, entrances, bridge landings.</summary>
    public List<PlanRect> KeepClear { get; } = [];

    /// <summary>Holes in the ground slab where water lies below y = 0.</summary>
    public List<PlanRect> GroundHoles { get; } = [];

    /// <summary>Bands of z that blocks are cut along (the railway corridor).</summary>
    public List<(float MinZ, float MaxZ)> Cuts { get; } = [];

    /// <summary>The road segment of each grid edge, by (vertical?, line, block).</summary>
    public Dictionary<(bool Vertical, int Line, int Block), int> GridRoads { get; } = [];

    public Dictionary<(int X, int Z), int> GridNodes { get; } = [];

    readonly List<List<int>> nodeRoads = [];

    public OldCity? OldCity { get; set; }
    public Landmark? Landmark { get; set; }
    public Lake? Lake { get; set; }
    public Railway? Railway { get; set; }
    public Market? Market { get; set; }
    public Helipad? Helipad { get; set; }
    public PoliceStation? PoliceStation { get; set; }
    public ArmyCamp? ArmyCamp { get; set; }
    public Park? Park { get; set; }
    public GunShop? GunShop { get; set; }

    /// <summary>An intersection whose list of roads fills as roads are added.</summary>
    public int AddIntersection(Vector3 position, PlanRect area)
    {
        int id = Intersections.Count;
        var roads = new List<int>();
        nodeRoads.Add(roads);
        Intersections.Add(new Intersection(id, position, area, roads));
        return id;
    }

    public int AddRoad(RoadKind kind, int from, int to, float width, int lanesPerDirection, float laneWidth, float medianWidth, float footpathWidth)
    {
        int id = Roads.Count;
        Roads.Add(new RoadSegment(id, kind, from, to, Intersections[from].Position, Intersections[to].Position, width,
            lanesPerDirection, laneWidth, medianWidth, footpathWidth));
        nodeRoads[from].Add(id);
        nodeRoads[to].Add(id);
        return id;
    }

    public int AddNav(SurfaceKind kind, PlanRect rect, float y)
    {
        Nav.Add(SurfacePiece.Flat(kind, rect, y));
        return Nav.Count - 1;
    }

    public void AddSolid(SolidKind kind, Box box) => Solids.Add(new Solid(kind, box));

    /// <summary>A prop and, when it has a solid size, a collider standing on the same spot.</summary>
    public int AddProp(PropKind kind, Vector3 at, float yaw, float scale = 1f, int variant = 0, string? label = null,
        Vector3? solid = null, SolidKind solidKind = SolidKind.Prop)
    {
        Props.Add(new Prop(Props.Count, kind, at, yaw, scale, variant, label));
        if (solid is { } size)
            AddSolid(solidKind, new Box(at + new Vector3(0f, size.Y * 0.5f, 0f), size, yaw));
        return Props.Count - 1;
    }

    public bool IsClear(Vector3 at, float margin)
    {
        foreach (var rect in KeepClear)
        {
            if (rect.Contains(at, margin)) return false;
        }
        return true;
    }

    /// <summary>A wall and its collider; a wall along the line from a to b.</summary>
    public void AddWall(WallKind kind, Vector3 a, Vector3 b, float height, float thickness, SolidKind solidKind = SolidKind.Wall)
    {
        if (Vector3.Distance(a, b) < 0.05f) return;
        Walls.Add(new Wall(kind, a, b, height, thickness));
        var d = b - a;
        float yaw = Angles.YawDegrees(d);
        var centre = (a + b) * 0.5f + new Vector3(0f, height * 0.5f, 0f);
        AddSolid(solidKind, new Box(centre, new Vector3(thickness, height, d.Length()), yaw));
    }

    public int AddBuilding(Building building)
    {
        Buildings.Add(building with { Id = Buildings.Count });
        AddSolid(SolidKind.Building, Box.On(building.Footprint, building.Height));
        return Buildings.Count - 1;
    }
}
