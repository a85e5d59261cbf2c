/*
 * Builds the whole city layout in one pass from a seed. Generate draws two sets of road lines,
 * makes the street grid from them and hands one CityDraft to a fixed chain of plan steps, then
 * wraps the draft's lists as a CityLayout. The same seeded Random serves the lines and the draft,
 * so the order of the steps is part of the result: moving one that draws numbers changes what
 * later ones get. FillBlocks handles the ordinary blocks and the strips along the wall.
 */
using System.Collections.ObjectModel;
using Shahar.Content.City.Layout;
using Shahar.Content.City.Plan;

namespace Shahar.Content.City;

/// <summary>
/// Generates the city from a seed: the same seed always gives the same layout. It draws on its own seeded
/// random sequence, so nothing else in the game can change the city.
/// </summary>
public static class CityGenerator
{
    public const int DefaultSeed = 20240615;

    /// <summary>The ground inside the city wall: 1.4 km square.</summary>
    public static readonly PlanRect CityArea = new(-700f, -700f, 700f, 700f);

    /// <summary>
    /// The 1400 m side is not a whole number of tiles (1400 / 128 is about 10.94), so the count per
    /// side is taken from TileIndex.
    /// </summary>
    public const float TileSize = 128f;

    // The grid: 13 road lines each way, 105 m apart; blocks -1 and 12 are the strips along the wall.
    const int LineCount = 13;
    const float FirstLine = -630f;
    const float LineSpacing = 105f;
    const int BoulevardLine = 6;
    const int MarketStreetLine = 7;
    const int RailwayRow = 4;

    /// <summary>
    /// Ranges give first column, first row, last column, last row, ends included; block k lies
    /// between lines k and k + 1. The lake takes columns 3 to 5 of rows 0 and 1.
    /// </summary>
    static readonly BlockRange oldCityBlocks = new(0, 9, 2, 11);
    static readonly BlockRange landmarkBlocks = new(7, 10, 8, 11);
    static readonly BlockRange lakeBlocks = new(3, 0, 5, 1);
    static readonly BlockRange parkBlocks = new(4, 8, 5, 8);
    static readonly BlockRange armyCampBlocks = new(10, 0, 11, 1);
    static readonly BlockRange marketBlocks = new(1, 6, 2, 7);
    static readonly BlockRange mandiBlock = BlockRange.Single(1, 6);
    static readonly BlockRange policeBlock = BlockRange.Single(4, 5);
    static readonly BlockRange helipadBlock = BlockRange.Single(11, 2);
    static readonly BlockRange gunShopBlock = BlockRange.Single(6, 7);
    static readonly BlockRange paintShopBlock = BlockRange.Single(5, 6);
    const int StationColumn = 5;
    const int OldCityGateLine = 1;
    const int StartColumn = 5;

    public static CityLayout Generate(int seed = DefaultSeed)
    {
        var random = new Random(seed);
        // The X lines must be drawn before the Z lines: swapping the calls would give another city
        // for the same seed.
        var x = new StreetAxis(Lines(random, false), CityArea.MinX, CityArea.MaxX);
        var z = new StreetAxis(Lines(random, true), CityArea.MinZ, CityArea.MaxZ);
        var grid = new StreetGrid(x, z, [oldCityBlocks, landmarkBlocks, lakeBlocks, parkBlocks, armyCampBlocks]);
        var draft = new CityDraft(random, grid);

        StreetNetworkPlan.Build(draft);
        RailwayPlan.Build(draft, RailwayRow, StationColumn, CityArea);
        OldCityPlan.Build(draft, oldCityBlocks, OldCityGateLine);
        LandmarkPlan.Build(draft, landmarkBlocks);
        LakePlan.Build(draft, lakeBlocks);
        CompoundPlan.Park(draft, parkBlocks);
        CompoundPlan.ArmyCamp(draft, armyCampBlocks);
        MarketPlan.Build(draft, marketBlocks, mandiBlock, MarketStreetLine);
        CompoundPlan.Police(draft, policeBlock);
        CompoundPlan.Helipad(draft, helipadBlock);
        // The police, helipad and mandi blocks are not superblocks, so this visits them too, after
        // their own plans. The gun shop and paint shop plans follow it because they work on blocks
        // it has already visited.
        FillBlocks(draft);
        GunShopPlan.Build(draft, gunShopBlock, 270f);
        PaintShopPlan.Build(draft, paintShopBlock);
        StreetFurniturePlan.Build(draft);
        SpawnPlan.Build(draft, StartColumn, BoulevardLine);
        GroundPlan.Build(draft, CityArea);
        var tiles = TileIndex.Build(draft, CityArea, TileSize, out int perSide);

        // AsReadOnly wraps a list without copying it, so the draft must not change after this. The
        // ! marks check nothing at run time: each single place, such as Lake, must have been set
        // on the draft by a step above.
        return new CityLayout
        {
            Seed = seed,
            Bounds = CityArea,
            Roads = draft.Roads.AsReadOnly(),
            Intersections = draft.Intersections.AsReadOnly(),
            Markings = draft.Markings.AsReadOnly(),
            Footpaths = draft.Footpaths.AsReadOnly(),
            Blocks = draft.Blocks.AsReadOnly(),
            Buildings = draft.Buildings.AsReadOnly(),
            Props = draft.Props.AsReadOnly(),
            Wires = draft.Wires.AsReadOnly(),
            Walls = draft.Walls.AsReadOnly(),
            Solids = draft.Solids.AsReadOnly(),
            NavPolygons = draft.Nav.AsReadOnly(),
            Districts = draft.Districts.AsReadOnly(),
            OldCity = draft.OldCity!,
            Landmark = draft.Landmark!,
            Lake = draft.Lake!,
            Railway = draft.Railway!,
            Market = draft.Market!,
            Helipad = draft.Helipad!,
            PoliceStation = draft.PoliceStation!,
            ArmyCamp = draft.ArmyCamp!,
            Park = draft.Park!,
            GunShop = draft.GunShop!,
            Sites = new ReadOnlyDictionary<string, Site>(draft.Sites),
            RoadLoops = draft.Loops.AsReadOnly(),
            PedestrianAreas = draft.PedestrianAreas.AsReadOnly(),
            SpawnPoints = draft.Spawns.AsReadOnly(),
            TileSize = TileSize,
            TilesPerSide = perSide,
            Tiles = tiles,
        };
    }

    /// <summary>Road lines a little off a regular spacing: the outer ring and the lanes, three main roads and the boulevard.</summary>
    static List<GridLine> Lines(Random random, bool northSouth)
    {
        // Generate passes true for the lines placed along Z, so the boulevard and the market
        // street are lines of constant z.
        var lines = new List<GridLine>();
        for (int k = 0; k < LineCount; k++)
        {
            bool outer = k == 0 || k == LineCount - 1;
            // Outer lines shift by up to 3 m and the others by up to 8 m, so inner neighbours stay
            // at least 105 - 16 = 89 m apart and the list stays in ascending order.
            float position = FirstLine + k * LineSpacing + random.Range(-1f, 1f) * (outer ? 3f : 8f);
            var kind = k switch
            {
                BoulevardLine when northSouth => RoadKind.Boulevard,
                3 or 6 or 9 => RoadKind.MainRoad,
                _ => RoadKind.Lane,
            };
            float footpath = kind != RoadKind.Lane || northSouth && k == MarketStreetLine ? 3.5f : 2.5f;
            lines.Add(GridLine.Of(kind, position, footpath));
        }
        return lines;
    }

    static void FillBlocks(CityDraft draft)
    {
        var grid = draft.Grid;
        for (int c = 0; c < LineCount - 1; c++)
        {
            for (int r = 0; r < LineCount - 1; r++)
            {
                // Superblocks are laid out by their own plans, so ordinary plots must not be cut
                // from them here.
                if (grid.Superblocks.Any(s => s.Holds(c, r))) continue;
                var district = marketBlocks.Holds(c, r) ? DistrictKind.Market : DistrictKind.Town;
                BlockPlan.FillGridBlock(draft, grid.BlockArea(BlockRange.Single(c, r)), district);
            }
        }
        var city = CityArea;
        float west = grid.X.BlockBand(-1).Max, east = grid.X.BlockBand(LineCount - 1).Min;
        float south = grid.Z.BlockBand(-1).Max, north = grid.Z.BlockBand(LineCount - 1).Min;
        // The south and north strips run the full width and take the corners; the west and east
        // ones fit between them, so no ground is filled twice.
        PlanRect[] strips =
        [
            city with { MaxZ = south },
            city with { MinZ = north },
            new(city.MinX, south, west, north),
            new(east, south, city.MaxX, north),
        ];
        foreach (var strip in strips) BlockPlan.FillGridBlock(draft, strip, DistrictKind.Outskirts);
    }
}
