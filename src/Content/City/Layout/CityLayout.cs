using System.Numerics;

namespace Shahar.Content.City.Layout;

/// <summary>
/// The whole city as data: streets, footpaths, blocks, buildings, props, walls, colliders, walkable and drivable
/// surfaces, quarters, named sites, traffic loops, spawn points and tiles. Metres; X east, Y up, Z north;
/// the ground at y = 0; the city centred on the origin inside <see cref="Bounds"/>, closed by its wall.
/// Lists are indexed by the ids the records carry.
/// </summary>
public sealed partial record CityLayout
{
    public required int Seed { get; init; }

    /// <summary>The ground inside the city wall.</summary>
    public required PlanRect Bounds { get; init; }

    public required IReadOnlyList<RoadSegment> Roads { get; init; }
    public required IReadOnlyList<Intersection> Intersections { get; init; }
    public required IReadOnlyList<RoadMarking> Markings { get; init; }
    public required IReadOnlyList<Footpath> Footpaths { get; init; }
    public required IReadOnlyList<Block> Blocks { get; init; }
    public required IReadOnlyList<Building> Buildings { get; init; }
    public required IReadOnlyList<Prop> Props { get; init; }
    public required IReadOnlyList<Wire> Wires { get; init; }
    public required IReadOnlyList<Wall> Walls { get; init; }

    /// <summary>Every collider: ground, boundary, buildings, walls, footpath slabs, poles, trunks, props, lake bed, steps.</summary>
    public required IReadOnlyList<Solid> Solids { get; init; }

    /// <summary>Convex pieces that tile every walkable and drivable surface, with holes where buildings stand.</summary>
    public required IReadOnlyList<SurfacePiece> NavPolygons { get; init; }

    public required IReadOnlyList<District> Districts { get; init; }
    public required OldCity OldCity { get; init; }
    public required Landmark Landmark { get; init; }
    public required Lake Lake { get; init; }
    public required Railway Railway { get; init; }
    public required Market Market { get; init; }
    public required Helipad Helipad { get; init; }
    public required PoliceStation PoliceStation { get; init; }
    public required ArmyCamp ArmyCamp { get; init; }
    public required Park Park { get; init; }
    public required GunShop GunShop { get; init; }

    /// <summary>Named places, by the names in <see cref="SiteNames"/>.</summary>
    public required IReadOnlyDictionary<string, Site> Sites { get; init; }

    public required IReadOnlyList<RoadLoop> RoadLoops { get; init; }

    /// <summary>Footpath rectangles for pedestrian generators (at footpath height).</summary>
    public required IReadOnlyList<PlanRect> PedestrianAreas { get; init; }

    public required IReadOnlyList<SpawnPoint> SpawnPoints { get; init; }

    public required float TileSize { get; init; }
    public required int TilesPerSide { get; init; }

    /// <summary>Tiles row by row from the south-west: tile (x, z) is at index z * <see cref="TilesPerSide"/> + x.</summary>
    public required IReadOnlyList<CityTile> Tiles { get; init; }

    public Site Site(string name) =>
        Sites.TryGetValue(name, out var site) ? site : throw new KeyNotFoundException($"The city has no site named \"{name}\".");

    public CityTile TileAt(Vector3 point)
    {
        var first = Tiles[0].Bounds;
        int x = Math.Clamp((int)MathF.Floor((point.X - first.MinX) / TileSize), 0, TilesPerSide - 1);
        int z = Math.Clamp((int)MathF.Floor((point.Z - first.MinZ) / TileSize), 0, TilesPerSide - 1);
        return Tiles[z * TilesPerSide + x];
    }

    public IEnumerable<SpawnPoint> SpawnPointsOf(SpawnKind kind) => SpawnPoints.Where(s => s.Kind == kind);
}
