/*
 * Fills a market yard with stalls and lines the footpaths of one street with more of them. Build
 * reserves the yard, lets Mandi lay it out, then walks the street block by block and calls
 * StallRow for the footpath cells on both sides, except beside the yard. Stall kinds, names and
 * gaps are drawn from the shared draft.Random, so an added or moved draw shifts the later ones.
 * The grid's roads and footpath surfaces must already be in the draft, because StallRow replaces
 * existing surfaces.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>
/// The market: a mandi yard of stall rows and aisles filling one block, and a bazaar street whose footpaths
/// in front of the shops are lined with stalls, leaving the kerb side to walk on.
/// </summary>
static class MarketPlan
{
    const float StallStrip = 1.7f;
    static readonly Vector3 stallSize = new(2.2f, 2.4f, 1.5f);

    public static void Build(CityDraft draft, BlockRange area, BlockRange mandi, int streetLine)
    {
        var grid = draft.Grid;
        var yard = grid.BlockArea(mandi);
        draft.Reserved.Add(yard);
        Mandi(draft, yard);

        var street = new List<int>();
        var (first, last) = grid.Z.LineBands(streetLine);
        for (int c = area.West; c <= area.East; c++)
        {
            street.Add(draft.GridRoads[(false, streetLine, c)]);
            int ix = grid.X.BlockBandIndex(c);
            foreach (int iz in (ReadOnlySpan<int>)[first, last])
            {
                bool south = iz == first;
                int row = south ? streetLine - 1 : streetLine;
                if (mandi.Holds(c, row)) continue;
                StallRow(draft, ix, iz, south);
            }
        }
        var whole = grid.BlockArea(area);
        draft.Market = new Market(whole, yard, street);
        draft.Districts.Add(new District(DistrictKind.Market, "Sadar Bazaar", whole));
        draft.Sites[SiteNames.Market] = new Site(new Vector3(yard.CentreX, 0f, yard.MaxZ - 2f), 180f);
    }

    /// <summary>Stalls along the building side of one footpath cell; the cell's walkable part shrinks to the kerb side.</summary>
    static void StallRow(CityDraft draft, int ix, int iz, bool southSide)
    {
        var grid = draft.Grid;
        var cell = grid.Cell(ix, iz);
        var walk = southSide ? cell with { MinZ = cell.MinZ + StallStrip } : cell with { MaxZ = cell.MaxZ - StallStrip };
        // Overwrites the cell's surface at its own index rather than adding one, so walkers cannot
        // use the stall strip and other stored indices still hold.
        draft.Nav[grid.CellNav[ix, iz]] = SurfacePiece.Flat(SurfaceKind.Footpath, walk, StreetNetworkPlan.FootpathHeight);
        float z = southSide ? cell.MinZ + StallStrip * 0.5f : cell.MaxZ - StallStrip * 0.5f;
        float yaw = southSide ? 0f : 180f;
        // Stalls 2.2 m wide at a 2.6 m pitch leave gaps of 0.4 m, and the limits keep them inside
        // the cell.
        for (float x = cell.MinX + 1.6f; x < cell.MaxX - 1.5f; x += 2.6f)
        {
            if (!draft.Random.Chance(0.85)) continue;
            draft.AddProp(PropKind.Stall, new Vector3(x, StreetNetworkPlan.FootpathHeight, z), yaw, 1f, draft.Random.Next(4),
                draft.Random.Pick(ShopNames.Stalls), stallSize with { Z = 1.4f });
        }
    }

    /// <summary>Aisles run east to west across the yard; between them rows of back-to-back stalls with gaps at the ends and middle.</summary>
    static void Mandi(CityDraft draft, PlanRect yard)
    {
        const float Row = 5f, End = 5f, Gap = 2.5f;
        var random = draft.Random;
        // Makes as many 5 m rows as leave aisles of at least 4 m. A depth of 80 gives 8 rows and 9
        // aisles of 40 / 9, about 4.44 m; below 13 m there are no rows and the whole yard is one
        // aisle.
        int rows = (int)((yard.Depth - 4f) / (Row + 4f));
        float aisle = (yard.Depth - rows * Row) / (rows + 1);
        float z = yard.MinZ;
        for (int k = 0; k <= rows; k++)
        {
            draft.AddNav(SurfaceKind.Footpath, new PlanRect(yard.MinX, z, yard.MaxX, z + aisle), 0f);
            z += aisle;
            // There is one more aisle than rows, so the last pass stops after its aisle, at the
            // yard's north edge.
            if (k == rows) break;
            float top = z + Row, cx = yard.CentreX;
            draft.AddNav(SurfaceKind.Footpath, new PlanRect(yard.MinX, z, yard.MinX + End, top), 0f);
            draft.AddNav(SurfaceKind.Footpath, new PlanRect(cx - Gap, z, cx + Gap, top), 0f);
            draft.AddNav(SurfaceKind.Footpath, new PlanRect(yard.MaxX - End, z, yard.MaxX, top), 0f);
            foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(yard.MinX + End, cx - Gap), (cx + Gap, yard.MaxX - End)])
            {
                for (float x = from + 1.3f; x < to - 1.1f; x += 2.6f)
                {
                    // The south stall takes 0.5 to 2 m of the row's depth and the north one 3 to
                    // 4.5 m, leaving 1 m between their backs. No walking surface is added beneath
                    // them.
                    draft.AddProp(PropKind.Stall, new Vector3(x, 0f, z + 1.25f), 180f, 1f, random.Next(4), random.Pick(ShopNames.Stalls), stallSize);
                    draft.AddProp(PropKind.Stall, new Vector3(x, 0f, top - 1.25f), 0f, 1f, random.Next(4), random.Pick(ShopNames.Stalls), stallSize);
                }
            }
            draft.AddProp(PropKind.Handcart, new Vector3(yard.MinX + 2.5f, 0f, z + Row * 0.5f), 0f, 1f, random.Next(3), null, new Vector3(1.1f, 1f, 2f));
            z = top;
        }
        draft.Sites[SiteNames.MissionSpot(7)] = new Site(new Vector3(yard.MaxX - 2.5f, 0f, yard.MinZ + aisle * 0.5f), 270f);
    }
}
